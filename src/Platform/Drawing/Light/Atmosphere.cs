namespace Platform.Drawing;

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>
/// Sun, sky and fog. Colours are given as they look by day; night comes from <see cref="SunStrength"/> alone, which turns the sun into
/// a moon and darkens the rest. So a view filter can choose the colours while the map chooses the hour, in either order.
/// </summary>
public sealed class Atmosphere
{
    public const float DayStrength = 1;
    public const float NightStrength = 0.2f;

    public static Atmosphere Current => Stage.Current.Atmosphere;

    /// <summary>The unit vector from the ground towards the sun.</summary>
    public Vector3 ToSun { get; set => field = Vector3.Normalize(value); } = Vector3.Normalize(new Vector3(-0.6f, 0.5f, -0.55f));

    public Color SunColor { get; set; } = new(1, 0.94f, 0.84f);

    /// <summary>From <see cref="NightStrength"/> to <see cref="DayStrength"/> and a little beyond.</summary>
    public float SunStrength { get; set; } = DayStrength;

    /// <summary>The sky overhead, which also tints the light in the shade. At the horizon it meets <see cref="FogColor"/>.</summary>
    public Color SkyColor { get; set; } = new(0.22f, 0.46f, 0.78f);

    /// <summary>The light that comes back up from the ground.</summary>
    public Color GroundColor { get; set; } = new(0.56f, 0.5f, 0.42f);

    /// <summary>Scales the light in the shade.</summary>
    public float AmbientStrength { get; set; } = 1;

    /// <summary>From 0 (clear) to 1 (overcast).</summary>
    public float CloudCover { get; set; } = 0.45f;

    public bool HasFog { get; set; } = true;
    public FogMode FogMode { get; set; }
    public Color FogColor { get; set; } = new(0.76f, 0.83f, 0.89f);

    /// <summary>Where linear fog begins, in metres.</summary>
    public float FogStart { get; set; } = 30;

    /// <summary>Where linear fog is complete, and the other kinds all but complete.</summary>
    public float FogEnd { get; set; } = 600;

    /// <summary>Stretches the fog's distances, for a map far larger than the others.</summary>
    public float FogReach { get; set; } = 1;

    /// <summary>0 at night, 1 by day.</summary>
    public float Daylight => Math.Clamp((SunStrength - NightStrength) / 0.5f, 0, 1);

    /// <summary>Even, neutral light without fog, from over the left shoulder of a camera with this heading.</summary>
    public static Atmosphere Studio(float cameraYaw = 180) => new()
    {
        ToSun = Vector3.Transform(new Vector3(-0.5f, 0.65f, -0.7f), Quaternion.Euler(0, cameraYaw, 0)),
        SunColor = new Color(1, 0.98f, 0.94f),
        SkyColor = new Color(0.62f, 0.7f, 0.84f),
        AmbientStrength = 1.5f,
        HasFog = false,
    };

    /// <summary>
    /// Puts the sun at a compass heading (0 is +Z, 90 is +X) and a height above the horizon, in degrees. A low sun turns golden.
    /// </summary>
    public void PlaceSun(float heading, float elevation, float strength = DayStrength)
    {
        ToSun = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(-elevation, heading, 0));
        SunStrength = strength;
    }
}
