/*
 * Builds the meshes of ammunition, medicine, armour, explosives and chests from painted primitives
 * on the MeshMaker handed in. A Paint call holds for the shapes after it until the next one; given
 * a colour alone it leaves the material as it was, so a dull part that follows a glowing or shiny
 * one must name Material.Plain. The ammunition methods share Tin, which draws the container and
 * calls back for each round with the point it stands on. Where one part lies on another, it
 * overlaps it or stands a few millimetres proud, so that their faces do not coincide.
 */
using Content.Kit;

namespace Content;

/// <summary>Everything that is carried and is no weapon. Each stands on the origin and shows its front to +Z.</summary>
internal static class SupplyModels
{
    private static readonly Color Brass = Color.Hex(0xD9A83C);
    private static readonly Color Charge = Color.Hex(0x2CC8FF);
    private static readonly Material Shiny = new() { Gloss = 0.6f };
    private static readonly Material Lit = new() { Emission = 1 };

    // The bars of a clock digit, from the lowest bit: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly int[] ClockDigits = [0b0111111, 0b1100110, 0b1101101];

    public static void LightRounds(MeshMaker m) => Rounds(m, Palette.Olive, count: 5, length: 0.08f);

    public static void HeavyRounds(MeshMaker m) => Rounds(m, Palette.Orange, count: 4, length: 0.17f);

    public static void Shells(MeshMaker m) => Tin(m, Palette.Blue, count: 4, foot =>
    {
        // Names the plain material because the round before this one ended on Shiny, which would
        // otherwise carry over to the red case.
        m.Paint(Material.Plain, Palette.Red).Cylinder(foot, foot + Up(0.1f), 0.03f);
        // The points are (radius, height). Two of them share the height 0.03, which makes a flat
        // step from 0.031 out to 0.035: the rim. The brass is on top, so the shell stands head up.
        m.Paint(Shiny, Brass).Lathe(foot + Up(0.1f), [new(0.031f, 0), new(0.031f, 0.03f), new(0.035f, 0.03f), new(0.035f, 0.038f)]);
    });

    public static void ArcCells(MeshMaker m) => Tin(m, Palette.Teal, count: 3, foot =>
    {
        m.Paint(Lit, Charge).Cylinder(foot, foot + Up(0.11f), 0.035f);
        // The thin rod starts at the foot but is hidden by the cell and its cap, which ends at
        // 0.14; just the last 0.02 shows, as a terminal.
        m.Paint(Shiny, Palette.Steel).Cylinder(foot + Up(0.11f), foot + Up(0.14f), 0.041f).Cylinder(foot, foot + Up(0.16f), 0.015f);
    });

    public static void Rockets(MeshMaker m) => Tin(m, Palette.Khaki, count: 2, foot => Warhead(m, foot));

    public static void Warhead(MeshMaker m) => Warhead(m, Vector3.Zero);

    public static void Tonic(MeshMaker m)
    {
        m.Paint(Lit, Color.Hex(0x4FCB6B))
            .Lathe(default, [new(0.07f, 0), new(0.085f, 0.02f), new(0.085f, 0.18f), new(0.032f, 0.25f), new(0.032f, 0.3f)]);
        // Without Material.Plain the cork and the label after it would glow like the tonic.
        m.Paint(Material.Plain, Palette.Wood).Cylinder(Up(0.3f), Up(0.335f), 0.028f, 0.034f);
        m.Paint(Palette.Chalk).Cylinder(Up(0.05f), Up(0.155f), 0.087f, sides: 12);
        // A depth of 0.18 reaches 0.09 each way, past the label's radius of 0.087, so one cross
        // shows at both front and back.
        Cross(m.Paint(Palette.Green), new(0, 0.102f, 0), 0.07f, depth: 0.18f);
    }

    public static void AidKit(MeshMaker m)
    {
        m.Paint(Palette.Chalk).Box(Up(0.13f), new(0.36f, 0.26f, 0.13f), 0.025f);
        Cross(m.Paint(Palette.Green), Up(0.13f), 0.15f, depth: 0.138f);
        // The band is 8 mm larger than the case in width and height and so runs round it as a
        // seam. The handle's ends lie at 0.25, inside the case, whose top is at 0.26.
        m.Paint(Palette.Rubber).Box(Up(0.13f), new(0.368f, 0.268f, 0.016f), 0.005f)
            .Tube([new(-0.07f, 0.25f, 0), new(-0.06f, 0.305f, 0), new(0.06f, 0.305f, 0), new(0.07f, 0.25f, 0)], 0.012f);
        m.Paint(Shiny, Palette.Steel).BothSides(() => m.Box(new(0.12f, 0.258f, 0), new(0.04f, 0.02f, 0.07f), 0.005f));
    }

