#ifdef VERTEX
layout(location = 0) in vec3 position;
#ifdef Merged
const mat4 pose = mat4(1.0);
#else
layout(location = 4) in mat4 pose;
#endif

void main() { gl_Position = sunProjection * (pose * vec4(position, 1.0)); }
#else
void main() {}
#endif
