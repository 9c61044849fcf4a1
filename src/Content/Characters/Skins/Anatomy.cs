/*
 * Builds the body under the clothes, the face and the facial hair as slices, rods and blocks on a
 * Figure. Body draws the trunk once and the limbs through Pair, which runs one right-side
 * description twice, the second time mirrored; Head, Beard and Hair are separate calls that a skin
 * picks from. The figure remembers the last region given to On, so a shape without its own On goes
 * to the region set before it. A scope from Fitted or At shifts what is drawn until it is
 * disposed.
 */
namespace Content.Characters;

/// <summary>The clothed body and the face that the skins are dressed over.</summary>
internal static class Anatomy
{
    public static readonly float LegX = Skeleton.Hip.X;
    public static readonly float ArmX = Skeleton.Shoulder.X;

    public static void Body(this Figure f)
    {
        using (f.Fitted())
        {
            // The trousers end at 1.0 and the shirt starts at 0.99, slightly narrower, so its
            // lower edge is tucked in and no gap opens at the waist.
            f.On(Region.Trunk).Form(f.Look.Trousers, 0, 12, 0.3f, (0.81f, 0.07f, 0.07f), (0.88f, 0.16f, 0.112f), (1, 0.17f, 0.12f));
            f.Form(f.Look.Top, 0, 12, 0.3f,
                (0.99f, 0.163f, 0.116f), (1.09f, 0.162f, 0.116f), (1.2f, 0.182f, 0.128f), (1.36f, 0.205f, 0.134f),
                (1.455f, 0.225f, 0.1f, -0.004f), (1.515f, 0.08f, 0.07f, -0.01f));
        }

        f.Pair(() =>
        {
            Leg(f);
            Boot(f);
            Arm(f);
            Fist(f);
        });
    }

    public static void Head(this Figure f, Color brows, Color eyes)
    {
        var flesh = f.Look.Flesh;
        // The neck shares the head's region, so it is enlarged together with the skull when the
        // mesh is made. The sizes here are life-size.
        f.On(Region.Head).Rod(flesh.Shade(0.85f), new(0, 1.46f, -0.01f), new(0, 1.6f, -0.005f), 0.06f);
        f.Form(flesh, 0, 12, 0.4f,
            (1.535f, 0.055f, 0.06f, 0.045f), (1.575f, 0.09f, 0.098f, 0.017f), (1.65f, 0.104f, 0.115f), (1.75f, 0.106f, 0.117f),
            (1.8f, 0.07f, 0.08f));
        f.Block(flesh * Color.Hex(0xFFE6DC), new(0, 1.655f, 0.118f), new(0.036f, 0.055f, 0.04f), turn: new(-14, 0, 0), taper: 0.5f);
        f.Block(flesh * Color.Hex(0x8F5A55), new(0, 1.597f, 0.111f), new(0.048f, 0.008f, 0.01f));
        f.Pair(() =>
        {
            f.Block(flesh.Shade(0.92f), new(0.108f, 1.665f, -0.005f), new(0.02f, 0.052f, 0.032f), turn: new(0, -20, 0));
            // This frame lasts to the end of the lambda, so the ear has to be drawn before it
            // opens. Inside it the iris reaches 0.006 forward and the white 0.004, which keeps the
            // iris in front.
            using var onCheek = f.At(new(0.047f, 1.683f, 0.107f), yaw: 16);
            f.Block(Color.Hex(0xF4F1EA), Vector3.Zero, new(0.04f, 0.022f, 0.008f));
            f.Block(eyes, new(-0.003f, 0, 0.002f), new(0.019f, 0.022f, 0.008f));
            f.Block(brows, new(0, 0.021f, 0.002f), new(0.053f, 0.016f, 0.016f), turn: new(0, 0, 8));
        });
    }

    /// <summary>A beard from ear to ear that hangs <paramref name="length"/> below the chin.</summary>
    public static void Beard(this Figure f, Color color, float length)
    {
        // A longer beard lowers the two bottom slices and pushes them forward, while the upper two
        // stay on the jaw. With length 0.11 the tip lies at height 1.42 and 0.151 forward; with
        // 0.035 it lies at 1.495 and 0.106.
        f.On(Region.Head).Form(color, 0, 12, 0.35f,
            (1.53f - length, 0.04f, 0.03f, 0.085f + length * 0.6f), (1.555f - length * 0.4f, 0.092f, 0.085f, 0.042f + length * 0.3f),
            (1.6f, 0.108f, 0.1f, 0.022f), (1.645f, 0.11f, 0.075f, 0.005f));
        f.Pair(() => f.Block(color.Shade(1.1f), new(0.027f, 1.613f, 0.121f), new(0.06f, 0.022f, 0.026f), turn: new(0, 12, -14)));
        f.Block(color.Shade(0.4f), new(0, 1.594f, 0.123f + length * 0.08f), new(0.036f, 0.009f, 0.012f));
    }

