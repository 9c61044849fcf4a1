/*
 * Turns the score gap between two characters' teams into a direction and a number of steps, seen
 * from the bot's side: a positive lead means that the reference team is ahead.
 */
using Core.PlayersCharacter;
using Game.Deathmatch;

namespace Core.Ai.Buffs;

public enum EAiBuffType
{
    None,
    Buff,
    Debuff,
}

public readonly record struct AiBuffCountData(EAiBuffType Type, int Count);

public interface IAiBuffCalculator
{
    AiBuffCountData Calculate(Character referenceCharacter, Character botCharacter);
}

/// <summary>A bot's team that trails by a wide margin is helped, one that leads is held back.</summary>
public sealed class AiBuffCalculator(ITeamStatistics scores) : IAiBuffCalculator
{
    private const int MinStep = 20;
    private const int Step = 10;

    public AiBuffCountData Calculate(Character referenceCharacter, Character botCharacter)
    {
        var lead = scores.GetTeamScore(referenceCharacter.Team) - scores.GetTeamScore(botCharacter.Team);
        // A lead of 19 gives 0 steps, 20 to 29 give 1, and 30 gives 2.
        var steps = Math.Abs(lead) < MinStep ? 0 : (Math.Abs(lead) - MinStep) / Step + 1;
        // The type follows the sign alone, so a lead of 5 is a Buff with 0 steps.
        return new(lead == 0 ? EAiBuffType.None : lead > 0 ? EAiBuffType.Buff : EAiBuffType.Debuff, steps);
    }
}
