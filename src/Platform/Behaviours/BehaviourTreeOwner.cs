namespace Platform.Behaviours;

/// <summary>Makes one owner's copy of a tree, with its parameters bound to that owner's blackboard.</summary>
public sealed record BehaviourTree(string Name, Func<Blackboard, Node> Build);

/// <summary>Ticks a tree once a frame between <see cref="Start"/> and <see cref="Stop"/>, whether or not its object is active.</summary>
public sealed class BehaviourTreeOwner : Component
{
    public required Blackboard Blackboard { get; init; }
    public Node? Root { get; private set; }
    public bool IsStarted { get; private set; }

    /// <summary>While set, a started tree keeps its place but is not ticked.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Builds the tree; the blackboard must hold its variables by now.</summary>
    public void Load(BehaviourTree tree)
    {
        Stop();
        Root = tree.Build(Blackboard);
        foreach (var node in Root.All)
        {
            node.Attach(Blackboard);
        }
    }

    /// <summary>Begins at the root on the next tick.</summary>
    public void Start()
    {
        if (!IsStarted)
        {
            IsStarted = true;
            Host.Current.Behaviours.Add(this);
        }
    }

    public void Stop()
    {
        IsStarted = false;
        Host.Current.Behaviours.Remove(this);
        Root?.Interrupt();
    }

    // The services that stop hooks would call have ended with the scene by now.
    protected override void OnDestroy() => Host.Current.Behaviours.Remove(this);
}

internal sealed class BehaviourRunner
{
    private readonly List<BehaviourTreeOwner> _owners = [];
    private readonly List<BehaviourTreeOwner> _snapshot = [];

    public void Add(BehaviourTreeOwner owner) => _owners.Add(owner);

    public void Remove(BehaviourTreeOwner owner) => _owners.Remove(owner);

    public void Tick()
    {
        _snapshot.AddRange(_owners);
        foreach (var owner in _snapshot)
        {
            if (owner is { IsStarted: true, IsPaused: false, IsDestroyed: false, Root: { } root })
            {
                Log.Guard(root, static root => root.Tick());
            }
        }

        _snapshot.Clear();
    }
}
