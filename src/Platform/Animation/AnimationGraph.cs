namespace Platform.Animation;

/// <summary>The layers of an animator, lowest first, over a rest pose. Built once and shared.</summary>
public sealed class AnimationGraph<TPose>(TPose rest)
    where TPose : unmanaged
{
    public int LayerCount => Layers.Count;

    internal TPose Rest => rest;

    internal List<AnimationLayer<TPose>> Layers { get; } = [];

    internal List<(AnimationId Id, float Value)> Defaults { get; } = [];

    public AnimationGraph<TPose> WithDefault(AnimationId parameter, float value)
    {
        Defaults.Add((parameter, value));
        return this;
    }

    public AnimationLayer<TPose> AddLayer()
    {
        Layers.Add(new(null));
        return Layers[^1];
    }

    /// <summary>Adds a layer that runs only while the integer <paramref name="selector"/> equals the layer's index.</summary>
    public AnimationLayer<TPose> AddLayer(AnimationId selector)
    {
        Layers.Add(new(selector));
        return Layers[^1];
    }
}

/// <summary>A state machine of clips. It starts in the state that was added first.</summary>
public sealed class AnimationLayer<TPose>(AnimationId? selector)
    where TPose : unmanaged
{
    internal AnimationId? Selector => selector;

    internal List<AnimationState<TPose>> States { get; } = [];

    internal List<Transition<TPose>> FromAnywhere { get; } = [];

    /// <summary>Adds a state; one without a clip lets the layers below show.</summary>
    public AnimationState<TPose> State(AnimationId id, Clip<TPose>? clip = null, float seconds = 1)
    {
        States.Add(new(id, clip, seconds));
        return States[^1];
    }

    /// <summary>Adds a transition out of every state, tried before the state's own.</summary>
    public Transition<TPose> AnyTo(AnimationState<TPose> target, float fade = 0.15f)
    {
        FromAnywhere.Add(new(target, fade));
        return FromAnywhere[^1];
    }
}
