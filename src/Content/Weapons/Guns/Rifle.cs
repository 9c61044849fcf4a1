/*
 * Builds the Rifle out of simple solids and states the points by which it is held, aimed, fired
 * and reloaded. Frame, Load and Action each shape one part, so that a clip can move the magazine
 * or the charging handle while the rest stays put. Shapes are drawn in centimetres, as pairs of z
 * along the gun and y up, while the overridden points are the same lengths in metres. Nothing
 * derives those points from the shapes, so the two have to be changed together.
 */
using Content.Characters;
using Content.Kit;
using Core.Inventory.Weapons;
using static Content.Weapons.Finish;

namespace Content.Weapons;

/// <summary>The Gannet: olive furniture, a curved magazine and an open red-dot sight.</summary>
internal sealed class Rifle() : Gun("Rifle", HoldType.Rifle, EWeaponAmmunition.Heavy)
{
    /// <summary>
    /// Eye, the hoop and the reticle share this height, so a change moves the sight and the aiming
    /// eye together and the dot stays on the line of view.
    /// </summary>
    private const float SightLine = 15.4f;

    private static readonly Finish Furniture = Painted(Color.Hex(0x626E42));

    public override Vector3 Eye => new Vector3(0, SightLine, -27) * Bench.Centimetre;
    public override float AimedCut => CutBehind(-7.5f);
    /// <summary>
    /// The bore in Frame ends at z 58.5 and height 8.5, which gives 0.59 and 0.085 here.
    /// </summary>
    public override Vector3 Muzzle => new(0, 0.085f, 0.59f);
    public override Vector3? Ejector => new(0.025f, 0.09f, 0.11f);
    public override HandPose Support => Under(0.068f, 0.27f);
    /// <summary>
    /// In the middle of the magazine: at height -4.5 its back and front edges lie near z 10.8 and
    /// 17.5.
    /// </summary>
    public override Placement LoadGrip => new(0, -0.045f, 0.14f, pitch: -22, yaw: 35);
    public override (Placement, float) Cocking => (new(-0.045f, 0.1f, 0.16f, pitch: -25, yaw: 30, roll: -15), 0.07f);

    /// <summary>
    /// In sets the finish for the shapes that follow, until the next In. Openings are dark solids
    /// standing slightly proud: the ejection port reaches x 2.18 on a receiver whose side is at
    /// 2.15. Made flush, the two faces would fight for the same pixels.
    /// </summary>
    protected override void Frame(Bench b) => b
        .PistolGrip(Black, Furniture)
        .In(Black).Slab(3.8f, (-5.5f, 4.8f), (8.8f, 4.8f), (9, 1.6f), (16.8f, 2.6f), (17.2f, 5), (19, 5.6f), (19, 7.4f), (-5.5f, 7.4f))
        .In(Blued).Slab(4.3f, (-6, 7), (20, 7), (20, 11), (-3.6f, 11), (-6, 9.6f))
        .In(Hollow).Block(0.3f, (9, 19), (9.2f, 9.8f), x: -2.03f).Block(0.3f, (7.5f, 14), (8, 10), x: 2.03f)
        .In(Black).Block(4.5f, (-2.6f, 7), (8.2f, 9.9f))
        .In(Painted(Palette.Amber)).Row(3, 4.56f, (-1.6f, 2), (8.7f, 9.4f), fill: 0.6f)
        .In(Steel).Pin(4.5f, -4.2f, 7.9f).Pin(4.1f, 17.4f, 6.3f).Block(4.2f, (9.6f, 11), (4.6f, 6.4f))
        .Selector(3.8f, 0.4f, 5.7f)
        .In(Furniture).Slab(4.9f, (20, 5), (22, 4.6f), (37, 5.4f), (40, 7), (40, 10.2f), (39, 11), (20, 11))
        .In(Hollow).Row(5, 4.96f, (22.5f, 37.5f), (8.9f, 9.8f), fill: 0.68f)
        .In(Furniture.Shade(0.7f)).Row(7, 5.04f, (23, 35), (5.9f, 7.6f), fill: 0.35f)
        .In(Steel).Pin(5.1f, 21.2f, 7).Rod(0.5f, (40, 45), 10.2f)
        .In(Blued).Rod(0.95f, (40, 54), 8.5f).In(Black).Block(2.3f, (44, 46.6f), (7.2f, 11.1f))
        .Turned(8.5f, (52.5f, 0.95f), (53.2f, 1.4f), (58, 1.4f), (58.5f, 1.1f))
        .In(Hollow).Row(3, 2.8f, (54, 57.5f), (8.1f, 8.9f)).Bore(0.6f, 58.5f, 8.5f)
        .In(Black).Rod(1.5f, (-16, -6), 8)
        .In(Furniture).Slab(4, (-13, 10), (-27, 10), (-27, -2), (-24.5f, -2), (-19, 4.4f), (-13, 5.6f))
        .In(Hollow).Slab(4.06f, (-21, 5.4f), (-25, 5.4f), (-25, 0.9f))
        .In(Rubber).Block(4.3f, (-28.6f, -27), (-2.4f, 10.3f))
        .In(Black).Slab(2.4f, (-6.3f, 9.6f), (-3.7f, 11.2f), (-3, 11.2f), (-3, 9.6f)).In(Blued).Block(3.4f, (-5.2f, -4.4f), (10, 10.9f))
        .Rail((-3, 38), 11)
        .In(Black).Slab(3, (1.5f, 11.6f), (9, 11.6f), (9, 13.2f), (4, 13.2f), (1.5f, 12.6f))
        .Hoop(2.15f, 0.3f, (6.4f, 8.6f), SightLine, sides: 8)
        .In(Steel).Pin(3.6f, 4.6f, 12.3f, 0.55f)
        .Reticle(2.1f, 8, SightLine, 0xFF3B30);

    protected override void Load(Bench b) => b
        .In(Painted(Color.Hex(0xA8672F)))
        .Slab(2.7f, (9.8f, 5), (10, -1), (11.2f, -6), (13.4f, -10.6f), (19.2f, -7.8f), (17.3f, -4), (16.3f, 0), (16.1f, 5))
        .In(Painted(Color.Hex(0x7E4A22)))
        .BothSides(() => b
            .Wire(0.28f, 1.3f, (11.9f, 1), (12.2f, -2), (13.1f, -5.4f), (14.8f, -9))
            .Wire(0.28f, 1.3f, (14.3f, 1), (14.6f, -1.6f), (15.4f, -4.6f), (17, -8)))
        .In(Rubber).Slab(3.1f, (13, -10.4f), (13.6f, -11.7f), (20, -8.6f), (19.3f, -7.4f))
        .TopRound(10.3f, 5.3f, 5.4f);

    /// <summary>
    /// Cocking's travel of 7 cm takes the handle from z 16.4 back to 9.4, just inside the slot that
    /// Frame starts at z 9. A longer travel needs a longer slot.
    /// </summary>
    protected override void Action(Bench b) => b
        .In(Steel).Block(2, (17, 18.2f), (9, 10), x: -2.9f).Rod(0.7f, (16.4f, 18.6f), 9.5f, x: -3.9f);
}
