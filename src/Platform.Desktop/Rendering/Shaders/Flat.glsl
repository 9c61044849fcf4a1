// A mesh's shape alone: for shadow maps and the outline mask.
#ifdef CUTOUT
BETWEEN_STAGES vec2 uv;
#endif

#ifdef VERTEX
uniform mat4 modelToClip;
uniform vec4 uvShift;

void main()
{
#ifdef CUTOUT
    uv = vertexUv * uvShift.xy + uvShift.zw;
#endif
    gl_Position = modelToClip * vec4(vertexPosition, 1.0);
}
#else
uniform vec4 tint;

void main()
{
#ifdef CUTOUT
    if (texture(picture, uv).a < 0.5) discard;
#endif
    result = tint;
}
#endif
