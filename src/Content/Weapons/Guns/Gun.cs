using Content.Characters;
using Core.Inventory.Weapons;

namespace Content.Weapons;

/// <summary>
/// A firearm's looks: three rigid parts shaped on a <see cref="Bench"/>, and the points on them that eye, hands and effects need.
/// Points are in metres from the middle of the right hand.
/// </summary>
public abstract class Gun(string name, HoldType hold, EWeaponAmmunition ammunition)
{
    public static IReadOnlyList<Gun> All { get; } =
        [new Pistol(), new Smg(), new Shotgun(), new Rifle(), new BurstRifle(), new Sniper(), new EnergyGun(), new Launcher()];

    public ItemId Id { get; } = new($"Weapon.{name}");
    public HoldType Hold => hold;
    public EWeaponAmmunition Ammunition => ammunition;

    /// <summary>Where the eye is while aiming. The line of sight runs from here along +Z.</summary>
    public abstract Vector3 Eye { get; }

    /// <summary>
    /// How far before the eye the gun is cut away while aimed, in metres; nothing is at 0. The stock lies along the cheek, under the
    /// eye, where a shooter does not see it, and drawn it would stand as a column from the sight down to the bottom of the picture.
    /// </summary>
    public virtual float AimedCut => 0;

    /// <summary>
    /// How far below the middle of the picture, as a share of its half height, anything of the aimed gun may show; lower down, a cut
    /// takes away the receiver, grip and magazine that would otherwise hang from the sights to the bottom edge. The cut runs through
    /// the eye, so it is seen edge on: what it opens up, the inside of the receiver and the parts within it, never faces the eye.
    /// </summary>
    public const float AimedFloor = 0.32f;

    /// <summary>How far from its middle a gloved hand reaches, wrist and knuckles included.</summary>
    public const float HandReach = 0.1f;

    public abstract Vector3 Muzzle { get; }
    public virtual Vector3? Ejector => null;

    /// <summary>How it is carried, in the camera's space.</summary>
    public virtual Placement Hip => new(0.15f, -0.19f, 0.29f, yaw: -4, roll: -2);

    /// <summary>How hard a shot throws it back; a rifle's is 1.</summary>
    public virtual float Kick => 1;

    /// <summary>The right hand, round the grip with a finger on the trigger.</summary>
    public virtual HandPose Trigger => new(new(0, 0.003f, 0, pitch: 12), Curl.Trigger);

    /// <summary>The left hand, at rest.</summary>
    public abstract HandPose Support { get; }

    /// <summary>The left hand on the magazine.</summary>
    public abstract Placement LoadGrip { get; }

    /// <summary>The move that takes the magazine clear of the gun.</summary>
    public virtual Vector3 LoadTravel => new(0, -0.09f, 0);

    /// <summary>The hand that works the action, and how far back that slides.</summary>
    public abstract (Placement Grip, float Travel) Cocking { get; }

    public HeldShape Shape => field ??= new(Frame, Load, Action);

    /// <summary>
    /// Whether, aimed, the gun is cut along <see cref="AimedFloor"/> and the hands under it go out of sight. Not a tube on the
    /// shoulder, whose sight stands out beside it and leaves the hands in the corner of the view.
    /// </summary>
    public virtual bool IsCutUnderSights => true;

    /// <summary>
    /// How far down a hand at <paramref name="hand"/> moves once the gun is aimed, through a lens of <paramref name="spread"/> (the
    /// tangent of half its field of view). Under the sights, round the grip or the fore-end, a glove would fill the lower view and
    /// hold a gun cut away; so it drops until all of it is below the bottom edge.
    /// </summary>
    public Vector3 AimedDrop(Vector3 hand, float spread)
    {
        var ahead = hand.Z - Eye.Z;
        var below = Eye.Y - hand.Y;
        // A little beyond the edge, so that the kick of a shot does not bring the knuckles back in.
        return IsCutUnderSights ? new(0, -MathF.Max(0, (1.1f * spread * ahead) + HandReach - below), 0) : Vector3.Zero;
    }

    /// <summary>A cut just behind the back of the receiver, at <paramref name="centimetres"/> along the gun, from the eye.</summary>
    protected float CutBehind(float centimetres) => (centimetres * Bench.Centimetre) - Eye.Z;

    protected static HandPose Under(float y, float z) => new(new(new(0, y, z), HandPose.Cradling), Curl.Cradle);

    /// <summary>All that does not move.</summary>
    protected abstract void Frame(Bench b);

    /// <summary>The magazine, shell, cell or rocket.</summary>
    protected abstract void Load(Bench b);

    /// <summary>The slide, bolt, pump or latch.</summary>
    protected abstract void Action(Bench b);
}
