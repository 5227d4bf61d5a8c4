// Put after Common in every shader: the sun, its shadows and the haze.

vec3 lightOn(vec3 facing, float sun)
{
    // The slant tells apart two walls that are both in the shade.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) * (1.0 + 0.07 * facing.x + 0.05 * facing.y);
    return ambient + sunlight.rgb * saturated(dot(facing, toSun.xyz) * 1.15) * sun;
}

float gleam(vec3 facing, vec3 toEye)
{
    float x = max(dot(facing, normalize(toEye + toSun.xyz)), 0.0);
    x *= x; x *= x; x *= x; x *= x;
    return x * x;
}

float clearnessAt(float range)
{
    float clearness = 1.0 - saturated((range - fog.x) * fog.y);
    return clearness * clearness;
}

// Looking the shadow up a little off the surface keeps the surface from shading itself.
vec3 placeInShadowMap(vec3 world, vec3 normal)
{
    return (sunProjection * vec4(world + (normal * 2.0 + toSun.xyz) * toSun.w, 1.0)).xyz * 0.5 + 0.5;
}

uniform sampler2DShadow shadowMap;

float sunVisibility(vec3 inShadowMap)
{
#ifndef Shadowed
    float lit = 1.0;
#elif defined(Fine)
    vec3 spread = vec3(0.9, 0.35, 0.0) / float(textureSize(shadowMap, 0).x);
    vec3 across = vec3(-spread.y, spread.x, 0.0);
    float lit = 0.25 * (texture(shadowMap, inShadowMap + spread) + texture(shadowMap, inShadowMap - spread)
        + texture(shadowMap, inShadowMap + across) + texture(shadowMap, inShadowMap - across));
#else
    float lit = texture(shadowMap, inShadowMap);
#endif
    vec3 offCentre = abs(inShadowMap - 0.5);
    float within = saturated((0.5 - max(offCentre.x, max(offCentre.y, offCentre.z))) * 14.0);
    return mix(1.0, lit, within * sunlight.a);
}
