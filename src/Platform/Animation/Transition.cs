namespace Platform.Animation;

/// <summary>A cross-fade into a state, taken when all of its conditions hold.</summary>
public sealed class Transition<TPose>(AnimationState<TPose> target, float fade)
    where TPose : unmanaged
{
    private Func<AnimationParameters, bool>? _condition;
    private AnimationId? _trigger;
    private float _earliestPhase;

    internal AnimationState<TPose> Target => target;

    internal float Fade => fade;

    public Transition<TPose> When(Func<AnimationParameters, bool> condition)
    {
        _condition = condition;
        return this;
    }

    /// <summary>Waits for a trigger or a bool, and clears it.</summary>
    public Transition<TPose> On(AnimationId trigger)
    {
        _trigger = trigger;
        return this;
    }

    /// <summary>Waits until this much of the present state's clip has played.</summary>
    public Transition<TPose> After(float phase = 1)
    {
        _earliestPhase = phase;
        return this;
    }

    internal bool TryTake(AnimationState<TPose> current, float cycles, AnimationParameters parameters)
    {
        // A condition that merely keeps holding must not restart its state every frame; a trigger may.
        var isAsked = _trigger is { } awaited ? parameters.GetBool(awaited) : current != target;
        if (!isAsked || cycles < _earliestPhase || _condition?.Invoke(parameters) == false)
        {
            return false;
        }

        if (_trigger is { } taken)
        {
            parameters.ResetTrigger(taken);
        }

        return true;
    }
}
