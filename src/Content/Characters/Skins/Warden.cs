/*
 * Builds an armoured outfit from plates laid over the common body, with the front towards +Z.
 * Dress places the torso parts itself, calls Helmet once and calls Limbs inside Pair, so Limbs
 * describes a single side, at positive X. What is added through Light goes to a mesh of its own,
 * which the base class takes from the near figure only.
 */
namespace Content.Characters;

/// <summary>The harbour's guard: plated all over, with great shoulders, a lit visor and an aerial.</summary>
internal sealed class Warden() : Skin("Warden", new()
{
    Flesh = Color.Hex(0xC98F68),
    Top = Color.Hex(0x323A4E),
    Trousers = Color.Hex(0x2E3546),
    Boots = Color.Hex(0x3A4152),
    Gloves = Color.Hex(0x4A5264),
    Cuffs = Color.Hex(0xA9B4C2),
    Accent = Color.Hex(0x7A5CE0),
    Girth = 1.05f,
})
{
    // The same value as Cuffs in the Look; change both together to keep the cuffs matching the
    // armour.
    private static readonly Color Plate = Color.Hex(0xA9B4C2);
    private static readonly Color Slate = Color.Hex(0x5B6780);
    private static readonly Color Visor = Color.Hex(0xFF8A2A);

    protected override void Dress(Figure f)
    {
        Helmet(f);
        f.Vest(Slate);
        f.Block(Slate.Shade(0.75f), new(0, 1.125f, 0.135f), new(0.2f, 0.12f, 0.05f), bevel: 0.015f);
        f.Belt(Stuff.Rubber, Look.Accent);
        f.Block(Plate, new(0, 0.9f, 0.125f), new(0.08f, 0.12f, 0.03f), bevel: 0.01f, taper: 1.6f);
        f.On(Region.Chest).Form(Slate, 0, 8, 0.3f, (1.47f, 0.135f, 0.125f), (1.56f, 0.13f, 0.115f, -0.02f));
        f.Block(Plate, new(0, 1.325f, 0.135f), new(0.27f, 0.24f, 0.085f), bevel: 0.03f, turn: new(-4, 0, 0), taper: 1.25f);
        f.Pair(() =>
        {
            f.On(Region.Chest).Block(Look.Accent, new(0.04f, 1.33f, 0.18f), new(0.11f, 0.035f, 0.012f), turn: new(0, 0, 32));
            f.On(Region.Trunk).Pouch(Slate, new(0.14f, 0.985f, 0.115f), new(0.075f, 0.1f, 0.05f), yaw: 35);
            Limbs(f);
        });

        // Each layer on the back reaches past the one before, so none is buried: the plate ends at
        // -0.19 - 0.055 = -0.245, the panel at -0.26 and the lamp at -0.264.
        f.On(Region.Chest).Block(Plate, new(0, 1.31f, -0.19f), new(0.25f, 0.3f, 0.11f), bevel: 0.028f, taper: 1.15f);
        f.Block(Look.Top, new(0, 1.29f, -0.25f), new(0.16f, 0.16f, 0.02f));
        f.Light(Visor, new(0, 1.33f, -0.26f), new(0.11f, 0.022f, 0.008f));
        f.Rod(Stuff.Rubber, new(-0.11f, 1.44f, -0.2f), new(-0.14f, 1.98f, -0.24f), 0.012f, 0.006f, sides: 4);
    }

    private void Helmet(Figure f)
    {
        f.On(Region.Head).Form(Look.Top, 0, 8, 0.3f, (1.5f, 0.07f, 0.08f), (1.6f, 0.11f, 0.12f), (1.73f, 0.118f, 0.13f));
        // This shell starts at 1.715 and the lower one ends at 1.648. The slot between them holds
        // the visor strip, centred at 1.682, with the dark inner form closing it from behind.
        f.Form(Plate, 0, 8, 0.35f, (1.715f, 0.136f, 0.156f, 0.006f), (1.79f, 0.13f, 0.142f), (1.845f, 0.08f, 0.095f, -0.008f));
        f.Form(Plate, 0, 8, 0.35f, (1.54f, 0.075f, 0.085f, 0.05f), (1.585f, 0.118f, 0.132f, 0.016f), (1.648f, 0.128f, 0.144f, 0.008f));
        f.Block(Plate.Shade(0.9f), new(0, 1.68f, -0.075f), new(0.262f, 0.15f, 0.16f), bevel: 0.035f);
        f.Block(Look.Accent, new(0, 1.84f, -0.02f), new(0.04f, 0.08f, 0.25f), bevel: 0.014f);
        f.Block(Look.Top, new(0, 1.595f, 0.142f), new(0.05f, 0.06f, 0.02f));
        f.Light(Visor, new(0, 1.682f, 0.124f), new(0.1f, 0.036f, 0.012f));
        // Turned by 47 degrees, half of the 0.1 length covers about 0.034 sideways, so the strip
        // reaches in to 0.047 and meets the front one, which ends at 0.05.
        f.Pair(() => f.Light(Visor, new(0.081f, 1.686f, 0.089f), new(0.1f, 0.028f, 0.012f), yaw: 47));
    }

    private void Limbs(Figure f)
    {
        // Both parts are placed from the sloping shoulder. The trim spans -0.09 to -0.05 and the
        // plate ends at -0.065, so a thin edge of colour shows beneath it.
        using (f.At(new(Anatomy.ArmX + 0.035f, 1.455f, 0), roll: -24))
        {
            f.On(Region.Arm).Block(Plate, Vector3.Zero, new(0.21f, 0.13f, 0.235f), bevel: 0.035f, taper: 0.8f);
            f.Block(Look.Accent, new(0.02f, -0.07f, 0), new(0.19f, 0.04f, 0.215f), bevel: 0.012f);
        }

        f.Form(Plate, Anatomy.ArmX, 8, 0.4f, (0.95f, 0.055f, 0.058f), (1.09f, 0.07f, 0.073f));
        f.KneePad(Plate);
        f.Block(Slate, new(0.108f, 0.35f, 0.06f), new(0.1f, 0.2f, 0.07f), bevel: 0.02f, taper: 1.2f);
        f.Block(Plate, new(0.155f, 0.76f, 0.07f), new(0.12f, 0.2f, 0.07f), bevel: 0.02f, turn: new(4, 35, 0), taper: 1.2f);
    }
}
