// Read before every other shader.

layout(std140) uniform Frame {
    mat4 toClip;
    mat4 toSceneryShadow;
    mat4 toFigureShadow;
    vec4 eye;             // w: the clock
    vec4 toMoonlight;
    vec4 toFill;
    vec4 toMoon;          // w: its radius in radians
    vec4 moonlight;
    vec4 ambient;
    vec4 fog;
    vec4 fogShape;        // one over its distance, one over its height, the height of the floor
    vec4 lightPlaces[8];  // w: one over the range squared
    vec4 lightColours[8];
};

const float METAL = 1.0, GLOW = 2.0, SKIN = 3.0;

float saturate(float value) { return clamp(value, 0.0, 1.0); }
float square(float value) { return value * value; }
float eighth(float value) { return square(square(square(value))); }
float brightness(vec3 colour) { return dot(colour, vec3(0.3, 0.55, 0.15)); }
float isKind(float surface, float kind) { return step(abs(surface - kind), 0.5); }

// The fog is brighter towards the moon.
vec3 fogColour(vec3 sight) {
    return fog.rgb * (0.92 + 0.45 * eighth(max(dot(sight, toMoon.xyz), 0.0)));
}

// 1 on the ground, and next to nothing above the fog.
float lowness(float height) { return 1.0 / (1.0 + 3.0 * square(max(height - fogShape.z, 0.0) * fogShape.y)); }

// It never quite closes, and is thinner high up, so that the skyline stands in layers.
float fogShare(float range, float height) {
    float thickness = 2.0 * square(max(range - 7.0, 0.0) * fogShape.x) * mix(0.2, 1.0, lowness(height));
    return thickness / (1.0 + thickness);
}

vec3 lamplight(vec3 place, vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 8; i++) {
        vec3 toLight = lightPlaces[i].xyz - place;
        float span = dot(toLight, toLight) + 0.01;
        float reach = span * lightPlaces[i].w;
        float facingIt = saturate(dot(normal, toLight) * inversesqrt(span) * 0.8 + 0.2);
        sum += lightColours[i].rgb * (facingIt * square(saturate(1.0 - reach)) / (0.6 + 4.0 * reach));
    }
    return sum;
}

// What a polished face shows of the sky above and the ground below.
vec3 surroundings(vec3 mirrored) {
    return mix(ambient.rgb * 0.3, ambient.rgb * 2.2 + moonlight.rgb * 0.55, smoothstep(-0.25, 0.55, mirrored.y));
}

// From amounts of light to what the screen shows, rolling off before white so that only true lights bloom.
vec3 expose(vec3 light) { return sqrt(light / (1.0 + 0.55 * light + 0.3 * brightness(light))); }

#ifdef VERTEX
#define VARYING out

// The corners of a triangle that covers the picture, which runs from -1 to 1.
vec2 screenCorner() { return vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0); }

#ifdef SKINNED
uniform vec4 bones[192];

// Multiply a row vector by it. The binding is two bones and the second's share of 255.
mat3x4 placement(vec4 binding) {
    int a = int(binding.x) * 3, b = int(binding.y) * 3;
    float share = binding.z / 255.0;
    return mat3x4(
        mix(bones[a], bones[b], share), mix(bones[a + 1], bones[b + 1], share), mix(bones[a + 2], bones[b + 2], share));
}
#else
uniform vec4 bones[3];

mat3x4 placement(vec4 binding) { return mat3x4(bones[0], bones[1], bones[2]); }
#endif

#else
#define VARYING in

uniform sampler2D thePicture;
uniform sampler2D theNoise;
uniform sampler2D theSceneryShadow;
uniform sampler2D theFigureShadow;
out vec4 pixel;

// For textures of one level; it spares working out which level to read.
vec4 read(sampler2D source, vec2 point) { return textureLod(source, point, 0.0); }

// Shadows fade out towards the edge of their map.
float unshaded(sampler2D map, vec2 point) {
    vec2 outward = abs(point - 0.5);
    return max(read(map, point).r, saturate(max(outward.x, outward.y) * 20.0 - 9.0));
}
#endif
