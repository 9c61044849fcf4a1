/*
 * Supplies shared tuning values that are fixed once the object is initialised. The weapon builder
 * copies some of them into each instance, so those instances keep the values they were built with.
 */
namespace Core.Weapons;

/// <summary>Tuning shared by all weapons. Angles are in degrees, distances in metres, times in seconds.</summary>
public sealed class WeaponsSettings
{
    public float BodyHitCollidersScale { get; init; } = 2f;
    public float AimingAssistModifier { get; init; } = 0.5f;
    public float MovementSpeedAimingMultiplier { get; init; } = 0.75f;
    public float AccuracyAimingModifier { get; init; } = 0.25f;
    public float AccuracyLimit { get; init; } = 45f;
    public float RecoilLimit { get; init; } = 45f;
    public float TargetCaptureTime { get; init; } = 1.5f;
    public float PlayersInAimProviderRefreshRate { get; init; } = 0.2f;
    public float PlayersInAimProviderTargetRadius { get; init; } = 0.4f;
    /// <summary>
    /// Reaches rocket launchers only; other weapons get an infinite lifetime.
    /// </summary>
    public float RocketLauncherBulletLifeTime { get; init; } = 5f;
    /// <summary>
    /// A factor, so 0.7 means 70 per cent of the speed.
    /// </summary>
    public float RocketLauncherPlayerSpeedMultiplier { get; init; } = 0.7f;
    /// <summary>
    /// Has no default, so whoever creates the settings must supply it.
    /// </summary>
    public required string RocketLauncherBulletTemplate { get; init; }
    public float ShotEffectVisibleDistance { get; init; } = 60f;
    public float BulletContactEffectVisibleDistance { get; init; } = 60f;
    /// <summary>
    /// Replaces the default of 4 in a new weapon's parked strike parameters.
    /// </summary>
    public float QuickAttackDistance { get; init; } = 3f;
}
