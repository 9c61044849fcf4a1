namespace Platform.Animation;

/// <summary>
/// A clip is code: it writes the controls it cares about into a pose that already holds what the layers below made,
/// so it can replace a control, add to it or leave it alone.
/// </summary>
public delegate void Clip<TPose>(ref TPose pose, Playhead at)
    where TPose : unmanaged;

/// <summary>Where a clip stands: <paramref name="Phase"/> runs from 0 to 1 over the clip, and wraps if it loops.</summary>
public readonly record struct Playhead(float Phase, AnimationParameters Parameters)
{
    /// <summary>A sine that runs <paramref name="cycles"/> times over the clip, ahead by <paramref name="shift"/> of a cycle.</summary>
    public float Wave(float cycles = 1, float shift = 0) => MathF.Sin((Phase * cycles + shift) * MathF.Tau);

    /// <summary>The value of eased keys at this phase.</summary>
    public T Keys<T>(params ReadOnlySpan<(float Phase, T Value)> keys)
        where T : unmanaged => Poses.Keyed(Phase, keys);
}

/// <summary>A named moment of a clip has passed; <paramref name="Weight"/> is that clip's share of its layer's blend.</summary>
public readonly record struct ClipEvent(AnimationId Id, float Weight);
