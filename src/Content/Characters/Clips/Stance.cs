namespace Content.Characters;

/// <summary>The values of the animators' "Weapon Type".</summary>
public enum HoldType
{
    Unarmed,
    Rifle,
    Pistol,
    Shotgun,
    Sniper,
    Smg,
    MachineGun,
    Launcher,
    Melee,
    Aid,
    ShieldItem,
}

/// <summary>How the upper body carries one type of weapon.</summary>
/// <param name="Weapon">The right hand, from between the shoulders.</param>
/// <param name="Twist">Degrees that the chest turns to bring the left shoulder forward.</param>
/// <param name="Kick">How hard a shot throws the weapon back; a rifle's is 1.</param>
/// <param name="ForeGrip">The left hand in the weapon's frame, if it holds the weapon.</param>
public sealed record Stance(Placement Weapon, float Twist, float Kick, Placement? ForeGrip)
{
    private static readonly Placement Guard = new(-0.15f, -0.06f, 0.36f, pitch: -45, yaw: 20);
    private static readonly Stance Item = new(new(0.12f, -0.24f, 0.33f, yaw: -30), Twist: 0, Kick: 0, null);

    public static Stance? Of(HoldType type) => All.GetValueOrDefault(type);

    private static Dictionary<HoldType, Stance> All { get; } = new()
    {
        [HoldType.Rifle] = new(new(0.14f, -0.05f, 0.33f), Twist: 36, Kick: 1, Under(0.26f)),
        [HoldType.Pistol] = new(new(0.05f, 0.05f, 0.52f), Twist: 6, Kick: 1.5f, new(-0.022f, -0.025f, 0.012f, yaw: 15)),
        [HoldType.Shotgun] = new(new(0.15f, -0.11f, 0.29f), Twist: 40, Kick: 2.6f, Under(0.31f)),
        [HoldType.Sniper] = new(new(0.13f, -0.01f, 0.33f), Twist: 42, Kick: 2.8f, Under(0.28f)),
        [HoldType.Smg] = new(new(0.11f, -0.04f, 0.35f), Twist: 26, Kick: 0.7f, Under(0.19f)),
        [HoldType.MachineGun] = new(new(0.2f, -0.25f, 0.23f), Twist: 42, Kick: 1.1f, Under(0.3f)),
        // Out on the right shoulder, clear of the face; the sight stands out to the left of the tube, before the eye.
        [HoldType.Launcher] = new(new(0.3f, -0.11f, 0.2f), Twist: 16, Kick: 3, Under(0.22f)),
        [HoldType.Melee] = new(new(0.25f, -0.17f, 0.3f, pitch: -5, yaw: -12), Twist: 18, Kick: 0, null),
        [HoldType.Aid] = Item,
        [HoldType.ShieldItem] = Item,
    };

    public void Hold(ref BodyPose pose, Playhead at)
    {
        // A little of the stride's sway is left in the chest; the weapon stays on the aim.
        pose.ChestTurn = new(pose.ChestTurn.X * 0.7f + 4, Twist + pose.ChestTurn.Y * 0.25f, pose.ChestTurn.Z);
        Brace(ref pose, 1 - Poses.Ease(0, 1.5f, new Gait(at.Parameters).Speed));
        pose.HeadTurn = new(4, 0, -Twist * 0.16f);
        pose.Aim = 1;
        pose.RightHand = Weapon;
        pose.LeftHand = Guard;
        if (ForeGrip is { } grip)
        {
            pose.LeftHand.Position = Weapon.Position + grip.Position;
            pose.ForeGrip = grip;
            pose.LeftOnGrip = 1;
        }
    }

    // Standing still, the left foot goes forward and the knees give.
    private void Brace(ref BodyPose pose, float stillness)
    {
        var amount = stillness * Poses.Ease(-10, 30, Twist);
        pose.Hips += new Placement(0, -0.028f, -0.02f, pitch: 4, yaw: 20) * amount;
        pose.LeftAnkle += new Placement(0, 0, 0.17f, yaw: 16) * amount;
        pose.RightAnkle += new Placement(0.04f, 0, -0.18f, yaw: 28) * amount;
        pose.ChestTurn.X += 4 * amount;
    }

    private static Placement Under(float reach) => new(new(0, 0.04f, reach), HandPose.Cradling);
}
