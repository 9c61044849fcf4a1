// Shared by every shader. The block mirrors ViewConstants.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 nearShadow;
    mat4 farShadow;
    vec4 eye;         // w: seconds
    vec4 toSun;       // w: daylight
    vec4 sunLight;    // Lights are linear; the colours of sky and fog are as seen on the screen.
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;      // w: cloud cover
    vec4 horizon;
    vec4 sunGlow;
    vec4 fogShape;    // start, 1 / linear length, exponential density, squared density
    vec4 shadowShape; // near and far normal offsets, 1 / width of the map, strength
};

#ifdef VERTEX
#define BETWEEN_STAGES out
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;

// One triangle that covers the picture, on the far plane.
vec4 wholePicture()
{
    return vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 1.0, 1.0);
}
#else
#define BETWEEN_STAGES in
uniform sampler2D picture;
uniform sampler2D noiseMap;
out vec4 result;

float saturate(float x)
{
    return clamp(x, 0.0, 1.0);
}

// The air at the horizon in a direction. Fog and sky share it, so the land melts into the sky without a seam.
vec3 haze(vec3 direction)
{
    float sunward = saturate(dot(direction, toSun.xyz) * 0.5 + 0.5);
    sunward *= sunward;
    return mix(horizon.rgb, sunGlow.rgb, sunward * sunward * sunGlow.w);
}

vec3 clearSky(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    float lower = low * low;
    return mix(zenith.rgb, haze(direction), lower * (0.3 + 0.7 * lower * lower));
}
#endif
