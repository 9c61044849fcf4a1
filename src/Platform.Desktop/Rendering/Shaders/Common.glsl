// Shared by every shader.
//
// Surfaces are shaded in "sun space": the eye is the origin, +Z points away from the sun and +X is level. There the eye, the sun's
// direction and most of the shadow matrices need no uniforms, and in software each uniform read costs a pixel as much as eight sums.

// Lights are linear; the colours of sky and fog are as seen on the screen.
struct Air
{
    vec4 toSun;       // in the world; w: daylight
    vec4 sunLight;    // w: seconds
    vec4 skyLight;    // w: the Y of "up" in sun space
    vec4 groundLight; // w: its Z
    vec4 zenith;      // w: cloud cover
    vec4 horizon;     // w: the share of the sky's light that the shade takes away
    vec4 sunGlow;     // w: how much of it the horizon takes on
    vec4 fog;         // start, 1 / linear length, exponential density, squared density
};

// Mirrors ViewConstants.
layout(std140) uniform View
{
    mat4 sunToClip;
    mat4 sunToWorld;
    vec4 nearShadow;  // scale and shift
    vec4 farShadow;
    vec4 shadowShape; // scale and shift of depth; near and far normal offsets
    Air viewAir;
};

#ifdef VERTEX
#define BETWEEN_STAGES out
#else
#define BETWEEN_STAGES in
#endif

// Sky and sea have many pixels and few vertices, which makes it cheaper to hand the air on than to read it.
#if defined(SKY) || defined(WATER)
flat BETWEEN_STAGES Air air;
#else
#define air viewAir
#endif

#ifdef VERTEX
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
uniform sampler2D picture;
uniform sampler2D noiseMap;
out vec4 result;

float saturate(float x)
{
    return clamp(x, 0.0, 1.0);
}

// The air at the horizon, by the cosine of the angle from the sun. Fog and sky share it, so land melts into sky without a seam.
vec3 haze(float sunward)
{
    float near = sunward * 0.5 + 0.5;
    near *= near;
    return mix(air.horizon.rgb, air.sunGlow.rgb, near * near * air.sunGlow.w);
}

vec3 clearSky(float height, float sunward)
{
    float low = 1.0 - saturate(height);
    float lower = low * low;
    return mix(air.zenith.rgb, haze(sunward), lower * (0.45 + 0.55 * lower));
}
#endif
