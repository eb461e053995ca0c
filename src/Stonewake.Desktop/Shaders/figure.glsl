// Bodies and weapons, lit pixel by pixel. FINE adds the scenery's shadow; MARKED adds blood, veins and the dissolve.

centroid VARYING vec3 world;
centroid VARYING vec4 facing;      // w: the material slot
centroid VARYING vec4 paint;       // w: the surface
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
    facing = vec4(vec4(normal.xyz, 0.0) * place, binding.w);
    paint = vec4(colour.rgb / 255.0, colour.w);
#ifdef MARKED
    wrap = position.xy + position.z * vec2(0.8, 0.45);
#endif
    gl_Position = toClip * vec4(world, 1.0);
}
#else
uniform vec4 slots[12];   // for each: tint and how far sunk in fog; aura; blood, berserk, wholeness, nearness
uniform sampler2D theVeins;
uniform sampler2D theAsh;

// Figures have a lamp of their own at the camera's shoulder, and a cold rim, so that they read against anything.
vec3 shade(vec3 albedo, vec3 normal, vec3 sight, float metal, float gloss) {
    vec3 moon = moonlight.rgb;
#ifdef FINE
    moon *= 0.35 + 0.65 * unshaded(theSceneryShadow, (toSceneryShadow * vec4(world, 1.0)).xy);
#endif
    vec3 mirrored = reflect(sight, normal), lamps = lamplight(world, normal);
    float grazing = 1.0 - saturate(-dot(normal, sight));
    float fill = saturate(dot(normal, toFill.xyz));
    vec3 light = ambient.rgb * (1.3 + 0.7 * normal.y) + lamps + moon * 1.5 * saturate(dot(normal, toMoonlight.xyz))
        + vec3(1.12, 1.05, 0.98) * fill * (0.25 + 0.75 * fill);

    float moonGlint = eighth(max(dot(mirrored, toMoonlight.xyz), 0.0));
    float fillGlint = eighth(max(dot(mirrored, toFill.xyz), 0.0));
    vec3 matt = albedo * light + (moon * moonGlint * (0.25 + grazing * grazing) + fillGlint * 0.15) * gloss;
    vec3 glints = moon * moonGlint * moonGlint * 5.0
        + vec3(1.0, 0.95, 0.85) * fillGlint * (0.5 + 4.0 * square(fillGlint));
    vec3 polished = albedo * (light * 0.34 + lamps * 0.8 + surroundings(mirrored)) + glints * (albedo + 0.04);
    vec3 rim = (moonlight.rgb + ambient.rgb) * grazing * grazing * grazing
        * saturate(0.6 + normal.y) * (0.13 + 0.6 * albedo);
    return mix(matt, polished, metal) + rim;
}

void main() {
    int slot = int(facing.w + 0.5) * 3;
    vec4 tint = slots[slot], aura = slots[slot + 1], marks = slots[slot + 2];
    vec3 normal = normalize(facing.xyz);
    float range = distance(world, eye.xyz);
    vec3 sight = (world - eye.xyz) / range;
    float outline = square(1.0 - saturate(-dot(normal, sight)));
    float metal = isKind(paint.w, METAL), glow = isKind(paint.w, GLOW), gloss = 0.02 + 0.13 * isKind(paint.w, SKIN);
    vec3 colour = paint.rgb * tint.rgb;
    vec3 own = aura.rgb * aura.a * (0.12 + 0.9 * outline);

#ifdef MARKED
    float ash = marks.z * 1.1 - read(theAsh, wrap * 0.6).r;
    if (ash < 0.0) discard;
    float ember = saturate(1.0 - ash * 11.0);
    own += mix(vec3(1.0, 0.2, 0.02), vec3(1.4, 0.95, 0.45), ember * ember) * ember;

    colour *= read(thePicture, wrap).rgb;
    vec4 spatter = read(theNoise, wrap * vec2(0.8, 0.5));
    float blood = saturate((0.2 + marks.x * 0.3 - mix(spatter.a, spatter.g, 0.4)) * 30.0)
        * saturate(marks.x * 9.0) * (1.0 - glow);
    colour = mix(colour, vec3(0.24, 0.01, 0.02), blood * 0.92);
    metal *= 1.0 - blood;
    gloss += blood * 0.1;

    vec4 vein = read(theVeins, wrap * 1.1);
    colour *= 1.0 - marks.y * (0.35 + 0.6 * vein.a);
    own += vein.rgb * marks.y * (vein.a * (0.8 + 0.25 * sin(eye.w * 6.0 - world.y * 3.0)) + 0.3 * outline);
#endif

    vec3 shown = expose(shade(colour * colour, normal, sight, metal, gloss)) * mix(0.25, 1.0, marks.w);
    shown = mix(shown, colour * 1.3, glow) + own;
    float mist = max(fogShare(range, world.y) * 0.6 * (1.0 - 0.6 * glow), tint.w);
    pixel = vec4(mix(shown, fogColour(sight), mist), 1.0);
}
#endif
