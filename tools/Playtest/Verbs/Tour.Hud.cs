/*
 * Brings the battle HUD into its different states on the Firing Range and pictures them in one
 * session. Shots and keys go through the normal input, while health, stamina and the damage
 * indicator are set directly, so that the hurt state does not depend on a bot hitting the player.
 * The local function Arm prepares a weapon for the stages that need one.
 */
using Core.Characters.Bots;
using Core.Players;
using Game.Common.Windows;
using Game.Inventory;

namespace Playtest;

public static partial class Tour
{
    /// <summary>The battle HUD on the Firing Range: at rest, hitting, killing, hurt, in the scope, and under the settings.</summary>
    private static void Hud(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.FiringRange, options);
        var give = game.Get<IInventoryGiveController>();
        var me = game.Me.Character;
        // Of the targets in play: the bots that the range holds for its next calls stand hidden.
        var target = game.Get<IBotStorage>().Enables.MinBy(id => Vector3.Distance(game.ChestOf(id), game.Me.Body.Position));

        Arm("Weapon.Rifle");
        give.TryGive(game.Me.Player.Id, new("Consumable.Aid"), 2);
        give.TryGive(game.Me.Player.Id, new("Consumable.Shield"), 1);
        me.CurrentModel.Shield = 60;
        game.Inspect("hud");

        // Shots have to count for the hit picture, so the target's invulnerability must run out
        // first.
        game.WaitUntil(() => game.Get<ICharacterDatabase>().Get(target).CurrentModel.Invulnerability <= 0);
        game.AimAt(target);
        game.HoldFor(0.25f, Key.MouseLeft);
        game.Inspect("hud-hit", seconds: 0.1f);
        game.Kill(target);
        game.Inspect("hud-kill");

        (me.CurrentModel.Health, me.CurrentModel.Stamina) = (14, 20);
        // Turns away from the target, so that the damage indicator has to point to the side
        // instead of straight ahead.
        game.Turn(-90);
        // Tells the indicator of a hit without applying any damage. The dealer gives it a
        // direction to show.
        game.Get<DamageIndicatorPanelPresenter>().OnDamageApplied(new(game.Me.Player.Id, new() { Dealer = target }));
        game.Inspect("hud-hurt", seconds: 0.5f);
        // Ends the hurt state, which would otherwise remain in the scope pictures.
        me.CurrentModel.Health = me.CurrentModel.HealthMaximum;
        game.Turn(90);

        Arm("Weapon.Sniper");
        game.Hold(Key.LeftAlt);
        game.Inspect("hud-free-cursor", seconds: 2);
        game.Release(Key.LeftAlt);
        // Lets the released Alt take effect before the mouse button is used for aiming again.
        game.Step(2);
        game.Tap(Key.MouseRight);
        game.Inspect("hud-scope", seconds: 0.8f);
        game.Tap(Key.Escape);
        game.WaitSeconds(0.5f);

        // The Escape before this one was spent on leaving the scope; this one opens the settings.
        game.Tap(Key.Escape);
        game.Inspect("match-settings");
        game.Click("MatchSettings.Leave");
        game.Inspect("match-settings-leave");

        // Waits until the given weapon is really the one in hand before touching the magazine.
        // MyWeapon follows the hands, so filling it earlier could load the previous weapon and
        // fetch the wrong ammunition.
        void Arm(string weapon)
        {
            give.TryGive(game.Me.Player.Id, new(weapon), 1);
            game.WaitUntil(() => game.MyArms.Weapon.WeaponInstance?.TargetInstanceId.TargetItemId.Value == weapon);
            game.WaitUntilArmed();
            game.MyWeapon.MagazineAmount = game.MyWeapon.MagazineMax;
            give.TryGive(game.Me.Player.Id, game.MyWeapon.AmmoId, 60);
        }
    }
}
