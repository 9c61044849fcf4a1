/*
 * Keeps a small stack of playing states, oldest first, whose last entry is the present state. Each
 * frame Advance takes at most one transition, moves the states' time on and raises their clip
 * events; Sample then blends them from the bottom up over the pose of the layers below. Enter is
 * the one way onto the stack, and DropOldest removes states that are hidden or must make room.
 */
namespace Platform.Animation;

/// <summary>One animator's progress through one layer: the present state on top of those it is still fading over.</summary>
internal sealed class LayerPlayer<TPose>(AnimationLayer<TPose> layer, int index, Animator animator)
    where TPose : unmanaged
{
    private readonly Playing[] _stack = new Playing[4];
    private int _count;

    public float Weight { get; set; } = 1;

    /// <summary>
    /// A layer without states is never selected, so Advance can rely on there being a first state.
    /// </summary>
    public bool IsSelected =>
        layer.States.Count > 0 && (layer.Selector is not { } selector || animator.Parameters.GetInteger(selector) == index);

    public bool IsIn(AnimationId state) => _count > 0 && _stack[_count - 1].State.Id == state;

    public void Reset()
    {
        _count = 0;
        Weight = 1;
    }

    public void Play(AnimationId id)
    {
        foreach (var state in layer.States)
        {
            if (state.Id == id)
            {
                Enter(state, fade: 0);
                return;
            }
        }
    }

    public void Advance(float seconds)
    {
        if (_count == 0)
        {
            Enter(layer.States[0], fade: 0);
        }

        if (!TryLeave(layer.FromAnywhere))
        {
            TryLeave(_stack[_count - 1].State.Transitions);
        }

        // What the states above leave uncovered: under a top state of weight 0.25, the next one
        // down starts with 0.75.
        var share = 1f;
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var playing = ref _stack[i];
            var before = playing.Cycles;
            playing.Cycles += seconds * playing.State.CyclesPerSecond(animator.Parameters);
            // The bottom state has nothing to fade over, so it counts as full. A state entered
            // without a fade always lies there, which keeps its zero FadeSeconds out of the
            // division.
            playing.Faded = i == 0 ? 1 : MathF.Min(1, playing.Faded + seconds / playing.FadeSeconds);
            RaiseEvents(playing, before, share * playing.Weight);
            share *= 1 - playing.Weight;
            if (playing.Faded >= 1)
            {
                // A fully faded state hides the i states under it. Dropping them shifts the array
                // beneath the reference, so the loop must end here.
                DropOldest(i);
                break;
            }
        }
    }

    public void Sample(ref TPose pose)
    {
        var below = pose;
        for (var i = 0; i < _count; i++)
        {
            ref var playing = ref _stack[i];
            // Each state starts from the layers below, not from its neighbour's result, so a state
            // without a clip fades to them.
            var sample = below;
            playing.State.Clip?.Invoke(ref sample, new(playing.Phase, animator.Parameters));
            pose = i == 0 ? sample : Poses.Blend(pose, sample, playing.Weight);
        }

        if (Weight < 1)
        {
            pose = Poses.Blend(below, pose, Weight);
        }
    }

    private bool TryLeave(List<Transition<TPose>> transitions)
    {
        var current = _stack[_count - 1];
        foreach (var transition in transitions)
        {
            if (transition.TryTake(current.State, current.Cycles, animator.Parameters))
            {
                Enter(transition.Target, transition.Fade);
                return true;
            }
        }

        return false;
    }

    private void Enter(AnimationState<TPose> state, float fade)
    {
        // Without a fade the whole stack goes; with one, a full stack gives up its oldest state.
        DropOldest(fade <= 0 ? _count : _count == _stack.Length ? 1 : 0);
        _stack[_count++] = new() { State = state, FadeSeconds = fade, Faded = fade <= 0 ? 1 : 0 };
        animator.OnStateEntered(state.Id);
    }

    private void DropOldest(int count)
    {
        if (count > 0)
        {
            _count -= count;
            Array.Copy(_stack, count, _stack, 0, _count);
        }
    }

    private void RaiseEvents(in Playing playing, float before, float weight)
    {
        foreach (var (phase, id) in playing.State.Events)
        {
            // A looping state looks for the next passing at or after the old time: from 1.9
            // cycles, phase 0.25 is due at 2.25. The half-open test keeps a moment on a frame's
            // edge from being raised twice.
            var due = playing.State.Loops ? MathF.Ceiling(before - phase) + phase : phase;
            if (before <= due && due < playing.Cycles)
            {
                animator.OnClipEvent(new(id, weight));
            }
        }
    }

    private struct Playing
    {
        public AnimationState<TPose> State;
        public float Cycles;
        public float FadeSeconds;
        public float Faded;

        /// <summary>
        /// Cycles itself goes on counting past 1, and transitions are tested against that count.
        /// </summary>
        public readonly float Phase => State.Loops ? Cycles % 1 : MathF.Min(Cycles, 1);

        public readonly float Weight => Poses.Ease(0, 1, Faded);
    }
}
