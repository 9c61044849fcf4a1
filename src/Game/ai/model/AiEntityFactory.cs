/*
 * Creates a bot's record from a model and registers it with the players' data. The model is either
 * named by the caller or drawn at random from those that suit the side and the local win count;
 * both ways end in Add. Missing models or mode settings raise an exception before anything is
 * registered.
 */
using Core.Ai.PreferredWeapons;
using Core.Database;
using Orvo.Statistics;

namespace Core.Ai.RoundMatching;

public interface IAiEntityFactory
{
    AiEntity CreateWithMatching(PlayerId playerId, EGameMode gameMode, bool isLocalPlayerAlly);

    AiEntity Create(PlayerId playerId, EGameMode gameMode, AiId aiModel);
}

public sealed class AiEntityFactory(
    IAiModelDatabase models,
    PlayersContext players,
    IAiPreferredWeaponsDatabase preferredWeapons,
    IStatistics statistics) : IAiEntityFactory
{
    public AiEntity CreateWithMatching(PlayerId playerId, EGameMode gameMode, bool isLocalPlayerAlly)
    {
        // The number of wins in this mode serves as the round, so each mode has its own progress.
        var round = (int)statistics.GetGlobalEntry($"player.{gameMode}.Wins").Total;
        var candidates = models.GetModelsForRound(gameMode, isLocalPlayerAlly, round);
        return candidates.Count > 0
            ? Add(playerId, gameMode, Rng.Play.Pick(candidates))
            : throw new InvalidOperationException($"No bot model is admitted in {gameMode} after {round} wins.");
    }

    public AiEntity Create(PlayerId playerId, EGameMode gameMode, AiId aiModel) => Add(playerId, gameMode, models.GetModel(aiModel));

    private AiEntity Add(PlayerId playerId, EGameMode gameMode, AiModel model)
    {
        // CurrentProperties is a separate copy, so changing it leaves the model's shared record
        // intact. The preferred weapons go into a set of the bot's own, where duplicates collapse,
        // while the tree is the very object held by the mode's settings.
        var entity = new AiEntity
        {
            PlayerId = playerId,
            ModelId = model.Id,
            BaseProperties = model.Properties,
            CurrentProperties = new AiProperties(model.Properties),
            PreferredWeapons = [.. preferredWeapons.Get(model.Properties.PreferredWeaponsList).PreferredWeapons],
            BehaviourTree = models.GetGameModeSettings(gameMode).Behavior,
        };
        players.Add(playerId, entity);
        return entity;
    }
}
