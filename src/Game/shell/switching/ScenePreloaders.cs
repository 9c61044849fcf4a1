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

    public Task PreloadPlayerSkin()
    {
        if (!skins.Has(profile.SkinName))
        {
            Log.Error($"The saved skin '{profile.SkinName}' does not exist; the player gets '{LocalPlayerProfile.DefaultSkinName}'.");
            profile.SkinName = LocalPlayerProfile.DefaultSkinName;
        }

        return Preload(profile.SkinName);
    }

    protected async Task PreloadBotSkins(EGameMode mode)
    {
        if (Array.Find(aiModels.ModeSettings, settings => settings.Id == mode) is not { } bots)
        {
            Log.Error($"The bots have no settings for {mode}, so their skins cannot be preloaded.");
            return;
        }

        foreach (var skin in bots.Skins)
        {
            await Preload(skin.ToString());
        }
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
    public override async Task Run()
    {
        await PreloadPlayerSkin();
        await PreloadBotSkins(EGameMode.Camp);
    }
}

/// <summary>Preloads the player's skin and, whatever the mode, those of the Deathmatch and Gunfight bots.</summary>
public sealed class BattleScenePreloader(
    ILocalPlayerProfile profile,
    PlayerSkinAssetCatalogBindingConfig skins,
    ISkinPreloader skinPreloader,
    AiModelDatabaseAssets aiModels) : BaseScenePreloader(profile, skins, skinPreloader, aiModels), IBattleScenePreloader
{
    public override async Task Run()
    {
        await PreloadPlayerSkin();
        await PreloadBotSkins(EGameMode.Deathmatch);
        await PreloadBotSkins(EGameMode.Gunfight);
    }
}
