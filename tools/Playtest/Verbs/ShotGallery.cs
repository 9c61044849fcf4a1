namespace Playtest;

/// <summary>Each kind of bullet on its way to a target of the Firing Range, as the shooter sees it.</summary>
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
        var target = bodies.All.First(pair => pair.Key != me).Value;
        game.Me.Place(target.Position + (bodies.Get(me).Position - target.Position).Flat.Normalized * 12, Quaternion.Identity);
        game.WaitSeconds(3);
        game.LookAt(target.CenterPosition);
        foreach (var (name, frames) in Shots)
        {
            var weapon = game.Get<IWeaponInstancesDatabase>().Get(game.Get<IItemsFactory>().Create(new($"Weapon.{name}")).InstanceId);
            var eye = game.Get<IMainCameraProvider>().Get().Owner;
            var muzzle = eye.Position + eye.Rotation * new Vector3(0.16f, -0.12f, 0.8f);
            var line = new Ray(muzzle, target.CenterPosition - muzzle);
            game.Get<IShootingController>().Shoot(me, weapon.TargetInstanceId, line, new Spread(weapon.BulletsInSpread > 1 ? 4 : 0), null);
            for (var frame = 1; frame <= frames[^1]; frame++)
            {
                game.Step();
                if (frames.Contains(frame))
                {
                    game.Shoot($"shot-{name}-{frame:00}");
                }
            }

            game.WaitSeconds(1);
        }
    }

    private sealed record Spread(float Dispersion) : IShootingModifier;
}
