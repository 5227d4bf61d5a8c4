// Surface's unlit see-through things, hazed at their corners: a storm lays many of them over every pixel.

between vec4 tint;  // multiplies the premultiplied texel
between vec3 light; // added as far as the texel covers
#ifdef Textured
between vec2 uv;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4 pose;
layout(location = 8) in vec4 instanceColor;
layout(location = 9) in vec4 glow;
layout(location = 10) in vec4 tiling;

void main()
{
    vec4 world = pose * vec4(position, 1.0);
    vec4 color = vertexColor * instanceColor;
#ifdef Fogged
    float clearness = clearnessAt(distance(eye.xyz, world.xyz));
#else
    float clearness = 1.0;
#endif
    tint = vec4(color.rgb * (1.0 + glow.w) * clearness, color.a);
    light = glow.rgb * clearness;
#ifndef Additive
    light += horizon.rgb * (1.0 - clearness);
#endif
#ifdef Textured
    uv = vertexUv * tiling.xy + tiling.zw;
#endif
    gl_Position = viewProjection * world;
}
#else
void main()
{
#ifdef Textured
    vec4 texel = texture(picture, uv);
#else
    vec4 texel = vec4(1.0);
#endif
    vec3 color = texel.rgb * tint.rgb + light * texel.a;
#ifdef Additive
    result = vec4(color * tint.a, 0.0);
#else
    result = vec4(min(color, texel.a), texel.a) * saturated(tint.a);
#endif
}
#endif
