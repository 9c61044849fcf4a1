/*
 * Shapes the energy gun in centimetres and gives its eye, hand and muzzle points in metres. Frame
 * draws the housing, the glowing core and the sight in one chain, then winds the coils round the
 * core in a loop. Load and Action draw the cell and the latch apart from it, since Gun passes the
 * three to HeldShape as separate parts. Ejector is not overridden, so it stays null.
 */
using Content.Characters;
using Content.Kit;
using Core.Inventory.Weapons;
using static Content.Weapons.Finish;

namespace Content.Weapons;

/// <summary>The Squall: white housing, copper coils round a live core, and two prongs for a muzzle.</summary>
internal sealed class EnergyGun() : Gun("EnergyGun", HoldType.MachineGun, EWeaponAmmunition.Energy)
{
    private const float SightLine = 16.6f;
    /// <summary>
    /// One colour for core, cell, lamps and reticle, so they change together.
    /// </summary>
    private const uint Arc = 0x62E6FF;

    private static readonly Finish Housing = Painted(Color.Hex(0xB4BBBE));
    private static readonly Finish Trim = Painted(Palette.Blue);

    public override Vector3 Eye => new Vector3(0, SightLine, -27) * Bench.Centimetre;
    /// <summary>
    /// The black body ends at -9, so the cut lies just behind it, 0.172 m before the eye.
    /// </summary>
    public override float AimedCut => CutBehind(-9.8f);
    public override Vector3 Muzzle => new(0, 0.088f, 0.57f);
    public override Placement Hip => new(0.17f, -0.2f, 0.3f, yaw: -5, roll: -2);
    public override float Kick => 0.75f;
    public override HandPose Support => Under(0.04f, 0.28f);
    public override Placement LoadGrip => new(0, -0.035f, 0.14f, pitch: -12, yaw: 35);
    public override (Placement, float) Cocking => (new(-0.058f, 0.085f, 0.16f, pitch: -25, yaw: 30, roll: -15), 0.05f);

    protected override void Frame(Bench b)
    {
        // Details show because each is a little wider than what it lies on: housing 6.6, trim and
        // hollows 6.7, glowing bars 6.76. Keep that order when changing a width, or the inner one
        // disappears. The core rod has no In of its own and takes the glow of the notches before
        // it.
        b.PistolGrip(Black, Trim)
            .In(Black).Slab(5.2f, (-4, 4.8f), (9, 4.8f), (9.6f, 2.2f), (18.6f, 2.2f), (20, 4), (20, 9), (-9, 9))
            .In(Housing).Slab(6.6f, (-8, 7), (5, 7), (7, 5.4f), (21, 5.4f), (22.5f, 7), (22.5f, 11.4f), (20, 12.8f),
                (-3, 12.8f), (-8, 10.6f))
            .In(Trim).Slab(6.7f, (-4.6f, 10.6f), (21, 10.6f), (19.4f, 11.8f), (-2.2f, 11.8f))
            .In(Hollow).Block(6.7f, (-3.4f, 7), (8.1f, 9.8f)).Block(6.7f, (11, 19), (8, 8.6f)).Block(3.4f, (9.4f, 19), (12.7f, 12.86f))
            .In(Glowing(Arc)).Row(6, 6.76f, (-2.8f, 6.4f), (8.5f, 9.4f), fill: 0.7f).Row(5, 2.6f, (10, 18.4f), (12.8f, 12.92f), fill: 0.4f)
            .In(Black).Slab(4.4f, (-8.2f, 10.7f), (-3.05f, 13), (1, 13), (1, 10.7f))
            .In(Glowing(Arc)).Slab(2.6f, (-5.4f, 12), (-4.8f, 12.3f), (-4.8f, 11)).Slab(2.6f, (-4.2f, 12.55f), (-3.6f, 12.82f), (-3.6f, 11))
            .Rod(1.5f, (22, 47), 8.8f)
            .In(Steel).Pin(6.8f, 9, 6.8f).Pin(6.8f, 20.4f, 6.8f).Pin(6.8f, -6, 8.6f)
            .In(Rubber).Slab(4.6f, (20, 2.6f), (35, 2.2f), (38, 4), (45, 4.4f), (45, 5.4f), (20, 5.4f))
            .In(Black).Row(6, 4.76f, (23, 34), (3, 4.7f), fill: 0.35f).Block(1.4f, (22, 45), (12, 12.7f))
            .In(Housing).Turned(8.8f, (43, 2.6f), (44, 3.9f), (47, 3.9f), (48.5f, 2.4f))
            .In(Trim).Rod(4, (45, 46), 8.8f)
            .In(Steel).Slab(1.8f, (47, 12.2f), (53, 12.2f), (58, 10.2f), (47, 10.6f))
            .Slab(1.8f, (47, 5.4f), (53, 5.4f), (58, 7.4f), (47, 7))
            .In(Glowing(Arc)).Turned(8.8f, (48.5f, 1.3f), (52, 0.2f))
            .In(Housing).Slab(4.6f, (-9, 10), (-25, 10), (-25, -1), (-21, -1), (-17, 4.8f), (-9, 4.8f))
            .In(Trim).Block(4.7f, (-22, -11), (7.4f, 8.6f)).In(Rubber).Block(4.9f, (-26.8f, -25), (-1.4f, 10.3f))
            .BothSides(() => b.In(Painted(Palette.Amber)).Wire(0.42f, 3.5f, (18, 6.2f), (24, 5.2f), (33, 5), (41, 5.6f), (44.5f, 7.4f)))
            .In(Black).Block(3, (1, 7.5f), (12.8f, 14.6f)).Hoop(2.3f, 0.28f, (5.4f, 6.8f), SightLine, sides: 6)
            .Reticle(2, 6, SightLine, Arc)
            .BothSides(() => b.Block(0.5f, (5.9f, 5.95f), (SightLine - 0.03f, SightLine + 0.03f), x: 0.75f));
        // Gives five coils, at 24, 27.8, 31.6, 35.4 and 39.2; the next would start at 43, where
        // the muzzle housing begins. Each is 2 long, which leaves 1.8 of bare core between them.
        for (var z = 24f; z < 42; z += 3.8f)
        {
            b.In(Copper).Turned(8.8f, (z, 2.2f), (z + 0.4f, 3.1f), (z + 1.6f, 3.1f), (z + 2, 2.2f));
        }
    }

    protected override void Load(Bench b)
    {
        // The bottom middle of the cell. The glowing cylinder runs from -7 up to 2, and the upper
        // cap ends at 4, inside the body, whose underside is at 2.2 there.
        var foot = new Vector3(0, -7, 14);
        b.In(Glowing(Arc)).Maker.Cylinder(foot, foot + Vector3.Up * 9, 1.9f);
        // Calls after Maker chain on the maker and not on the bench, so each new finish starts
        // again from b.
        b.In(Steel).Maker.Cylinder(foot + Vector3.Down, foot + Vector3.Up, 2.6f)
            .Cylinder(foot + Vector3.Up * 7.6f, foot + Vector3.Up * 11, 2.4f);
        b.In(Black).Row(2, 1.2f, (11.6f, 16.4f), (-6, 1), fill: 0.18f).Block(4.6f, (13.5f, 14.5f), (-6, 1));
    }

    /// <summary>
    /// Cocking's travel of 5 cm takes the latch from 16.8 back to 11.8, inside the slot cut from 11
    /// to 19.
    /// </summary>
    protected override void Action(Bench b) => b.In(Painted(Palette.Amber)).Block(2, (16.8f, 18.6f), (7.5f, 9.1f), x: -4.2f);
}
