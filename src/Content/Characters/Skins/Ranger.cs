/*
 * Dresses a slim figure from the head down: hood and scarf, waistcoat and belt, short coat tails,
 * boots and sleeves, then mantle, cloak and quiver. What moves together shares a region, so the
 * mantle is split between chest and arms, and the plait lies on the chest while the hood turns
 * with the head. Parts drawn here directly use final sizes that suit the girth of 0.88; the pieces
 * from Gear scale themselves. The quiver's frame stays open to the end, so it comes last.
 */
namespace Content.Characters;

/// <summary>A tracker of the heather: peaked hood, mantle and cloak, a red plait and a quiver.</summary>
internal sealed class Ranger() : Skin("Ranger", new()
{
    Flesh = Color.Hex(0xF0C0A0),
    Top = Color.Hex(0xB5A37A),
    Trousers = Color.Hex(0x4D4A3C),
    Boots = Color.Hex(0x5E3A24),
    Gloves = Color.Hex(0x7A4A2A),
    Cuffs = Color.Hex(0x41683F),
    Accent = Color.Hex(0x56A050),
    Girth = 0.88f,
    HasBareFingers = true,
})
{
    private static readonly Color Moss = Color.Hex(0x41683F);
    private static readonly Color Heather = Color.Hex(0x6B4670);
    private static readonly Color Copper = Color.Hex(0xC2562A);

    protected override void Dress(Figure f)
    {
        Hood(f);
        f.Vest(Stuff.Leather, bottom: 1.03f);
        f.Belt(Stuff.Webbing, Stuff.Brass, over: 0.006f);
        // Pouch sets no region, so it and the clasps below use the trunk that Belt left set.
        f.Pouch(Stuff.Leather, new(-0.125f, 0.96f, 0.11f), new(0.085f, 0.1f, 0.05f), yaw: -35);
        foreach (var y in new[] { 1.1f, 1.17f, 1.24f })
        {
            // The clasps move forward with the waistcoat as it swells: 0.118 at height 1.1, 0.125
            // at 1.17 and 0.132 at 1.24.
            f.Block(Stuff.Brass, new(0, y, 0.118f + (y - 1.1f) * 0.1f), new(0.06f, 0.014f, 0.014f));
        }

        f.CoatTails(Moss.Shade(0.8f), Stuff.Leather, bottom: 0.79f);
        f.Pair(() =>
        {
            // The shaft starts at 0.27, below the boot's upper edge at 0.29, and the band on the
            // next line runs from 0.41 to 0.46 and covers its top edge at 0.43.
            f.On(Region.Leg).Form(Look.Boots, 0.099f, 8, 0.2f, (0.27f, 0.062f, 0.067f), (0.33f, 0.072f, 0.079f), (0.43f, 0.071f, 0.078f));
            f.BootTop(Look.Boots.Shade(1.35f), y: 0.41f);
            f.On(Region.Arm).Form(Stuff.Leather, Anatomy.ArmX, 8, 0, (0.95f, 0.049f, 0.052f), (1.08f, 0.061f, 0.064f));
            // These caps are still in the arm region, so the mantle's sides lift with the arms
            // while its middle stays on the chest.
            f.Form(Moss, Anatomy.ArmX, 8, 0,
                (1.32f, 0.088f, 0.098f), (1.42f, 0.084f, 0.094f), (1.47f, 0.06f, 0.07f), (1.49f, 0.02f, 0.03f));
        });

        f.On(Region.Chest).Form(Moss, 0, 12, 0.15f,
            (1.33f, 0.215f, 0.165f), (1.45f, 0.245f, 0.145f), (1.51f, 0.19f, 0.115f, -0.008f), (1.56f, 0.09f, 0.085f, -0.01f));
        f.Ball(Stuff.Brass, new(0, 1.455f, 0.142f), new(0.026f, 0.026f, 0.014f), sides: 6);
        // The cloak is a thin sheet behind the back. Its lowest slice is 0.05 wide and the next
        // 0.235, which draws the hem to a point.
        f.On(Region.Trunk).Form(Moss.Shade(0.85f), 0, 8, 0.4f,
            (0.74f, 0.05f, 0.01f, -0.118f), (0.82f, 0.235f, 0.016f, -0.122f), (1.1f, 0.22f, 0.026f, -0.134f), (1.38f, 0.2f, 0.04f, -0.115f));

        using var slung = f.At(new(0.03f, 1.3f, -0.215f), pitch: 6, roll: -26);
        f.On(Region.Chest).Rod(Stuff.Leather, new(0, -0.24f, 0), new(0, 0.26f, 0), 0.045f, 0.058f);
        f.Rod(Stuff.Canvas, new(0, 0.22f, 0), new(0, 0.27f, 0), 0.064f);
        foreach (var x in new[] { -0.03f, 0, 0.03f })
        {
            // One number sets each arrow's place and twist. For 0.03 it moves 0.039 sideways and
            // 0.03 up, turns 45 degrees and leans 6 the other way; for 0 it stands straight and
            // takes the pale colour.
            f.Block(x == 0 ? Stuff.Canvas : Heather, new(x * 1.3f, 0.36f + x, -x / 2),
                new(0.012f, 0.2f, 0.04f), turn: new(0, x * 1500, -x * 200));
        }
    }

    private static void Hood(Figure f)
    {
        f.Head(Copper.Shade(0.75f), eyes: Color.Hex(0x2E5B3C));
        // The scarf is drawn over the finished face and lies in front of the mouth.
        f.Form(Heather, 0, 12, 0.3f, (1.49f, 0.03f, 0.03f, 0.1f), (1.555f, 0.092f, 0.1f, 0.024f),
            (1.61f, 0.108f, 0.118f, 0.012f), (1.65f, 0.108f, 0.124f, 0.012f));
        // At 1.62 the hood's front edge lies at 0.085, behind the eyes, so the face stays open.
        // The last slice shrinks to almost nothing at -0.23, which makes the peak point backwards.
        f.Form(Moss, 0, 12, 0.2f,
            (1.52f, 0.11f, 0.1f, -0.04f), (1.62f, 0.142f, 0.13f, -0.045f),
                (1.73f, 0.14f, 0.135f, -0.042f), (1.785f, 0.122f, 0.16f, -0.022f),
            (1.85f, 0.072f, 0.12f, -0.06f), (1.9f, 0.012f, 0.015f, -0.23f));
        f.Cord(Moss.Shade(1.25f), 0.024f,
            new(-0.07f, 1.53f, 0.06f), new(-0.122f, 1.63f, 0.085f), new(-0.112f, 1.74f, 0.11f), new(0, 1.795f, 0.155f),
            new(0.112f, 1.74f, 0.11f), new(0.122f, 1.63f, 0.085f), new(0.07f, 1.53f, 0.06f));
        f.Block(Copper, new(-0.02f, 1.748f, 0.108f), new(0.15f, 0.04f, 0.035f), turn: new(0, 0, 12));
        // The plait leaves the region on the chest, so whatever follows Hood has to name its own.
        f.On(Region.Chest).Cord(Copper, 0.024f, new(-0.08f, 1.57f, 0.06f),
            new(-0.11f, 1.48f, 0.135f), new(-0.11f, 1.36f, 0.175f), new(-0.1f, 1.27f, 0.16f));
    }
}
