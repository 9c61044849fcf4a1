/*
 * Checks that skins named by the bot settings and by the catalog bindings can be had at run time,
 * the first through the pool after a preload, the second by loading each template.
 */
using Core.Ai;
using Core.Assets;
using Core.GameMode.SceneSwitcher;
using Game.Common.Resources;

namespace Content.Tests;

public sealed class SkinCatalogChecks : ContentCheck
{
    [Fact]
    public void TheBotsOfEveryModeWearSkinsThatABattlePreloads()
    {
        // The test runner swaps the synchronisation context after the constructor; a frame puts the game's back.
        Camp.Step();
        var preloader = Camp.Get<ISceneResourcesPreloader>();
        preloader.Run(EScene.DeathmatchDay);
        Camp.WaitUntil(() => preloader.IsDone);

        var skins = Camp.Get<AiModelDatabaseAssets>().ModeSettings.SelectMany(mode => mode.Skins);
        // Preloading a single deathmatch scene must bring in the skins of all modes' bots.
        Assert.All(skins, skin => Assert.NotNull(Camp.Get<IPoolDatabase>().Find($"{skin}")));
    }

    [Fact]
    public void EveryBindingLoadsATemplate()
    {
        foreach (var binding in Camp.Get<PlayerSkinAssetCatalogBindingConfig>().Bindings)
        {
            var handle = Camp.Host.Assets.Load<Template>(binding.AssetReference.RuntimeKey);
            // The load finishes over later frames, so its error means something only once it is
            // done.
            Camp.WaitUntil(() => handle.IsDone);
            Assert.Null(handle.Error);
        }
    }
}
