/*
 * Builds what a shot throws out at the gun: MuzzleFlash stacks a flare with its light, a jet,
 * sparks, and smoke or an energy ring, while Casings throws one spent case. Both hang their
 * emitters on an object given by the caller, directly or through the Muzzle and Casing templates.
 * The emitters are made by Waiting, which turns off their start on enable, so whoever owns the
 * object has to play them. The ammunition decides sizes, counts, colours and the case mesh.
 */
using Core.Inventory.Weapons;

namespace Content.Effects;

/// <summary>What leaves a gun with its bullet. Each recipe throws along the +Z of the point it is put on, and waits to be played.</summary>
public static class ShotEffects
{
    /// <summary>
    /// Stands above the three case meshes, because static initialisers run in order and Shape calls
    /// its callback at once.
    /// </summary>
    private static readonly Color Brass = Color.Hex(0xE2B04A);
    private static readonly Material CaseMetal = new() { Gloss = 0.6f, Emission = 0.25f };

    /// <summary>
    /// Drawn at the size it is seen, unlike the chips of Particles, because Casings uses its scale,
    /// 1 by default, as the particle size.
    /// </summary>
    private static readonly Mesh PistolCase =
        Particles.Shape(m => m.Paint(Brass).Cylinder(new(0, 0, -0.011f), new(0, 0, 0.011f), 0.0055f, sides: 6));

    private static readonly Mesh RifleCase = Particles.Shape(m => m.Paint(Brass)
        .Cylinder(new(0, 0, -0.02f), new(0, 0, 0.01f), 0.006f, sides: 6)
        .Cylinder(new(0, 0, 0.01f), new(0, 0, 0.022f), 0.006f, 0.0035f, sides: 6));

    /// <summary>
    /// Paint holds for the cylinders that follow it: brass for the base, then red for the rest.
    /// </summary>
    private static readonly Mesh Shell = Particles.Shape(m => m.Paint(Brass)
        .Cylinder(new(0, 0, -0.028f), new(0, 0, -0.014f), 0.0105f, sides: 7)
        .Paint(Color.Hex(0xC2332B))
        .Cylinder(new(0, 0, -0.014f), new(0, 0, 0.028f), 0.01f, sides: 7));

    /// <summary>For guns that are seen from outside, so larger than those of the first person.</summary>
    public static IEnumerable<Template> Templates =>
    [
        .. Enum.GetValues<EWeaponAmmunition>().Select(ammo => new Template($"Muzzle.{ammo}", root => MuzzleFlash(root, ammo, scale: 1.25f))),
        .. Enum.GetValues<EWeaponAmmunition>()
            .Where(ammo => CaseOf(ammo) is not null)
            .Select(ammo => new Template($"Casing.{ammo}", root => Casings(root, ammo, scale: 1))),
    ];

    public static void MuzzleFlash(SceneObject muzzle, EWeaponAmmunition ammo, float scale = 1)
    {
        // The switch binds tighter than the product, so scale applies to whichever value is
        // picked: Fraction at 1.25 gives 0.475. Ammunition not named here gets 0.27.
        var size = scale * ammo switch
        {
            EWeaponAmmunition.Light => 0.2f,
            EWeaponAmmunition.Fraction => 0.38f,
            EWeaponAmmunition.Rocket => 0.5f,
            _ => 0.27f,
        };
        var isEnergy = ammo == EWeaponAmmunition.Energy;
        var isHeavy = ammo is EWeaponAmmunition.Fraction or EWeaponAmmunition.Rocket;
        var flame = isEnergy ? Flame.Energy : Flame.Powder;
        // Parent of the other layers, so offsets add up: the jet starts 0.15 + 0.55 = 0.7 of size
        // ahead of the muzzle.
        var root = muzzle.Child("Muzzle Flash", Vector3.Forward * size * 0.15f);
        // Follows the muzzle, or the flare would hang in the air behind a moving gun. The emitter
        // is kept because the light is attached to it.
        var flare = Waiting(root, Particles.Flash(size * 1.25f, flame) with { FollowsEmitter = true });
        FlashLight.Add(flare, flame.Color, intensity: 0.9f, range: 4);
        Waiting(root.Child("Jet", Vector3.Forward * size * 0.55f), Jet(size, flame));
        Waiting(root.Child("Sparks"), Particles.Sparks(isHeavy ? 10 : 2, flame) with
        {
            Lifetime = (0.07f, 0.18f),
            Speed = (6, 13),
            Size = (0.006f * scale, 0.011f * scale),
            Stretch = 0.012f,
            Spread = 20,
        });
        Waiting(root.Child("Smoke"), isEnergy ? Pulse(size) : Smoke(size, isHeavy ? 5 : 2, alpha: isHeavy ? 0.25f : 0.12f));
    }

