namespace Core.Inventory.Weapons;

/// <summary>How a weapon's spread behaves.</summary>
/// <param name="StandingAccuracy">Degrees of spread at rest.</param>
/// <param name="RunAccuracy">Degrees of spread on the move.</param>
/// <param name="Recoil">Spread added by a shot, as a fraction of <paramref name="RunAccuracy"/>.</param>
/// <param name="RecoilTime">Seconds after a shot before the recoil decays.</param>
/// <param name="Stabilization">Decay a second, as a fraction of <paramref name="RunAccuracy"/>.</param>
public sealed record WeaponAccuracy(
    float StandingAccuracy = 0f,
    float RunAccuracy = 0f,
    float TransitionToStandingTime = 1f,
    float TransitionToRunTime = 1f,
    float Recoil = 0.2f,
    float RecoilTime = 0.5f,
    float Stabilization = 0.4f);

/// <summary>The zones round an enemy in which the look slows down and shots are drawn in.</summary>
public sealed record WeaponAimingAssist(
    float RedZone = 0f,
    float RedZoneSlowdown = 0f,
    float YellowZone = 0f,
    float YellowZoneSlowdown = 0f,
    float YellowAttractionPower = 0f,
    float GreenZone = 0f,
    float GreenAttractionPower = 0f);

/// <summary>Seconds for which the screen's edge flashes on a shot and on a hit.</summary>
public sealed record ScreenHighlight(float ShotTime = 0.1f, float HitTime = 0f);
