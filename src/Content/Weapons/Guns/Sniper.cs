/*
 * Builds the Sniper, with its scope, folded bipod and hand-worked bolt, and states where hands,
 * eye and effects belong on it. Frame is the fixed gun, Load its short magazine and Action the
 * bolt with its handle. GunClips tilts the gun and cycles the bolt as part of each shot. The
 * solids are in centimetres and the overridden points in metres; the barrel's end at z 82.5 and
 * Muzzle's 0.83 are one such pair.
 */
using Content.Characters;
using Content.Kit;
using Core.Inventory.Weapons;
using static Content.Weapons.Finish;

namespace Content.Weapons;

/// <summary>The Heron: a slate-blue stock under a long barrel, with a brass-ringed scope and a folded bipod.</summary>
internal sealed class Sniper() : Gun("Sniper", HoldType.Sniper, EWeaponAmmunition.Heavy)
{
    /// <summary>
    /// The axis of the scope. Tube, glass, rings and mounts are all centred on it, and Eye sits at
    /// the same height, 12 cm behind the eyepiece.
    /// </summary>
    private const float SightLine = 15;

    private static readonly Finish Stock = Painted(Color.Hex(0x4A6A94));

    public override Vector3 Eye => new Vector3(0, SightLine, -20) * Bench.Centimetre;
    public override float AimedCut => CutBehind(-8.6f);
    public override Vector3 Muzzle => new(0, 0.088f, 0.83f);
    public override Vector3? Ejector => new(0.02f, 0.1f, 0.1f);
    public override Placement Hip => new(0.155f, -0.19f, 0.32f, yaw: -4, roll: -2);
    /// <summary>
    /// Recoil settles after 0.17 + 0.07 * 3.2, about 0.39 seconds. The bolt starts to move at about
    /// 0.24, so the two overlap briefly.
    /// </summary>
    public override float Kick => 3.2f;
    public override HandPose Support => Under(0.058f, 0.27f);
    public override Placement LoadGrip => new(0, -0.025f, 0.135f, pitch: -15, yaw: 35);
    public override Vector3 LoadTravel => new(0, -0.07f, 0);
    /// <summary>
    /// The grip lies to the right of the gun, beside the bolt's knob. A travel of 7 cm takes the
    /// bolt's rear from z -6 to -13, where the rubber cheek rest begins, so a longer one would run
    /// into it.
    /// </summary>
    public override (Placement, float) Cocking => (new(0.055f, 0.075f, -0.005f, pitch: -15, yaw: -10, roll: 25), 0.07f);

    /// <summary>
    /// The pale glint on the eyepiece starts where the glass ends, at z -8.1, and stands 0.06
    /// nearer the eye; at the same depth it would be lost in the glass. The bipod's legs are drawn
    /// once at x 1.5 and mirrored.
    /// </summary>
    protected override void Frame(Bench b) => b
        .PistolGrip(Black, Rubber)
        .In(Stock).Slab(4.7f, (-7, 4.8f), (8.8f, 4.8f), (9.2f, 2.6f), (18.5f, 2.6f), (21, 3.8f), (43, 5), (45.5f, 8.4f), (-7, 8.4f))
        .Slab(3.9f, (-7, 8.2f), (-30, 8.2f), (-30, -4), (-23, -4), (-20, 2.4f), (-7, 4.8f))
        .In(Hollow).Row(5, 4.76f, (24, 42), (6.3f, 7.3f), fill: 0.7f)
        .Slab(3.96f, (-22.6f, 4.4f), (-27.6f, 4.4f), (-27.6f, -1.6f), (-24.8f, -1.6f))
        .In(Rubber).Block(4.3f, (-32, -30), (-4.4f, 8.8f)).Block(4.2f, (-25, -13), (8.6f, 10.6f))
        .In(Steel).Row(2, 1, (-23, -15), (8, 8.8f), fill: 0.15f).Pin(4.9f, 11, 5).Pin(4.9f, 20.6f, 6).Pin(4.9f, -5, 6.6f)
        .In(Painted(Palette.Chalk)).Block(4.76f, (4, 18), (7, 7.4f))
        .Selector(4.7f, 0, 5.8f)
        .In(Blued).Turned(8.8f, (-3, 1.9f), (19, 1.9f), (22, 1.35f), (76, 0.95f))
        .In(Black).Block(3.4f, (75, 82.5f), (7.5f, 10.1f)).In(Hollow).Row(3, 3.46f, (76.3f, 81.4f), (8.1f, 9.5f), fill: 0.6f)
        .Bore(0.6f, 82.5f, 8.8f)
        .In(Black).Block(4.4f, (41, 44), (3.4f, 5.4f))
        .BothSides(() => b.In(Steel).Rod(0.45f, (43, 59), 4.4f, x: 1.5f).In(Rubber).Rod(0.75f, (58, 61), 4.4f, x: 1.5f))
        .Rail((-1, 18), 10.5f)
        .In(Black).Turned(SightLine, (-8, 2.2f), (-3, 2.2f), (-1, 1.5f), (15, 1.5f), (20, 2.8f), (26, 2.8f))
        .In(Rubber).Hoop(1.8f, 0.6f, (-9, -7), SightLine).Hoop(2.6f, 0.4f, (25, 27.4f), SightLine)
        .In(Glowing(0x2C6C8C)).Rod(1.85f, (-8.1f, -8), SightLine).Rod(2.6f, (26, 26.1f), SightLine)
        .In(Glowing(0x9AD8EE)).Rod(0.35f, (-8.16f, -8.1f), SightLine + 0.8f, x: -0.6f)
        .In(Brass).Rod(2.3f, (-4, -3.2f), SightLine).Rod(2.9f, (20.4f, 21.2f), SightLine)
        .In(Blued).Row(2, 2.2f, (0.6f, 13.6f), (11.2f, 14), fill: 0.16f).Rod(1.9f, (0.6f, 2.4f), SightLine)
        .Rod(1.9f, (11.8f, 13.6f), SightLine)
        .Block(3.5f, (5, 9), (13.2f, 16.8f)).In(Black).Pin(6.2f, 7, SightLine, 1.2f).In(Brass).Pin(6.5f, 7, SightLine, 0.7f)
        .In(Black).Maker.Cylinder(new(0, 16.6f, 7), new(0, 18.6f, 7), 1.3f);

    /// <summary>
    /// The ribs are 3.1 wide on a body of 3, or they would be hidden inside it.
    /// </summary>
    protected override void Load(Bench b) => b
        .In(Blued).Slab(3, (9.8f, 5), (9.8f, -3.4f), (17.8f, -2.2f), (17.8f, 5))
        .In(Black).Row(3, 3.1f, (11, 16.6f), (-1.6f, 2), fill: 0.35f)
        .TopRound(10.2f, 5.3f, 7.2f);

    /// <summary>
    /// Fully drawn back, the bolt's front end moves from z 8 to 1, still within the receiver, which
    /// starts at -3.
    /// </summary>
    protected override void Action(Bench b)
    {
        b.In(Steel).Turned(8.8f, (-6, 0.7f), (-5, 1.3f), (8, 1.3f))
            .Maker.Tube([new(0, 9, -3.6f), new(3, 9, -3.6f), new(5, 7.4f, -4)], 0.42f);
        // The knob sits over the last point of the handle's tube, hiding its open end. It goes
        // through Maker, so its position is a full x, y, z point.
        b.In(Brass).Maker.Sphere(new(5.3f, 7.1f, -4), 1.1f, sides: 8);
    }
}