    public static void ShieldCell(MeshMaker m)
    {
        m.Paint(Lit, Color.Hex(0x4AA5F5)).Cylinder(Up(0.05f), Up(0.27f), 0.07f);
        m.Paint(Shiny, Palette.Steel).Cylinder(default, Up(0.06f), 0.095f).Cylinder(Up(0.26f), Up(0.32f), 0.095f, 0.075f);
        for (var rib = 0; rib < 4; rib++)
        {
            // The ribs stand at 45, 135, 225 and 315 degrees, which leaves the glowing core open
            // to the front. The frame is dropped at the end of each pass, so the turns do not add
            // up.
            using var _ = m.At(default, yaw: 45 + 90 * rib);
            m.Box(new(0, 0.16f, 0.078f), new(0.022f, 0.22f, 0.02f));
        }

        m.Paint(Brass).Cylinder(Up(0.32f), Up(0.345f), 0.028f);
    }

    public static void Vest(MeshMaker m)
    {
        m.Paint(Palette.Navy).TaperedBox(Up(0.19f), new(0.36f, 0.38f, 0.2f), new(0.4f, 0.2f), 0.04f);
        // The shoulder straps take the navy set for the body, so they must come before the steel.
        // They start at 0.35, inside a body that reaches 0.38.
        m.BothSides(() => m.Box(new(0.12f, 0.42f, 0), new(0.085f, 0.14f, 0.18f), 0.03f));
        // One plate serves chest and back: it is deeper than the body, 0.235 against 0.2, and
        // comes out on both faces.
        m.Paint(Shiny, Palette.Steel).TaperedBox(new(0, 0.27f, 0), new(0.22f, 0.17f, 0.235f), new(0.29f, 0.235f), 0.015f);
        m.Paint(Material.Plain, Palette.Khaki);
        for (var pouch = -1; pouch <= 1; pouch++)
        {
            m.Box(new(pouch * 0.1f, 0.095f, 0.11f), new(0.085f, 0.12f, 0.05f), 0.012f);
        }
    }

    /// <summary>
    /// The sight lies along X with its lens towards +X, so it is seen from the side when looked at
    /// from the front.
    /// </summary>
    public static void Sight(MeshMaker m)
    {
        m.Paint(Palette.Iron).Box(Up(0.015f), new(0.2f, 0.03f, 0.07f), 0.008f)
            .BothSides(() => m.Box(new(0.06f, 0.075f, 0), new(0.03f, 0.12f, 0.08f), 0.015f));
        m.Paint(Shiny, Brass).Cylinder(new(-0.16f, 0.1f, 0), new(0.1f, 0.1f, 0), 0.03f)
            .Cylinder(new(0.1f, 0.1f, 0), new(0.18f, 0.1f, 0), 0.034f, 0.05f)
            .Cylinder(Up(0.12f), Up(0.16f), 0.02f);
        // The lens is narrower than the bell round it and passes its mouth at 0.18 by 3 mm, enough
        // to be seen from the side as well.
        m.Paint(Lit, Charge).Cylinder(new(0.17f, 0.1f, 0), new(0.183f, 0.1f, 0), 0.04f);
    }

