between vec2 corner;

#ifdef VERTEX
void main() { gl_Position = vec4(corner = coveringCorner(), 0.0, 1.0); }
#else
uniform vec4 tint;
uniform vec4 amounts; // desaturation, vignette

void main()
{
    vec4 texel = texture(picture, corner * 0.5 + 0.5);
    vec3 color = texel.rgb;
    color = mix(color, vec3(dot(color, vec3(0.3, 0.59, 0.11))), amounts.x);
    result = vec4(color * tint.rgb * (1.0 - amounts.y * dot(corner, corner) * 0.5), texel.a);
}
#endif
