namespace Core.Players;

/// <summary>Whether a participant is inside the camera's cone, and whether the line to it is free.</summary>
public record struct VisionData(bool IsInCone, bool IsUnobstructed)
{
    public readonly bool IsVisible => IsInCone && IsUnobstructed;

    public override readonly int GetHashCode() => (IsUnobstructed ? 2 : 0) | (IsInCone ? 1 : 0);
}
