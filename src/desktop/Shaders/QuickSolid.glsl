// Surface's plain merged solids, lit at their corners: drawn in software, a pixel can afford little but its shadow.

between vec3 inShade;
#ifdef Lit
between vec3 inSun;
between vec3 inShadowMap;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 world;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 glow;

void main()
{
    vec3 toEye = eye.xyz - world;
    float range = length(toEye);
#ifdef Fogged
    float clearness = clearnessAt(range);
#else
    float clearness = 1.0;
#endif
    vec3 emission = glow.rgb + color.rgb * glow.w;
#ifdef Lit
    vec3 facing = normalize(normal);
    vec3 shine = sunlight.rgb * gleam(facing, toEye / range) * 0.2;
    inShade = mix(horizon.rgb, color.rgb * lightOn(facing, 0.0) + emission, clearness);
    inSun = mix(horizon.rgb, color.rgb * lightOn(facing, 1.0) + shine + emission, clearness);
    inShadowMap = placeInShadowMap(world, facing);
#else
    inShade = mix(horizon.rgb, color.rgb + emission, clearness);
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
#elif defined(Lit)
void main() { result = vec4(mix(inShade, inSun, sunVisibility(inShadowMap)), 1.0); }
#else
void main() { result = vec4(inShade, 1.0); }
#endif
