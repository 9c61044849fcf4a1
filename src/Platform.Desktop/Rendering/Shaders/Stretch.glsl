// Fills the window with a smaller picture; in software this is twice as fast as the driver's own copy.
BETWEEN_STAGES vec2 uv;

#ifdef VERTEX
void main()
{
    gl_Position = wholePicture();
    uv = gl_Position.xy * 0.5 + 0.5;
}
#else
void main()
{
    result = texture(picture, uv);
}
#endif
