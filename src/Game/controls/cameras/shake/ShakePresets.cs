using Core.Database;

namespace Game.Common.Cameras.Rig;

public interface IShakeCameraItem
{
    ShakeId ShakeId { get; }

    /// <summary>In seconds.</summary>
    float Duration { get; }

    /// <summary>The strength over the share of the duration that has passed.</summary>
    Curve Falloff { get; }
}

/// <summary>A tremor of random strength. The multiplier of a request is the input of its amplitude curves: 0 is nearest.</summary>
public sealed record ShakeCameraNoiseItem(
    ShakeId ShakeId, float Duration, Curve Falloff, NoiseParameters Position, NoiseParameters Orientation)
    : IShakeCameraItem;

/// <summary>A kick of a fixed shape. The multiplier of a request scales it.</summary>
public sealed record ShakeCameraCurveItem(
    ShakeId ShakeId, float Duration, Curve Falloff, CurveParameters Position, CurveParameters Orientation)
    : IShakeCameraItem;

/// <summary>X, Y and Z bound the random amplitude of each axis, in metres or degrees.</summary>
public sealed record NoiseParameters
{
    public float Frequency { get; init; }
    public Curve Amplitude { get; init; } = Curve.Eased((0, 1), (1, 0));
    public float X { get; init; } = 1;
    public float Y { get; init; } = 1;
    public float Z { get; init; } = 1;
}

public sealed record CurveParameters
{
    public Curve X { get; init; } = Curve.Linear((0, 0), (1, 1));
    public Curve Y { get; init; } = Curve.Linear((0, 0), (1, 1));
    public Curve Z { get; init; } = Curve.Linear((0, 0), (1, 1));
}

public sealed record ShakeCameraItemsDatabaseAssets(ShakeCameraNoiseItem[] Noise, ShakeCameraCurveItem[] Curves);

public interface IShakeCameraDatabase : IDatabase<ShakeId, IShakeCameraItem>;

public sealed class ShakeCameraSettingsDatabase(ShakeCameraItemsDatabaseAssets assets)
    : ADatabase<ShakeId, IShakeCameraItem>([.. assets.Noise, .. assets.Curves], preset => preset.ShakeId), IShakeCameraDatabase;