    public static void Bomb(MeshMaker m)
    {
        for (var stick = -1; stick <= 1; stick++)
        {
            // The sticks are 0.084 thick and 0.08 apart, so they sink slightly into each other and
            // leave no gap.
            m.Paint(Palette.Red).Cylinder(new(stick * 0.08f, 0, 0), new(stick * 0.08f, 0.32f, 0), 0.042f);
        }

        m.Paint(Palette.Tar).Box(Up(0.16f), new(0.255f, 0.1f, 0.095f), 0.02f);

        // Laid out as it is read from the front, where +X lies on the left.
        using (m.At(Vector3.Zero, scale: new(-1, 1, 1)))
        {
            m.Paint(Shiny, Palette.Steel).Box(new(0, 0.16f, 0.052f), new(0.17f, 0.086f, 0.012f), 0.003f);
            BombDial(m, new(-0.042f, 0.16f, 0.058f));
            m.Paint(Palette.Tar).Box(new(0.036f, 0.16f, 0.059f), new(0.07f, 0.034f, 0.004f));
            for (var digit = 0; digit < 3; digit++)
            {
                // The digits stand at x 0.016, 0.036 and 0.056 and read 0, 4 and 5. The colon
                // drawn next sits at 0.026, between the first two, so the clock shows 0:45.
                Digit(m, new(0.016f + digit * 0.02f, 0.16f, 0.0615f), ClockDigits[digit]);
            }

            m.Paint(Lit, Palette.Red).Box(new(0.026f, 0.164f, 0.0615f), new(0.002f, 0.002f, 0.001f))
                .Box(new(0.026f, 0.156f, 0.0615f), new(0.002f, 0.002f, 0.001f));
            m.Paint(Lit, Palette.Red).Box(new(0.036f, 0.188f, 0.059f), new(0.008f, 0.008f, 0.004f));
        }

        // Called after the mirrored frame has closed. The two bands lie equally far, 0.088, below
        // and above the middle of the clock at 0.16.
        Stripe(m, 0.032f, 0.072f, 0.044f);
        Stripe(m, 0.248f, 0.288f, 0.044f);
        ReadOnlySpan<(float From, float To, Color Color)> wires =
            [(-0.06f, -0.08f, Palette.Red), (0.06f, 0.08f, Palette.Blue), (0, 0, Palette.Amber)];
        foreach (var (from, to, color) in wires)
        {
            // Each wire leaves the upper edge of the steel panel, bows forward to 0.068 and ends
            // at the upper stripe. The outer two spread from 0.06 to 0.08, the centre lines of the
            // outer sticks.
            m.Paint(color).Tube([new(from, 0.2f, 0.058f), new(from * 1.1f, 0.24f, 0.068f), new(to, 0.27f, 0.046f)], 0.0045f, sides: 5);
        }
    }

    private static void Digit(MeshMaker m, Vector3 centre, int bars)
    {
        // The order must match the bits of ClockDigits, since the index here is the bit that is
        // tested. X grows to the reader's right, which holds only inside the mirrored frame that
        // Bomb sets up.
        ReadOnlySpan<(float X, float Y, bool IsUpright)> places =
        [
            (0, 0.011f, false), (0.005f, 0.0055f, true), (0.005f, -0.0055f, true), (0, -0.011f, false),
            (-0.005f, -0.0055f, true), (-0.005f, 0.0055f, true), (0, 0, false),
        ];
        for (var bar = 0; bar < places.Length; bar++)
        {
            var (x, y, isUpright) = places[bar];
            // The shift binds before the mask. For 0b1100110, bit 0 is clear and the top bar is
            // dark, while bits 1, 2, 5 and 6 light the two right bars, the upper left and the
            // middle: a 4. Unlit bars are still drawn, in a dim red.
            m.Paint(Lit, (bars >> bar & 1) == 1 ? Palette.Red : Palette.Red.Shade(0.25f))
                .Box(centre + new Vector3(x, y, 0), isUpright ? new(0.0018f, 0.0085f, 0.001f) : new(0.0085f, 0.0018f, 0.001f));
        }
    }

    /// <summary>
    /// Built in layers, each reaching further out than the last: casing 6 mm, face 8, ticks 9,
    /// needle 10 and hub 11.5. Changing one depth may bury the layer above it.
    /// </summary>
    private static void BombDial(MeshMaker m, Vector3 centre)
    {
        m.Paint(Shiny, Palette.Iron).Cylinder(centre, centre + new Vector3(0, 0, 0.006f), 0.034f, sides: 16);
        m.Paint(Palette.Chalk).Cylinder(centre, centre + new Vector3(0, 0, 0.008f), 0.028f, sides: 16);
        for (var tick = 0; tick < 12; tick++)
        {
            using var turned = m.At(centre + new Vector3(0, 0, 0.0085f), roll: tick * 30);
            // Twelve ticks of 30 degrees fill the circle; those at 0, 90, 180 and 270 are red and
            // longer.
            m.Paint(tick % 3 == 0 ? Palette.Red : Palette.Tar).Box(new(0, 0.022f, 0), new(0.003f, tick % 3 == 0 ? 0.008f : 0.005f, 0.001f));
        }

        using var needle = m.At(centre + new Vector3(0, 0, 0.0095f), roll: -50);
        m.Paint(Palette.Red).Box(new(0, 0.009f, 0), new(0.003f, 0.02f, 0.001f))
            .Paint(Palette.Tar).Cylinder(default, new(0, 0, 0.002f), 0.004f, sides: 8);
    }

