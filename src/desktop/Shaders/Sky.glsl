between vec3 sight;

#ifdef VERTEX
void main()
{
    sight = (screenToSky * vec4(coveringCorner(), 0.0, 1.0)).xyz;
    gl_Position = vec4(coveringCorner(), 1.0, 1.0);
}
#else
void main()
{
    vec3 direction = normalize(sight);
    float height = max(direction.y, 0.0);
    float low = 1.0 - height;
    vec3 color = mix(zenith.rgb, horizon.rgb, low * low * low * low);

    float facingSun = max(dot(direction, toSun.xyz), 0.0);
    float halo = facingSun * facingSun;
    halo *= halo;
    color += sunlight.rgb * (halo * halo * 0.4 + smoothstep(0.9980, 0.9988, facingSun) * 2.0) * saturated(height * 8.0);

    // The clouds lie on a low dome. Where they thicken towards the zenith, we are looking at their undersides.
    vec2 place = direction.xz / (height + 0.42) * 0.24;
    vec2 drift = vec2(0.003, 0.001) * time();
    float density = noiseAt(place + drift).r;
    float above = noiseAt(place * 0.975 + drift).r;
    float edge = mix(0.92, 0.02, cloud.a);
    float presence = smoothstep(edge, edge + 0.07, density) * smoothstep(0.0, 0.12, height);
    float shade = saturated((above - edge) * 1.7 + (above - density) * 3.0);
    result = vec4(mix(color, mix(cloud.rgb, cloudShade.rgb, shade), presence), 1.0);
}
#endif
