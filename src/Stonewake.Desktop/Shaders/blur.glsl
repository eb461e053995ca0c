// One direction of a blur; or with SHRINK a copy at a quarter of the size, which with BRIGHT keeps only the lights.

VARYING vec2 point;

#ifdef VERTEX
void main() {
    point = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
uniform vec4 stride;

vec3 tap(vec2 offset) {
    vec3 colour = read(thePicture, point + offset * stride.xy).rgb;
#ifdef BRIGHT
    colour *= smoothstep(0.68, 1.0, max(colour.r, max(colour.g, colour.b)));
#endif
    return colour;
}

void main() {
#ifdef SHRINK
    pixel = vec4((tap(vec2(-1.0)) + tap(vec2(1.0)) + tap(vec2(-1.0, 1.0)) + tap(vec2(1.0, -1.0))) * 0.25, 1.0);
#else
    vec3 inner = tap(vec2(1.385)) + tap(vec2(-1.385)), outer = tap(vec2(3.231)) + tap(vec2(-3.231));
    pixel = vec4(tap(vec2(0.0)) * 0.227 + inner * 0.3162 + outer * 0.0703, 1.0);
#endif
}
#endif
