/*
 * Draws clothing and kit that skins share, as extension methods on Figure. Apart from Pouch, each
 * opens a Fitted scope so that the piece grows with the girth, and sets its own region, which
 * stays set afterwards. Belt, Vest and CoatTails go around the midline and are called once;
 * KneePad, ShoulderStrap, BootTop, ArmBand and ToeCap describe the right side and belong inside
 * Pair.
 */
namespace Content.Characters;

/// <summary>Kit that several skins wear.</summary>
internal static class Gear
{
    public static void Belt(this Figure f, Color color, Color buckle, float over = 0)
    {
        using var fitted = f.Fitted();
        // The extra goes on width and depth alike, before the girth scales them, and lifts the
        // belt clear of thicker clothes beneath.
        f.On(Region.Trunk).Form(color, 0, 12, 0.3f, (0.965f, 0.184f + over, 0.129f + over), (1.03f, 0.177f + over, 0.127f + over));
        f.Block(buckle, new(0, 0.998f, 0.129f + over), new(0.072f, 0.056f, 0.02f));
    }

    public static void Vest(this Figure f, Color color, float bottom = 1.07f)
    {
        using var fitted = f.Fitted();
        // The bottom must stay below 1.2 to keep the slices in order. Near the shoulders the
        // waistcoat is narrower than the shirt but still deeper, so the sleeves' side shows shirt
        // and the front stays covered.
        f.On(Region.Trunk).Form(color, 0, 12, 0.4f,
            (bottom, 0.174f, 0.134f), (1.2f, 0.192f, 0.148f), (1.35f, 0.205f, 0.152f), (1.465f, 0.165f, 0.118f, -0.006f),
            (1.505f, 0.11f, 0.085f, -0.01f));
    }

    /// <summary>A pouch with a flap, facing +Z until it is turned.</summary>
    public static void Pouch(this Figure f, Color color, Vector3 centre, Vector3 size, float yaw = 0)
    {
        // No region is set here: the pouch moves with the one the caller used last, and its place
        // is not scaled by girth.
        using var turned = f.At(centre, yaw: yaw);
        f.Block(color, Vector3.Zero, size, bevel: 0.01f);
        f.Block(color.Shade(0.72f), new(0, size.Y * 0.32f, 0.003f), new(size.X + 0.005f, size.Y * 0.38f, size.Z + 0.005f));
    }

    public static void KneePad(this Figure f, Color color)
    {
        using var fitted = f.Fitted(Anatomy.LegX * 0.5f);
        f.On(Region.Leg).Block(color, new(Anatomy.LegX, 0.51f, 0.07f), new(0.112f, 0.14f, 0.06f), bevel: 0.022f);
    }

    public static void ShoulderStrap(this Figure f, Color color, float front = 0.155f)
    {
        using var fitted = f.Fitted();
        // Only the chest and back points follow the front value; the two over the shoulder are
        // fixed. Strap draws nothing on a distant figure.
        f.On(Region.Chest).Strap(color, 0.05f,
            new(0.105f, 1.22f, front - 0.005f), new(0.115f, 1.37f, front - 0.003f),
                new(0.125f, 1.495f, 0.085f), new(0.125f, 1.505f, -0.07f),
            new(0.115f, 1.38f, -front));
    }

    public static void BootTop(this Figure f, Color color, float y = 0.27f)
    {
        using var fitted = f.Fitted(Anatomy.LegX * 0.5f);
        // At 0.05 high and 0.079 wide this counts as a thin band, so the distant mesh goes without
        // it.
        f.On(Region.Leg).Form(color, Anatomy.LegX, 8, 0.3f, (y, 0.079f, 0.085f), (y + 0.05f, 0.085f, 0.091f));
    }

    public static void ArmBand(this Figure f, Color color, float y = 1.29f)
    {
        using var fitted = f.Fitted(Anatomy.ArmX);
        f.On(Region.Arm).Form(color, Anatomy.ArmX, 8, 0, (y, 0.077f, 0.081f), (y + 0.045f, 0.081f, 0.085f));
    }

    public static void ToeCap(this Figure f, Color color)
    {
        using var fitted = f.Fitted(Anatomy.LegX * 0.5f);
        f.On(Region.Foot).Form(color, Anatomy.LegX, 8, 0.55f,
            (0.032f, 0.069f, 0.056f, 0.139f), (0.088f, 0.066f, 0.053f, 0.133f), (0.112f, 0.05f, 0.025f, 0.108f));
    }

    /// <summary>The part of a coat below the belt. Each half swings with its leg.</summary>
    public static void CoatTails(this Figure f, Color color, Color hem, float bottom)
    {
        using var fitted = f.Fitted();
        // The skirt widens by a tenth of its length below 0.76. A bottom of 0.52 gives 0.024, so
        // the half-width there is 0.249.
        var flare = (0.76f - bottom) * 0.1f;
        // The skirt region picks the left or right thigh from the sign of X, so one shape across
        // the midline serves both legs without Pair.
        f.On(Region.Skirt).Form(color, 0, 12, 0.55f,
            (bottom, 0.225f + flare, 0.145f + flare), (0.76f, 0.222f, 0.142f), (0.88f, 0.212f, 0.134f), (0.985f, 0.165f, 0.118f));
        f.Form(hem, 0, 12, 0.55f, (bottom - 0.012f, 0.231f + flare, 0.151f + flare), (bottom + 0.03f, 0.229f + flare, 0.149f + flare));
    }
}
