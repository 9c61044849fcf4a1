/*
 * Dresses a figure as a diver whose helmet takes the place of a face: Dress calls neither Head nor
 * Hair, and two lights behind the front bars stand for eyes. Helmet comes first and leaves the
 * region on the head, so the breastplate has to name its own. Shapes drawn here directly are not
 * scaled by girth and use final sizes, while the pieces from Gear scale themselves.
 */
namespace Content.Characters;

/// <summary>A salvage diver in a brass helmet, with twin tanks and leaded boots.</summary>
internal sealed class Diver() : Skin("Diver", new()
{
    Flesh = Color.Hex(0xE2A882),
    Top = Color.Hex(0x2F7478),
    Trousers = Color.Hex(0x2B686D),
    Boots = Color.Hex(0x3A3F46),
    Gloves = Color.Hex(0xC9532F),
    Cuffs = Stuff.Brass,
    Accent = Color.Hex(0x27B5B0),
    Girth = 1.12f,
})
{
    private static readonly Color Copper = Color.Hex(0xAD6232);
    private static readonly Color Glass = Color.Hex(0x123640);
    private static readonly Color Lead = Color.Hex(0x757D86);
    private static readonly Color Tank = Color.Hex(0xD9A52E);

    protected override void Dress(Figure f)
    {
        Helmet(f);
        f.On(Region.Chest).Form(Copper, 0, 12, 0.1f, (1.37f, 0.225f, 0.19f), (1.46f, 0.225f, 0.165f), (1.53f, 0.135f, 0.13f));
        f.Form(Stuff.Brass, 0, 12, 0.1f, (1.345f, 0.235f, 0.198f), (1.38f, 0.235f, 0.198f));
        f.Block(Lead, new(0, 1.235f, 0.16f), new(0.17f, 0.15f, 0.06f), bevel: 0.02f);
        f.Rod(Stuff.Brass, new(0, 1.24f, 0.18f), new(0, 1.24f, 0.2f), 0.046f);
        // The canvas disc ends 0.004 in front of the brass one, so it shows as a pale face inside
        // a brass rim.
        f.Rod(Stuff.Canvas, new(0, 1.24f, 0.19f), new(0, 1.24f, 0.204f), 0.034f);
        f.Belt(Stuff.Leather, Stuff.Brass);
        f.Pair(() =>
        {
            f.On(Region.Trunk).Block(Lead, new(0.13f, 0.995f, 0.125f), new(0.08f, 0.1f, 0.045f), bevel: 0.01f, turn: new(0, 28, 0));
            f.KneePad(Stuff.Rubber);
            f.BootTop(Stuff.Brass);
            f.ArmBand(Stuff.Rubber, y: 1.25f);
            f.ToeCap(Stuff.Brass);

            // Tanks belong to the chest alone, so they stay rigid when the waist bends, although
            // they reach down to 0.96. Their front at -0.156 just clears the shirt's back, 0.134
            // times the girth of 1.12, or 0.150; a larger girth needs them moved back.
            f.On(Region.Chest).Form(Tank, 0.098f, 8, 0,
                (0.96f, 0.05f, 0.05f, -0.25f), (1, 0.094f, 0.094f, -0.25f), (1.46f, 0.094f, 0.094f, -0.25f), (1.53f, 0.04f, 0.04f, -0.25f));
            // The hose ends inside the helmet's ball, which hides its open end.
            f.Cord(Stuff.Rubber, 0.022f, new(0.098f, 1.52f, -0.25f), new(0.13f, 1.63f, -0.26f),
                new(0.13f, 1.68f, -0.2f), new(0.08f, 1.66f, -0.1f));
        });
        // Both bands cross the midline, so they are drawn once, after the pair. They rely on the
        // chest region that the pair left set.
        f.Block(Stuff.Webbing, new(0, 1.3f, -0.245f), new(0.385f, 0.05f, 0.195f), bevel: 0.02f);
        f.Block(Stuff.Webbing, new(0, 1.1f, -0.245f), new(0.385f, 0.05f, 0.195f), bevel: 0.02f);
    }

    private static void Helmet(Figure f)
    {
        var centre = new Vector3(0, 1.68f, 0.005f);
        f.On(Region.Head).Ball(Copper, centre, new(0.18f), sides: 14);
        f.Rod(Stuff.Brass, new(0, 1.5f, 0), new(0, 1.555f, 0), 0.145f, sides: 12);
        f.Rod(Stuff.Brass, new(0, 1.85f, 0), new(0, 1.89f, 0), 0.035f, sides: 6);
        // From here on positions count from the middle of the ball, so a yaw swings a porthole
        // around the helmet.
        using var inside = f.At(centre);
        Porthole(f, 0.1f, sides: 12);
        f.Pair(() =>
        {
            // The light comes before the turned frame, which would otherwise carry it to the side.
            // Lights skip the size test, so the eyes also glow on the distant figure.
            f.Light(Color.Hex(0x8CF5E4), new(0.036f, 0.012f, 0.19f), new(0.03f, 0.036f, 0.004f));
            using var turned = f.At(Vector3.Zero, yaw: 82);
            Porthole(f, 0.062f, sides: 8);
        });
        f.Block(Stuff.Brass, new(0, 0, 0.194f), new(0.011f, 0.17f, 0.01f));
        f.Block(Stuff.Brass, new(0, -0.03f, 0.194f), new(0.16f, 0.011f, 0.01f));
    }

    private static void Porthole(Figure f, float radius, int sides)
    {
        // The ring starts at 0.12, inside the ball of radius 0.18, so no gap shows behind it. The
        // glass reaches 0.003 past the ring.
        f.Rod(Stuff.Brass, new(0, 0, 0.12f), new(0, 0, 0.186f), radius * 1.12f, radius, sides);
        f.Rod(Glass, new(0, 0, 0.18f), new(0, 0, 0.189f), radius * 0.8f, sides: sides);
    }
}
