/*
 * Takes three weapons through a single game, each handed over by the local function Draw, and
 * pictures them in mid-action. The bot chosen at the start serves both the bolts and the rocket,
 * and the launcher has to capture it before the view is turned away and the shot fired. Where a
 * moment depends on the game, the leg waits for the state itself: the second shell, the capture,
 * the explosion signal.
 */
using Core.Characters.Bots;
using Core.Characters.Weapons;
using Core.Explosions;
using Core.Weapons.TargetCapture;
using Game.Inventory;

namespace Playtest;

public static partial class Tour
{
    /// <summary>What takes time on the Firing Range: shells going in, bolts in flight, and a rocket from its lock to its blast.</summary>
    private static void Projectiles(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.FiringRange, options);
        game.WaitSeconds(1);
        game.WalkStraightTo(new(0, 0, 4), within: 0.5f);
        // The enabled bot whose chest lies nearest to Z = 25, about 21 m beyond the spot the
        // player has just walked to.
        var target = game.Get<IBotStorage>().Enables.MinBy(id => MathF.Abs(game.ChestOf(id).Z - 25));

        Draw("Weapon.Shotgun");
        // Emptied by hand so that the reload counts up from zero and can be caught at its second
        // shell.
        game.MyWeapon.MagazineAmount = 0;
        game.Tap(Key.R);
        game.WaitUntil(() => game.MyWeapon.MagazineAmount == 2);
        game.Inspect("shotgun-loading", seconds: 0.2f);

        Draw("Weapon.EnergyGun");
        game.LookAt(game.ChestOf(target) + Vector3.Up * 3);
        game.Hold(Key.MouseLeft);
        game.Inspect("bolts", seconds: 0.7f);
        game.CeaseFire();

        Draw("Weapon.Launcher");
        game.AimAt(target);
        game.Inspect("rocket-locking", seconds: 0.8f);
        game.WaitUntil(() => game.Get<ITargetCaptureController>().GetStatus(target) == ECaptureStatus.Captured);
        game.Inspect("rocket-locked");

        var hasBurst = false;
        // Subscribed before the shot, so that a blast during the 0.4 s of the flying picture is
        // remembered and the wait below still ends.
        game.Get<IExplosionBusSubscriber>().Subscribe<ExplosionSignal>(_ => hasBurst = true);
        game.Turn(15, 0);
        game.Tap(Key.MouseLeft);
        game.Inspect("rocket-flying", seconds: 0.4f);
        game.WaitUntil(() => hasBurst);
        game.Inspect("rocket-blast", seconds: 0.15f);

        // The ammunition has to come last: its kind and amount are read from MyWeapon, which is
        // the new weapon only once the player is armed again.
        void Draw(string weapon)
        {
            var give = game.Get<IInventoryGiveController>();
            game.WaitUntilArmed();
            give.TryGive(game.Me.Player.Id, new(weapon), 1);
            game.Step();
            game.WaitUntilArmed();
            give.TryGive(game.Me.Player.Id, game.MyWeapon.AmmoId, game.MyWeapon.MagazineMax);
        }
    }
}
