namespace Core.Players;

/// <summary>The body's geometry as the bots' senses and aiming see it.</summary>
public sealed class BodySettings
{
    public float CharacterAimHeight { get; init; } = 1;
    public float CharacterHeadHeight { get; init; } = 1;
    public Vector3 AimingMuzzlePosition { get; init; } = new(0.2f, 1.3f, 0.5f);
}
