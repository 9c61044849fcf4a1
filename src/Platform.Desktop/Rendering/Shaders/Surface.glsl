// Every mesh, particle and ribbon. SurfaceShaders chooses the defines, so that a surface pays only for what it uses.
BETWEEN_STAGES vec3 position;
BETWEEN_STAGES vec4 color;
#if defined(LIT) && !defined(WATER)
BETWEEN_STAGES vec3 normal;
#endif
#ifdef WATER
BETWEEN_STAGES vec3 worldOffset;
#endif
#if defined(TEXTURED) || defined(WATER)
BETWEEN_STAGES vec2 uv;
#endif

#ifdef VERTEX
uniform mat4 modelToSun;
uniform vec4 tint;
uniform vec4 uvShift;
uniform vec4 finish; // w: how much narrower the first-person hands are drawn than the world, 1 for the world
uniform vec4 heldCut; // x: how far before the eye the first-person gun is cut away, where the plane is switched on; y: how a second plane, through the eye, leans forward under the middle of the picture

void main()
{
    position = (modelToSun * vec4(vertexPosition, 1.0)).xyz;
    color = vertexColor * tint;
#if defined(LIT) && !defined(WATER)
    normal = mat3(modelToSun) * vertexNormal;
#endif
#ifdef TEXTURED
    uv = vertexUv * uvShift.xy + uvShift.zw;
#endif
#ifdef WATER
    air = viewAir;
    worldOffset = mat3(sunToWorld) * position;
    uv = worldOffset.xz + sunToWorld[3].xz;
#endif
    gl_Position = vec4(mat3x4(sunToClip) * position) + vec4(0.0, 0.0, sunToClip[3].z, 0.0);
    gl_Position.xy *= finish.w;
    gl_ClipDistance[0] = gl_Position.w - heldCut.x;
    gl_ClipDistance[1] = gl_Position.w + heldCut.y * gl_Position.y;
}
#else
uniform sampler2DShadow shadowMap;
uniform vec4 finish; // emission, gloss, 0 if additive, the hands' lens
#if LAMPS > 0
uniform vec4 lamps[LAMPS * 2]; // position and 1 / range squared; colour
#endif

// The map's left half is the sharp one around the eye, its right half the coarse one of the whole level.
float sunlit(vec3 n)
{
    vec2 sharp = (position.xy + n.xy * shadowShape.z) * nearShadow.xy + nearShadow.zw;
    bool isNear = max(abs(sharp.x), abs(sharp.y)) < 0.99;
    vec3 lifted = position + n * (isNear ? shadowShape.z : shadowShape.w);
    vec2 coarse = clamp(lifted.xy * farShadow.xy + farShadow.zw, -0.998, 0.998) + vec2(2.0, 0.0);
    vec3 at = vec3(((isNear ? sharp : coarse) + 1.0) * vec2(0.25, 0.5), lifted.z * shadowShape.x + shadowShape.y);
#ifdef SOFT_SHADOWS
    // Two looks a texel and a half apart, each already blended over four texels. Their line turns by an eighth of a circle from
    // one pixel to the next in each square of four, never along the map's rows or columns, so that the square as a whole looks
    // at eight points round the texel: the stairs of the map break into a grain too fine to see, for the price of two looks.
    vec2 cell = mod(floor(gl_FragCoord.xy), 2.0);
    vec2 turned = mix(vec2(0.924, 0.383), vec2(0.383, 0.924), cell.x);
    turned = mix(turned, vec2(-turned.y, turned.x), cell.y);
    vec2 offset = turned * 0.75 / vec2(textureSize(shadowMap, 0));
    return (texture(shadowMap, at + vec3(offset, 0.0)) + texture(shadowMap, at - vec3(offset, 0.0))) * 0.5;
#else
    return texture(shadowMap, at);
#endif
}

vec3 lamp(vec4 place, vec4 light, vec3 n)
{
    vec3 toLamp = place.xyz - position;
    float squared = dot(toLamp, toLamp) + 0.01;
    float reach = saturate(1.0 - squared * place.w);
    // Light wraps a little round corners, standing in for what a real lamp bounces off the ground.
    return light.rgb * (reach * reach * reach * saturate(dot(n, toLamp) * inversesqrt(squared) * 0.8 + 0.2));
}

