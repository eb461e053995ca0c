// The last touches. SMOOTH softens jagged edges, FOCUS adds depth of field, and BLOOM the halo of bright things.

VARYING vec2 point;

#ifdef VERTEX
void main() {
    point = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
uniform vec4 grade;       // the size of a pixel; saturation; vignette
uniform vec4 focus;       // near, far, distance, strength
uniform sampler2D theGlow;
uniform sampler2D theBlurred;
uniform sampler2D theDepth;

float shadeAt(float x, float y) { return brightness(read(thePicture, point + vec2(x, y) * grade.xy).rgb); }

// Finds which way an edge runs through this pixel, and averages along it.
vec4 smoothed() {
    float a = shadeAt(-0.5, -0.5), b = shadeAt(0.5, -0.5), c = shadeAt(-0.5, 0.5), d = shadeAt(0.5, 0.5);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    vec2 size = abs(along);
    along *= grade.xy * 0.2 / (min(size.x, size.y) + 0.18 * max(size.x, size.y) + 0.012);
    vec4 near = (read(thePicture, point + along * 0.8) + read(thePicture, point - along * 0.8)) * 0.5;
    vec4 far = (read(thePicture, point + along * 2.4) + read(thePicture, point - along * 2.4)) * 0.5;

    // The far pair may have run into some other thing, and then it is left out.
    float shade = brightness(far.rgb);
    float darkest = min(min(a, b), min(c, d)) - 0.02, lightest = max(max(a, b), max(c, d)) + 0.02;
    return mix(near, far, 0.5 * step(darkest, shade) * step(shade, lightest));
}

void main() {
#ifdef SMOOTH
    pixel = smoothed();
#else
    pixel = read(thePicture, point);
#endif
#ifdef FOCUS
    float depth = focus.x * focus.y / mix(focus.y, focus.x, read(theDepth, point).r);
    float blur = smoothstep(0.3, 0.9, abs(depth - focus.z) / max(depth, focus.z));
    pixel.rgb = mix(pixel.rgb, read(theBlurred, point).rgb, blur * focus.w);
#endif
#ifdef BLOOM
    pixel.rgb += read(theGlow, point).rgb * (1.0 - 0.6 * pixel.rgb) * 1.15;
#endif
    vec2 outward = point - 0.5;
    pixel.rgb = mix(vec3(brightness(pixel.rgb)), pixel.rgb, grade.z);
    pixel.rgb *= 1.0 - grade.w * square(dot(outward, outward)) * 0.95;
}
#endif
