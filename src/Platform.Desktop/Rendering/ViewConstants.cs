namespace Platform.Desktop.Rendering;

/// <summary>What all shaders know about the picture being drawn, laid out as the block in Common.glsl.</summary>
internal readonly record struct ViewConstants(
    Matrix4x4 SunToClip,
    Matrix4x4 SunToWorld,
    Vector4 NearShadow,
    Vector4 FarShadow,
    Vector4 ShadowShape,
    Vector4 ToSun,
    Vector4 SunLight,
    Vector4 SkyLight,
    Vector4 GroundLight,
    Vector4 Zenith,
    Vector4 Horizon,
    Vector4 SunGlow,
    Vector4 Fog)
{
    private static readonly Vector3 GoldenSun = new(1.26f, 0.9f, 0.52f);
    private static readonly Vector3 GoldenHorizon = new(1.08f, 0.86f, 0.66f);
    private static readonly Vector3 MoonLight = new(0.2f, 0.31f, 0.58f);
    private static readonly Vector3 NightSkyLight = new(0.11f, 0.16f, 0.3f);
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    /// <summary>
    /// The share of the sky's light that is lost where the moon does not reach. By day the sky lights the shade well; at night a roof
    /// that keeps the moon out keeps out most of the sky too, and a room is dark between its lamps.
    /// </summary>
    private const float NightShade = 0.7f;

    /// <summary>How bright something matt without a direction, such as smoke, shows in this light.</summary>
    public Vector3 AirLight => Vector3.Min(Vector3.One, Vector3.SquareRoot((SkyLight + (SunLight * 0.35f)).AsVector3()));

    public static ViewConstants For(Shot shot, ShadowMap shadows, bool hasShadows)
    {
        var air = shot.Atmosphere;
        var day = air.Daylight;
        var golden = Math.Clamp((0.62f - air.ToSun.Y) / 0.36f, 0, 1);
        var (sun, sky, fog, ground) = (air.SunColor.Rgb, air.SkyColor.Rgb, air.FogColor.Rgb, air.GroundColor.Rgb);

        var sunLight = sun * sun * Vector3.Lerp(Vector3.One, GoldenSun, golden) * (1.7f + (0.65f * golden)) * air.SunStrength;
        var skyTint = Vector3.Lerp(sky * sky, fog * fog, 0.4f);
        var skyLight = Vector3.Lerp(skyTint / Math.Max(0.05f, Vector3.Dot(skyTint, Luminance)), Vector3.One, 0.25f) * 0.5f;
        var groundLight = ground * ground * ((sunLight * 0.42f) + skyLight);
        var horizon = Vector3.Lerp(fog, fog * GoldenHorizon * 1.16f, golden * 0.7f);
        var glow = sun * Vector3.Lerp(new Vector3(1, 1.02f, 1.06f), new Vector3(1.04f, 0.86f, 0.62f), golden);

        var sunAxes = shot.SunAxes;
        var fromSun = Matrix4x4.Transpose(sunAxes);
        var eye = Vector3.Transform(shot.View.Position, sunAxes);
        return new ViewConstants(
            fromSun * (shot.View with { Position = Vector3.Zero }).ViewProjection,
            fromSun * Matrix4x4.CreateTranslation(shot.View.Position),
            shadows.Near.LookUpFrom(eye),
            shadows.Far.LookUpFrom(eye),
            hasShadows ? shadows.ShapeFrom(eye) : Vector4.Zero,
            new Vector4(air.ToSun, day),
            new Vector4(Vector3.Lerp(MoonLight * sun, sunLight, day), Time.Now % 10000),
            new Vector4(Vector3.Lerp(NightSkyLight, skyLight, day) * air.AmbientStrength, sunAxes.M22),
            new Vector4(Vector3.Lerp(NightSkyLight * 0.6f, groundLight, day) * air.AmbientStrength, sunAxes.M23),
            new Vector4(Vector3.Lerp(sky * new Vector3(0.1f, 0.1f, 0.16f), sky, day), air.CloudCover),
            new Vector4(Vector3.Lerp(fog * new Vector3(0.12f, 0.17f, 0.27f), horizon, day), NightShade * (1 - day)),
            new Vector4(Vector3.Lerp(new Vector3(0.2f, 0.27f, 0.42f), glow, day), 0.45f + (0.5f * golden * day)),
            FogShapeOf(air));
    }

    private static Vector4 FogShapeOf(Atmosphere air)
    {
        // Both exponential kinds leave a thirty-second of the view at the fog's end.
        const float halvings = 5;
        var start = air.FogStart * air.FogReach;
        var length = Math.Max(0.01f, (air.FogEnd * air.FogReach) - start);
        return !air.HasFog ? Vector4.Zero : air.FogMode switch
        {
            FogMode.Linear => new Vector4(start, 1 / length, 0, 0),
            FogMode.Exponential => new Vector4(start, 0, halvings / length, 0),
            _ => new Vector4(start, 0, 0, halvings / (length * length)),
        };
    }
}