// Unrolled by hand: indexing uniforms in a loop is very slow in software.
vec3 lampLight(vec3 n)
{
    vec3 sum = vec3(0.0);
#if LAMPS > 0
    sum += lamp(lamps[0], lamps[1], n);
#endif
#if LAMPS > 1
    sum += lamp(lamps[2], lamps[3], n) + lamp(lamps[4], lamps[5], n);
#endif
#if LAMPS > 3
    sum += lamp(lamps[6], lamps[7], n) + lamp(lamps[8], lamps[9], n) + lamp(lamps[10], lamps[11], n) + lamp(lamps[12], lamps[13], n);
#endif
    return sum;
}

// Linear light to the screen: a soft shoulder instead of clipping, and a little contrast.
vec3 develop(vec3 light)
{
    vec3 shown = sqrt(light * inversesqrt(1.0 + light * light));
    return shown * (0.8 + shown * (0.6 - 0.4 * shown));
}

float clarity(float range)
{
    float depth = max(range - air.fog.x, 0.0);
    return saturate(1.0 - depth * air.fog.y) * exp2(-depth * (air.fog.z + depth * air.fog.w));
}

vec3 lighted(vec3 albedo, vec3 n, vec3 view)
{
    float facing = -n.z;
    float lit = sunlit(n);
    vec3 sun = air.sunLight.rgb * (saturate(facing * 0.85 + min(facing * 2.0, 0.15)) * lit);
    // The sky is not equally bright all round, which keeps two walls in the shade apart.
    float side = 1.0 + 0.14 * facing + 0.1 * n.x;
    float upward = n.y * air.skyLight.w + n.z * air.groundLight.w;
    vec3 ambient = mix(air.groundLight.rgb, air.skyLight.rgb, upward * 0.5 + 0.5) * (side * (1.0 - air.horizon.w * (1.0 - lit)));
    vec3 light = albedo * albedo * (sun + ambient + lampLight(n) + finish.x);
    // A matte surface has no gloss, and adds nothing here.
    float gloss = finish.y;
    float off = 1.0 - saturate(dot(n, normalize(vec3(0.0, 0.0, -1.0) - view)));
    float highlight = 1.0 / (1.0 + off * (12.0 + 200.0 * gloss * gloss));
    float grazing = 1.0 - saturate(-dot(n, view));
    grazing *= grazing;
    light += gloss * (sun * (highlight * highlight * 0.55) + ambient * (0.03 + 0.5 * grazing * grazing));
    return develop(light);
}

#ifdef WATER
vec3 water(vec3 albedo, vec3 view)
{
    float seconds = air.sunLight.w;
    vec3 swell = texture(noiseMap, uv * vec2(0.011, 0.017) + seconds * vec2(0.004, 0.006)).rgb - 0.5;
    vec3 chop = texture(noiseMap, uv.yx * vec2(0.083, 0.057) - seconds * vec2(0.021, 0.008)).rgb - 0.5;
    vec2 slope = swell.gb * 0.5 + chop.bg * 0.55;
    vec3 n = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 mirrored = reflect(view, n);
    mirrored.y = abs(mirrored.y);
    float grazing = 1.0 - saturate(-dot(n, view));
    float sheen = 0.06 + 0.62 * grazing * grazing * grazing * grazing;
    float sunward = dot(mirrored, air.toSun.xyz);
    float glint = 1.0 / (1.0 + (1.0 - sunward) * 130.0);
    vec3 light = air.skyLight.rgb + air.sunLight.rgb * (0.4 + 0.35 * (swell.r + dot(slope, air.toSun.xz)));
    return mix(develop(albedo * albedo * light), clearSky(mirrored.y, sunward), sheen) + sqrt(air.sunLight.rgb) * (glint * glint);
}
#endif

void main()
{
    vec4 base = color;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#if defined(CUTOUT) || defined(BLENDED)
    texel.rgb /= max(texel.a, 0.004);
#endif
    base *= texel;
#endif
#ifdef CUTOUT
    if (base.a < 0.5) discard;
#endif
    float range = length(position);
    vec3 view = position * (1.0 / range);
#if defined(WATER)
    vec3 shown = water(base.rgb, worldOffset * (1.0 / range));
#elif defined(LIT)
    vec3 shown = lighted(base.rgb, normalize(normal) * (gl_FrontFacing ? 1.0 : -1.0), view);
#else
    vec3 shown = base.rgb;
#endif
#ifdef BLENDED
    result = vec4(mix(haze(-view.z) * finish.z, shown, clarity(range)), finish.z) * saturate(base.a);
#else
    result = vec4(mix(haze(-view.z), shown, clarity(range)), 1.0);
#endif
}
#endif
