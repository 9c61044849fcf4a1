/*
 * Dresses a broad figure with rolled sleeves, adding head, hat, waistcoat, belt kit, a coil on the
 * back and a tool at the hip. Gear's pieces scale with the girth of 1.22, and so does what stands
 * in the Fitted block; the pouch, the coil and the tool are placed by hand for this girth and must
 * move if it changes. Order matters, because several shapes use the region that the call before
 * them left set.
 */
namespace Content.Characters;

/// <summary>A crane hand, broad as a door: hard hat, ear defenders, bright waistcoat and a coil of rope.</summary>
internal sealed class Docker() : Skin("Docker", new()
{
    Flesh = Color.Hex(0x9A6444),
    Top = Color.Hex(0x39424F),
    Trousers = Color.Hex(0x34507A),
    Boots = Color.Hex(0xA8783C),
    Gloves = Color.Hex(0xC29A4A),
    Cuffs = Color.Hex(0x566274),
    Accent = Color.Hex(0xF0701A),
    Girth = 1.22f,
    HasRolledSleeves = true,
})
{
    private static readonly Color Hat = Color.Hex(0xF1EEE4);
    private static readonly Color Tape = Color.Hex(0xE4EBEE);
    private static readonly Color Black = Color.Hex(0x241C19);

    protected override void Dress(Figure f)
    {
        f.Head(Black, eyes: Black);
        f.Hair(Black);
        f.Beard(Color.Hex(0x302420), length: 0.035f);
        HardHat(f);

        f.Vest(Look.Accent, bottom: 1.04f);
        using (f.Fitted())
        {
            // Vest has left the region on the trunk. The tape is about 0.004 wider than the
            // waistcoat at the same height and just as square, so it lies evenly on top.
            f.Form(Tape, 0, 12, 0.4f, (1.15f, 0.19f, 0.147f), (1.205f, 0.196f, 0.152f));
            f.Block(Look.Top, new(0, 1.3f, 0.146f), new(0.022f, 0.17f, 0.016f));
            // The chest slopes back above 1.35, so this upper piece is tilted to follow it.
            f.On(Region.Chest).Block(Look.Top, new(0, 1.43f, 0.128f), new(0.022f, 0.12f, 0.016f), turn: new(-17, 0, 0));
        }

        f.Belt(Stuff.Leather, Stuff.Steel);
        // The belt's half-width here is 0.184 times 1.22, or about 0.224, so the pouch at 0.235
        // sits against it.
        f.Pouch(Stuff.Leather, new(-0.235f, 0.93f, 0.02f), new(0.14f, 0.16f, 0.07f), yaw: -85);
        f.Pair(() =>
        {
            f.ShoulderStrap(Tape, front: 0.15f);
            f.BootTop(Look.Trousers.Shade(1.45f));
            f.ToeCap(Stuff.Leather);
        });

        using (f.At(new(0, 1.24f, -0.215f), pitch: 4))
        {
            // A cord needs a radius of at least 0.03125 to stay in the distant mesh; both loops
            // pass, at 0.034 and 0.032.
            f.On(Region.Chest).Hoop(Stuff.Canvas, 0.034f, Vector3.Zero, new(0.15f, 0.19f));
            f.Hoop(Stuff.Canvas.Shade(0.85f), 0.032f, new(0.01f, -0.01f, -0.045f), new(0.13f, 0.175f));
            // The binding spans -0.08 to 0.04 in depth, enough to close around both loops.
            f.Block(Color.Hex(0xB8372B), new(0, 0.175f, -0.02f), new(0.06f, 0.09f, 0.12f));
        }

        // This frame stays open until Dress returns, so shapes added below it would hang at the
        // hip too.
        using var onHip = f.At(new(0.262f, 0.93f, -0.02f), pitch: 12, roll: 8);
        f.On(Region.Trunk).Block(Color.Hex(0xB8372B), new(0, -0.09f, 0), new(0.025f, 0.3f, 0.04f));
        f.Block(Stuff.Steel, new(0, 0.09f, 0.012f), new(0.032f, 0.075f, 0.095f), bevel: 0.01f);
    }

    private static void HardHat(Figure f)
    {
        f.On(Region.Head).Form(Hat, 0, 12, 0.1f,
            (1.74f, 0.132f, 0.142f), (1.81f, 0.122f, 0.132f), (1.86f, 0.082f, 0.092f), (1.876f, 0.03f, 0.03f));
        // The brim is shifted forward by 0.026, so it reaches 0.216 in front and 0.164 behind,
        // which makes the peak.
        f.Form(Hat.Shade(0.9f), 0, 12, 0.1f, (1.728f, 0.152f, 0.19f, 0.026f), (1.748f, 0.14f, 0.168f, 0.018f));
        f.Strap(Hat.Shade(0.92f), 0.045f, new(0, 1.82f, 0.125f), new(0, 1.878f, 0.06f), new(0, 1.878f, -0.06f), new(0, 1.8f, -0.135f));
        f.Block(Stuff.Rubber, new(0, 1.785f, 0.14f), new(0.07f, 0.05f, 0.04f));
        f.Light(Color.Hex(0xFFF2C0), new(0, 1.785f, 0.16f), new(0.048f, 0.032f, 0.008f));
        f.Pair(() => f.Rod(Color.Hex(0xB8372B), new(0.1f, 1.672f, -0.005f), new(0.16f, 1.672f, -0.005f), 0.056f, 0.044f));
    }
}
