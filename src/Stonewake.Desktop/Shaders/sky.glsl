// The night sky: its glow, stars, moon and clouds.

VARYING vec3 ray;

#ifdef VERTEX
uniform vec4 lens[3];     // right, up and forward

void main() {
    vec2 corner = screenCorner();
    ray = lens[0].xyz * corner.x + lens[1].xyz * corner.y + lens[2].xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform vec4 zenith;      // w: stars
uniform vec4 horizon;
uniform vec4 moon;        // w: eclipse
uniform vec4 clouds;      // w: cover
uniform vec4 aurora;

vec3 scatter(vec3 cell) {
    vec3 mixed = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    mixed += dot(mixed, mixed.yxz + 33.33);
    return fract((mixed.xxy + mixed.yxx) * mixed.zyx);
}

float stars(vec3 sight) {
    vec3 place = sight * 95.0;
    vec3 luck = scatter(floor(place));
    float core = saturate(1.0 - length(fract(place) - 0.25 - 0.5 * luck) * 6.5);
    return core * (0.25 + 2.2 * eighth(fract(luck.x * 37.0))) * (0.8 + 0.2 * sin(eye.w * 2.5 + luck.y * 40.0));
}

// The moon burns through the clouds, which only veil it.
vec3 withMoon(vec3 sky, vec3 sight, float cover) {
    vec3 right = normalize(vec3(toMoon.z, 0.0, -toMoon.x));
    vec2 face = vec2(dot(sight, right), dot(sight, cross(toMoon.xyz, right))) / toMoon.w;
    float fromMiddle = length(sight - toMoon.xyz) / toMoon.w;
    float disc = saturate((1.0 - fromMiddle) * 50.0);
    float shaded =
        saturate((0.96 - length(face - vec2(0.75, 0.45) * (1.0 - moon.w) * (0.8 + 1.8 * eighth(1.0 - moon.w)))) * 30.0);
    vec4 grain = read(theNoise, face * 0.16 + 0.3);
    vec3 surface = moon.rgb
        * (1.14 - 0.2 * smoothstep(0.42, 0.62, grain.r) - 0.1 * grain.g - 0.1 * eighth(min(fromMiddle, 1.0)));
    float corona = eighth(moon.w) * (0.3 + grain.a) / (1.0 + square(max(fromMiddle - 1.0, 0.0)) * 90.0);
    vec3 halo = moon.rgb * (0.26 / (1.0 + square(max(fromMiddle - 0.6, 0.0)) * 0.9) + corona * 0.8);
    vec3 darkSide = mix(sky + halo * 0.7, zenith.rgb, 0.1 + 0.9 * eighth(moon.w));
    return mix(sky + halo, mix(surface * (1.0 - 0.1 * cover), darkSide, shaded), disc);
}

void main() {
    vec3 sight = normalize(ray);
    float height = max(sight.y, 0.0);
    float moonward = eighth(max(dot(sight, toMoon.xyz), 0.0));
    vec3 sky = mix(horizon.rgb * (1.0 + 0.35 * moonward), zenith.rgb, height / (height + 0.16) * 1.16);
    sky += stars(sight) * zenith.w * saturate(height * 9.0 - 0.3);

    vec2 overhead = sight.xz / (height + 0.2);
#ifdef AURORA
    float fold = read(theNoise, sight.xz * 0.4 + eye.w * 0.0025).b;
    float above = (height - 0.03 - fold * 0.17) * 6.0;
    float curtain = saturate(above * 12.0) * square(saturate(1.0 - above * 0.6));
    float rays = read(theNoise, normalize(sight.xz) * 0.55 - eye.w * 0.0025).a;
    sky += mix(aurora.rgb, aurora.brg, saturate(above * 0.7)) * aurora.a * curtain * (0.15 + 1.9 * rays * rays);
#endif

    float density = read(theNoise, overhead * 0.11 + eye.w * vec2(0.0025, 0.0)).r + clouds.w - 1.0;
    float cover = smoothstep(-0.06, 0.22, density);
    float lining = (1.0 - smoothstep(0.0, 0.35, density)) * (0.07 + 0.45 * square(moonward * moonward));
    sky = withMoon(mix(sky, clouds.rgb + moon.rgb * lining, cover * 0.92), sight, cover);

    pixel = vec4(mix(sky, fogColour(sight), 1.0 / (1.0 + square(height * 16.0))), 1.0);
}
#endif
