/*
 * Builds one graph of four layers, each of which works on the pose left by the one before, so
 * their order in Build matters. Within a layer, states are linked by transitions that read the
 * animator's parameters: triggers start a single action, flags and numbers are tested as they
 * stand. Legs choose the footwork, Stances the hold for the weapon type, Actions what the arms do,
 * and WholeBody lets these through until a glide or a death replaces them.
 */
using Core.Players;
using Engine.Extensions.Audio.Animations;
using static Core.Players.AnimatorIds;

namespace Content.Characters;

/// <summary>The animator of every body: legs, then the stance, then what the arms do, then whatever takes the whole body.</summary>
public static class BodyGraph
{
    public static readonly AnimationId JumpState = "Jump";
    public static readonly AnimationId LandState = "Land";

    /// <summary>Above this speed ahead, in metres a second, a body pitches onto its face when it dies.</summary>
    public const float RunningFall = 1;

    private const float WalkingSpeed = 0.35f;

    /// <summary>
    /// Must stay below JumpState and LandState: static fields are set in the order they are
    /// written, and Build already uses both as state names.
    /// </summary>
    public static AnimationGraph<BodyPose> Shared { get; } = Build();

    private static AnimationGraph<BodyPose> Build()
    {
        var graph = new AnimationGraph<BodyPose>(BodyPose.Standing).WithDefault(SpeedMultiplier, 1);
        Legs(graph.AddLayer());
        Stances(graph.AddLayer());
        Actions(graph.AddLayer());
        WholeBody(graph.AddLayer());
        return graph;
    }

    private static void Legs(AnimationLayer<BodyPose> layer)
    {
        var idle = layer.State("Idle", GroundClips.Idle, seconds: 7).Looping();
        var shuffle = layer.State("Turn", GroundClips.Shuffle, seconds: 0.55f).Looping();
        var stride = layer.State("Move", Gait.Stride).Looping().AtSpeed(p => new Gait(p).StridesPerSecond)
            .Raising(AnimationWalkSoundPlayer.StepRightEvent, 0.5f)
            .Raising(AnimationWalkSoundPlayer.StepLeftEvent, 0.99f);
        // A jump is left out of the loop below that leads to Airborne, as it finds its own way to
        // the landing.
        var jump = layer.State(JumpState, GroundClips.Jump, seconds: 0.6f);
        var airborne = layer.State("Airborne", GroundClips.Airborne);
        var fall = layer.State("Fall", AirClips.Fall, seconds: 0.9f).Looping();
        var land = layer.State(LandState, GroundClips.Land, seconds: 0.35f);

        layer.AnyTo(jump, fade: 0.08f).On(Of(EAnimationType.Jump));
        layer.AnyTo(fall, fade: 0.4f).When(p => p.GetBool(Of(EAnimationType.IsFalling)));
        foreach (var grounded in new[] { idle, shuffle, stride })
        {
            grounded.To(airborne, fade: 0.2f).When(IsOffGround);
        }

        idle.To(stride, fade: 0.1f).When(IsMoving);
        // Starts above 50 but stops only below 20, so a turn rate that hovers near one limit does
        // not flicker between the two states. At 35 whichever state is running goes on.
        idle.To(shuffle, fade: 0.1f).When(p => p.GetFloat(BodySenses.TurnRate) > 50);
        shuffle.To(stride, fade: 0.1f).When(IsMoving);
        shuffle.To(idle).When(p => p.GetFloat(BodySenses.TurnRate) < 20);
        stride.To(idle, fade: 0.18f).When(p => !IsMoving(p));
        // The wait is needed because the body may still count as on the ground when the jump
        // begins; without it the jump could land at once.
        jump.To(land, fade: 0.07f).After(0.4f).When(p => !IsOffGround(p));
        airborne.To(land, fade: 0.07f).When(p => !IsOffGround(p));
        // There is no direct way to the landing: Airborne takes over and lands as soon as the
        // ground is sensed.
        fall.To(airborne).When(p => !p.GetBool(Of(EAnimationType.IsFalling)));
        land.To(stride, fade: 0.14f).After(0.15f).When(IsMoving);
        land.To(idle).After();
    }

