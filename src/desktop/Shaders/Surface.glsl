// Compiled once for each combination of a Shading, a Blend, a GraphicsQuality, Textured, Fogged, Shadowed and Merged.

#if !defined(Unlit) && !defined(Lava)
#define Sunlit
#endif

between vec4 color;
between vec3 world;
#ifdef Textured
between vec2 uv;
#endif
#ifdef Sunlit
between vec3 normal;
between vec3 inShadowMap;
#endif
flat between vec4 glow;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
#ifdef Merged
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 instanceGlow;
const mat4 pose = mat4(1.0);
const vec4 instanceColor = vec4(1.0);
#else
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4 pose;
layout(location = 8) in vec4 instanceColor;
layout(location = 9) in vec4 instanceGlow;
layout(location = 10) in vec4 tiling;
#endif

void main()
{
    world = (pose * vec4(position, 1.0)).xyz;
    color = vertexColor * instanceColor;
    glow = instanceGlow;
#ifdef Textured
    uv = vertexUv * tiling.xy + tiling.zw;
#endif
#ifdef Sunlit
    // Dividing by the squared scales keeps normals upright on a stretched mesh.
    mat3 axes = mat3(pose);
    vec3 scales = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    normal = normalize(axes * (vertexNormal / max(scales, 1e-8)));
    inShadowMap = placeInShadowMap(world, normal);
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
#else

#ifdef Water
vec4 shade(vec4 base, vec3 toEye, float range)
{
    vec2 place = world.xz + world.y * vec2(0.3, 0.9);
    vec3 swell = noiseAt(place * 0.011 + time() * vec2(0.004, 0.007));
    vec3 ripple = noiseAt(place * 0.028 + swell.rb * 0.11 - time() * vec2(0.009, 0.003));
    float near = saturated(1.15 - range * 0.007);
    vec3 facing = normalize(normal + vec3(swell.b - 0.5, 0.0, ripple.b - 0.5) * 0.45 * near);
    float sun = sunVisibility(inShadowMap);
    float grazing = 1.0 - abs(dot(facing, toEye));
    grazing *= grazing;

    vec3 water = mix(base.rgb * (0.88 + 0.24 * swell.b), horizon.rgb, grazing * grazing * 0.22);
    float foam = smoothstep(0.13, 0.03, ripple.g) * smoothstep(0.35, 0.7, swell.b) * near * 0.55;
    water = mix(water, vec3(1.0), foam) * lightOn(normal, 0.4 + 0.6 * sun);
    return vec4(water + sunlight.rgb * smoothstep(0.6, 0.9, gleam(facing, toEye)) * sun * 0.5, base.a + foam * base.a * (1.0 - base.a));
}
#elif defined(Lava)
vec4 shade(vec4 base, vec3 toEye, float range)
{
    vec2 place = world.xz + world.y * vec2(0.3, 0.9);
    vec3 heat = noiseAt(place * 0.017 + time() * vec2(0.004, 0.002));
    vec3 plates = noiseAt(place * 0.075 + heat.rb * 0.06 - time() * vec2(0.003, 0.005));
    float crack = plates.g - (heat.b - 0.4) * 0.4 + 0.025 * sin(time() * 2.0 + heat.r * 20.0);
    vec3 melt = mix(base.rgb + vec3(0.2, 0.45, 0.15), base.rgb, smoothstep(-0.18, 0.1, crack));
    vec3 crust = mix(base.rgb * vec3(0.65, 0.3, 0.3), vec3(0.2, 0.09, 0.09), smoothstep(0.12, 0.36, crack));
    return vec4(mix(melt, crust, smoothstep(0.1, 0.16, crack) * saturated(1.2 - range * 0.006)), base.a);
}
#elif defined(Sunlit)
vec4 shade(vec4 base, vec3 toEye, float range)
{
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    float sun = sunVisibility(inShadowMap);
#ifdef Ground
    vec3 patches = noiseAt(world.xz * 0.03);
    float tone = smoothstep(0.46, 0.54, patches.r) * 0.5 + patches.b - 0.75;
    return vec4(base.rgb * (1.0 + tone * vec3(0.17, 0.1, 0.07)) * lightOn(facing, sun), base.a);
#else
    return vec4(base.rgb * lightOn(facing, sun) + sunlight.rgb * gleam(facing, toEye) * sun * 0.2, base.a);
#endif
}
#else
vec4 shade(vec4 base, vec3 toEye, float range) { return base; }
#endif

vec3 emission(vec3 base)
{
    vec3 light = glow.rgb + base * glow.w;
#ifdef Embers
    vec3 coals = noiseAt(vec2(world.x + world.z * 0.7, world.y + world.z * 0.6) * 0.17);
    float flicker = 0.8 + 0.2 * sin(time() * 7.0 + coals.b * 25.0);
    light *= (smoothstep(0.24, 0.0, coals.g) * 1.5 + coals.b * 0.45) * flicker;
#endif
    return light;
}

void main()
{
    vec4 base = color;
#ifdef Textured
    vec4 texel = texture(picture, uv);
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    vec3 toEye = eye.xyz - world;
    float range = length(toEye);
    vec4 surface = shade(base, toEye / range, range);
    surface.rgb += emission(base.rgb);

#ifdef Fogged
    float clearness = clearnessAt(range);
#else
    float clearness = 1.0;
#endif
#if defined(Additive)
    result = vec4(surface.rgb * surface.a * clearness, 0.0);
#elif defined(Transparent)
    result = vec4(min(mix(horizon.rgb, surface.rgb, clearness), 1.0), 1.0) * saturated(surface.a);
#else
    result = vec4(mix(horizon.rgb, surface.rgb, clearness), 1.0);
#endif
}
#endif
