namespace Platform.Animation;

/// <summary>A clip, how fast it runs and where it can lead. States are built once and shared by every animator that plays them.</summary>
public sealed class AnimationState<TPose>(AnimationId id, Clip<TPose>? clip, float seconds)
    where TPose : unmanaged
{
    public AnimationId Id => id;

    internal Clip<TPose>? Clip => clip;

    internal bool Loops { get; private set; }

    internal List<Transition<TPose>> Transitions { get; } = [];

    internal List<(float Phase, AnimationId Id)> Events { get; } = [];

    private Func<AnimationParameters, float>? Speed { get; set; }

    public AnimationState<TPose> Looping()
    {
        Loops = true;
        return this;
    }

    public AnimationState<TPose> AtSpeed(Func<AnimationParameters, float> speed)
    {
        Speed = speed;
        return this;
    }

    public AnimationState<TPose> Raising(AnimationId clipEvent, float phase)
    {
        Events.Add((phase, clipEvent));
        return this;
    }

    /// <summary>Adds a way out. The first one added that is open wins.</summary>
    public Transition<TPose> To(AnimationState<TPose> target, float fade = 0.15f)
    {
        Transitions.Add(new(target, fade));
        return Transitions[^1];
    }

    internal float CyclesPerSecond(AnimationParameters parameters) => (Speed?.Invoke(parameters) ?? 1) / seconds;
}
