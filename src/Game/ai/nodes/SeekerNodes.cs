using Core.Players;
using Core.PlayersCharacter;

namespace Core.Ai.Behaviours.Nodes;

/// <summary>Notes the game time; a tree runs it each time its bot comes into play.</summary>
public sealed class SaveTime(Parameter<float> output) : InstantBotAction
{
    public override string Caption => $"Save time to {output}";

    protected override bool Try() => Save(output, Time.Now);
}

/// <summary>
/// Whether the bot is among the last few of its side to have come into play, by the time that each of them notes in the named
/// variable when it does; equal times go by the players' ids.
/// </summary>
public sealed class IsAmongLastSpawned(string spawnedVariable, int count) : BotCondition
{
    public override string Caption => $"Is among the last {count} spawned";

    protected override bool Check()
    {
        var players = Blackboard.GetPlayersContext();
        var self = players.Get<Character>(Bot.PlayerId);
        var mine = Blackboard.Get<float>(spawnedVariable).Value;
        var later = 0;
        foreach (var (id, other) in players.AllNonAlloc<AiEntity>())
        {
            if (id == Bot.PlayerId || !other.IsEnabled || other.Blackboard is not { } board || !self.IsFriend(players.Get<Character>(id)))
            {
                continue;
            }

            var theirs = board.Get<float>(spawnedVariable).Value;
            if (theirs > mine || (theirs == mine && string.CompareOrdinal(id.Value, Bot.PlayerId.Value) > 0))
            {
                later++;
            }
        }

        return later < count;
    }
}

/// <summary>Whether the bot sees that participant now, in its cone and with nothing in between.</summary>
public sealed class IsInSight(Parameter<PlayerId> target) : BotCondition
{
    public override string Caption => $"Is in sight: {target}";

    protected override bool Check() =>
        Bot.SensoryMemory.IsOpponentInCone(target.Value) && Bot.SensoryMemory.IsOpponentUnobstructed(target.Value);
}

/// <summary>Whether that participant has been in sight for long enough to take aim, which takes longer the further off it is.</summary>
public sealed class IsAimedAt(Parameter<PlayerId> target, Parameter<float> aimingSpeedDuration, Parameter<float> aimingDistancePenalty)
    : BotCondition
{
    public override string Caption => $"Is aimed at {target}";

    protected override bool Check()
    {
        var memory = Bot.SensoryMemory;
        var aiming = aimingSpeedDuration.Value + aimingDistancePenalty.Value * MathF.Sqrt(memory.GetSqrDistanceToOpponent(target.Value));
        return aiming < memory.GetTimeOpponentHasBeenVisible(target.Value);
    }
}
