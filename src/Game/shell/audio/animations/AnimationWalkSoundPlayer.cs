/*
 * Listens to the clip events of the Animator on its own object and turns the two step events into
 * footsteps at that object's position. Initialize has to supply the controller and the two sound
 * ids before anything is heard. Both sides meet in Step, which keeps the side and time of the last
 * accepted step.
 */
using Game.Common.Audio;

namespace Engine.Extensions.Audio.Animations;

public enum EStepValue
{
    Left,
    Right,
}

/// <summary>Turns the step events of the animator on its object into strictly alternating footsteps.</summary>
public sealed class AnimationWalkSoundPlayer : Component
{
    public static readonly AnimationId StepLeftEvent = "StepLeft";
    public static readonly AnimationId StepRightEvent = "StepRight";

    private const float WeightToDetectStep = 0.2f;
    private const float TimeToDetectStep = 0.05f;

    private static readonly SoundId Left = new("Left");
    private static readonly SoundId Right = new("Right");

    private ISoundController? _soundController;
    private SoundId _leftSound;
    private SoundId _rightSound;
    /// <summary>
    /// Starting at Left means that the first step to be accepted is a right one.
    /// </summary>
    private EStepValue _lastStep = EStepValue.Left;
    private float _currentTime;

    public void Initialize(ISoundIdProvider soundIdProvider, ISoundController soundController)
    {
        _soundController = soundController;
        _leftSound = soundIdProvider.PlayerStepId(Left);
        _rightSound = soundIdProvider.PlayerStepId(Right);
    }

    public void StepLeft(ClipEvent step) => Step(EStepValue.Left, _leftSound, step.Weight);

    public void StepRight(ClipEvent step) => Step(EStepValue.Right, _rightSound, step.Weight);

    protected override void OnCreate() => Owner.Get<Animator>().ClipEventRaised += OnClipEvent;

    private void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Id == StepLeftEvent)
        {
            StepLeft(clipEvent);
        }
        else if (clipEvent.Id == StepRightEvent)
        {
            StepRight(clipEvent);
        }
    }

    private void Step(EStepValue side, SoundId sound, float weight)
    {
        // With a right step accepted at 1.00 s, a left one at 1.03 is dropped, as 0.03 is under
        // 0.05, and one at 1.06 passes. A dropped step changes neither side nor time.
        if (side == _lastStep || weight < WeightToDetectStep || Time.Now - _currentTime < TimeToDetectStep)
        {
            return;
        }

        _soundController?.Play(sound, Owner.Position);
        _currentTime = Time.Now;
        _lastStep = side;
    }
}
