namespace Core.Ai.Behaviours.Nodes;

/// <summary>A question that a bot's tree asks.</summary>
public abstract class BotCondition : ConditionNode
{
    protected AiEntity Bot => field ??= Own<AiEntity>();

    protected T Own<T>() => Blackboard.FromPlayerContext<T>();
}

/// <summary>Something that a bot does, for as many ticks as it takes.</summary>
public abstract class BotAction : ActionNode
{
    protected AiEntity Bot => field ??= Own<AiEntity>();

    protected T Own<T>() => Blackboard.FromPlayerContext<T>();
}

/// <summary>Something that a bot does, or fails to do, at once.</summary>
public abstract class InstantBotAction : BotAction
{
    /// <summary>Writes a result, and is always true so that it can end a chain of conditions.</summary>
    protected static bool Save<T>(Parameter<T> output, T value)
    {
        output.Value = value;
        return true;
    }

    protected abstract bool Try();

    protected sealed override void OnStart() => End(Try());
}
