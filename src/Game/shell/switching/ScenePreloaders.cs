using Core.Ai;
using Core.Shared;
using Game.Common.Resources;

namespace Core.GameMode.SceneSwitcher;

public interface IScenePreloader
{
    Task Run();
    Task PreloadPlayerSkin();
}

public interface ICampScenePreloader : IScenePreloader;

public interface IBattleScenePreloader : IScenePreloader;

public abstract class BaseScenePreloader(
    ILocalPlayerProfile profile,
    PlayerSkinAssetCatalogBindingConfig skins,
    ISkinPreloader skinPreloader,
    AiModelDatabaseAssets aiModels) : IScenePreloader
{
    public abstract Task Run();

    public Task PreloadPlayerSkin() => Preload(PlayerSkin());

    /// <summary>
    /// Preloads the player's skin and those of the bots of <paramref name="modes"/> all at once. One after another, each skin
    /// waited a frame at least and only then started its meshes on a worker: 0.7 s of a switch to a battle, five skins long.
    /// </summary>
    protected Task PreloadSkins(params EGameMode[] modes) =>
        Task.WhenAll(modes.SelectMany(BotSkins).Prepend(PlayerSkin()).Distinct().Select(Preload).ToList());

    private string PlayerSkin()
    {
        if (!skins.Has(profile.SkinName))
        {
            Log.Error($"The saved skin '{profile.SkinName}' does not exist; the player gets '{LocalPlayerProfile.DefaultSkinName}'.");
            profile.SkinName = LocalPlayerProfile.DefaultSkinName;
        }

        return profile.SkinName;
    }

    private IEnumerable<string> BotSkins(EGameMode mode)
    {
        if (Array.Find(aiModels.ModeSettings, settings => settings.Id == mode) is not { } bots)
        {
            Log.Error($"The bots have no settings for {mode}, so their skins cannot be preloaded.");
            return [];
        }

        return bots.Skins.Select(skin => skin.ToString());
    }

    /// <summary>Logs a failure and carries on, so that one bad skin does not cost the others.</summary>
    private async Task Preload(string skinName)
    {
        try
        {
            await skinPreloader.PreloadSkin(skinName);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}

/// <summary>Preloads the player's skin, and that of the bots which the debug menu can add to the Camp.</summary>
public sealed class CampScenePreloader(
    ILocalPlayerProfile profile,
    PlayerSkinAssetCatalogBindingConfig skins,
    ISkinPreloader skinPreloader,
    AiModelDatabaseAssets aiModels) : BaseScenePreloader(profile, skins, skinPreloader, aiModels), ICampScenePreloader
{
    public override Task Run() => PreloadSkins(EGameMode.Camp);
}

/// <summary>Preloads the player's skin and, whatever the mode, those of the Deathmatch and Gunfight bots.</summary>
public sealed class BattleScenePreloader(
    ILocalPlayerProfile profile,
    PlayerSkinAssetCatalogBindingConfig skins,
    ISkinPreloader skinPreloader,
    AiModelDatabaseAssets aiModels) : BaseScenePreloader(profile, skins, skinPreloader, aiModels), IBattleScenePreloader
{
    public override Task Run() => PreloadSkins(EGameMode.Deathmatch, EGameMode.Gunfight);
}
