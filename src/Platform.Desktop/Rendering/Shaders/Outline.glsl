// Draws a line round the shapes in the mask, whose red and green channels are the two colour indices.
#ifdef VERTEX
void main()
{
    gl_Position = wholePicture();
}
#else
uniform vec4 pixelSize; // zw: the first of the four directions in which the mask is probed
uniform vec4 color0;
uniform vec4 color1;
uniform vec4 style; // intensity, fill, 0 if additive

vec2 mask(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) * pixelSize.xy, 0.0).rg;
}

void main()
{
    vec2 reach = pixelSize.zw;
    vec2 turned = vec2(-reach.y, reach.x);
    vec2 inside = mask(vec2(0.0));
    vec2 around = max(max(mask(reach), mask(-reach)), max(mask(turned), mask(-turned)));
    vec2 cover = mix(around * min(style.x * 2.0, 1.0), vec2(style.y), inside) * vec2(color0.a, color1.a);
    result = vec4(color0.rgb * cover.x + color1.rgb * cover.y, saturate(cover.x + cover.y) * style.z);
}
#endif
