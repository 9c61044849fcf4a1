namespace Core.Players;

/// <summary>Names the limb that a hitbox stands for.</summary>
public sealed class BodyLimbBehaviour : Component
{
    public required EBodyLimb Limb { get; init; }
}
