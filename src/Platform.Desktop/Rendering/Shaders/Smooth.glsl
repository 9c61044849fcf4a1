// Softens stair-steps by blurring along the edge that runs through each pixel.
#ifdef VERTEX
void main()
{
    gl_Position = wholePicture();
}
#else
uniform vec4 pixelSize;

float brightness(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) * pixelSize.xy, 0.0).g;
}

void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 slope = vec2(rising + falling, rising - falling);
    vec2 steep = abs(slope);
    float contrast = max(steep.x, steep.y);
    // A shallow edge has long steps and needs a long reach; where there is no edge the reach is zero and the pixel stays sharp.
    vec2 along = vec2(-slope.y, slope.x) / (min(steep.x, steep.y) * 2.0 + contrast * 0.6 + 0.001) * smoothstep(0.05, 0.16, contrast);
    vec3 ahead = textureLod(picture, (gl_FragCoord.xy + along) * pixelSize.xy, 0.0).rgb;
    vec3 behind = textureLod(picture, (gl_FragCoord.xy - along) * pixelSize.xy, 0.0).rgb;
    result = vec4((ahead + behind) * 0.5, 1.0);
}
#endif
