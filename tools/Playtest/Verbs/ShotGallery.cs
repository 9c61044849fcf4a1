using Core.Characters.Weapons;
using Core.Inventory;
using Core.Players;
using Core.Weapons.TargetCapture;
using Game.Inventory;

namespace Playtest;

/// <summary>Each kind of bullet on its way to a target of the Firing Range, fired from the hip by the shooter who holds its gun.</summary>
public static class ShotGallery
{
    private static readonly (string Weapon, int[] Frames)[] Shots =
    [
        ("Rifle", [1, 2, 4]),
        ("Shotgun", [1, 2, 5]),
        ("EnergyGun", [1, 3, 6]),
        ("Launcher", [4, 10, 16, 22, 30, 50]),
    ];

    public static void Write(Scenario game)
    {
        var me = game.Me.Player.Id;
        var bodies = game.Get<IBodyDatabase>();
        var (targetId, target) = bodies.All.First(pair => pair.Key != me);
        game.Me.Place(target.Position + (bodies.Get(me).Position - target.Position).Flat.Normalized * 12, Quaternion.Identity);
        game.WaitSeconds(3);
        foreach (var (name, frames) in Shots)
        {
            Equip(new($"Weapon.{name}"));
            var weapon = game.MyWeapon;
            game.LookAt(target.CenterPosition);

            // A launcher fired from the hip without a lock flies wide of a target at this range.
            if (weapon.IsSupportTargetCapturing)
            {
                game.WaitUntil(() => game.Get<ITargetCaptureController>().GetStatus(targetId) == ECaptureStatus.Captured, seconds: 5);
            }

            // Whatever the fire mode, a click fires one round: on the press, or on the release. Frames count from the one it left in.
            var loaded = weapon.MagazineAmount;
            game.Hold(Key.MouseLeft);
            game.Step();
            game.Release(Key.MouseLeft);
            game.WaitUntil(() => weapon.MagazineAmount < loaded, seconds: 1);
            for (var frame = 1; frame <= frames[^1]; frame++)
            {
                if (frames.Contains(frame))
                {
                    game.Shoot($"shot-{name}-{frame:00}");
                }

                game.Step();
            }

            game.WaitSeconds(1);
        }

        // A gun that is given takes the hands and comes loaded; the one it replaces is thrown a step along the aim, out of the picture.
        void Equip(ItemId gun)
        {
            game.LookAt(2 * game.Me.Body.Position - target.CenterPosition);
            game.WaitUntilArmed();
            if (!game.Get<IInventoryGiveController>().TryGive(me, gun, 1))
            {
                throw game.Failure($"The shooter could not be given the {gun}.");
            }

            game.WaitUntil(() => game.MyWeapon.TargetInstanceId.TargetItemId == gun);
            game.WaitUntilArmed();
        }
    }
}
