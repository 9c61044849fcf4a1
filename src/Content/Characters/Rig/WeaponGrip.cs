namespace Content.Characters;

/// <summary>
/// Goes on the root of a third-person weapon, whose origin is the middle of the right hand's grip with +Z along the barrel.
/// Without one, the body holds and reloads it as is usual for its type.
/// </summary>
public sealed class WeaponGrip : Component
{
    /// <summary>The middle of what the left hand holds.</summary>
    public required Vector3 ForeGrip { get; init; }

    /// <summary>The body is not told when a reload ends, so it has to know how long one takes.</summary>
    public float ReloadSeconds { get; init; } = ActionClips.UsualReloadSeconds;
}
