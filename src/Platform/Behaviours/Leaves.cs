/*
 * Leaves that work on parameters: the conditions read theirs afresh at each check, so they follow
 * a changing variable, while the timed action fixes its end when it starts.
 */
namespace Platform.Behaviours;

/// <summary>Succeeds after a span of game time.</summary>
public sealed class Idle(Parameter<float> seconds) : ActionNode
{
    private double _end;

    public override string Caption => $"Idle {seconds}";

    protected override void OnStart() => _end = Time.Exact + seconds.Value;

    protected override void OnUpdate()
    {
        // OnUpdate also runs in the starting tick, so a span of zero succeeds at once.
        if (Time.Exact >= _end)
        {
            End(true);
        }
    }
}

public sealed class IsLess<T>(Parameter<T> left, Parameter<T> right) : ConditionNode where T : IComparable<T>
{
    public override string Caption => $"{left} < {right}";

    protected override bool Check() => left.Value.CompareTo(right.Value) < 0;
}

public sealed class IsTrue(Parameter<bool> flag) : ConditionNode
{
    public override string Caption => $"{flag}";

    protected override bool Check() => flag.Value;
}
