/*
 * Builds lamps and open fires by painting fixed geometry into a site's mesh and hanging lights and
 * particle emitters on it as fixtures. The lamp builders draw only their own post, bracket or
 * cord, then hand the lantern's position and range to one shared helper, which alone decides
 * whether the lamp burns. The fire builders likewise end in one shared fire. Coordinates are local
 * to whatever placement the caller has open on the site, so a builder that opens its own must
 * still hold it when it calls a helper.
 */
namespace Content.Kit;

/// <summary>Lamps and fires. Lamps burn only at night unless they are told to.</summary>
public static class Lamps
{
    /// <summary>
    /// One style shared by the fires, so a change here shows in them all. The first and last colour
    /// stops are transparent, so flames fade in and out instead of popping.
    /// </summary>
    private static readonly ParticleStyle Flames = new()
    {
        Loops = true,
        Rate = 36,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.7f, 1.4f),
        Size = (0.55f, 0.9f),
        Growth = 0.25f,
        Radius = 0.22f,
        Spread = 12,
        Colors = new(
            (0, Color.Hex(0xFFD27A, 0)), (0.15f, Color.Hex(0xFFA63A)), (0.6f, Color.Hex(0xF2551B, 0.8f)), (1, Color.Hex(0xA02008, 0))),
    };

    private static readonly ParticleStyle Smoke = new()
    {
        Material = Material.Puff,
        Loops = true,
        Rate = 2.5f,
        Lifetime = (3, 4.5f),
        Speed = (0.9f, 1.2f),
        Size = (0.4f, 0.6f),
        Growth = 3.5f,
        Spread = 8,
        Acceleration = new(0.25f, 0, 0.08f),
        Colors = new((0, Color.Hex(0x8C8580, 0)), (0.25f, Color.Hex(0x9C9690, 0.35f)), (1, Color.Hex(0xC0BCB8, 0))),
    };

    /// <summary>A street lamp whose arm reaches to the front.</summary>
    public static void LampPost(this Site site, Vector3 at, float facing = 0, float height = 5.5f, bool isLit = false)
    {
        // From here to the end of the method, the lantern included, positions are local to the
        // post, with the arm along +Z.
        using var _ = site.At(at, facing);
        // The shaft ends at height - 0.3 and the arm starts at height - 0.4, so they overlap. Keep
        // height above 1.35, or the shaft's last ring drops below the one at 1.05.
        site.Paint(Surface.Steel, Palette.Iron).SolidColumn(default, 0.14f, height).Mesh
            .Lathe(default, [new(0.17f, 0), new(0.15f, 0.9f), new(0.08f, 1.05f), new(0.06f, height - 0.3f)], 6)
            .Tube(
                [
                    new(0, height - 0.4f, 0), new(0, height + 0.1f, 0.15f), new(0, height + 0.35f, 0.6f), new(0, height + 0.3f, 1.1f),
                    new(0, height + 0.1f, 1.3f),
                ],
                0.05f,
                sides: 4);
        // The shade is 0.3 tall, so it reaches height + 0.15 and swallows the arm's tip at height
        // + 0.1. A 5.5 post gets a range of 12.65.
        Lantern(site, new(0, height - 0.15f, 1.3f), height * 2.3f, isLit);
    }

    /// <summary>A lamp on a bracket, on a face that looks along +Z.</summary>
    public static void WallLamp(this Site site, Vector3 at, float range = 9, bool isLit = false)
    {
        site.Paint(Surface.Steel, Palette.Iron).Mesh
            .Tube([at, at + new Vector3(0, 0.4f, 0.3f), at + new Vector3(0, 0.3f, 0.7f)], 0.035f, sides: 4);
        Lantern(site, at + new Vector3(0, 0.05f, 0.7f), range, isLit);
    }

    /// <summary>
    /// The position is that of the lantern, not of the ceiling, and the cord is built upwards from
    /// it.
    /// </summary>
    public static void HangingLamp(this Site site, Vector3 at, float cord, float range = 8, bool isLit = false)
    {
        // The cord runs one unit further than asked, so its upper end goes past the point where it
        // hangs.
        site.Paint(Surface.Smooth, Palette.Rubber).Mesh.Beam(at, at + Vector3.Up * (cord + 1), 0.025f);
        Lantern(site, at, range, isLit);
    }

    public static void Campfire(this Site site, Vector3 at)
    {
        using var _ = site.At(at);
        site.Paint(Surface.Smooth, Palette.Rubber)
            .Barrier(default, new(1.4f, 2, 1.4f)).Mesh
            .Lathe(default, [new(0.8f, 0), new(0.5f, 0.06f)]);
        // Eleven stones on a ring of radius 0.85 stand about 0.49 apart, so at 0.4 to 0.5 wide
        // they nearly touch.
        for (var i = 0; i < 11; i++)
        {
            site.Stone(Compass.Towards(i * 360 / 11f) * 0.85f, site.Dice.Range(0.4f, 0.5f));
        }

        // Each log's head is turned 40 degrees on from its foot, so the heads lean past one
        // another near the middle.
        for (var i = 0; i < 6; i++)
        {
            site.Mesh.Paint(Surface.Timber, Palette.Tar)
                .Cylinder(Compass.Towards(i * 60) * 0.55f, Compass.Towards(i * 60 + 40) * 0.08f + Vector3.Up * 0.6f, 0.08f, 0.05f, 5);
        }

        // The hook ends at 1.3, just inside the pot, whose rim is at 1.33.
        site.Mesh.Paint(Surface.Smooth, Palette.Iron)
            .BothSides(() => site.Mesh.Beam(new(1, 0, 0), new(0.85f, 1.75f, 0), 0.04f))
            .Beam(new(-1, 1.68f, 0), new(1, 1.68f, 0), 0.035f)
            .Beam(new(0, 1.68f, 0), new(0, 1.3f, 0), 0.02f)
            .Lathe(Vector3.Up, [new(0.12f, 0), new(0.23f, 0.1f), new(0.23f, 0.24f), new(0.17f, 0.33f)], 8);
        site.Fire(Vector3.Up * 0.1f);
    }

    /// <summary>An oil drum with a fire in it.</summary>
    public static void Brazier(this Site site, Vector3 at)
    {
        site.Drum(at, Palette.Rust.Shade(0.8f));
        site.Fire(at + Vector3.Up * 0.88f);
    }

    public static void Fire(this Site site, Vector3 at)
    {
        site.Mesh.Paint(Surface.Glowing, Palette.Orange).Lathe(at, [new(0.28f, 0), new(0.16f, 0.12f), new(0, 0.2f)], 6, smooth: false);
        site.Light(at + Vector3.Up * 0.8f, Color.Hex(0xFF9A48), range: 7, flicker: 0.3f);
        site.Fixture("Fire", at + Vector3.Up * 0.15f, fire =>
        {
            // Forward now points up, so the smoke's forward offset of 0.7 lifts it above the
            // flames.
            fire.LocalRotation = Quaternion.Look(Vector3.Up);
            fire.Add(new ParticleEmitter(Flames));
            fire.Child("Smoke", Vector3.Forward * 0.7f).Add(new ParticleEmitter(Smoke));
        });
    }

    public static void Light(this Site site, Vector3 at, Color color, float range, float intensity = 1, float flicker = 0) =>
        site.Fixture(
            "Light", at, owner => owner.Add(new PointLight { Color = color, Range = range, Intensity = intensity, Flicker = flicker }));

    /// <summary>The glare round a lamp: one glowing particle that never dies.</summary>
    public static void Halo(this Site site, Vector3 at, float size, Color color)
    {
        // Equal ends in the size range and equal colour stops keep the glare from changing while
        // it lives.
        var style = new ParticleStyle { Burst = 1, Lifetime = (1e7f, 1e7f), Size = (size, size), Colors = new((0, color), (1, color)) };
        site.Fixture("Halo", at, owner => owner.Add(new ParticleEmitter(style)));
    }

    private static void Lantern(Site site, Vector3 at, float range, bool isLit)
    {
        // Passing false does not keep a lamp dark at night; it only leaves the choice to the site.
        isLit |= site.IsNight;
        site.Mesh.Paint(Surface.Steel, Palette.Green.Shade(0.6f)).Lathe(at, [new(0.34f, 0), new(0.12f, 0.17f), new(0.07f, 0.3f)], 8);
        site.Mesh.Paint(isLit ? Surface.Glowing : Surface.Smooth, isLit ? Palette.Lamplight : Palette.Chalk).Sphere(at, 0.14f, 6);
        if (isLit)
        {
            site.Light(at + Vector3.Down * 0.35f, Palette.Lamplight, range, site.IsNight ? 1.1f : 0.8f);
            site.Halo(at + Vector3.Down * 0.12f, site.IsNight ? 1.7f : 0.9f, Palette.Lamplight.WithAlpha(0.7f));
        }
    }
}
