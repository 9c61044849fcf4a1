using Content.Kit;

namespace Content.Weapons;

// The fittings that most guns share. All of them suit the same hand.
public sealed partial class Bench
{
    /// <summary>Grip, trigger and guard, under a receiver whose belly is at a height of 5.</summary>
    public Bench PistolGrip(Finish frame, Finish panels) =>
        In(frame).Slab(3, (-3, 5.2f), (-1.6f, 3), (-3.9f, -4.6f), (-3.3f, -5.6f), (1.4f, -5.6f), (1.3f, -4.4f), (2.8f, 1.6f), (3.6f, 5.2f))
            .In(panels).Slab(3.5f, (-0.9f, 3), (-2.9f, -4.4f), (0.5f, -4.4f), (2.1f, 3))
            .In(Finish.Steel).Pin(3.7f, 0.3f, 2, 0.3f).Pin(3.7f, -1.1f, -3.4f, 0.3f)
            .In(Finish.Steel).Slab(0.7f, (4.2f, 5.2f), (4.2f, 3.4f), (5.4f, 2.1f), (4.9f, 3.5f), (5.2f, 5.2f))
            .In(frame).Slab(1.3f, (2.4f, 0.9f), (7.6f, 0.9f), (8.8f, 2.2f), (8.8f, 5.2f), (8.1f, 5.2f), (8.1f, 2.5f),
                (7.3f, 1.6f), (2.4f, 1.6f));

    public Bench Rail((float From, float To) z, float y) =>
        In(Finish.Black).Block(1.6f, z, (y, y + 0.5f)).In(Finish.Blued).Row((int)((z.To - z.From) / 1.5f), 2.1f, z, (y + 0.4f, y + 0.85f));

    /// <summary>The dark mouth of a barrel that ends at <paramref name="z"/>.</summary>
    public Bench Bore(float radius, float z, float y) => In(Finish.Hollow).Rod(radius, (z - 0.2f, z + 0.05f), y);

    /// <summary>A front sight, with its bright bead exactly on the line of sight.</summary>
    public Bench Post(float z, float foot, float sightLine, uint bead) =>
        In(Finish.Black).Slab(0.45f, (z - 0.6f, foot), (z - 0.4f, sightLine), (z + 0.4f, sightLine), (z + 1.6f, foot))
            .In(Finish.Glowing(bead)).Rod(0.21f, (z - 0.7f, z + 0.3f), sightLine);

    /// <summary>A rear sight to look through, on a stalk.</summary>
    public Bench Peep(float z, float foot, float sightLine, float radius) =>
        In(Finish.Black).Hoop(radius, 0.22f, (z, z + 0.5f), sightLine)
            .Block(0.7f, (z - 0.1f, z + 0.6f), (foot, sightLine - radius - 0.05f))
            .Block(2.4f, (z - 1, z + 1.6f), (foot - 0.2f, foot + 0.85f));

    /// <summary>The glass of an optic, with a lit dot on the line of sight.</summary>
    public Bench Reticle(float radius, float z, float y, uint dot, float x = 0) =>
        In(Finish.Lens).Rod(radius, (z, z + 0.05f), y, x).In(Finish.Glowing(dot)).Rod(0.11f, (z - 0.1f, z - 0.05f), y, x);

    /// <summary>The selector on the left of the receiver, with its two marks.</summary>
    public Bench Selector(float width, float z, float y) =>
        In(Finish.Steel).Pin(width + 0.5f, z, y, 0.55f).Block(width + 0.6f, (z, z + 1.9f), (y - 0.22f, y + 0.22f))
            .In(Finish.Painted(Palette.Red)).Pin(width + 0.06f, z + 1.3f, y + 0.9f, 0.22f)
            .In(Finish.Painted(Palette.Chalk)).Pin(width + 0.06f, z - 0.9f, y + 0.9f, 0.22f);

    /// <summary>A cartridge lying on top of a magazine.</summary>
    public Bench TopRound(float z, float y, float length) =>
        In(Finish.Brass).Rod(0.5f, (z, z + length * 0.7f), y).In(Finish.Copper).Turned(y, (z + length * 0.7f, 0.45f), (z + length, 0.1f));
}
