namespace Platform.Animation;

/// <summary>Is told when an animator enters the state it was added to.</summary>
public interface IStateBehaviour
{
    void OnStateEnter();
}

/// <summary>A point in the world to look at, and how much of the turn towards it the body and the head take.</summary>
public readonly record struct Gaze(Vector3 Point, float BodyWeight, float HeadWeight);

/// <summary>
/// What the rules see of an animated object. The same commands reach bodies, hands and weapons, so an unknown parameter,
/// state or layer is ignored. It runs whether or not it is drawn, and starts afresh after being deactivated.
/// </summary>
public abstract class Animator : Component
{
    /// <summary>For <see cref="Play"/>: every layer that has the state.</summary>
    public const int AnyLayer = -1;

    private readonly List<(AnimationId State, IStateBehaviour Behaviour)> _behaviours = [];

    public event Action<ClipEvent>? ClipEventRaised;

    public AnimationParameters Parameters { get; } = new();

    public Gaze? Gaze { get; set; }

    /// <summary>Starts a state from its beginning, without a fade.</summary>
    public abstract void Play(AnimationId state, int layer = AnyLayer);

    public abstract bool IsIn(AnimationId state);

    public abstract void SetLayerWeight(int layer, float weight);

    /// <summary>Moves time on and poses the object. The host does this once a frame.</summary>
    public abstract void Advance(float seconds);

    public SceneObject? FindBone(string name) => Owner.FindDescendant(name);

    public void AddBehaviour(AnimationId state, IStateBehaviour behaviour) => _behaviours.Add((state, behaviour));

    public IEnumerable<T> GetBehaviours<T>() => _behaviours.Select(entry => entry.Behaviour).OfType<T>();

    internal void OnClipEvent(ClipEvent clipEvent) => ClipEventRaised?.Invoke(clipEvent);

    internal void OnStateEntered(AnimationId entered)
    {
        foreach (var (state, behaviour) in _behaviours)
        {
            if (state == entered)
            {
                behaviour.OnStateEnter();
            }
        }
    }

    internal override void OnAnimate() => Advance(Time.Delta);
}
