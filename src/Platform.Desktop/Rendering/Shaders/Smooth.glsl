// Softens stair-steps by blurring along the edge that runs through each pixel.
#ifdef VERTEX
void main()
{
    gl_Position = wholePicture();
}
#else
uniform vec4 pixelSize;

void main()
{
    // The four pixels of a block each look outwards and then compare notes, which measures the slope with one sample apiece.
    vec2 outwards = fract(gl_FragCoord.xy * 0.5) * 1.6 - 0.8;
    float brightness = texture(picture, (gl_FragCoord.xy + outwards) * pixelSize.xy).g;
    vec2 slope = vec2(dFdx(brightness), dFdy(brightness));
    vec2 steep = abs(slope);
    float contrast = max(steep.x, steep.y);
    // A shallow edge has long steps and needs a long reach; where there is no edge the reach is zero and the pixel stays sharp.
    vec2 along = vec2(-slope.y, slope.x) / (min(steep.x, steep.y) * 2.0 + contrast * 0.75 + 0.001) * smoothstep(0.04, 0.12, contrast);
    vec3 ahead = textureLod(picture, (gl_FragCoord.xy + along) * pixelSize.xy, 0.0).rgb;
    vec3 behind = textureLod(picture, (gl_FragCoord.xy - along) * pixelSize.xy, 0.0).rgb;
    result = vec4((ahead + behind) * 0.5, 1.0);
}
#endif
