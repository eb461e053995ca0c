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
    pixel = vec4(texel.rgb * paint.rgb, reading.z) * opacity;
}
#endif
