/*
 * Supplies the colours and clothes of one outfit, laid over the common body. The Look given to the
 * base constructor also colours the canopy and the arms, while the private colours go only to
 * Dress and Pack. The base class runs Dress twice when the meshes are first asked for, once for
 * the near figure and once for the distant one, so its result should depend only on the Figure and
 * the Look.
 */
namespace Content.Characters;

/// <summary>A walker off the moor: wool cap, scarf, and a pack with a bedroll across it.</summary>
internal sealed class Survivor() : Skin("Survivor", new()
{
    Flesh = Color.Hex(0xE2A882),
    Top = Color.Hex(0xB0482E),
    Trousers = Color.Hex(0x46566B),
    Boots = Color.Hex(0x70482A),
    Gloves = Color.Hex(0x4A443D),
    Cuffs = Color.Hex(0x8E3822),
    Accent = Color.Hex(0xE2622F),
    HasBareFingers = true,
})
{
    private static readonly Color Olive = Color.Hex(0x626B43);
    private static readonly Color Khaki = Color.Hex(0xA8955F);
    private static readonly Color Wool = Color.Hex(0x2F6470);
    private static readonly Color Brown = Color.Hex(0x4E3322);

    protected override void Dress(Figure f)
    {
        f.Head(Brown, eyes: Color.Hex(0x2C3A44));
        f.Hair(Brown);
        f.Beard(Color.Hex(0x6E4A31), length: 0.005f);
        f.Form(Wool, 0, 12, 0.25f,
            (1.76f, 0.116f, 0.126f), (1.82f, 0.102f, 0.112f, -0.01f), (1.865f, 0.06f, 0.07f, -0.028f), (1.875f, 0.02f, 0.02f, -0.035f));
        // Heights in this scope count from the tilted frame at 1.752, so the brim runs from about
        // 1.72 to 1.78. At 0.123 against the cap's 0.116 it stays outside the wool. The scope must
        // end before the parts below, which are given in body coordinates.
        using (f.At(new(0, 1.752f, 0), pitch: -9))
        {
            f.Form(Wool.Shade(0.78f), 0, 12, 0.35f, (-0.03f, 0.123f, 0.134f), (0.032f, 0.123f, 0.134f));
        }

        f.On(Region.Chest).Form(Stuff.Canvas, 0, 8, 0.2f,
            (1.455f, 0.08f, 0.09f, 0.045f), (1.5f, 0.118f, 0.122f, 0.006f), (1.555f, 0.092f, 0.09f, -0.012f));
        f.Block(Stuff.Canvas.Shade(0.9f), new(-0.035f, 1.41f, 0.152f), new(0.065f, 0.14f, 0.025f), turn: new(-10, 0, -10));
        f.Vest(Olive);
        f.Belt(Stuff.Leather, Stuff.Brass);
        f.Pouch(Khaki, new(0.19f, 0.96f, -0.03f), new(0.1f, 0.12f, 0.06f), yaw: 100);
        f.Pair(() =>
        {
            f.On(Region.Trunk).Pouch(Khaki, new(0.075f, 1.17f, 0.155f), new(0.1f, 0.125f, 0.055f), yaw: 8);
            f.ShoulderStrap(Stuff.Webbing);
            f.KneePad(Stuff.Webbing);
            f.BootTop(Stuff.Canvas);
        });
        f.Left(() => f.On(Region.Leg).Pouch(Look.Trousers.Shade(0.85f), new(0.2f, 0.72f, 0), new(0.12f, 0.14f, 0.04f), yaw: 90));
        Pack(f);
    }

    private static void Pack(Figure f)
    {
        f.On(Region.Chest).Block(Khaki, new(0, 1.27f, -0.235f), new(0.33f, 0.42f, 0.2f), bevel: 0.04f, taper: 0.92f);
        f.Pouch(Olive, new(0, 1.21f, -0.345f), new(0.21f, 0.19f, 0.06f), yaw: 180);
        f.Rod(Wool.Shade(1.25f), new(-0.26f, 1.54f, -0.25f), new(0.26f, 1.54f, -0.25f), 0.078f);
        // The straps share the bedroll's axis but are 0.084 thick against its 0.078, so they stand
        // proud of it instead of being buried.
        f.Pair(() => f.Rod(Stuff.Leather, new(0.11f, 1.54f, -0.25f), new(0.145f, 1.54f, -0.25f), 0.084f));
        f.Rod(Stuff.Steel, new(0.195f, 1.1f, -0.24f), new(0.195f, 1.28f, -0.24f), 0.04f, sides: 6);
    }
}