    /// <summary>Adds nothing for ammunition that has no case.</summary>
    public static void Casings(SceneObject ejector, EWeaponAmmunition ammo, float scale = 1)
    {
        if (CaseOf(ammo) is { } mesh)
        {
            Waiting(ejector.Child("Casings"), Particles.Debris(1, mesh, Color.White) with
            {
                Material = CaseMetal,
                Lifetime = (0.7f, 0.7f),
                Speed = (1.4f, 2.1f),
                Size = (scale, scale),
                Growth = 1,
                Spread = 12,
                Acceleration = Physics.Gravity * 0.7f,
            });
        }
    }

    /// <summary>
    /// Null means no case: Casings then adds nothing and Templates leaves out the Casing template,
    /// so new ammunition has neither until it is listed here.
    /// </summary>
    private static Mesh? CaseOf(EWeaponAmmunition ammo) => ammo switch
    {
        EWeaponAmmunition.Light => PistolCase,
        EWeaponAmmunition.Heavy => RifleCase,
        EWeaponAmmunition.Fraction => Shell,
        _ => null,
    };

    /// <summary>
    /// Speed grows with size, so the jet keeps its proportions: 3 to 6 sizes a second over 0.03 to
    /// 0.045 seconds covers 0.09 to 0.27 of size.
    /// </summary>
    private static ParticleStyle Jet(float size, Flame flame) => new()
    {
        Material = flame.Tongue,
        Facing = ParticleFacing.Velocity,
        FollowsEmitter = true,
        Burst = 3,
        Lifetime = (0.03f, 0.045f),
        Speed = (size * 3, size * 6),
        Stretch = 0.25f,
        Size = (size * 0.25f, size * 0.38f),
        Spread = 12,
    };

    // It thickens only once the flash is over, so that it never dims that.
    private static ParticleStyle Smoke(float size, int count, float alpha) => Particles.Dust(count, EffectColors.Smoke, alpha) with
    {
        Size = (size * 0.3f, size * 0.5f),
        Speed = (1, 3),
        Spread = 12,
        Acceleration = Vector3.Up * 1.5f,
        Colors = new(
            (0.07f, EffectColors.Smoke.WithAlpha(0)),
            (0.2f, EffectColors.Smoke.WithAlpha(alpha)),
            (1, EffectColors.Smoke.WithAlpha(0))),
    };

    /// <summary>
    /// Moves at 2 for 0.12 seconds, so the ring travels 0.24 forward whatever its size; with no
    /// spread it goes straight along the barrel.
    /// </summary>
    private static ParticleStyle Pulse(float size) => new()
    {
        Material = Sprites.Ring,
        Facing = ParticleFacing.Emitter,
        FollowsEmitter = true,
        Burst = 1,
        Lifetime = (0.12f, 0.12f),
        Speed = (2, 2),
        Spread = 0,
        Size = (size * 0.35f, size * 0.35f),
        Growth = 3,
        Colors = Flame.Energy.Cooling,
    };

    private static ParticleEmitter Waiting(SceneObject owner, ParticleStyle style) =>
        owner.Add(new ParticleEmitter(style) { PlaysOnEnable = false });
}
