/*
 * Builds the one shared graph that moves the first-person arms: a layer for empty hands, made
 * here, and one for melee, filled by MeleeClips. With empty hands the arms go from lowered to idle
 * to running and back, as the animation parameters change. The clips compute a pose from the
 * playhead alone, as a right hand whose left twin is mirrored.
 */
using Content.Weapons;
using static Core.Players.AnimatorIds;

namespace Content.Characters;

/// <summary>What the first-person arms do while nothing leads them. A layer's index is its <see cref="HoldType"/>.</summary>
public static class ArmsGraph
{
    private static readonly HandPose Loose = new(new(0.24f, -0.2f, 0.46f, pitch: -14, yaw: -18, roll: 38), new(0.95f, 0.85f, 1.05f));

    public static AnimationGraph<ArmsPose> Shared { get; } = Build();

    private static AnimationGraph<ArmsPose> Build()
    {
        var graph = new AnimationGraph<ArmsPose>(ArmsPose.Lowered).WithDefault(SpeedMultiplier, 1);
        Unarmed(graph.AddLayer(WeaponTypeInteger));
        MeleeClips.AddTo(graph.AddLayerOf(HoldType.Melee));
        return graph;
    }

    private static void Unarmed(AnimationLayer<ArmsPose> layer)
    {
        var lowered = layer.State(DrawState);
        var idle = layer.State("Idle", Idle, seconds: 4).Looping();
        var run = layer.State("Run", Run, seconds: 0.62f).Looping();

        layer.AnyTo(lowered, fade: 0.25f).When(Carriage.IsPutAway);
        lowered.To(idle, fade: 0.35f).When(p => !Carriage.IsPutAway(p));
        // Run is entered only from idle, so arms raised on the move pass through idle first.
        idle.To(run, fade: 0.2f).When(IsMoving);
        run.To(idle, fade: 0.3f).When(p => !IsMoving(p));
    }

    private static bool IsMoving(AnimationParameters parameters) => parameters.GetBool(WalkBool) || parameters.GetBool(RunBool);

    private static void Idle(ref ArmsPose pose, Playhead at) => pose = new(Breathing(at.Wave(1, 0.1f)).On(Side.Left), Breathing(at.Wave()));

    /// <summary>
    /// The left arm gets the negated wave, so one hand is forward while the other is back.
    /// </summary>
    private static void Run(ref ArmsPose pose, Playhead at) => pose = new(Pumping(-at.Wave()).On(Side.Left), Pumping(at.Wave()));

    private static HandPose Breathing(float breath) =>
        new(Loose.Grip + new Placement(0, 0.004f, 0, pitch: -1.5f) * breath, Poses.Blend(Loose.Curl, Curl.Fist, 0.15f * breath));

    /// <summary>
    /// The first offset moves the middle of the swing: a swing of 1 ends 0.03 up and 0.04 forward
    /// of the loose grip, one of -1 ends 0.09 down and 0.1 back.
    /// </summary>
    private static HandPose Pumping(float swing) =>
        new(Loose.Grip + new Placement(0, -0.03f, -0.03f) + new Placement(-0.035f, 0.06f, 0.07f, pitch: -14) * swing, Curl.Fist);
}