    // Black and amber bars leaning across the sticks: a warning that reads from across the yard.
    private static void Stripe(MeshMaker m, float low, float high, float front)
    {
        const float Width = 0.24f;
        const int Bars = 8;
        var lean = high - low;
        for (var bar = 0; bar < Bars; bar++)
        {
            // Bars are 0.24 / 8 = 0.03 wide, so the first runs from -0.12 to -0.09. Half the lean
            // is taken off below and added above, and as the lean equals the band's height, the
            // bars slant at 45 degrees.
            var (left, right) = (-Width / 2 + bar * Width / Bars, -Width / 2 + (bar + 1) * Width / Bars);
            m.Paint(bar % 2 == 0 ? Palette.Amber : Palette.Tar).FaceTowards(
                Vector3.Forward, new(left - lean / 2, low, front), new(right - lean / 2, low, front), new(right + lean / 2, high, front),
                new(left + lean / 2, high, front));
        }

        // The backing ends 1 mm behind the bars. Its width adds the lean, as the slanted bars
        // reach from -0.14 to 0.14.
        m.Paint(Palette.Tar).Box(new(0, (low + high) / 2, front - 0.007f), new(Width + lean + 0.004f, high - low, 0.012f));
    }

    public static void Chest(MeshMaker m, Color trim)
    {
        m.Paint(Palette.Navy).Box(Up(0.22f), new(1, 0.44f, 0.6f), 0.03f);
        m.Paint(Shiny, trim.Shade(0.8f)).TaperedBox(Up(0.55f), new(1.02f, 0.16f, 0.62f), new(0.96f, 0.5f), 0.03f);
        // Fills the gap between the body, which ends at 0.44, and the lid, which begins at 0.47.
        // It is slightly narrower than the body, so the glow lies recessed.
        m.Paint(Lit, trim).Box(Up(0.455f), new(0.98f, 0.04f, 0.58f));
        m.Paint(Shiny, trim).Box(Up(0.44f), new(0.14f, 0.18f, 0.66f), 0.02f).BothSides(() => m
            .Box(new(0.34f, 0.322f, 0), new(0.1f, 0.644f, 0.65f), 0.04f)
            .Tube([new(0.5f, 0.32f, -0.12f), new(0.56f, 0.28f, -0.1f), new(0.56f, 0.28f, 0.1f), new(0.5f, 0.32f, 0.12f)], 0.016f));
    }

    private static Vector3 Up(float height) => new(0, height, 0);

    private static void Cross(MeshMaker m, Vector3 centre, float size, float depth) =>
        m.Box(centre, new(size, size / 3, depth)).Box(centre, new(size / 3, size, depth));

    /// <summary>
    /// Brass takes 0.6 of the length and the tip another 0.5, so a round stands 1.1 lengths high:
    /// 0.088 for light rounds and 0.187 for heavy ones.
    /// </summary>
    private static void Rounds(MeshMaker m, Color tin, int count, float length) => Tin(m, tin, count, foot =>
    {
        m.Paint(Shiny, Brass).Cylinder(foot, foot + Up(0.6f * length), 0.024f, sides: 8);
        m.Paint(Palette.Orange.Shade(0.8f))
            .Lathe(foot + Up(0.6f * length), [new(0.02f, 0), new(0.015f, 0.3f * length), new(0.003f, 0.5f * length)], sides: 8);
    });

    private static void Warhead(MeshMaker m, Vector3 foot)
    {
        m.Paint(Material.Plain, Palette.Olive).Lathe(foot, [new(0.03f, 0), new(0.03f, 0.06f), new(0.06f, 0.11f), new(0.06f, 0.19f)]);
        m.Paint(Palette.Red).Cylinder(foot + Up(0.19f), foot + Up(0.31f), 0.06f, 0.008f, sides: 12);
    }

    /// <summary>An open tin with a row of what it holds standing out of it.</summary>
    private static void Tin(MeshMaker m, Color color, int count, Action<Vector3> round)
    {
        m.Paint(color).Box(Up(0.075f), new(0.34f, 0.15f, 0.16f), 0.01f).Box(new(0, 0.21f, -0.085f), new(0.35f, 0.15f, 0.014f), 0.004f);
        // The rim reaches 0.156, just above the 0.15 where the rounds stand, and so hides their
        // feet.
        m.Paint(color.Shade(0.6f)).Box(Up(0.145f), new(0.355f, 0.022f, 0.175f), 0.005f);
        m.Paint(Palette.Chalk).Box(Up(0.07f), new(0.2f, 0.04f, 0.164f));
        for (var i = 0; i < count; i++)
        {
            // Spaces the rounds evenly about the middle: four stand at -0.1125, -0.0375, 0.0375
            // and 0.1125. The callback has to set its own paint, or the first round takes the
            // label's chalk.
            round(new(0.3f * ((i + 0.5f) / count - 0.5f), 0.15f, 0));
        }
    }
}
