// Black silhouettes, as the moon sees them.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 3) in vec4 binding;
uniform mat4 toMap;

void main() { gl_Position = toMap * vec4(vec4(position, 1.0) * placement(binding), 1.0); }
#else
void main() { pixel = vec4(0.0); }
#endif
