/*
 * Plays the firing range through keys and mouse, as a player would, and listens on the player bus
 * for kills and shots. One test lets TryEveryWeapon tour the range, and the other presses random
 * keys and then checks that the weapon fires.
 */
using Core.Characters.Arms;
using Core.Characters.Weapons;
using Core.Inventory;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersDamage;
using Game.Inventory;
using Playtest;

namespace Game.Tests;

public sealed class RangeVisitTests
{
    [Fact]
    public void EveryWeaponCanBeTakenUpAndKillsWithKeysAndMouse()
    {
        using var game = Scenario.In(EScene.FiringRange);
        List<ItemId> killedWith = [];
        // The weapon is read at the moment of the death signal, so each kill is booked to what the
        // player then holds.
        game.Get<IPlayerBusSubscriber>().Subscribe<PlayerDeadSignal>(_ => killedWith.Add(game.MyWeapon.TargetInstanceId.TargetItemId));

        game.TryEveryWeapon();

        // Repeated kills with one weapon are folded, but the first kills must follow the order of
        // the weapon database.
        Assert.Equal(game.Get<IWeaponItemsDatabase>().GetItems().Select(row => row.ParentId), killedWith.Distinct());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomKeysNeverLeaveALoadedWeaponUnableToFire(int seed)
    {
        using var game = Scenario.In(EScene.FiringRange);
        var dice = new Rng(seed);
        var items = game.Get<IWeaponItemsDatabase>().GetItems().Select(row => row.ParentId.Value)
            .Concat(["Consumable.Aid", "Consumable.Shield", "Ammunition.Heavy", "Ammunition.Fraction"]).ToArray();
        Key[] keys =
        [
            Key.MouseLeft, Key.MouseRight, Key.R, Key.B, Key.G, Key.Digit1, Key.Digit3, Key.Digit4, Key.E, Key.V, Key.Space, Key.W, Key.S,
            Key.LeftShift,
        ];
        var shots = 0;
        game.Get<IPlayerBusSubscriber>().Subscribe<WeaponShootingSignal>(_ => shots++);

        for (var round = 0; round < 20; round++)
        {
            for (var press = 0; press < 60; press++)
            {
                // Half the picks release the key instead of pressing it, so keys stay down across
                // turns and overlap.
                game.Hold(dice.Pick(keys), isDown: dice.Chance(0.5f));
                if (dice.Chance(0.08f))
                {
                    game.Get<IInventoryGiveController>().TryGive(game.Me.Player.Id, new(dice.Pick(items)), 1);
                }

                // A step count of zero lets several key changes and gifts fall in one frame.
                game.Step(dice.Range(0, 5));
            }

            // A key left down would go on acting during the check, so all are released first.
            Array.ForEach(keys, game.Release);
            game.Step(3);
            game.WaitUntil(() => game.MyArms.CurrentState is EArmsState.Armed or EArmsState.OutOfAmmo);
            if (game.Get<IFireModeController>().FireMode == EWeaponFireMode.Smart)
            {
                // Smart fires by itself and not on the trigger, so the mode is changed before the
                // mouse button is tried.
                game.Tap(Key.B);
            }

            game.MyWeapon.MagazineAmount = game.MyWeapon.MagazineMax;
            shots = 0;
            game.HoldFor(0.1f, Key.MouseLeft);
            game.WaitUntil(() => shots > 0, seconds: 1);
        }
    }
}
