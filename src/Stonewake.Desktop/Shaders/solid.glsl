// Lit meshes. FINE adds shadows, grain and drifting mist; MARKED adds a figure's blood, veins and dissolve.

VARYING vec3 world;
VARYING vec4 facing;      // w: the material slot
VARYING vec4 paint;       // w: the surface
#ifdef MARKED
VARYING vec2 wrap;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 binding;

void main() {
    mat3x4 place = placement(binding);
    world = vec4(position, 1.0) * place;
#ifdef GRASS
    float gust = sin(eye.w * 1.7 + world.x * 0.45 + world.z * 0.3) + 0.4 * sin(eye.w * 4.1 + world.z * 1.9);
    world.xz += vec2(0.13, 0.08) * gust * min(world.y - fogShape.z, 1.2);
#endif
#ifdef MARKED
    wrap = position.xy + position.z * vec2(0.8, 0.45);
#endif
    facing = vec4(vec4(normal.xyz, 0.0) * place, binding.w);
    paint = vec4(colour.rgb / 255.0, colour.w);
    gl_Position = toClip * vec4(world, 1.0);
}
#else

const float METAL = 1.0, GLOW = 2.0, SKIN = 3.0;

#ifdef FINE
const int LIGHTS = 8;
uniform sampler2DShadow theSceneryShadow;
uniform sampler2DShadow theFigureShadow;
#else
const int LIGHTS = 4;
#endif

#ifdef FIGURE
uniform vec4 slots[12];   // for each: tint and how far sunk in fog; aura; blood, berserk, wholeness, nearness
uniform sampler2D theVeins;
uniform sampler2D theAsh;
#else
uniform vec4 tint;        // w: how far sunk in fog
uniform vec4 spot;        // the pool of light's x, z and strength; nearness
#endif

float surfaceIs(float kind) { return step(abs(paint.w - kind), 0.5); }

#ifdef FINE
// Shadows fade out towards the edge of their map.
float unshaded(sampler2DShadow map, mat4 toMap, vec3 point) {
    vec3 at = (toMap * vec4(point, 1.0)).xyz;
    vec2 outward = abs(at.xy - 0.5);
    return mix(textureLod(map, at, 0.0), 1.0, saturate(max(outward.x, outward.y) * 20.0 - 9.0));
}
#endif

float moonlitShare(vec3 normal) {
#if !defined(FINE)
    return 1.0;
#elif defined(FIGURE)
    return 0.35 + 0.65 * unshaded(theSceneryShadow, toSceneryShadow, world);
#else
    return unshaded(theSceneryShadow, toSceneryShadow, world + normal * 0.07)
        * unshaded(theFigureShadow, toFigureShadow, world + normal * 0.04);
#endif
}

vec3 lamplight(vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LIGHTS; i++) {
        vec3 toLight = lightPlaces[i].xyz - world;
        float span = dot(toLight, toLight) + 0.01;
        float reach = span * lightPlaces[i].w;
        float facingIt = saturate(dot(normal, toLight) * inversesqrt(span) * 0.8 + 0.2);
        sum += lightColours[i].rgb * (facingIt * square(saturate(1.0 - reach)) / (0.6 + 3.5 * reach));
    }
    return sum;
}

// From amounts of light to what the screen shows, rolling off before white so that only true lights bloom.
vec3 expose(vec3 light) { return sqrt(light / (1.0 + 0.55 * light + 0.3 * brightness(light))); }

