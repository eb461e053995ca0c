// A figure seen through the one in front of it. MARK draws the front one into the picture's opacity only, as the share
// of it to keep; the figure behind then shows through as a cold shape, brightest at its edges, where a pose reads.

VARYING vec3 world;
VARYING vec3 facing;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal;
layout(location = 3) in vec4 binding;

void main() {
    mat3x4 place = placement(binding);
    world = vec4(position, 1.0) * place;
    facing = vec4(normal.xyz, 0.0) * place;
    gl_Position = toClip * vec4(world, 1.0);
#ifdef MARK
    // Drawn again over its own picture by another program, it must not lose to itself by a rounding.
    gl_Position.z -= 0.0005 * gl_Position.w;
#endif
}
#else
uniform vec4 look;   // MARK: the opacity to leave; else the colour of the edges

void main() {
#ifdef MARK
    pixel = vec4(0.0, 0.0, 0.0, look.a);
#else
    vec3 sight = normalize(world - eye.xyz);
    float edge = square(1.0 - saturate(-dot(normalize(facing), sight)));
    pixel = vec4(mix(look.rgb * 0.32, look.rgb, edge), 1.0);
#endif
}
#endif
