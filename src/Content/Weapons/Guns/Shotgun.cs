/*
 * Builds the Shotgun and places the hands, eye and effects on it. Frame holds all that stays
 * still, Load is a single shell and Action is the pump, which GunClips works after each shot.
 * Shapes are in centimetres and the overridden points in metres, so an edit to one usually needs
 * the matching edit to the other.
 */
using Content.Characters;
using Content.Kit;
using Core.Inventory.Weapons;
using static Content.Weapons.Finish;

namespace Content.Weapons;

/// <summary>The Breaker: walnut and blued steel, with a ribbed pump and spare shells on its side.</summary>
internal sealed class Shotgun() : Gun("Shotgun", HoldType.Shotgun, EWeaponAmmunition.Fraction)
{
    private const float SightLine = 13.5f;

    /// <summary>
    /// Shared by the spare shells in Frame and the one in Load, so that the shell going in looks
    /// like those on the side.
    /// </summary>
    private static readonly Finish Hull = Painted(Color.Hex(0xC2332B));

    public override Vector3 Eye => new Vector3(0, SightLine, -27) * Bench.Centimetre;
    public override float AimedCut => CutBehind(-6f);
    public override Vector3 Muzzle => new(0, 0.09f, 0.64f);
    public override Vector3? Ejector => new(0.025f, 0.085f, 0.12f);
    public override Placement Hip => new(0.145f, -0.165f, 0.27f, yaw: -4, roll: -2);
    /// <summary>
    /// Scales the recoil in GunClips.Shoot and also stretches it: at 3 the gun settles after 0.17 +
    /// 0.07 * 3 = 0.38 seconds, within the shot's 0.7.
    /// </summary>
    public override float Kick => 3;
    public override HandPose Support => Under(0.05f, 0.31f);
    public override Placement LoadGrip => new(-0.005f, 0.035f, 0.125f, pitch: -35, yaw: 40, roll: 50);
    public override Vector3 LoadTravel => new(0, -0.055f, -0.03f);
    /// <summary>
    /// The hand that supports the gun also works the pump, so it cocks from where it already is.
    /// The travel of 6.5 cm brings the pump's rear from z 25.5 to 19, exactly the front face of the
    /// receiver; any more would push the walnut into the steel.
    /// </summary>
    public override (Placement, float) Cocking => (Support.Grip, 0.065f);

    protected override void Frame(Bench b)
    {
        b.PistolGrip(Black, Walnut)
            .In(Blued).Slab(4.2f, (-5, 4.8f), (19, 4.4f), (19, 10.8f), (0, 10.8f), (-3.4f, 9.8f), (-5, 8.4f))
            .In(Hollow).Block(2.4f, (9.6f, 17.6f), (4.3f, 4.6f)).Block(0.3f, (8.5f, 16), (7.6f, 9.8f), x: 2)
            .In(Black).Row(3, 2.2f, (4, 17), (10.7f, 10.95f), fill: 0.8f)
            .In(Brass).Pin(4.4f, -2, 6.4f, 0.5f).Pin(4.4f, 1.6f, 6, 0.35f).Block(4.4f, (18, 19.2f), (4.3f, 10.9f))
            .In(Walnut).Slab(3.9f, (-5, 8.3f), (-12, 7), (-15, 7.8f), (-28, 7), (-28, -4.5f), (-13, 2.6f), (-5, 4.8f))
            .In(Brass).Block(4, (-28.4f, -28), (-4.4f, 7)).In(Rubber).Block(4.2f, (-30.2f, -28.4f), (-4.8f, 7.3f))
            .In(Blued).Rod(1.3f, (19, 60), 9).In(Steel).Turned(5.8f, (19, 1.2f), (53, 1.2f), (53, 1.5f), (55.5f, 1.5f), (56.3f, 0.8f))
            .In(Black).Block(3.1f, (21, 46), (8.8f, 10.8f)).Block(3.1f, (49, 51.4f), (4.3f, 10.6f))
            .In(Hollow).Row(8, 3.16f, (22.5f, 44.5f), (9.3f, 10.1f), fill: 0.6f).Row(8, 1.2f, (22.5f, 44.5f), (10.7f, 10.84f), fill: 0.6f)
            .In(Black).Turned(9, (58, 1.3f), (58.5f, 1.75f), (63, 1.75f), (63.5f, 1.5f))
            .In(Hollow).Row(3, 3.46f, (59.3f, 62.4f), (8.5f, 9.5f)).Bore(1.1f, 63.5f, 9)
            .In(Black).Slab(1.5f, (-5.1f, 8.5f), (-3.5f, 10), (0, 11), (0, 9)).In(Painted(Palette.Red))
            .Block(0.9f, (-2.4f, -1.4f), (10, 10.9f))
            .Peep(0.8f, 10.7f, SightLine, radius: 0.9f)
            .Post(56, 10.2f, SightLine, 0xFF5A3C)
            .In(Rubber).Block(2, (4.4f, 15.4f), (6.6f, 8.6f), x: -3.1f);
        // Shells stand at z 6.1, 8.6, 11.1 and 13.6. The spacing of 2.5 clears the brass rims,
        // 2.24 across, and keeps all four within the rubber carrier, which runs from 4.4 to 15.4.
        for (var shell = 0; shell < 4; shell++)
        {
            // Maker takes whole x, y, z points, unlike the z and y pairs of Slab and Block.
            var foot = new Vector3(-3.05f, 4.4f, 6.1f + 2.5f * shell);
            b.In(Hull).Maker.Cylinder(foot, foot + Vector3.Up * 5, 0.98f);
            b.In(Brass).Maker.Lathe(foot + Vector3.Up * 5, [new(1, 0), new(1, 1), new(1.12f, 1), new(1.12f, 1.2f)], sides: 10);
            // The primer ends 6.25 above the foot and the rim at 6.2, so it shows by 0.05.
            b.In(Copper).Maker.Cylinder(foot + Vector3.Up * 6, foot + Vector3.Up * 6.25f, 0.3f, sides: 6);
        }
    }

    protected override void Load(Bench b) => b.In(Brass).Rod(1.08f, (11.6f, 13), 5.9f).In(Hull).Rod(1, (13, 17.8f), 5.9f);

    /// <summary>
    /// The steel bar reaches back to z 17, inside the receiver, so no gap opens between pump and
    /// gun.
    /// </summary>
    protected override void Action(Bench b) => b
        .In(Walnut).Slab(4.9f, (25.5f, 8), (25.5f, 4.2f), (27, 3.2f), (41, 3.4f), (43, 4.8f), (43, 8))
        .In(Walnut.Shade(0.6f)).Row(8, 4.98f, (28, 40.5f), (3.7f, 7.3f), fill: 0.3f)
        .In(Steel).Block(2.9f, (17, 26), (6.6f, 7.2f));
}
