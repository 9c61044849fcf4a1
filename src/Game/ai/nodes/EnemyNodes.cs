/*
 * Gives a bot's tree its knowledge of opponents, mostly out of Bot.SensoryMemory. The conditions
 * pass on an answer; the Get nodes write it to a parameter for later nodes. They chain the lookup
 * and Save with &&, so on failure the parameter keeps its older value and should be read only
 * after success. Some nodes concern the memory's current enemy target, others a participant given
 * by id.
 */
using Core.PlayersCharacter;

namespace Core.Ai.Behaviours.Nodes;

public sealed class IsEnemySensed : BotCondition
{
    public override string Caption => "Is enemy sensed";

    protected override bool Check() => Bot.SensoryMemory.IsEnemyTargetPresent();
}

public sealed class IsEnemyInCone : BotCondition
{
    public override string Caption => "Is enemy in cone (in FOV)";

    protected override bool Check() => Bot.SensoryMemory.IsEnemyTargetInCone();
}

public sealed class IsEnemyUnobstructed : BotCondition
{
    public override string Caption => "Is enemy unobstructed";

    protected override bool Check() => Bot.SensoryMemory.IsEnemyTargetUnobstructed();
}

/// <summary>
/// The helper gives the verdict from the bot and both values, which are read afresh at each check.
/// IsAimedAt works out its own for a given participant.
/// </summary>
public sealed class IsAimingTimeExpired(Parameter<float> aimingSpeedDuration, Parameter<float> aimingDistancePenalty) : BotCondition
{
    public override string Caption =>
        $"Is Aiming Time Expired\nAimingSpeedDuration {aimingSpeedDuration}\nAimingDistancePenalty {aimingDistancePenalty}";

    protected override bool Check() =>
        Own<IAiEntityHelper>().IsAimingTimeExpired(Bot, aimingSpeedDuration.Value, aimingDistancePenalty.Value);
}

public sealed class GetEnemy(Parameter<PlayerId> output) : InstantBotAction
{
    public override string Caption => $"Get Target Enemy\nSave to {output}";

    /// <summary>
    /// Presence is tested first, so that CurrentEnemyTarget is saved only while there is a target.
    /// </summary>
    protected override bool Try() => Bot.SensoryMemory.IsEnemyTargetPresent() && Save(output, Bot.SensoryMemory.CurrentEnemyTarget);
}

public sealed class GetEnemyLastRecordedPosition(Parameter<Vector3> output) : InstantBotAction
{
    public override string Caption => $"Get enemy LRP\n Save to {output}";

    protected override bool Try() =>
        Bot.SensoryMemory.TryGetEnemyTargetLastRecordedPosition(out var position) && Save(output, position);
}

/// <summary>
/// Unlike GetEnemyLastRecordedPosition, this works for an opponent that is not the current target,
/// such as one that GetEnemy saved earlier.
/// </summary>
public sealed class GetLastRecordedPosition(Parameter<PlayerId> target, Parameter<Vector3> output) : InstantBotAction
{
    public override string Caption => $"Get bot LRP\n From {target}\n Save to {output}";

    protected override bool Try() =>
        Bot.SensoryMemory.TryGetLastRecordedPositionOfOpponent(target.Value, out var position) && Save(output, position);
}

public sealed class GetTimeEnemyHasBeenVisible(Parameter<float> output) : InstantBotAction
{
    public override string Caption => $"Get time enemy has been visible\n Save to {output}";

    protected override bool Try() =>
        Bot.SensoryMemory.IsEnemyTargetPresent() && Save(output, Bot.SensoryMemory.GetEnemyTimeTargetHasBeenVisible());
}

public sealed class GetTimeEnemyHasBeenOutOfView(Parameter<float> output) : InstantBotAction
{
    public override string Caption => $"Get time enemy has been out of view\n Save to {output}";

    /// <summary>
    /// Fails without a target instead of writing a time that would belong to nobody.
    /// </summary>
    protected override bool Try() =>
        Bot.SensoryMemory.IsEnemyTargetPresent() && Save(output, Bot.SensoryMemory.GetEnemyTimeTargetHasBeenOutOfView());
}

/// <summary>Whether the participant is alive and fights against the bot.</summary>
public sealed class IsLivingFoe(Parameter<PlayerId> target) : BotCondition
{
    public override string Caption => $"Is living foe: {target}";

    protected override bool Check()
    {
        var players = Blackboard.GetPlayersContext();
        // The order matters: a null id ends the chain before any character is looked up by it. The
        // "is var" pattern matches whatever it gets and only names the result, so it filters
        // nothing.
        return !target.Value.IsNull()
            && players.Get<Character>(target.Value) is var other
            && other.IsAlive()
            && !players.Get<Character>(Bot.PlayerId).IsFriend(other);
    }
}
