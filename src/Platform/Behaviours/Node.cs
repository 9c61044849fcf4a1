namespace Platform.Behaviours;

public enum NodeStatus
{
    Resting,
    Running,
    Success,
    Failure,
}

/// <summary>One place in one owner's behaviour tree. Its fields outlive a stop of the tree.</summary>
public abstract class Node(params Node[] children)
{
    public Node[] Children => children;
    public NodeStatus Status { get; private set; }
    public virtual string Name => GetType().Name;

    /// <summary>What a developer's view of the tree prints for it.</summary>
    public virtual string Caption => Name;

    protected Blackboard Blackboard { get; private set; } = null!;

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> All => children.SelectMany(child => child.All).Prepend(this);

    /// <summary>Starts the node unless it is running, and runs it for one tick.</summary>
    public NodeStatus Tick()
    {
        if (Status != NodeStatus.Running)
        {
            Status = NodeStatus.Running;
            Enter();
        }

        // Something that the node did, such as a shot that ends the match, may have stopped the tree under it.
        if (Status == NodeStatus.Running && Run() is var result and not NodeStatus.Running && Status == NodeStatus.Running)
        {
            Finish(result);
        }

        return Status;
    }

    /// <summary>Stops it and everything below it, if it is running.</summary>
    public void Interrupt()
    {
        if (Status == NodeStatus.Running)
        {
            Finish(NodeStatus.Resting);
        }
    }

    /// <summary>Whether it would take over from a lower branch of a <see cref="ReactiveSelector"/>. Asking starts nothing.</summary>
    internal virtual bool WantsToRun() => false;

    internal void Attach(Blackboard blackboard) => Blackboard = blackboard;

    protected static NodeStatus Outcome(bool isSuccess) => isSuccess ? NodeStatus.Success : NodeStatus.Failure;

    private protected virtual void Enter() { }

    private protected abstract NodeStatus Run();

    private protected virtual void Leave() { }

    private void Finish(NodeStatus status)
    {
        Status = status;
        foreach (var child in children)
        {
            child.Interrupt();
        }

        Leave();
    }
}

/// <summary>A leaf that answers at once.</summary>
public abstract class ConditionNode(params Node[] children) : Node(children)
{
    public static ConditionNode operator !(ConditionNode condition) => new Not(condition);

    public static ConditionNode operator &(ConditionNode first, ConditionNode second) => new Both(first, second);

    protected abstract bool Check();

    private protected sealed override NodeStatus Run() => Outcome(Check());

    private sealed class Not(ConditionNode condition) : ConditionNode(condition)
    {
        protected override bool Check() => !condition.Check();
    }

    private sealed class Both(ConditionNode first, ConditionNode second) : ConditionNode(first, second)
    {
        protected override bool Check() => first.Check() && second.Check();
    }
}

/// <summary>
/// A leaf that may take several ticks: it starts, updates in that tick and every later one until it calls <see cref="End"/>,
/// and stops exactly once, whether it ended or was interrupted.
/// </summary>
public abstract class ActionNode : Node
{
    private NodeStatus _result;

    /// <summary>Only the first call of a run counts.</summary>
    protected void End(bool isSuccess) => _result = _result == NodeStatus.Running ? Outcome(isSuccess) : _result;

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnStop() { }

    private protected sealed override void Enter()
    {
        _result = NodeStatus.Running;
        OnStart();
    }

    private protected sealed override NodeStatus Run()
    {
        if (_result == NodeStatus.Running)
        {
            OnUpdate();
        }

        return _result;
    }

    private protected sealed override void Leave() => OnStop();
}
