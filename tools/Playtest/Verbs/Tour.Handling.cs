/*
 * Puts the player's hands through their actions and pictures them midway, first through the
 * player's eyes and then from outside. Two local functions carry the work: Give hands over an item
 * and During pictures an action while its keys are held. Both end by waiting until the hands are
 * armed again, so that one action does not run into the next.
 */
using Game.Inventory;

namespace Playtest;

public static partial class Tour
{
    /// <summary>The hands at work on the Firing Range: firing, reloading, sprinting, healing and cutting, then seen from behind.</summary>
    private static void Handling(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.FiringRange, options);
        game.WaitSeconds(1);

        Give("Weapon.Rifle");
        game.MyWeapon.MagazineAmount = game.MyWeapon.MagazineMax;
        // The ammunition type is read from the weapon in hand, so the rifle has to be held by now.
        Give(game.MyWeapon.AmmoId.Value, count: 60);
        During("firing", Key.MouseLeft);
        // A tap switches aiming on and it stays on through the burst and the reload, until the
        // second tap below.
        game.Tap(Key.MouseRight);
        During("firing-aimed", Key.MouseLeft);
        // The two bursts have left room in the magazine, and the spare rounds given above feed the
        // reload.
        game.Tap(Key.R);
        game.Inspect("handling-reload", seconds: 1);
        game.WaitUntilArmed();
        game.Tap(Key.MouseRight);
        game.HoldFor(0.8f, Key.S);
        During("sprint", Key.W, Key.LeftShift);

        (game.Me.Character.CurrentModel.Health, game.Me.Character.CurrentModel.Shield) = (50, 0);
        // Health and shield were lowered just above so that both items have something to restore.
        foreach (var (item, key) in new[] { ("Aid", Key.Digit3), ("Shield", Key.Digit4) })
        {
            Give($"Consumable.{item}");
            game.Tap(key);
            game.Inspect($"handling-{item.ToLowerInvariant()}", seconds: 1.8f);
            game.WaitUntilArmed();
        }

        game.Tap(Key.V);
        During("third-person", Key.MouseLeft);
        // Lowered again, since the first Aid has already been used.
        game.Me.Character.CurrentModel.Health = 50;
        Give("Consumable.Aid");
        game.Tap(Key.Digit3);
        game.WaitSeconds(1.2f);
        var body = game.Me.BodyView.BodyObject;
        // Both points are in the body's own space, so the camera stays ahead of the player and to
        // one side whichever way the body faces.
        game.ShootFrom("handling-aid-third-person", body.ToWorldPoint(new(0.9f, 1.6f, 1.9f)), body.ToWorldPoint(new(0, 1.2f, 0)), fieldOfView: 45);
        game.WaitUntilArmed();
        game.Tap(Key.V);

        Give("Weapon.Knife");
        game.Tap(Key.MouseLeft);
        // A cut is brief, so the picture comes only 0.17 seconds after the tap.
        game.Inspect("handling-cut", seconds: 0.17f);

        void Give(string item, int count = 1)
        {
            game.Get<IInventoryGiveController>().TryGive(game.Me.Player.Id, new(item), count);
            game.Step();
            game.WaitUntilArmed();
        }

        // The picture is taken 0.6 seconds in, before the keys are released, so the action is
        // still going on.
        void During(string name, params Key[] keys)
        {
            Array.ForEach(keys, key => game.Hold(key));
            game.Inspect($"handling-{name}", seconds: 0.6f);
            Array.ForEach(keys, key => game.Release(key));
            game.WaitUntilArmed();
        }
    }
}
