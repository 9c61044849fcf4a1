/*
 * Lays pooled effects out on slabs high above the Camp and takes three pictures of them, then
 * moves the same scenario to the firing range for ShotGallery. Blasts, Impacts and Muzzles each
 * give Stagger their ages and a way to start one column, and shoot as soon as it returns. They
 * need the slabs that Write puts up between them, so their order matters.
 */
using Content.Kit;
using Core.Assets;
using Core.Explosions;
using Core.Inventory.Weapons;
using Core.Weapons.BulletEffects;

namespace Playtest;

/// <summary>Every effect of shooting as a strip: the same effect side by side, each copy older than the one on its left.</summary>
public sealed class EffectGallery(Scenario game)
{
    private static readonly Vector3 Origin = new(0, 400, 0);

    private readonly IPool _pool = game.Get<IPool>();

    public static void Write(string folder)
    {
        using var game = Scenario.In(EScene.Camp, new() { HasWindow = true, ShotsFolder = folder, Size = new(1920, 1080) });
        var gallery = new EffectGallery(game);

        // The Camp's HUD would lie over the sheets.
        var hud = Scenes.Current.FindAll<Canvas>().Select(canvas => canvas.Owner).Where(owner => owner.IsActive).ToList();
        // The list holds only owners that were active, so restoring it later does not switch on a
        // canvas that was already off.
        hud.ForEach(owner => owner.IsActive = false);
        // Centred half a unit down and one unit thick, the floor has its top at the origin's
        // height, where the blasts stand.
        Slab(new(0, -0.5f, 0), new(120, 1, 60), Color.Hex(0x77836A));
        gallery.Blasts();
        // The wall goes up after the blasts because it fills z 0 to 1 and would hide their row at
        // z 5 from the camera at z -22.
        Slab(new(0, 4, 0.5f), new(30, 8, 1), Color.Hex(0x8C8A86));
        gallery.Impacts();
        gallery.Muzzles();
        hud.ForEach(owner => owner.IsActive = true);
        game.SwitchTo(EScene.FiringRange);
        ShotGallery.Write(game);
    }

    private static void Slab(Vector3 centre, Vector3 size, Color color)
    {
        var slab = new SceneObject("Slab") { Position = Origin + centre };
        slab.Add(new BoxCollider { Size = size });
        Model.Make(m => m.Paint(color).Box(Vector3.Zero, size)).AttachTo(slab);
    }

    private void Blasts()
    {
        int[] ages = [0, 3, 8, 16, 40, 120];
        Stagger(ages, column =>
        {
            // Three columns to a row, the second row nearer the camera and shifted by 4: column 0
            // lands at x -11, z 5, and column 4 at x 2, z -6.
            var place = Origin + new Vector3((column % 3 - 1) * 9 + column / 3 * 4 - 2, 0, column / 3 * -11 + 5);
            _pool.Spawn(Content.Effects.Blasts.Of(new("Explosive.Rocket"))).Get<ExplosionEffectBehaviour>().Show(place, _pool.Despawn);
        });
        game.ShootFrom("effects-blast", Origin + new Vector3(0, 15, -22), Origin, fieldOfView: 42);
    }

    private void Impacts()
    {
        (string Burst, string? Mark)[] rows =
        [
            ("Impact.Stone", "Mark.Stone"), ("Impact.Metal", "Mark.Metal"), ("Impact.Wood", "Mark.Wood"), ("Impact.Earth", "Mark.Earth"),
            ("Impact.Energy", "Mark.Burn"), ("Hit.Body", null), ("Hit.Fatal", "Mark.Splash"),
        ];
        Stagger([0, 1, 2, 3, 5, 7, 10, 14, 30], column =>
        {
            for (var row = 0; row < rows.Length; row++)
            {
                // OfType drops a null mark, so "Hit.Body" shows its burst alone.
                foreach (var name in new[] { rows[row].Burst, rows[row].Mark }.OfType<string>())
                {
                    var place = Origin + new Vector3(column - 4, 6.1f - row * 0.7f, 0);
                    _pool.Spawn(name).Get<ContactEffectBehaviour>().Show(place, Vector3.Back, _pool.Despawn);
                }
            }
        });
        game.ShootFrom("effects-impacts", Origin + new Vector3(3, 4, -9), Origin + new Vector3(0.3f, 4, 0), fieldOfView: 33);
        // The muzzles are shot before the same wall, so ten seconds of game time pass first.
        game.WaitSeconds(10);
    }

    private void Muzzles()
    {
        Stagger([0, 1, 2, 4, 8], column =>
        {
            foreach (var ammo in Enum.GetValues<EWeaponAmmunition>())
            {
                var effects = game.Get<IBulletEffectsSelector>().SelectWith(ammo);
                // The ammunition's numeric value picks the row, 0.9 lower for each step, one unit
                // in front of the wall.
                var place = Origin + new Vector3(column * 1.7f - 4, 5.8f - (int)ammo * 0.9f, -1);
                Play(effects.MuzzleFlashEffect, place, Vector3.Right);
                if (effects.CaseEjectionEffect.Length > 0)
                {
                    Play(effects.CaseEjectionEffect, place + Vector3.Left * 0.4f, Vector3.Up);
                }
            }
        });
        game.ShootFrom("effects-muzzles", Origin + new Vector3(0, 4, -10), Origin + Vector3.Up * 4, fieldOfView: 32);
    }

    private void Play(string template, Vector3 place, Vector3 direction)
    {
        var effect = _pool.Spawn(template);
        effect.SetPose(place, Quaternion.Look(direction));
        effect.GetInChildren<ParticleEmitter>().Play();
    }

    /// <summary>Starts each column so many frames before the picture.</summary>
    private void Stagger(int[] ages, Action<int> start)
    {
        // The oldest column starts first, so ages must ascend; a negative difference would step no
        // frames and spoil the spacing.
        for (var column = ages.Length - 1; column >= 0; column--)
        {
            start(column);
            // For ages 0, 1, 2, 4, 8 the steps are 4, 2, 1, 1 and 1. The last one gives even the
            // youngest copy a frame, so each is one frame older in the picture than its listed
            // age.
            game.Step(column == 0 ? 1 : ages[column] - ages[column - 1]);
        }
    }
}
