BETWEEN_STAGES vec2 uv;
BETWEEN_STAGES vec4 color;

#ifdef VERTEX
uniform mat4 modelToClip;
uniform vec4 uvShift;

void main()
{
    uv = vertexUv * uvShift.xy + uvShift.zw;
    color = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    gl_Position = modelToClip * vec4(vertexPosition, 1.0);
}
#else
void main()
{
    result = texture(picture, uv) * color;
}
#endif
