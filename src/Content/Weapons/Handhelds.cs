/*
 * Shapes the knife, the glove and the two usable items from the same solids as the guns. Each
 * builder draws on a Bench in centimetres, and a HeldShape wraps one builder, or three where parts
 * have to move apart. HeldTemplates then attaches these shapes to models or hands them to a rig.
 */
using Content.Kit;
using static Content.Weapons.Finish;

namespace Content.Weapons;

/// <summary>What is held that is not a gun. A handle runs along Y through the origin; an edge faces +Z.</summary>
public static class Handhelds
{
    /// <summary>
    /// In metres, just short of the blade's tip, which is drawn at 22 cm and above. HeldTemplates
    /// hangs the swing's trail here, so a longer blade needs a new value.
    /// </summary>
    public static Vector3 KnifePoint { get; } = new(0, 0.21f, 0);

    public static HeldShape Knife { get; } = new(RiggersKnife);

    /// <summary>Only pictured and dropped: in a fight, the fist is the player's own.</summary>
    public static HeldShape Fist { get; } = new(Glove);

    /// <summary>
    /// The first builder draws nothing: barrel and plunger are the second and third parts, so the
    /// animation can press one into the other.
    /// </summary>
    public static HeldShape Injector { get; } = new(_ => { }, InjectorBarrel, InjectorPlunger);

    public static HeldShape ShieldCell { get; } = new(_ => { }, CellBody, CellCap);

    private static void RiggersKnife(Bench b)
    {
        b.In(Black).Slab(1.9f, (-1.5f, 5), (-1.8f, 0), (-1.4f, -5.4f), (1.9f, -5.4f), (1.3f, -3.6f), (1.7f, 0), (1.3f, 5))
            .In(Brass).Slab(2.3f, (-2.4f, 5), (3, 4.6f), (3.4f, 5.2f), (2.6f, 6), (-2.4f, 6)).Block(2.3f, (-1.7f, 2.2f), (-6.6f, -5.3f))
            .In(Blued).Slab(0.5f, (-1.6f, 6), (0.6f, 6), (0.7f, 17), (-0.7f, 22), (-1.6f, 17.5f))
            .In(Hollow).Block(0.54f, (-0.8f, -0.35f), (8, 16))
            .In(Painted(Palette.Orange)).Wire(0.25f, 0, (0.2f, -6.4f), (-0.8f, -8.4f), (0, -10.4f), (1.1f, -8.6f), (0.4f, -6.4f));
        // Seven bands of cord, each 1.1 tall at steps of 1.3, leave gaps of 0.2 in which the black
        // handle shows. The last ends at 4.5, under the guard.
        for (var turn = 0; turn < 7; turn++)
        {
            b.In(Painted(Palette.Orange.Shade(turn % 2 == 0 ? 1 : 0.8f)))
                .Block(2.4f, (-1.9f, 1.8f), (-4.4f + 1.3f * turn, -3.3f + 1.3f * turn));
        }

        // Five teeth, at 7 to 11, on the spine. Each starts at z -1.5, slightly inside the blade's
        // back at -1.6, so no gap shows.
        for (var tooth = 7f; tooth < 12; tooth++)
        {
            b.In(Steel).Slab(0.4f, (-1.5f, tooth), (-2.1f, tooth + 0.1f), (-1.5f, tooth + 0.9f));
        }

        // The ground edge: from the blade's full thickness down to a line.
        (Vector3 Back, Vector3 Edge)[] grind =
        [
            (new(0.25f, 6, 0.5f), new(0, 6.4f, 2)), (new(0.25f, 14, 0.55f), new(0, 15, 2.3f)),
            (new(0.25f, 17, 0.6f), new(0, 19.4f, 1.6f)), (new(0.25f, 21.6f, -0.7f), new(0, 23.6f, -0.6f)),
        ];
        // Four stations, each paired with the next, make three faces. The back points lie at x
        // 0.25, the surface of the 0.5 thick blade, and the edge points at x 0, where the mirrored
        // side meets them.
        b.In(Steel.Shade(1.35f)).BothSides(() =>
        {
            foreach (var (low, high) in grind.Zip(grind.Skip(1)))
            {
                b.Maker.FaceTowards(Vector3.Right, low.Back, low.Edge, high.Edge, high.Back);
            }
        });
    }

