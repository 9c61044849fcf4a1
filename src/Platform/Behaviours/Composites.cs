namespace Platform.Behaviours;

/// <summary>Runs its children in turn for as long as each ends with <paramref name="goOn"/>.</summary>
public abstract class InTurn(NodeStatus goOn, Node[] children) : Node(children)
{
    private int _current;

    private protected override void Enter() => _current = 0;

    private protected override NodeStatus Run()
    {
        for (; _current < Children.Length; _current++)
        {
            if (Children[_current].Tick() is var status && status != goOn)
            {
                return status;
            }
        }

        return goOn;
    }
}

/// <summary>Succeeds when all its children have, one after the other.</summary>
public sealed class Sequence(params Node[] children) : InTurn(NodeStatus.Success, children);

/// <summary>Tries its children until one succeeds.</summary>
public sealed class Selector(params Node[] children) : InTurn(NodeStatus.Failure, children);

/// <summary>
/// A selector whose higher branches can take over. Only a <see cref="Guard"/> or a <see cref="When"/> can, being asked before
/// anything starts: the running branch stops first, and so never undoes the new one's work. Other branches are tried in their turn.
/// </summary>
public sealed class ReactiveSelector(params Node[] children) : Node(children)
{
    private int _current;

    private protected override void Enter() => _current = 0;

    private protected override NodeStatus Run()
    {
        for (var i = 0; i < _current; i++)
        {
            if (Children[i].WantsToRun())
            {
                Children[_current].Interrupt();
                _current = i;
            }
        }

        for (; _current < Children.Length; _current++)
        {
            if (Children[_current].Tick() is var status and not NodeStatus.Failure)
            {
                return status;
            }
        }

        return NodeStatus.Failure;
    }
}

/// <summary>Runs all its children side by side and ends with the first of them; the others, once ended, wait for it.</summary>
public sealed class Together(params Node[] children) : Node(children)
{
    private bool _isFirstTick;

    private protected override void Enter() => _isFirstTick = true;

    private protected override NodeStatus Run()
    {
        var status = Children[0].Tick();
        for (var i = 1; i < Children.Length && status == NodeStatus.Running && Status == NodeStatus.Running; i++)
        {
            if (_isFirstTick || Children[i].Status == NodeStatus.Running)
            {
                Children[i].Tick();
            }
        }

        _isFirstTick = false;
        return status;
    }
}
