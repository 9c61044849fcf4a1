/*
 * Fills a layer with the states of the first-person arms in melee. Every clip starts from Ready,
 * which chooses the resting hands by the HasBlade parameter, so one set of states serves both
 * blade and fists. AddTo ties each attack trigger to a blow clip, and the blow clips share their
 * timing through Blow. Places are written for the right hand, and On(side) carries them over to
 * the left.
 */
using Content.Characters;
using static Core.Players.AnimatorIds;

namespace Content.Weapons;

/// <summary>
/// The first-person arms in close combat. A melee weapon hangs on the hand, so here the arms lead: they cut with a blade and
/// punch without one. Every blow lands 0.2 s in, when the rules strike.
/// </summary>
public static class MeleeClips
{
    /// <summary>
    /// Read afresh whenever a clip poses the arms, so a change shows at once, even in the middle of
    /// a state.
    /// </summary>
    public static readonly AnimationId HasBlade = "Has Blade";

    /// <summary>
    /// Blow's keys are fractions of this. The strike at 0.2 s is phase 0.2 / 0.52 = 0.38, between
    /// the wind-up at 0.2 and the follow-through at 0.44. A new length moves the visible blow away
    /// from that moment unless the keys change too.
    /// </summary>
    private const float BlowSeconds = 0.52f;

    private static readonly HandPose Guard = new(new(0.17f, -0.15f, 0.4f, pitch: -32, yaw: -16, roll: 28), Curl.Fist);
    private static readonly HandPose OnKnife = new(new(0.19f, -0.17f, 0.4f, pitch: 14, yaw: -34, roll: 8), new(1.1f, 1.1f, 1.15f));
    private static readonly HandPose Open = new(new(0.21f, -0.2f, 0.42f, pitch: -22, yaw: -18, roll: 50), Curl.Relaxed);

    public static void AddTo(AnimationLayer<ArmsPose> layer)
    {
        var draw = layer.State(DrawState, (ref pose, at) => pose = Ready(at, Carriage.Draw(at)), Carriage.DrawSeconds);
        var holster = layer.State("Holster", (ref pose, at) => pose = Ready(at, Carriage.Holster(at)), Carriage.DrawSeconds)
            .AtSpeed(Carriage.Speed);
        var idle = layer.State("Idle", (ref pose, at) => pose = Ready(at, Carriage.Breath(at) * 2), Carriage.BreathSeconds).Looping();
        var walk = layer.State("Walk", (ref pose, at) => pose = Pumping(at, 0.25f), Carriage.WalkSeconds).Looping();
        var sprint = layer.State("Sprint", (ref pose, at) => pose = Pumping(at, 1), Carriage.SprintSeconds).Looping();
        var inspect = layer.State("Inspect", Inspect, seconds: 3);

        layer.AnyTo(holster, fade: 0.1f).When(Carriage.IsPutAway);
        holster.To(draw, fade: 0.1f).When(p => !Carriage.IsPutAway(p));
        draw.To(idle).After();
        // Paired with MeleeAttacks by position, so the order must match. Zip stops at the shorter
        // list, and a trigger without a clip would silently get no state.
        Clip<ArmsPose>[] blows = [Forehand, Backhand, Thrust];
        foreach (var (trigger, clip) in MeleeAttacks.Zip(blows))
        {
            var blow = layer.State(trigger, clip, BlowSeconds);
            layer.AnyTo(blow, fade: 0.05f).On(trigger);
            blow.To(idle).After();
        }

        // Draw, holster and the blows are not in this list, so walking or running does not cut
        // them short; draw and the blows end in idle, which then passes on to the movement.
        foreach (var state in new[] { idle, walk, sprint, inspect })
        {
            state.To(sprint, fade: 0.2f).When(p => p.GetBool(RunBool));
            state.To(walk, fade: 0.2f).When(p => p.GetBool(WalkBool));
        }

        walk.To(idle, fade: 0.25f).When(p => !p.GetBool(WalkBool));
        sprint.To(idle, fade: 0.25f).When(p => !p.GetBool(RunBool));
        idle.To(inspect).On(StartInspecting);
        inspect.To(idle).When(p => p.GetBool(StopInspecting));
        inspect.To(idle).After();
    }

    private static bool IsArmed(Playhead at) => at.Parameters.GetBool(HasBlade);

    private static ArmsPose Ready(Playhead at, Placement offset = default)
    {
        var (left, right) = IsArmed(at) ? (Open, OnKnife) : (Guard + new Placement(0, 0.01f, 0.05f), Guard);
        // The offset is added before the left hand is carried over to its side, so it is mirrored
        // as well and both hands move alike.
        return new((left + offset).On(Side.Left), right + offset);
    }

