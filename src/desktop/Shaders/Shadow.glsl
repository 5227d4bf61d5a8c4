#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 4) in mat4 pose;

void main() { gl_Position = sunProjection * (pose * vec4(position, 1.0)); }
#else
void main() {}
#endif
