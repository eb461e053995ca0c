// Particles, trails and all else that is unlit and can be seen through.

VARYING vec4 reading;     // where the picture is read; 1 for matter and 0 for light; clearance of the floor
VARYING vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 cornerReading;
layout(location = 2) in vec4 colour;

void main() {
    vec3 sight = position - eye.xyz;
    float mist = fogShare(length(sight), position.y);
    vec3 matter = mix(colour.rgb, fog.rgb, mist);
    paint = vec4(mix(colour.rgb * (1.0 - 0.6 * mist), matter, cornerReading.z), colour.a);
    reading = cornerReading;
    gl_Position = toClip * vec4(position, 1.0);
}
#else
void main() {
    vec4 texel = texture(thePicture, reading.xy);
    float opacity = saturate(texel.a * paint.a) * saturate(abs(reading.w));
    vec3 shown = texel.rgb * paint.rgb * opacity;

    // The film clips at 1. So that light keeps its colour, it whitens only slowly past that, and hides part of what it
    // shines over: many layers then settle on a bright tint instead of adding up to white.
    float peak = max(shown.r, max(shown.g, shown.b));
    vec3 light = peak > 1.0 ? shown / peak + 0.12 * (peak - 1.0) : shown;
    pixel = mix(vec4(light, 0.72 * min(peak, 1.0)), vec4(shown, opacity), reading.z);
}
#endif
