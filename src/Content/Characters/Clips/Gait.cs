namespace Content.Characters;

/// <summary>
/// Walking, running and sprinting in any direction, as one clip. A foot on the ground moves back at exactly the body's speed;
/// going faster shortens the time it spends there. The left foot lands at phase 0 and the right at one half.
/// </summary>
public readonly struct Gait
{
    private static readonly Vector3 Toe = new(0, -Skeleton.Ankle.Y, 0.16f);
    private static readonly Vector3 Heel = new(0, -Skeleton.Ankle.Y, -0.07f);

    private readonly Vector3 _direction;
    private readonly float _legsYaw;
    private readonly float _run;
    private readonly float _sweep;
    private readonly float _groundShare;

    /// <summary>1 when the legs go the way they face, -1 when they back up.</summary>
    private readonly float _ahead;

    public Gait(AnimationParameters parameters)
    {
        var travel = new Vector3(parameters.GetFloat(BodySenses.TravelX), 0, parameters.GetFloat(BodySenses.TravelZ));
        Speed = travel.Length();
        _direction = travel.Normalized;
        _legsYaw = parameters.GetFloat(BodySenses.LegsYaw);
        _ahead = Vector3.Dot(_direction, new(Maths.Sin(_legsYaw), 0, Maths.Cos(_legsYaw)));
        _run = Poses.Ease(1.8f, 3.6f, Speed);
        _sweep = MathF.Min(Speed * 0.6f / StridesPerSecond, 0.7f + 0.18f * MathF.Max(0, _direction.Z) * _run);
        _groundShare = Speed > 0.01f ? _sweep * StridesPerSecond / Speed : 0.6f;
    }

    public float Speed { get; }

    public float StridesPerSecond => 0.8f + 0.33f * MathF.Sqrt(Speed);

    public static void Stride(ref BodyPose pose, Playhead at) => new Gait(at.Parameters).Pose(ref pose, at);

    private void Pose(ref BodyPose pose, Playhead at)
    {
        var effort = Poses.Ease(0, 1.2f, Speed);
        var dash = Poses.Ease(3, 9, Speed) * MathF.Max(0, _ahead);

        // A walker is highest over the planted foot; a runner is lowest there, and flies between steps.
        var overFoot = at.Wave(2, 0.25f - _groundShare);
        var height = float.Lerp(0.912f + effort * (0.019f * overFoot - 0.01f), 0.862f - 0.03f * overFoot, _run);
        var leftLeads = at.Wave(1, 0.25f + 0.1f * _run) * _ahead * effort;
        var overRight = -at.Wave(1, 0.25f - _groundShare / 2);
        var lean = _direction * Speed;

        pose.Hips = new(0.012f * overRight, height, 0, pitch: 8 * dash, yaw: _legsYaw + 8 * leftLeads, roll: 2.5f * overRight);
        pose.ChestTurn = new(2 + 2.1f * MathF.Max(lean.Z, -1.5f), _legsYaw * 0.3f - (6 + 8 * _run) * leftLeads, -1.4f * lean.X);
        pose.ChestTurn.X += 1.5f * _run * overFoot;
        pose.HeadTurn = new(4 * dash, 0, 0);
        pose.LeftAnkle = Ankle(Side.Left, at.Phase, effort, dash);
        pose.RightAnkle = Ankle(Side.Right, (at.Phase + 0.5f) % 1, effort, dash);
        pose.LeftHand = Hand(-leftLeads, dash).On(Side.Left);
        pose.RightHand = Hand(leftLeads, dash);
    }

    private Placement Ankle(Side side, float phase, float effort, float dash)
    {
        var pushOff = (28 + 22 * _run) * effort * MathF.Max(0.35f, _ahead);
        var landing = _ahead > 0 ? -14 * _ahead * effort : -22 * _ahead * effort;
        float along, lift, pitch;
        if (phase < _groundShare)
        {
            var t = phase / _groundShare;
            (along, lift) = (_sweep * (0.5f - t), 0);
            pitch = Poses.Keyed(t, (0, landing), (0.25f, 0), (0.55f, 0), (1, pushOff));
        }
        else
        {
            // The foot trails on behind after it leaves the ground, and reaches past its landing before it comes down.
            var t = (phase - _groundShare) / (1 - _groundShare);
            along = _sweep * (Poses.Ease(0, 1, t) - 0.5f) - (0.03f * effort + 0.09f * _run + 0.1f * dash) * float.SinPi(2 * t);
            lift = (0.06f + 0.08f * _run + 0.22f * dash) * float.SinPi(t) * (1 + 0.55f * (1 - 2 * t) * _ahead);
            pitch = Poses.Keyed(t, (0, pushOff), (0.25f, pushOff + 45 * dash), (0.9f, landing));
        }

        var facing = Quaternion.Euler(0, _legsYaw, 0);
        var pivot = pitch > 0 ? Toe : Heel;
        var rocked = pivot.Flat - Quaternion.Euler(pitch, 0, 0) * pivot;
        var track = new Vector3((0.125f - 0.035f * dash) * (int)side, lift, -0.1f * _run * MathF.Max(0, _ahead));
        return new(facing * (track + rocked) + _direction * along, new(pitch, _legsYaw + 5 * (int)side, 0));
    }

    /// <summary>The right hand, <paramref name="swing"/> of the way (-1 to 1) to the front.</summary>
    private Placement Hand(float swing, float dash)
    {
        var hanging = new Placement(0.29f, -0.58f + 0.04f * swing * swing, 0.07f + 0.2f * swing, pitch: 70 - 28 * swing, yaw: -8);
        var pumping = new Placement(0.26f - 0.07f * swing, -0.33f + 0.12f * swing, 0.17f, pitch: 15 - 48 * swing, yaw: -16);
        pumping.Position += Vector3.Forward * ((0.17f + 0.09f * dash) * swing);
        return Poses.Blend(hanging, pumping, _run);
    }
}
