// Put in front of every shader. VERTEX is defined while the vertex stage compiles.
// Colours are lit as they are shown, without a gamma curve, so that a sunlit block keeps its palette colour.

#ifdef VERTEX
#define between out
#else
#define between in
out vec4 result; // premultiplied
#endif

layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 sunProjection;
    mat4 screenToSky;
    vec4 eye;      // w: time
    vec4 toSun;    // w: the width of a shadow texel in the world
    vec4 sunlight; // a: whether there are shadows
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 cloud;    // a: cover
    vec4 cloudShade;
    vec4 fog;      // start, 1 / length
};

uniform sampler2D picture;
uniform sampler2D noiseMap; // billows, cell borders, blotches

float time() { return eye.w; }
float saturated(float x) { return clamp(x, 0.0, 1.0); }
vec3 noiseAt(vec2 place) { return texture(noiseMap, place).rgb; }

#ifdef VERTEX
// The corners of one triangle that covers the whole target.
vec2 coveringCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; }
#endif