    private static void Glove(Bench b)
    {
        var leather = Painted(Palette.Khaki);
        b.In(Painted(Palette.Orange)).Maker.Box(new(0, 0, -10), new(6.4f, 9, 5), 1.2f);
        b.In(leather).Maker.Box(new(0, 0, -2.5f), new(5.6f, 11, 11.5f), 1.8f).Beam(new(0, 4.6f, -4), new(-1, 6.6f, 3), 3, chamfer: 0.9f);
        b.In(Rubber).Block(1.2f, (-5.5f, 0), (-3.2f, 3.2f), x: 2.8f);
        for (var finger = 0; finger < 4; finger++)
        {
            // Gives 4.05, 1.35, -1.35 and -4.05, centred on the palm. Each finger is 2.6 tall,
            // which leaves 0.1 between them.
            var y = 4.05f - 2.7f * finger;
            b.In(leather.Shade(0.9f)).Maker.Box(new(-0.8f, y, 4.4f - 0.3f * finger), new(7, 2.6f, 5.4f), 0.8f);
            b.In(Steel).Maker.Box(new(2.7f, y, 2.8f - 0.3f * finger), new(1.6f, 2, 2.6f), 0.5f);
        }
    }

    private static void InjectorBarrel(Bench b)
    {
        b.In(Painted(Palette.Chalk)).Maker.Lathe(default, [new(1.6f, -5.5f), new(1.9f, -5), new(1.9f, 6), new(2.3f, 6.2f), new(2.3f, 7)]);
        b.In(Glowing(0x5BE37D)).Maker.Cylinder(new(0, -10, 0), new(0, -5.5f, 0), 1.35f);
        b.In(Steel).Maker.Lathe(default, [new(0.1f, -14.5f), new(0.14f, -12), new(0.7f, -11.8f), new(1.7f, -10.6f), new(1.7f, -9.8f)]);
        // No finish is set before Row, so the struts take the steel of the statement above; moving
        // this line would recolour them.
        b.Row(2, 0.6f, (-1.7f, 1.7f), (-10, -5.4f), fill: 0.15f)
            .In(Painted(Palette.Green)).Maker.Cylinder(new(0, 4.6f, 0), new(0, 5.8f, 0), 1.96f, sides: 12);
    }

    private static void InjectorPlunger(Bench b)
    {
        // The rod starts at 6, below the barrel's rim at 7, so the two overlap at rest.
        b.In(Steel).Maker.Cylinder(new(0, 6, 0), new(0, 10, 0), 0.6f);
        b.In(Painted(Palette.Green)).Maker.Lathe(default, [new(1.6f, 10), new(1.6f, 10.8f), new(1.1f, 11.2f)]);
    }

    private static void CellBody(Bench b)
    {
        b.In(Rubber).Maker.Lathe(default, [new(1.8f, -5.5f), new(2.2f, -5), new(2.2f, 4)]);
        b.In(Steel).Maker.Lathe(default, [new(2.2f, 4), new(3.4f, 5), new(3.4f, 6)])
            .Cylinder(new(0, 12, 0), new(0, 13, 0), 3.4f, sides: 12);
        b.In(Glowing(0x55B4FF)).Maker.Cylinder(new(0, 6, 0), new(0, 12, 0), 2.6f);
        for (var rib = 0; rib < 6; rib++)
        {
            // The turn lasts until the end of the pass, when it is disposed, so each rib is turned
            // from zero and the angles do not add up.
            using var _ = b.Maker.At(default, yaw: 60 * rib);
            b.In(Blued).Block(0.7f, (2.5f, 3.3f), (6, 12));
        }
    }

    private static void CellCap(Bench b)
    {
        // Starts at 12, inside the collar that ends at 13, so the neck still meets the body when
        // the cap rises a little.
        b.In(Brass).Maker.Cylinder(new(0, 12, 0), new(0, 15, 0), 1);
        b.In(Painted(Palette.Blue)).Maker.Lathe(default, [new(2.6f, 15), new(2.6f, 16.4f), new(2, 17)], sides: 8, smooth: false);
    }
}
