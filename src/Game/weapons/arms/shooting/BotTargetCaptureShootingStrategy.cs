using Core.Ai;
using Core.Characters.Weapons;
using Core.Database;
using Core.Weapons.Accuracy;
using Core.Weapons.Bullets;

namespace Core.Characters.Arms.Strategies;

/// <summary>A bot needs no lock: each of its rockets homes on its enemy by a chance that grows with its skill.</summary>
public sealed class BotTargetCaptureShootingStrategy(
    IShootingController shooting,
    IWeaponRecoilHelper recoil,
    IBulletFactory bullets,
    PlayersContext players) : ShootingStrategy(shooting, recoil)
{
    protected override IBulletMovingStrategy? Guide(PlayerId playerId, WeaponEntity weapon, IBulletMovingStrategy? movingStrategy)
    {
        var bot = players.Get<AiEntity>(playerId);
        if (Rng.Play.Chance(bot.CurrentProperties.RocketLauncherHomingFireProbability)
            && bot.SensoryMemory.CurrentEnemyTarget is var enemy && !enemy.IsNull())
        {
            return bullets.GetBulletMovingStrategy(weapon.Held, enemy);
        }

        return movingStrategy;
    }
}
