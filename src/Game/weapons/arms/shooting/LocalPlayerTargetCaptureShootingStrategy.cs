using Core.Characters.Weapons;
using Core.Players;
using Core.Weapons.Accuracy;
using Core.Weapons.Bullets;
using Core.Weapons.TargetCapture;

namespace Core.Characters.Arms.Strategies;

/// <summary>Sends one homing rocket at each target that the local player has locked, or one straight ahead.</summary>
public sealed class LocalPlayerTargetCaptureShootingStrategy(
    IShootingController shooting,
    IWeaponRecoilHelper recoil,
    ITargetCaptureController capture,
    IBulletFactory bullets,
    IBodyDatabase bodies) : ShootingStrategy(shooting, recoil)
{
    private readonly List<PlayerId> _targets = [];

    public override void FirstShot(ArmsContext context, WeaponEntity weapon)
    {
        _targets.Clear();
        _targets.AddRange(capture.GetTargetsWithStatus(ECaptureStatus.Captured));
        base.FirstShot(context, weapon);
    }

    protected override int GetBurstRoundNumber(WeaponEntity weapon) => Math.Clamp(_targets.Count, 1, weapon.Held.BurstModeRoundsNumber);

    protected override IBulletMovingStrategy? Guide(PlayerId playerId, WeaponEntity weapon, IBulletMovingStrategy? movingStrategy)
    {
        // The counter still includes this round. A launcher without bursts always takes the first lock.
        var index = IsBurstEnabled(weapon) ? weapon.RoundsInBurstCounter - 1 : 0;
        if (_targets.Count > 0 && bodies.Has(_targets[index]))
        {
            return bullets.GetBulletMovingStrategy(weapon.Held, _targets[index]);
        }

        return movingStrategy;
    }
}
