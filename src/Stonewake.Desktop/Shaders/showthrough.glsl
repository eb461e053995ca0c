// A figure seen through the one in front of it, where the solids have marked her pixels: a cold shape, brightest at its
// edges, where a pose reads.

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
}
#else
uniform vec4 look;   // the colour of the edges

void main() {
    vec3 sight = normalize(world - eye.xyz);
    float edge = square(1.0 - saturate(-dot(normalize(facing), sight)));
    pixel = vec4(mix(look.rgb * 0.32, look.rgb, edge), 1.0);
}
#endif
