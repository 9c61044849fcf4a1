namespace Platform.Animation;

/// <summary>
/// Turns a pose into the places of bones. Clips blend controls ("this foot here"), not joint angles, and the rig solves
/// the joints afterwards, which is what keeps feet planted and hands on a grip in the middle of a cross-fade.
/// </summary>
public interface IRig<TPose>
    where TPose : unmanaged
{
    /// <summary>Runs before the clips, for parameters that the rig measures itself.</summary>
    void Sense(Animator animator, float seconds)
    {
    }

    void Apply(in TPose pose, Animator animator);
}

/// <summary>Plays a graph on a rig.</summary>
public sealed class RigAnimator<TPose> : Animator
    where TPose : unmanaged
{
    private readonly AnimationGraph<TPose> _graph;
    private readonly IRig<TPose> _rig;
    private readonly LayerPlayer<TPose>[] _layers;

    public RigAnimator(AnimationGraph<TPose> graph, IRig<TPose> rig)
    {
        _graph = graph;
        _rig = rig;
        _layers = [.. graph.Layers.Select((layer, index) => new LayerPlayer<TPose>(layer, index, this))];
        Reset();
    }

    public override void Play(AnimationId state, int layer = AnyLayer)
    {
        for (var i = 0; i < _layers.Length; i++)
        {
            if (layer == i || layer == AnyLayer)
            {
                _layers[i].Play(state);
            }
        }
    }

    public override bool IsIn(AnimationId state)
    {
        foreach (var layer in _layers)
        {
            if (layer.IsSelected && layer.IsIn(state))
            {
                return true;
            }
        }

        return false;
    }

    public override void SetLayerWeight(int layer, float weight)
    {
        if (layer >= 0 && layer < _layers.Length)
        {
            _layers[layer].Weight = weight;
        }
    }

    public override void Advance(float seconds)
    {
        _rig.Sense(this, seconds);
        var pose = _graph.Rest;
        foreach (var layer in _layers)
        {
            if (layer.IsSelected)
            {
                layer.Advance(seconds);
                layer.Sample(ref pose);
            }
        }

        _rig.Apply(pose, this);
    }

    // Whatever hangs on the bones may be read before the animators next run.
    protected override void OnEnable() => _rig.Apply(_graph.Rest, this);

    protected override void OnDisable() => Reset();

    private void Reset()
    {
        Gaze = null;
        Parameters.Clear();
        foreach (var (id, value) in _graph.Defaults)
        {
            Parameters.SetFloat(id, value);
        }

        foreach (var layer in _layers)
        {
            layer.Reset();
        }
    }
}
