/*
 * Shapes the burst rifle and places the points that eye, hands and effects use. Frame, Load and
 * Action draw in centimetres, as pairs of distance along the gun and height, while the overrides
 * above them are in metres. Gun hands the three methods to HeldShape as separate parts, so
 * whatever must move with the magazine or the handle belongs in Load or Action. A finish set by In
 * holds until the next In.
 */
using Content.Characters;
using Content.Kit;
using Core.Inventory.Weapons;
using static Content.Weapons.Finish;

namespace Content.Weapons;

/// <summary>The Skua: one sand-coloured wedge with a skeleton stock, a fat muzzle and a tube sight.</summary>
internal sealed class BurstRifle() : Gun("BurstRifle", HoldType.Rifle, EWeaponAmmunition.Heavy)
{
    /// <summary>
    /// Eye, hoops and reticle follow this height, but the sight's mount and top block have heights
    /// of their own and must be moved by hand.
    /// </summary>
    private const float SightLine = 16;

    private static readonly Finish Shell = Painted(Color.Hex(0xA8916A));

    public override Vector3 Eye => new Vector3(0, SightLine, -27) * Bench.Centimetre;
    /// <summary>
    /// The receiver ends at -8, so the cut falls 1 cm behind it: -0.09 less the eye's -0.27 is 0.18
    /// m before the eye.
    /// </summary>
    public override float AimedCut => CutBehind(-9f);
    public override Vector3 Muzzle => new(0, 0.085f, 0.51f);
    public override Vector3? Ejector => new(0.027f, 0.09f, 0.11f);
    public override float Kick => 0.8f;
    public override HandPose Support => Under(0.058f, 0.26f);
    public override Placement LoadGrip => new(0, -0.04f, 0.135f, pitch: -15, yaw: 35);
    public override (Placement, float) Cocking => (new(-0.048f, 0.105f, 0.2f, pitch: -25, yaw: 30, roll: -15), 0.06f);

    protected override void Frame(Bench b) => b
        .PistolGrip(Black, Rubber)
        .In(Shell).Slab(4.8f, (-3, 4.8f), (8.8f, 4.8f), (9.4f, 0.6f), (17.4f, 1.2f), (19.5f, 3.6f), (31, 4.2f), (37, 7.2f), (37, 10),
            (33, 11.6f), (-3, 11.6f), (-8, 10))
        .In(Blued).Slab(5.1f, (-5, 7.6f), (6, 7.6f), (8, 8.8f), (25, 8.8f), (26.6f, 10.6f), (-2.6f, 10.6f), (-5, 9.6f))
        .In(Hollow).Block(5.16f, (13, 23), (9.5f, 10)).Row(4, 4.86f, (27.8f, 34.4f), (7.6f, 10), fill: 0.4f)
        .In(Painted(Palette.Orange)).Row(3, 5.16f, (-1.6f, 3.4f), (8.4f, 9.8f), fill: 0.55f)
        .In(Rubber).Slab(5.1f, (20.4f, 3.3f), (30.6f, 3.8f), (32, 6.6f), (21.6f, 6.6f))
        .In(Black).Row(5, 5.24f, (22.4f, 30), (4.4f, 6), fill: 0.35f)
        .In(Steel).Pin(5, 10.8f, 3).Pin(5, 16, 3.2f).Pin(5.3f, 10, 9.7f).Pin(5, -1.6f, 6.2f)
        .Selector(4.8f, 0.4f, 5.8f)
        .In(Shell).Slab(4, (-8, 10), (-26, 10), (-26, -4), (-23, -5.4f), (-10.5f, -5.6f), (-10.5f, -4), (-21, -2.8f), (-22, 4), (-8, 5.6f))
        .In(Rubber).Block(4.4f, (-27.6f, -26), (-4, 10.3f)).Block(4.4f, (-22, -12), (8, 10.6f))
        .In(Steel).Rod(0.9f, (36, 41), 8.5f)
        .In(Black).Turned(8.5f, (39.5f, 1), (40.5f, 1.9f), (49.5f, 1.9f), (50.5f, 1.4f)).Bore(0.6f, 50.5f, 8.5f)
        .In(Painted(Palette.Orange)).Rod(1.96f, (47.4f, 48.2f), 8.5f)
        .In(Blued).Slab(3, (-8.2f, 10.1f), (-3.05f, 11.8f), (-2, 11.8f), (-2, 10)).In(Steel).Block(3.8f, (-5.6f, -4.6f), (10.6f, 11.5f))
        .Rail((-2, 31), 11.6f)
        .In(Black).Block(2.6f, (2, 8), (12.2f, 13.9f)).Hoop(2, 0.28f, (2.4f, 7.4f), SightLine)
        .In(Shell).Hoop(2.15f, 0.4f, (7, 9), SightLine)
        .In(Blued).Block(1, (4, 6), (SightLine - 0.8f, SightLine + 0.8f), x: 2.7f).Block(1.6f, (4, 6), (18.2f, 19.2f))
        .In(Steel).Pin(3.3f, 3.4f, 12.9f).Pin(3.3f, 6.6f, 12.9f)
        .Reticle(2.1f, 8, SightLine, 0x6CFF7A)
        .Hoop(0.62f, 0.06f, (7.9f, 7.95f), SightLine);

    /// <summary>
    /// The magazine's top, at 4, reaches up past the well's lower edge at about 1, so no gap shows
    /// between them.
    /// </summary>
    protected override void Load(Bench b) => b
        .In(Blued).Slab(2.8f, (10.2f, 4), (10.8f, -8.4f), (17, -7.4f), (16.4f, 4))
        .In(Brass).Slab(2.86f, (12.9f, 0), (13.2f, -6.4f), (14.4f, -6.2f), (14.1f, 0))
        .In(Painted(Palette.Orange)).Slab(3.2f, (10.4f, -8), (10.5f, -9.3f), (17.5f, -8.2f), (17.4f, -6.9f))
        .TopRound(10.6f, 4.3f, 5.4f);

    /// <summary>
    /// The handle sits to the left, where Cocking puts the hand. Its travel of 6 cm takes it from
    /// 21 back to 15, still within the hollow slot that Frame draws from 13 to 23.
    /// </summary>
    protected override void Action(Bench b) => b.In(Steel).Block(2.4f, (21, 22.6f), (9.2f, 10.3f), x: -3.4f);
}
