/*
 * Builds the Smg and gives the figures that hold, aim and animate it. The body, wire stock and
 * sights make up Frame; the stick magazine and the cocking handle are separate parts, because
 * reloading and firing move them. Drawing is in centimetres and the overridden points are in
 * metres, with the bore's end at z 36.5 matching a Muzzle of 0.37.
 */
using Content.Characters;
using Content.Kit;
using Core.Inventory.Weapons;
using static Content.Weapons.Finish;

namespace Content.Weapons;

/// <summary>The Midge: a teal box with a vented snout, a stick magazine and a wire stock.</summary>
internal sealed class Smg() : Gun("Smg", HoldType.Smg, EWeaponAmmunition.Light)
{
    /// <summary>
    /// The peep, the front hoop and the post are all set to this height, as is Eye. Aiming puts Eye
    /// at the view's origin, so they line up only while they share it.
    /// </summary>
    private const float SightLine = 14;

    /// <summary>
    /// Also colours the foot of the magazine in Load, which ties that part to the body.
    /// </summary>
    private static readonly Finish Shell = Painted(Color.Hex(0x2F8587));

    public override Vector3 Eye => new Vector3(0, SightLine, -32) * Bench.Centimetre;
    public override float AimedCut => CutBehind(-8f);
    public override Vector3 Muzzle => new(0, 0.083f, 0.37f);
    public override Vector3? Ejector => new(0.025f, 0.09f, 0.11f);
    public override Placement Hip => new(0.14f, -0.172f, 0.29f, yaw: -5, roll: -2);
    /// <summary>
    /// A light kick also ends sooner: 0.17 + 0.07 * 0.7 is about 0.22 seconds, inside the 0.24 that
    /// a shot lasts.
    /// </summary>
    public override float Kick => 0.7f;
    public override HandPose Support => Under(0.058f, 0.21f);
    public override Placement LoadGrip => new(0, -0.05f, 0.12f, pitch: -12, yaw: 35);
    /// <summary>
    /// Firing slides the handle back by these 6 cm, from z 17.6 to 11.6 at its rear, and the slot
    /// in Frame begins at 9.5.
    /// </summary>
    public override (Placement, float) Cocking => (new(-0.045f, 0.1f, 0.17f, pitch: -25, yaw: 30, roll: -15), 0.06f);

    /// <summary>
    /// The upper wires of the stock sit 1.5 off centre and are drawn through BothSides; the lower
    /// one lies on the centre line, so it is drawn once, outside it.
    /// </summary>
    protected override void Frame(Bench b) => b
        .PistolGrip(Black, Rubber)
        .In(Black).Slab(3.9f, (-6, 4.8f), (8.8f, 4.8f), (9.2f, 1.4f), (14, 1.4f), (14.8f, 4.8f), (14.8f, 7), (-6, 7))
        .In(Shell).Slab(4.5f, (-7, 6.6f), (25, 6.6f), (26.5f, 8), (26.5f, 10.2f), (25.5f, 11), (-5, 11), (-7, 9.4f))
        .In(Rubber).Slab(4.9f, (15.4f, 7.4f), (16.2f, 4), (24, 4), (25, 2), (26.4f, 2), (26.4f, 7.4f))
        .In(Black).Row(5, 5.1f, (17, 24), (4.7f, 6.8f), fill: 0.4f).Block(3.4f, (-7.8f, -6.6f), (5.4f, 9.4f))
        .In(Hollow).Block(4.56f, (9.5f, 20), (9.3f, 9.9f)).Row(3, 4.56f, (21, 25), (8.2f, 10), fill: 0.45f)
        .Block(0.3f, (8, 13), (7.6f, 9.1f), x: 2.15f)
        .In(Painted(Palette.Amber)).Row(2, 4.56f, (-3.4f, -0.6f), (8.2f, 10.2f), fill: 0.65f)
        .In(Painted(Palette.Chalk)).Block(4.56f, (0.8f, 6.4f), (8.2f, 8.6f))
        .In(Steel).Pin(4.7f, -5, 7.6f).Pin(4.7f, 7.6f, 7.6f).Pin(4.1f, 11.6f, 3.2f)
        .In(Blued).Turned(8.3f, (26, 1.9f), (33, 1.9f), (34, 1.2f))
        .In(Hollow).Pin(3.75f, 28, 8.3f, 0.55f).Pin(3.75f, 29.9f, 8.3f, 0.55f).Pin(3.75f, 31.8f, 8.3f, 0.55f)
        .In(Steel).Rod(0.95f, (33, 36.5f), 8.3f).Bore(0.55f, 36.5f, 8.3f)
        .BothSides(() => b.In(Steel).Wire(0.42f, 1.5f, (-7, 7.6f), (-23, 7.2f)))
        .Wire(0.42f, 0, (-7, 5.8f), (-12, 5.4f), (-23, 0.6f))
        .In(Rubber).Slab(3.8f, (-22.4f, 8.4f), (-24.4f, 8.4f), (-23.9f, 4), (-24.6f, -1), (-22.4f, -1))
        .Selector(3.9f, 0.4f, 5.6f)
        .In(Black).Slab(2.6f, (-7.3f, 9.2f), (-5.1f, 11.2f), (-3.6f, 11.2f), (-3.6f, 9.2f))
        .Rail((0, 20), 11)
        .Peep(-3, 11, SightLine, radius: 0.95f)
        .In(Black).Block(2, (22, 25), (11, 12.6f)).Hoop(1.35f, 0.22f, (22.6f, 24), SightLine)
        .Post(23, 12.4f, SightLine, 0xFFC23C);

    /// <summary>
    /// The brass strip is 2.56 wide on a magazine of 2.5, so it shows by 0.03 on either side.
    /// </summary>
    protected override void Load(Bench b) => b
        .In(Blued).Slab(2.5f, (9.8f, 4.4f), (10.2f, -11), (13.8f, -11), (13.4f, 4.4f))
        .In(Brass).Block(2.56f, (11.6f, 12.2f), (-9, 0))
        .In(Shell).Block(3, (9.7f, 14.4f), (-12.2f, -10.8f))
        .TopRound(10.1f, 4.7f, 3);

    /// <summary>
    /// The steel stem starts at x -1.9, inside the shell's side at -2.25, so that handle and body
    /// join without a gap.
    /// </summary>
    protected override void Action(Bench b) => b
        .In(Steel).Block(2.2f, (18, 19.1f), (9.1f, 10.1f), x: -3).In(Rubber).Block(1.4f, (17.6f, 19.5f), (8.7f, 10.5f), x: -4);
}
