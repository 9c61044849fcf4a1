namespace Platform.Cameras;

public enum BlendStyle
{
    Cut,
    EaseInOut,

    /// <summary>Leaves at a steady pace and settles gently.</summary>
    EaseIn,

    /// <summary>Leaves gently and arrives at a steady pace.</summary>
    EaseOut,

    /// <summary>Leaves gently and arrives fast.</summary>
    HardIn,

    /// <summary>Leaves fast and settles gently.</summary>
    HardOut,
    Linear,
}

/// <summary>How the picture passes from one virtual camera to the next.</summary>
public readonly record struct CameraBlend(BlendStyle Style, float Seconds)
{
    /// <summary>The new camera's share of the picture, from 0 to 1.</summary>
    public float WeightAfter(float elapsed)
    {
        var t = elapsed < Seconds ? elapsed / Seconds : 1;
        return Style switch
        {
            BlendStyle.EaseInOut => t * t * (3 - 2 * t),
            BlendStyle.EaseIn => t * (1 + t * (1 - t)),
            BlendStyle.EaseOut => t * t * (2 - t),
            BlendStyle.HardIn => t * t * t,
            BlendStyle.HardOut => 1 - (1 - t) * (1 - t) * (1 - t),
            BlendStyle.Linear => t,
            _ => 1,
        };
    }
}