    /// <summary>Hair at the back and the temples, as it shows under a hat.</summary>
    public static void Hair(this Figure f, Color color) => f.On(Region.Head).Form(color, 0, 12, 0.4f,
        (1.6f, 0.075f, 0.05f, -0.065f), (1.68f, 0.11f, 0.072f, -0.052f), (1.74f, 0.114f, 0.105f, -0.02f));

    private static void Leg(Figure f)
    {
        // The girth scales about a line halfway between the midline and the leg, so a thicker leg
        // also moves outward by half of what it gains. At girth 1.22 its axis goes to 1.11 times
        // LegX.
        using var fitted = f.Fitted(LegX * 0.5f);
        f.On(Region.Leg).Form(f.Look.Trousers, LegX, 8, 0.3f,
            (0.26f, 0.058f, 0.062f), (0.32f, 0.076f, 0.083f, -0.004f), (0.45f, 0.074f, 0.082f), (0.51f, 0.077f, 0.085f, 0.004f),
            (0.57f, 0.082f, 0.09f, 0.004f), (0.78f, 0.102f, 0.11f), (0.89f, 0.1f, 0.112f), (0.985f, 0.068f, 0.1f));
    }

    private static void Boot(Figure f)
    {
        using var fitted = f.Fitted(LegX * 0.5f);
        f.On(Region.Foot).Form(f.Look.Boots, LegX, 8, 0.55f,
            (0.03f, 0.064f, 0.14f, 0.05f), (0.085f, 0.061f, 0.132f, 0.046f), (0.125f, 0.056f, 0.08f, 0.006f), (0.18f, 0.058f, 0.064f),
            (0.29f, 0.069f, 0.074f));
        // The sole overlaps the boot, which starts at 0.03. It is lower than 0.06 and narrower
        // than 0.11, so Form leaves it out of the distant mesh.
        f.Form(Stuff.Rubber, LegX, 8, 0.55f, (0, 0.069f, 0.146f, 0.051f), (0.034f, 0.07f, 0.148f, 0.051f));
    }

    private static void Arm(Figure f)
    {
        var look = f.Look;
        var cuff = look.HasRolledSleeves ? 1.13f : 0.92f;
        // Scaling about the arm's own axis keeps a thick arm centred on its bones.
        using var fitted = f.Fitted(ArmX);
        // The lower arm runs up to 1.18 inside the sleeve, which starts at 1.14, so the join stays
        // covered with either colour.
        f.On(Region.Arm).Form(look.HasRolledSleeves ? look.Flesh : look.Top, ArmX, 8, 0,
            (0.88f, 0.04f, 0.043f), (1.06f, 0.061f, 0.064f), (1.14f, 0.059f, 0.063f), (1.18f, 0.058f, 0.06f));
        f.Form(look.Top, ArmX, 8, 0,
            (1.14f, 0.06f, 0.064f), (1.18f, 0.064f, 0.068f), (1.33f, 0.076f, 0.08f), (1.41f, 0.08f, 0.086f), (1.455f, 0.06f, 0.068f),
            (1.475f, 0.02f, 0.025f));
        var size = look.HasRolledSleeves ? 0.073f : 0.055f;
        // The band covers 1.11 to 1.165 on a rolled sleeve and 0.9 to 0.955 on a long one. Its
        // size follows the sleeve, as the arm is thicker higher up.
        f.Form(look.Cuffs, ArmX, 8, 0, (cuff - 0.02f, size - 0.003f, size), (cuff + 0.035f, size, size + 0.004f));
    }

    private static void Fist(Figure f)
    {
        var look = f.Look;
        var fingers = look.HasBareFingers ? look.Flesh : look.Gloves.Shade(0.85f);
        // Positions below count from the resting hand. No girth applies here, so hands have the
        // same size on a broad and a slim figure.
        using var atGrip = f.At(Skeleton.RestPosition(Bone.RightHand));
        f.On(Region.Hand).Block(look.Gloves, new(0.022f, 0, -0.032f), new(0.062f, 0.098f, 0.115f), bevel: 0.018f);
        // In the distant mesh the glove block just passes the size limit, at 0.131 against 0.125,
        // and both finger blocks fall below it, so bare fingers show close up only.
        f.Block(fingers, new(-0.002f, -0.003f, 0.018f), new(0.078f, 0.092f, 0.052f), bevel: 0.015f);
        f.Block(fingers, new(-0.022f, 0.04f, -0.026f), new(0.03f, 0.03f, 0.075f), turn: new(0, -18, 0));
    }
}
