/*
 * Shapes the pistol in centimetres and gives its eye, hand and effect points in metres. Frame
 * holds grip, barrel and hammer, Load the magazine, and Action the whole slide with its port and
 * sights, so these move together when it is cocked. AimedCut keeps its default of 0, so no length
 * is cut away before the eye, but the cut under the sights still applies.
 */
using Content.Characters;
using Content.Kit;
using Core.Inventory.Weapons;
using static Content.Weapons.Finish;

namespace Content.Weapons;

/// <summary>The Tern: a bright slide on a dark frame, a walnut grip that wraps round to the back, and three dots to line up.</summary>
internal sealed class Pistol() : Gun("Pistol", HoldType.Pistol, EWeaponAmmunition.Light)
{
    private const float SightLine = 10.5f;

    /// <summary>
    /// Set 42 cm behind the grip, much farther than the rifles' 27, as the gun is held out in
    /// front.
    /// </summary>
    public override Vector3 Eye => new Vector3(0, SightLine, -42) * Bench.Centimetre;
    public override Vector3 Muzzle => new(0, 0.078f, 0.19f);
    public override Vector3? Ejector => new(0.015f, 0.09f, 0.06f);
    public override Placement Hip => new(0.12f, -0.12f, 0.36f, yaw: -7, roll: -2);
    public override float Kick => 1.7f;
    public override HandPose Trigger => new(new(0.004f, 0.003f, 0, pitch: 12, yaw: 20), Curl.Trigger);
    public override HandPose Support => new(new(-0.004f, -0.03f, 0.012f, pitch: 10, yaw: -2), new(0.5f, 0.9f, 0.9f));
    public override Placement LoadGrip => new(-0.004f, -0.085f, -0.015f, pitch: -20, yaw: 30);
    /// <summary>
    /// Follows the slant of the magazine, which leans back 2.2 cm over its 10 cm of height: 11 down
    /// therefore needs about 2.5 back. Straight down, it would cut through the grip.
    /// </summary>
    public override Vector3 LoadTravel => new(0, -0.11f, -0.025f);
    public override (Placement, float) Cocking => (new(0, 0.1f, 0.01f, pitch: -15, yaw: 60, roll: -60), 0.035f);

    /// <summary>
    /// The brass barrel is drawn here so that it stays put while the slide moves. With the slide
    /// 3.5 cm back, its front goes from 17.6 to 14.1 and bares the barrel up to 18.6.
    /// </summary>
    protected override void Frame(Bench b) => b
        .PistolGrip(Black, Walnut)
        .In(Walnut).Slab(3.3f, (-1.75f, 3.1f), (-4.1f, -4.5f), (-2.9f, -4.5f), (-0.7f, 3.1f))
        .In(Black).Slab(2.9f, (-5.2f, 5.6f), (-3, 4.6f), (15.5f, 4.6f), (16.8f, 5.4f), (16.8f, 6.6f), (-4.2f, 6.6f))
        .Row(3, 2.4f, (10.4f, 15), (4.1f, 4.7f))
        .In(Blued).Slab(0.8f, (-3.6f, 6.6f), (-4.6f, 6.8f), (-5.6f, 8.3f), (-4.9f, 8.8f), (-3.6f, 7.8f))
        .Rod(0.45f, (10, 16.9f), 6)
        .In(Steel).Block(3.3f, (1.5f, 4.4f), (5.7f, 6.2f)).Pin(3.2f, 6.4f, 5.6f).Pin(3.2f, -2.4f, 5.7f, 0.3f)
        .In(Brass).Rod(0.85f, (3, 18.6f), 7.8f).Pin(3.3f, 2.5f, 3.3f, 0.35f)
        .Bore(0.55f, 18.6f, 7.8f);

    protected override void Load(Bench b) => b
        .In(Steel).Slab(2.1f, (-0.7f, 4.4f), (-2.9f, -5.6f), (0.6f, -5.6f), (2.5f, 4.4f))
        .In(Painted(Palette.Orange)).Block(3.2f, (-3.7f, 1.9f), (-6.7f, -5.6f))
        .TopRound(-0.4f, 4.7f, 2.8f);

    /// <summary>
    /// The rear posts stand 0.8 to either side and are 0.7 wide, which leaves a notch of 0.9 for
    /// the front post. Their dots and the post are set by SightLine, the height of the eye, so the
    /// three line up when aimed; the dots stand 0.06 out of the posts towards the eye.
    /// </summary>
    protected override void Action(Bench b) => b
        .In(Steel).Slab(3, (-4, 6.6f), (17.2f, 6.6f), (17.6f, 8.4f), (16.8f, 9.6f), (-3.2f, 9.6f), (-4, 8.8f))
        .In(Blued).Row(6, 3.08f, (-2.8f, 1.4f), (7.1f, 9), fill: 0.4f).Row(3, 3.08f, (12, 15.6f), (7.9f, 8.9f), fill: 0.65f)
        .Block(1, (-1.5f, 15), (9.5f, 9.72f)).Block(1.7f, (-4.08f, -3.9f), (7.1f, 8.6f))
        .In(Hollow).Block(1.4f, (4, 7.8f), (8.4f, 9.66f), x: 0.84f)
        .In(Painted(Palette.Orange)).Block(3.06f, (2.4f, 10.8f), (7.1f, 7.45f))
        .In(Black).Block(2.3f, (-3, -1.7f), (9.6f, 10.05f))
        .BothSides(() => b
            .In(Black).Block(0.7f, (-3, -2.1f), (10, SightLine + 0.28f), x: 0.8f)
            .In(Glowing(0x8CFF9A)).Rod(0.15f, (-3.06f, -2.9f), SightLine, x: 0.8f))
        .Post(15.4f, 9.6f, SightLine, 0xFF7A3C);
}
