/*
 * Looks up bot models and mode settings in the loaded assets, and selects the models fit for a
 * round. Single lookups scan the arrays, return the first match and throw when there is none,
 * whereas the selection may come back empty and leaves that to its caller.
 */
namespace Core.Ai;

public interface IAiModelDatabase
{
    AiModel[] Models { get; }

    AiModel GetModel(AiId id);

    AiGameModeSettings GetGameModeSettings(EGameMode gameMode);
}

public sealed class AiModelDatabase(AiModelDatabaseAssets assets) : IAiModelDatabase
{
    public AiModel[] Models => assets.Models;

    public AiModel GetModel(AiId id) =>
        Array.Find(Models, model => model.Id == id.Value)
        ?? throw new InvalidOperationException($"Model with id \"{id.ToString()}\" was not found!");

    public AiGameModeSettings GetGameModeSettings(EGameMode gameMode) =>
        Array.Find(assets.ModeSettings, settings => settings.Id == gameMode)
        ?? throw new InvalidOperationException($"Settings for id \"{gameMode}\" was not found!");
}

public static class AiModelDatabaseExtension
{
    /// <summary>The models that may stand beside, or against, a player who has won so many matches of the mode.</summary>
    public static List<AiModel> GetModelsForRound(this IAiModelDatabase database, EGameMode mode, bool isLocalPlayerAlly, int round)
    {
        // A model must pass both filters. One listed for the mode with bounds 3 and 6 and no flags
        // set is admitted at 3, 4 and 5 wins, but not at 6.
        var admitted = database.GetGameModeSettings(mode).Bots;
        return
        [
            .. database.Models
                .Where(model => admitted.Contains((AiId)model.Id))
                .Where(model => (isLocalPlayerAlly ? model.Availability.Ally : model.Availability.Enemy).IsAvailable(round)),
        ];
    }
}
