// Scenery fills most of the picture with small facets, so it is lit at their corners, once in moonlight and once in
// shadow. FINE lets each pixel choose between the two, and adds grain and drifting mist.

centroid VARYING vec4 lit;         // w: how much grain shows
centroid VARYING vec4 haze;        // w: its share
#ifdef FINE
VARYING vec2 grainPlace;
#if defined(GROUND) || defined(GRASS)
#define SHADOWED
centroid VARYING vec4 shaded;      // w: how much mist may drift over it
VARYING vec4 shadowPlaces;
#endif
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 facing;
layout(location = 2) in vec4 paint;      // w: the surface
layout(location = 3) in vec4 binding;

uniform vec4 tint;        // w: how far sunk in fog
uniform vec4 spot;        // the pool of light's x, z and strength; nearness

float pool(vec3 world) {
#ifdef GROUND
    vec2 fromSpot = world.xz - spot.xy;
    return spot.z * square(saturate(1.0 - dot(fromSpot, fromSpot) / 70.0));
#else
    return spot.z;
#endif
}

void main() {
    mat3x4 place = placement(binding);
    vec3 world = vec4(position, 1.0) * place;
#ifdef GRASS
    float gust = sin(eye.w * 1.7 + world.x * 0.45 + world.z * 0.3) + 0.4 * sin(eye.w * 4.1 + world.z * 1.9);
    world.xz += vec2(0.13, 0.08) * gust * min(world.y - fogShape.z, 1.2);
#endif
    gl_Position = toClip * vec4(world, 1.0);

    vec3 normal = normalize(vec4(facing.xyz, 0.0) * place);
    float range = distance(world, eye.xyz);
    vec3 sight = (world - eye.xyz) / range, mirrored = reflect(sight, normal);
    float grazing = 1.0 - saturate(-dot(normal, sight));
    float metal = isKind(paint.w, METAL), glow = isKind(paint.w, GLOW);
    float gloss = 0.035 + 0.075 * isKind(paint.w, SKIN) + 0.3 * metal;
    vec3 colour = paint.rgb / 255.0 * tint.rgb, albedo = colour * colour;

    float fill = saturate(dot(normal, toFill.xyz)) * (1.0 - normal.y);
    vec3 light = ambient.rgb * (1.15 + fill) + lamplight(world, normal) * 1.2
        + vec3(0.26, 0.23, 0.19) * pool(world);
    vec3 inShadow = albedo * (light + surroundings(mirrored) * metal * 0.8);
#ifdef GROUND
    // Water and polish mirror the fog, more and more as the eye skims them.
    inShadow += square(grazing * grazing) * (gloss - 0.035) * 2.8 * fogColour(sight) * fogColour(sight);
#endif
    float sheen = eighth(max(dot(mirrored, toMoonlight.xyz), 0.0)) * (0.25 + grazing * grazing) * gloss;
    vec3 fromMoon = moonlight.rgb * (albedo * saturate(dot(normal, toMoonlight.xyz)) * 1.45 + sheen * (0.45 + albedo));

    vec3 shining = colour * 1.3 * mix(0.45, 1.0, spot.w);
    lit = vec4(mix(expose(inShadow + fromMoon), shining, glow),
        saturate(1.3 - range * 0.012) * (1.0 - glow) * (1.0 - 0.8 * metal));
    haze.rgb = fogColour(sight) * mix(0.66, 1.0, lowness(world.y));
    haze.a = max(fogShare(range, world.y) * (1.0 - 0.6 * glow), tint.w);
#ifdef FINE
    grainPlace = world.xz * 0.085;
#ifndef SHADOWED
    if (abs(normal.y) < 0.7) grainPlace = vec2(abs(normal.x) > abs(normal.z) ? world.z : world.x, world.y * 1.6) * 0.05;
#endif
#endif
#ifdef SHADOWED
    shaded = vec4(mix(expose(inShadow), shining, glow), saturate(range * 0.03 - 0.25) * 0.45);
    shadowPlaces = vec4((toSceneryShadow * vec4(world, 1.0)).xy, (toFigureShadow * vec4(world, 1.0)).xy);
#endif
}
#else
void main() {
    vec3 colour = lit.rgb;
    float mist = haze.a;
#ifdef SHADOWED
    float moonlit = mix(0.25, 1.0, unshaded(theSceneryShadow, shadowPlaces.xy))
        * unshaded(theFigureShadow, shadowPlaces.zw);
    float drift = read(theNoise, grainPlace * 0.165 + eye.w * vec2(0.005, 0.0025)).r;
    colour = mix(shaded.rgb, colour, moonlit);
    mist += (1.0 - mist) * smoothstep(0.4, 0.95, drift) * shaded.a;
#endif
#ifdef FINE
    vec4 grain = read(theNoise, grainPlace) - 0.5;
    float stain = clamp((grain.a + grain.g * 0.3) * 30.0, -1.0, 1.0);
    colour *= 1.0 + (stain * 0.04 + grain.r * 0.2 + grain.g * 0.16) * lit.a;
#endif
    pixel = vec4(mix(colour, haze.rgb, mist), 1.0);
}
#endif
