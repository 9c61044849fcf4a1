/*
 * Shapes a shoulder tube whose sight stands to the left of it, and gives the points for eye, hands
 * and rocket. Tube, rocket and bands are turned round Axis, while the eye, hoops and reticle share
 * SightLine and SightSide. Parts are drawn in centimetres and points given in metres. Unlike a gun
 * held under its sights, it turns off the cut below them, so Gun.AimedDrop leaves the hands where
 * they are.
 */
using Content.Characters;
using Content.Kit;
using Core.Inventory.Weapons;
using static Content.Weapons.Finish;

namespace Content.Weapons;

/// <summary>The Harpoon: a red shoulder tube, loaded from the front, with its sight out on an arm.</summary>
internal sealed class Launcher() : Gun("Launcher", HoldType.Launcher, EWeaponAmmunition.Rocket)
{
    /// <summary>
    /// Muzzle repeats this height as 0.11 m, so change both together.
    /// </summary>
    private const float Axis = 11;
    private const float SightLine = 20.5f;
    /// <summary>
    /// Moves eye, hoops and reticle together. The blocks that carry the sight keep their own x, and
    /// the upper one ends at 17.3, just where the hoop's lower edge lies (20.5 less 3.3), so they
    /// have to follow by hand.
    /// </summary>
    private const float SightSide = -9.5f;

    private static readonly Finish Tube = Painted(Color.Hex(0xB5432F));

    public override Vector3 Eye => new Vector3(SightSide, SightLine, -22) * Bench.Centimetre;
    public override Vector3 Muzzle => new(0, 0.11f, 0.5f);
    public override Placement Hip => new(0.26f, -0.245f, 0.33f, pitch: -2, yaw: -7);
    public override float Kick => 3;
    public override bool IsCutUnderSights => false;
    /// <summary>
    /// Round the front grip, which Frame draws from 19.8 to 24.2 along the tube.
    /// </summary>
    public override HandPose Support => new(new(0, 0, 0.22f, pitch: -5, yaw: 30), Curl.Grip);
    public override Placement LoadGrip => new(new(0, 0.1f, 0.5f), HandPose.Cradling);
    /// <summary>
    /// Forward, because the rocket leaves by the mouth. Its tail goes from 27 to 47 cm, past the
    /// mouth at 44.6; much less travel would leave the fins in the tube.
    /// </summary>
    public override Vector3 LoadTravel => new(0, 0, 0.2f);
    public override (Placement, float) Cocking => (new(-0.075f, 0.1f, 0.24f, pitch: -25, yaw: 30, roll: -15), 0.05f);

    protected override void Frame(Bench b) => b
        .PistolGrip(Black, Rubber)
        .In(Black).Slab(3.8f, (-6, 4.8f), (26, 4.8f), (29, 7.4f), (-9, 7.4f))
        .In(Rubber).Slab(3.2f, (19.8f, 5), (20.2f, -5), (23.8f, -5), (24.2f, 5)).In(Black).Block(3.8f, (19.4f, 24.6f), (-6, -4.8f))
        .In(Tube).Rod(4.5f, (-30, 38), Axis)
        .In(Blued).Turned(Axis, (-44, 6), (-42.5f, 6), (-34, 3.9f), (-30, 4.8f), (-28, 4.8f)).In(Hollow).Rod(5.2f, (-44.1f, -44), Axis)
        .In(Blued).Turned(Axis, (35, 4.6f), (39, 5.7f), (44, 5.7f), (44.6f, 5.1f)).Bore(4.4f, 44.6f, Axis)
        .In(Painted(Palette.Amber)).Rod(5.78f, (40, 42.6f), Axis)
        .In(Painted(Palette.Chalk)).Rod(4.56f, (29, 31.4f), Axis).Rod(4.56f, (32.4f, 33.2f), Axis)
        .In(Painted(Palette.Khaki.Shade(0.75f))).Turned(Axis, (-24, 4.5f), (-23.4f, 5), (-5.6f, 5), (-5, 4.5f))
        .In(Rubber).Rod(5.12f, (-20, -18.4f), Axis).Rod(5.12f, (-10, -8.4f), Axis)
        .Slab(4.4f, (-22, 6.6f), (-22, 2), (-19, 4.2f), (-13, 4.2f), (-10, 2.6f), (-10, 6.6f))
        .In(Steel).Rod(4.8f, (0, 1.6f), Axis).Rod(4.8f, (16, 17.6f), Axis).Pin(4, -4, 5.8f).Pin(4, 12, 5.8f)
        .In(Black).Wire(0.6f, 0, (1, 15.4f), (3, 18.2f), (14.6f, 18.2f), (16.8f, 15.4f))
        .Block(1, (19, 28), (10, 12), x: -4.4f)
        .In(Blued).Block(4.2f, (4, 13), (10, 14), x: -5.4f).Block(3, (7.6f, 10.4f), (13, 17.3f), x: -8.6f)
        .In(Glowing(0x6CFF7A)).Block(0.7f, (3.9f, 4), (12.4f, 13.1f), x: -6.4f)
        .In(Glowing(0xFFB13C)).Block(0.7f, (3.9f, 4), (11.1f, 11.8f), x: -6.4f)
        .In(Black).Hoop(3.3f, 0.4f, (7.6f, 10.4f), SightLine, SightSide, sides: 8)
        .Reticle(3.2f, 9, SightLine, 0xFFB13C, SightSide)
        .Hoop(1.3f, 0.08f, (8.9f, 8.95f), SightLine, SightSide);

    /// <summary>
    /// The fins are two crossed plates, 7 cm across and 0.3 thick. They reach 3.5 from the axis and
    /// the warhead 3.9, both within the bore of 4.4.
    /// </summary>
    protected override void Load(Bench b) => b
        .In(Painted(Palette.Olive)).Turned(Axis, (27, 1.8f), (41, 1.8f), (46, 3.9f), (51, 3.9f))
        .In(Painted(Palette.Chalk)).Rod(3.96f, (49.4f, 50.4f), Axis)
        .In(Painted(Palette.Red)).Turned(Axis, (51, 3.9f), (56, 2.6f), (60, 0.9f))
        .In(Steel).Turned(Axis, (60, 0.9f), (62.5f, 0.1f))
        .Block(7, (27, 32), (Axis - 0.15f, Axis + 0.15f)).Block(0.3f, (27, 32), (Axis - 3.5f, Axis + 3.5f));

    /// <summary>
    /// Sliding back 5 cm, the latch goes from 25.4 to 20.4 and stays on the black strip that starts
    /// at 19.
    /// </summary>
    protected override void Action(Bench b) => b.In(Painted(Palette.Amber)).Block(2.4f, (25.4f, 27.2f), (10.2f, 11.8f), x: -5.8f);
}