void main() {
    vec3 normal = normalize(facing.xyz);
    vec3 toEye = eye.xyz - world;
    float range = length(toEye);
    toEye /= range;
    vec3 mirrored = reflect(-toEye, normal);
    float grazing = 1.0 - saturate(dot(normal, toEye));
    float metal = surfaceIs(METAL), glow = surfaceIs(GLOW), gloss = 0.05 + 0.2 * surfaceIs(SKIN);
    float mist = fogShare(range, world.y);
    vec3 own = vec3(0.0);

#ifdef FIGURE
    int slot = int(facing.w + 0.5) * 3;
    vec4 tint = slots[slot], aura = slots[slot + 1], marks = slots[slot + 2];
    vec3 colour = paint.rgb * tint.rgb;
    float presence = mix(0.3, 1.0, marks.w), shine = 1.0;
    own += aura.rgb * aura.a * (0.12 + 0.9 * grazing * grazing);
    mist *= 0.75;
#ifdef MARKED
    float ash = marks.z * 1.1 - read(theAsh, wrap * 0.6).r;
    if (ash < 0.0) discard;
    float ember = saturate(1.0 - ash * 11.0);
    own += mix(vec3(1.0, 0.2, 0.02), vec3(1.4, 0.95, 0.45), ember * ember) * ember;

    colour *= read(thePicture, wrap).rgb;
    float blood = saturate((marks.x * 0.62 - read(theNoise, wrap * 0.45).a) * 16.0) * (1.0 - glow);
    colour = mix(colour, vec3(0.3, 0.015, 0.025), blood * 0.92);
    metal *= 1.0 - blood;
    gloss += blood * 0.2;

    vec4 vein = read(theVeins, wrap * 0.7);
    colour *= 1.0 - 0.3 * marks.y;
    own += vein.rgb * marks.y * (vein.a * (0.8 + 0.25 * sin(eye.w * 6.0 - world.y * 3.0)) + 0.3 * grazing * grazing);
#endif
#else
    vec3 colour = paint.rgb * tint.rgb;
    float presence = 1.0, shine = mix(0.45, 1.0, spot.w);
#if defined(FINE) && !defined(GRASS)
#ifdef GROUND
    vec4 grain = read(theNoise, world.xz * 0.085);
    float drift = read(theNoise, world.xz * 0.014 + eye.w * vec2(0.0050, 0.0025)).r;
    mist += (1.0 - mist) * smoothstep(0.4, 0.95, drift) * saturate(range * 0.03 - 0.15) * 0.42;
    gloss *= 0.3 + 2.6 * smoothstep(0.45, 0.7, grain.r);
#else
    vec4 grain = read(theNoise, (world.xz + world.y * vec2(0.55, -0.8)) * 0.06);
#endif
    colour *= 1.0 + ((grain.a - 0.5) * 0.36 + (grain.g - 0.5) * 0.2) * saturate(1.3 - range * 0.012) * (1.0 - glow);
#endif
#endif

    float moonlit = moonlitShare(normal);
    vec3 lamps = lamplight(normal);
    vec3 skylight = ambient.rgb * (1.25 + 0.6 * normal.y);
    vec3 light = skylight + lamps + moonlight.rgb * (moonlit * 1.25 * saturate(dot(normal, toMoonlight.xyz)));
    float fill = saturate(dot(normal, toFill.xyz));
    float moonGlint = eighth(max(dot(mirrored, toMoonlight.xyz), 0.0)) * moonlit;
    vec3 sheen = moonlight.rgb * moonGlint * (0.25 + grazing * grazing);

#ifdef FIGURE
    // Figures have a lamp of their own at the camera's shoulder, and a cold rim, so that they read against anything.
    light += vec3(0.80, 0.76, 0.72) * fill * (0.35 + 0.65 * fill);
    vec3 rim = (moonlight.rgb + ambient.rgb) * square(grazing * grazing) * saturate(0.55 + normal.y) * 0.3;
#else
    light += ambient.rgb * fill * (1.0 - normal.y) * 0.9;
#ifdef GROUND
    vec2 fromSpot = world.xz - spot.xy;
    light += vec3(0.30, 0.27, 0.23) * spot.z * square(saturate(1.0 - dot(fromSpot, fromSpot) / 70.0));
#elif defined(GRASS)
    light += vec3(0.30, 0.27, 0.23) * spot.z;
#endif
    vec3 rim = vec3(0.0);
#endif

    vec3 albedo = colour * colour;
    vec3 matt = albedo * light + sheen * gloss * (0.45 + albedo);
    float fillGlint = eighth(max(dot(mirrored, toFill.xyz), 0.0));
    vec3 mirror = mix(ambient.rgb * 0.3, ambient.rgb * 2.2 + moonlight.rgb * 0.55, smoothstep(-0.25, 0.55, mirrored.y));
    vec3 glints = moonlight.rgb * moonGlint * moonGlint * 5.0 + vec3(1.0, 0.95, 0.85) * fillGlint * (0.5 + 3.5 * square(fillGlint));
    vec3 polished = albedo * (light * 0.42 + lamps * 0.8 + mirror) + glints * (albedo + 0.04);

    vec3 shown = expose((mix(matt, polished, metal) * presence * presence + rim * (0.35 + albedo)));
    shown = mix(shown, colour * 1.3 * shine, glow) + own;
    mist = max(mist * (1.0 - 0.6 * glow), tint.w);
    pixel = vec4(mix(shown, fogColour(-toEye), mist), 1.0);
}
#endif
