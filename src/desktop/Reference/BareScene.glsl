// Compiled once as Depth, for the shadow map, and once as Lit.

#ifdef VERTEX
in vec3 vertexPosition;
in vec3 vertexNormal;
in mat4 pose;
uniform mat4 mvp;
uniform mat4 sunProjection;
out vec3 normal;
out vec3 color;
out vec3 inShadowMap;
out float range;

void main()
{
    vec4 world = pose * vec4(vertexPosition, 1.0);
    normal = vertexNormal;
    color = 0.6 + 0.3 * sin(float(gl_InstanceID) * vec3(1.0, 2.0, 3.0));
    inShadowMap = (sunProjection * (world + vec4(normal * 0.1, 0.0))).xyz * 0.5 + 0.5;
    gl_Position = mvp * world;
    range = gl_Position.w;
}
#elif defined(Lit)
in vec3 normal;
in vec3 color;
in vec3 inShadowMap;
in float range;
uniform sampler2D shadowMap;
out vec4 result;

void main()
{
    bool isOffMap = any(greaterThan(abs(inShadowMap.xy - 0.5), vec2(0.5)));
    float sun = isOffMap ? 1.0 : step(inShadowMap.z, texture(shadowMap, inShadowMap.xy).r);
    vec3 lit = color * (0.55 + 0.5 * sun * max(dot(normalize(normal), vec3(0.37, 0.74, -0.57)), 0.0));
    result = vec4(mix(lit, vec3(0.4, 0.75, 1.0), clamp(range / 200.0, 0.0, 1.0)), 1.0);
}
#else
void main() {}
#endif
