namespace Platform.Behaviours;

/// <summary>Runs its child only while a condition holds, and fails as soon as it does not.</summary>
public sealed class Guard(ConditionNode condition, Node child) : Node(condition, child)
{
    internal override bool WantsToRun() => condition.Tick() == NodeStatus.Success;

    private protected override NodeStatus Run() => WantsToRun() ? child.Tick() : NodeStatus.Failure;
}

/// <summary>
/// Starts its child when a test, which must end within a tick, succeeds. Unlike a <see cref="Guard"/> it then sees the child through,
/// and after the child has failed it lets a while pass before it tests again.
/// </summary>
public sealed class When(Node test, Node child, float retryAfter) : Node(test, child)
{
    private double _readyAt;

    internal override bool WantsToRun() => Time.Exact >= _readyAt && test.Tick() == NodeStatus.Success;

    private protected override NodeStatus Run()
    {
        if (child.Status != NodeStatus.Running && !WantsToRun())
        {
            return NodeStatus.Failure;
        }

        var status = child.Tick();
        _readyAt = status == NodeStatus.Failure ? Time.Exact + retryAfter : _readyAt;
        return status;
    }
}

/// <summary>Starts its child again whenever it has ended, but at most once a tick. It never ends by itself.</summary>
public sealed class Repeat(Node child) : Node(child)
{
    private protected override NodeStatus Run()
    {
        child.Tick();
        return NodeStatus.Running;
    }
}

/// <summary>Fails when its child has run for too long.</summary>
public sealed class TimeLimit(Parameter<float> seconds, Node child) : Node(child)
{
    private double _end;

    private protected override void Enter() => _end = Time.Exact + seconds.Value;

    private protected override NodeStatus Run() => Time.Exact < _end ? child.Tick() : NodeStatus.Failure;
}

/// <summary>Fails without asking its child for a while after that has ended or was interrupted.</summary>
public sealed class Cooldown(Parameter<float> seconds, Node child) : Node(child)
{
    private double _readyAt;

    private bool IsReady => Time.Exact >= _readyAt;

    internal override bool WantsToRun() => IsReady && child.WantsToRun();

    private protected override NodeStatus Run() => IsReady ? child.Tick() : NodeStatus.Failure;

    private protected override void Leave() => _readyAt = IsReady ? Time.Exact + seconds.Value : _readyAt;
}

/// <summary>Succeeds however its child ends.</summary>
public sealed class Optional(Node child) : Node(child)
{
    private protected override NodeStatus Run() => child.Tick() == NodeStatus.Running ? NodeStatus.Running : NodeStatus.Success;
}

/// <summary>Gives a branch a name, by which a developer sees what the owner is doing.</summary>
public sealed class SubTree(string name, Node child) : Node(child)
{
    public override string Name => name;

    internal override bool WantsToRun() => child.WantsToRun();

    private protected override NodeStatus Run() => child.Tick();
}