    private static void Stances(AnimationLayer<BodyPose> layer)
    {
        foreach (var type in Enum.GetValues<HoldType>())
        {
            // A type without a stance still gets a state, with no clip, so that switching to it
            // takes the previous hold off the arms.
            var state = layer.State(type.ToString(), Stance.Of(type) is { } stance ? stance.Hold : null);
            layer.AnyTo(state, fade: 0.2f).When(p => p.GetInteger(WeaponTypeInteger) == (int)type);
        }
    }

    private static void Actions(AnimationLayer<BodyPose> layer)
    {
        var ready = layer.State("Ready", ActionClips.Ready);
        // The fade is shorter than the usual 0.08 because the recoil peaks at 0.04 of 0.8 seconds,
        // that is after 0.032.
        Once(ShootTrigger, ActionClips.Shoot, seconds: 0.8f, fade: 0.03f);
        Once(SheathingTrigger, ActionClips.Holster, seconds: 1).AtSpeed(p => p.GetFloat(SpeedMultiplier));
        // The clip is one second long, so dividing by the reload time stretches it to fit: 2
        // seconds at a multiplier of 1 give half speed.
        Once(ReloadTrigger, ActionClips.Reload, seconds: 1)
            .AtSpeed(p => p.GetFloat(SpeedMultiplier) / p.GetFloat(ActionClips.ReloadSeconds));
        Once(FastAttackTrigger, ActionClips.Bash, seconds: 0.6f);
        Once(MeleeAttacks[0], ActionClips.Slash, seconds: 0.55f);
        Once(MeleeAttacks[1], ActionClips.Backhand, seconds: 0.55f);
        Once(MeleeAttacks[2], ActionClips.Chop, seconds: 0.55f);
        While(IsHealingBool, ActionClips.Heal);
        While(IsShieldReloadingBool, ActionClips.Recharge);

        AnimationState<BodyPose> Once(AnimationId trigger, Clip<BodyPose> clip, float seconds, float fade = 0.08f)
        {
            var state = layer.State(trigger, clip, seconds);
            // Leads in from other actions too, so a new trigger can cut one short without passing
            // through Ready.
            layer.AnyTo(state, fade).On(trigger);
            state.To(ready, fade: 0.2f).After();
            return state;
        }

        void While(AnimationId flag, Clip<BodyPose> clip)
        {
            var state = layer.State(flag, clip, seconds: 0.7f).Looping();
            layer.AnyTo(state, fade: 0.25f).When(p => p.GetBool(flag));
            state.To(ready, fade: 0.25f).When(p => !p.GetBool(flag));
        }
    }

    private static void WholeBody(AnimationLayer<BodyPose> layer)
    {
        var free = layer.State("Free");
        var glide = layer.State("Glide", AirClips.Glide.Sample, seconds: 3).Looping();
        var backward = layer.State("Die Backward", DeathClips.Backward, seconds: 1.05f);
        var forward = layer.State("Die Forward", DeathClips.Forward, seconds: 0.9f);

        foreach (var alive in new[] { free, glide })
        {
            // Comes before the backward fall, whose condition also holds for a runner. Dead at a
            // forward speed of 3 falls on the face; at 1 or less, sideways or in reverse, on the
            // back.
            alive.To(forward, fade: 0.12f).When(p => p.GetBool(IsDeadBool) && p.GetFloat(BodySenses.TravelZ) > RunningFall);
            alive.To(backward, fade: 0.12f).When(p => p.GetBool(IsDeadBool));
        }

        free.To(glide, fade: 0.5f).When(p => p.GetBool(Of(EAnimationType.IsAirdrop)));
        glide.To(free, fade: 0.3f).When(p => !p.GetBool(Of(EAnimationType.IsAirdrop)));
        // No fade, so a revived body is up at once instead of rising from the ground.
        backward.To(free, fade: 0).When(p => !p.GetBool(IsDeadBool));
        forward.To(free, fade: 0).When(p => !p.GetBool(IsDeadBool));
    }

    private static bool IsMoving(AnimationParameters parameters) => new Gait(parameters).Speed > WalkingSpeed;

    private static bool IsOffGround(AnimationParameters parameters) => parameters.GetBool(BodySenses.IsOffGround);
}
