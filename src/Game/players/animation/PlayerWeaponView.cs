namespace Core.Players;

/// <summary>Where a weapon's shots and casings come out.</summary>
public interface IWeaponView
{
    SceneObject Muzzle { get; }
    SceneObject? CaseEjector { get; }
}

public sealed class PlayerWeaponView : Component, IWeaponView
{
    public required SceneObject Muzzle { get; init; }
    public required SceneObject? CaseEjector { get; init; }
}
