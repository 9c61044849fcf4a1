/*
 * Photographs each weapon that TryEveryWeapon hands to the callback, which takes the hip and the
 * sights itself but cannot take the shot. For that it leaves a name in awaitedShot, and the
 * FrameEnded handler spends it on the first frame in which the arms are shooting.
 */
using Core.Characters.Arms;
using Core.Inventory.Weapons;

namespace Playtest;

public static partial class Tour
{
    /// <summary>Every weapon on the Firing Range: from the hip, down the sights, and in the frame of its first shot.</summary>
    private static void Weapons(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.FiringRange, options);
        string? awaitedShot = null;
        game.FrameEnded += () =>
        {
            if (awaitedShot is not null && game.MyArms.CurrentState == EArmsState.Shooting)
            {
                game.Shoot(awaitedShot);
                // Cleared at once, so that a weapon which keeps shooting over many frames gets one
                // picture.
                awaitedShot = null;
            }
        };

        game.TryEveryWeapon(weapon =>
        {
            var name = weapon.Value.Replace('.', '-').ToLowerInvariant();
            game.Inspect($"{name}-hip");
            // Melee weapons have no sights to look down. The others tap the right button twice,
            // and are given half a second to come back to the hip before the shot.
            if (game.MyWeapon.Type != EWeaponType.Melee)
            {
                game.Tap(Key.MouseRight);
                game.Inspect($"{name}-aimed", seconds: 0.5f);
                game.Tap(Key.MouseRight);
                game.WaitSeconds(0.5f);
            }

            awaitedShot = $"{name}-shot";
        });
    }
}
