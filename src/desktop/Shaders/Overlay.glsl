between vec2 uv;
between vec4 color;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
uniform vec4 pixelSize;

void main()
{
    uv = vertexUv;
    color = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    gl_Position = vec4(position * pixelSize.xy - 1.0, 0.0, 1.0);
}
#else
void main() { result = texture(picture, uv) * color; }
#endif