    private static ArmsPose Pumping(Playhead at, float effort)
    {
        var pose = Ready(at, new Placement(0.01f, -0.05f, -0.02f) * effort);
        // Effort scales both the lowered stance and the swing: walking, at 0.25, lowers the hands
        // by 0.0125 where sprinting lowers them by 0.05. The left hand gets the swing negated, so
        // the hands pump in turn.
        var swing = new Placement(-0.025f, 0.05f, 0.06f, pitch: -12) * (effort * at.Wave());
        return new(pose.Left + (swing * -1).On(Side.Left), pose.Right + swing);
    }

    private static void Inspect(ref ArmsPose pose, Playhead at)
    {
        pose = Ready(at);
        // Kept before the right hand is replaced, as the keys begin and end on it; that way the
        // clip meets idle without a jump.
        var held = pose.Right.Grip;
        var near = new Placement(0.1f, -0.12f, 0.36f, pitch: -10, yaw: -70, roll: -10);
        var over = new Placement(0.1f, -0.1f, 0.38f, pitch: -15, yaw: 10, roll: 55);
        var flexing = at.Keys((0.15f, Curl.Fist), (0.3f, Curl.Flat), (0.45f, Curl.Fist), (0.62f, Curl.Relaxed), (0.8f, Curl.Fist));
        pose.Right = new(
            at.Keys((0, held), (0.2f, near), (0.42f, near), (0.6f, over), (0.8f, over), (1, held)),
            IsArmed(at) ? pose.Right.Curl : flexing);
    }

    /// <summary>
    /// The blade sweeps across the view, x from 0.36 to -0.2; the fist goes straight out, z from
    /// 0.3 to 0.68.
    /// </summary>
    private static void Forehand(ref ArmsPose pose, Playhead at) => pose = IsArmed(at)
        ? Blow(at, Side.Right, new(0.36f, 0.02f, 0.38f, 0, 10, -35), new(-0.2f, -0.15f, 0.48f, 30, -55, 25))
        : Blow(at, Side.Right, new(0.22f, -0.17f, 0.3f, -25, -10, 30), new(0.03f, -0.06f, 0.68f, -8, -10, 85));

    /// <summary>
    /// The blade comes back the other way, x from -0.08 to 0.38. Unarmed, the left fist punches to
    /// the same follow-through as Forehand's, mirrored, so the fists alternate.
    /// </summary>
    private static void Backhand(ref ArmsPose pose, Playhead at) => pose = IsArmed(at)
        ? Blow(at, Side.Right, new(-0.08f, -0.07f, 0.4f, -5, -60, 65), new(0.38f, -0.15f, 0.52f, 35, 40, -25))
        : Blow(at, Side.Left, new(0.2f, -0.16f, 0.36f, -25, -10, 30), new(0.03f, -0.06f, 0.68f, -8, -10, 85));

    /// <summary>
    /// The blade drives down and out, y from 0.02 to -0.2 and z from 0.38 to 0.6; the fist hooks
    /// inward, x from 0.36 to -0.03.
    /// </summary>
    private static void Thrust(ref ArmsPose pose, Playhead at) => pose = IsArmed(at)
        ? Blow(at, Side.Right, new(0.24f, 0.02f, 0.38f, -35, -20, -10), new(0.02f, -0.2f, 0.6f, 50, -35, 10))
        : Blow(at, Side.Right, new(0.36f, -0.14f, 0.36f, -15, 10, 60), new(-0.03f, -0.05f, 0.56f, -10, -60, 85));

    /// <summary>One hand winds up and strikes while the other draws back. Places are given as for the right hand.</summary>
    private static ArmsPose Blow(Playhead at, Side side, Placement windUp, Placement followThrough)
    {
        var pose = Ready(at);
        var (striking, other) = side == Side.Right ? (pose.Right, pose.Left) : (pose.Left, pose.Right);
        // Only the two given places are carried over to the side; the resting grip comes from
        // Ready, which has done so already.
        var (held, back, through) = (striking.Grip, windUp.On(side), followThrough.On(side));
        striking.Grip = at.Keys((0, held), (0.2f, back), (0.44f, through), (0.54f, through), (1, held));
        // Mirrored by the striking side, so that the idle hand moves outward: x by -0.05 for the
        // left hand when the right strikes. It is furthest back at 0.42, just before the blow is
        // through.
        other.Grip += new Placement(-0.05f, -0.07f, -0.08f).On(side) * at.Keys((0.1f, 0f), (0.42f, 1), (1, 0));
        return side == Side.Right ? new(other, striking) : new(striking, other);
    }
}

/// <summary>Marks a first-person melee weapon that is cut with.</summary>
public sealed class Blade : Component;
