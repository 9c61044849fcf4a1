// Drawn last, where nothing else was.
BETWEEN_STAGES vec3 ray;

#ifdef VERTEX
uniform mat4 pictureToRay;

void main()
{
    air = viewAir;
    gl_Position = wholePicture();
    ray = mat3(pictureToRay) * vec3(gl_Position.xy, 1.0);
}
#else
float stars(vec3 direction)
{
    vec2 grid = direction.xz / (1.0 + abs(direction.y)) * 70.0;
    vec2 cell = floor(grid);
    vec2 chance = fract(cell.x * cell.y * vec2(0.0731, 0.1193) + cell.xy * cell.xy * 0.2137 + cell.yx * vec2(0.618, 0.414));
    vec2 away = fract(grid) - 0.15 - 0.7 * chance;
    float size = fract(chance.x * 37.0 + chance.y * 91.0);
    return saturate(1.0 - dot(away, away) * 160.0) * size * size * size * size;
}

void main()
{
    vec3 direction = normalize(ray);
    float daylight = air.toSun.w;
    float height = max(direction.y, 0.0);
    float offSun = 1.0 - dot(direction, air.toSun.xyz);
    float halo = 1.0 / (1.0 + offSun * mix(700.0, 90.0, daylight));
    float aboveHaze = saturate(height * 9.0);

    vec3 sky = mix(clearSky(height, 1.0 - offSun), air.sunGlow.rgb * 1.1 + 0.06, halo * 0.85 * saturate(height * 25.0));
#ifdef STARS
    sky += stars(direction) * (1.0 - daylight) * aboveHaze;
#endif
    sky = mix(sky, mix(vec3(0.86, 0.91, 1.0), vec3(1.0, 0.99, 0.93), daylight), saturate((0.00042 - offSun) * 9000.0));

    // Red is the clouds' thickness and green and blue its slope, so one sample both shapes and lights them.
    vec3 noise = texture(noiseMap, direction.xz / (height + 0.22) * 0.21 + air.sunLight.w * vec2(0.0011, 0.0004)).rgb;
    float thickness = noise.r - 0.78 + air.zenith.w * 0.55;
    vec2 lightFrom = air.toSun.xz * 0.8 - direction.xz * 0.7;
    float lit = saturate(1.0 - thickness * 2.6 - dot(noise.gb - 0.5, lightFrom) * 1.25);
    vec3 shade = mix(air.horizon.rgb, air.zenith.rgb, 0.3) * 0.9;
    vec3 bright = mix(air.horizon.rgb * 1.7, air.sunGlow.rgb * 0.5 + 0.54, daylight);
    vec3 cloud = mix(shade, bright, lit) + air.sunGlow.rgb * halo * 0.4;
    result = vec4(mix(sky, cloud, smoothstep(0.0, 0.085, thickness) * aboveHaze * 0.94), 1.0);
}
#endif
