/*
 * Follows the game from launch to the Camp and on through scene switches and restarts, checking
 * what is shown, reported and kept. A Scenario runs the game: WaitForLoad ends with the loading
 * screen still up, PassLoadingScreen takes it away, and Restart begins a new launch on the data
 * left behind, abruptly if kill is set. Loadings and Events read reports back from the analytics
 * file, and errors that a test provokes are announced beforehand by ExpectError.
 */
using System.Text.Json.Nodes;
using Core.Ai;
using Core.Assets;
using Core.GameMode;
using Core.GameMode.SceneSwitcher;
using Core.GameMode.SceneTutorial;
using Core.Shared;
using Engine.PluginWrappers.Localization;
using Game.Common;
using Game.Common.Initialization;
using Game.Common.Resources;
using Game.Common.Windows;
using Orvo.Analytics;
using Orvo.DataService;
using Orvo.Statistics;
using Playtest;

namespace Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheSplashAndTheLoadingScreenLeadToTheCamp()
    {
        using var game = new Scenario();
        List<float> shown = [];
        // Samples the bar at the end of each frame; Take(1) yields nothing while no bar exists, so
        // frames without one leave no entry.
        game.FrameEnded += () => shown.AddRange(Scenes.Current.FindAll<ProgressBarView>().Take(1).Select(bar => bar.Image.FillAmount));

        game.WaitForLoad();

        // Sorting must change nothing: the bar may stand still but not run backwards.
        Assert.Equal(shown.Order(), shown);
        Assert.Contains(shown, progress => progress is > 0 and < 0.1f);
        Assert.Contains(0.1f, shown);
        Assert.InRange(shown[^1], 0.6f, 0.9f);
        Assert.Empty(Scenes.Current.FindAll<SplashScreenView>(includeInactive: true));
        Assert.Equal(["CampContext", "Camp"], Scenes.Current.Loaded.Select(scene => scene.Name));
        Assert.Equal("Camp", Scenes.Current.Active.Name);
        Assert.Equal((30, true), (game.Host.TargetFrameRate, game.Host.RunsInBackground));

        // Loading is over, yet the screen is still up a second later: it waits to be passed.
        game.WaitSeconds(1);
        Assert.True(game.IsLoadingScreenUp);
        game.PassLoadingScreen();
    }

    [Fact]
    public void ALaunchAndEachSwitchAreReportedAsTheyHappen()
    {
        using var game = Scenario.In(EScene.Camp);
        game.Get<IGameController>().SwitchToCamp();

        Assert.Equal(["begin", "end"], Events(game, "splash_screen").Select(sent => $"{sent["state"]}"));
        // The switch is not done when SwitchToCamp returns, so its begin is on file without a
        // complete until WaitForLoad has run.
        Assert.Equal(["begin Initialization>Camp Camp", "complete Initialization>Camp Camp", "begin Camp>Camp Camp"], Loadings(game));
        Assert.Equal("init_scene", game.Get<IAnalytics>().GetValue("battle.From"));

        game.WaitForLoad();
        Assert.Equal("complete Camp>Camp Camp", Loadings(game)[^1]);
    }

    [Fact]
    public void ASecondSwitchIsRefusedBeforeItChangesAnything()
    {
        using var game = Scenario.In(EScene.Camp);
        var switcher = game.Get<IGameModeSwitcher>();
        switcher.Switch(EGameMode.Camp);

        var refusal = Assert.Throws<InvalidOperationException>(() => switcher.Switch(EGameMode.Deathmatch, EScene.Elevation));
        game.WaitForLoad();

        Assert.Equal("The previous operation was not completed", refusal.Message);
        Assert.Equal((EGameMode.Camp, EScene.Camp), (switcher.CurrentGameMode, switcher.CurrentScene));
        // The first two entries belong to the launch and are skipped; of the refused Deathmatch
        // not even a begin is reported.
        Assert.Equal(["begin Camp>Camp Camp", "complete Camp>Camp Camp"], Loadings(game)[2..]);
    }

    [Theory]
    [InlineData(EScene.Camp)]
    [InlineData(EScene.FiringRange)]
    [InlineData(EScene.DeathmatchDay)]
    public void KeysHammeredBehindTheLoadingScreenBreakNothing(EScene scene)
    {
        using var game = new Scenario(new() { StartingScene = scene });
        var keys = Enum.GetValues<Key>().Except([Key.MouseLeft, Key.MouseRight, Key.MouseMiddle]).ToArray();
        // Both += and -= name the same local function with one closure, so the later removal finds
        // this delegate.
        game.FrameEnded += Hammer;
        game.WaitForLoad();
        game.FrameEnded -= Hammer;
        // The hammering may stop after an even frame, with the keys still down; releasing them
        // keeps them from counting as held in play.
        foreach (var key in keys)
        {
            game.Host.Input.Release(key);
        }

        game.PassLoadingScreen();

        game.WaitUntil(() => Mouse.IsCaptured, seconds: 10);

        void Hammer() => Array.ForEach(keys, key => game.Hold(key, isDown: Time.Frame % 2 == 0));
    }

    [Fact]
    public void TheCardChangesFromLaunchToLaunchAndComesRound()
    {
        using var game = new Scenario(new() { Adjust = data => data.LoadingCards = CampCards("Gear", "Drop") });
        List<string> cards = [];
        for (var launch = 0; launch < 3; launch++)
        {
            game.WaitForLoad();
            cards.Add(Assert.Single(Scenes.Current.FindAll<TutorialInstanceView>()).Owner.Name);
            game.Restart(kill: true);
        }

        Assert.Equal(["Gear", "Drop", "Gear"], cards);
        // The single counter, under key 0, stands at 3 after three launches; with two cards it led
        // to Gear, Drop and Gear again. It outlived a kill each time, so it is saved before the
        // launch ends.
        Assert.Equal("""{"_keys":[0],"_values":[3]}""", game.Get<IDataService>().GetString(BackgroundDataService.DataKeyName));
    }

    /// <summary>
    /// Killed or ended in order, the launch must leave the same data, so these values cannot wait
    /// for an orderly end to be saved.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SettingsLanguageAndProfileSurviveARestart(bool kill)
    {
        using var game = Scenario.In(EScene.Camp);
        game.Get<IGameSettings>().ViewFilterPreset = 2;
        game.Get<ITranslator>().SetLanguage(ELanguage.Russian);
        game.Get<ILocalPlayerProfile>().PlayerNickname = "Morag";

        game.Restart(kill);
        game.WaitForLoad();

        Assert.Equal(2, game.Get<IGameSettings>().ViewFilterPreset);
        Assert.Equal(ELanguage.Russian, game.Get<ITranslator>().CurrentLanguage);
        Assert.Equal("Morag", game.Get<ILocalPlayerProfile>().PlayerNickname);
    }

    [Fact]
    public void LifetimeStatisticsAddUpOverLaunches()
    {
        using var game = new Scenario();
        // Each launch counts 1 and hands it over with SessionComplete; the third launch reads 1 +
        // 1 = 2 from the stored total.
        for (var launch = 0; launch < 2; launch++)
        {
            game.WaitForLoad();
            game.Get<IStatistics>().IncrementValue("Test.Launches");
            game.Get<IStatistics>().SessionComplete();
            game.Restart();
        }

        game.WaitForLoad();
        Assert.Equal(2, game.Get<IStatistics>().GetGlobalEntry("Test.Launches").Total);
    }

    [Fact]
    public void AnUnknownSavedSkinAndUnreadableCardCountersDoNotHoldTheLoadingScreen()
    {
        using var game = Scenario.In(EScene.Camp);
        game.Get<IDataService>().SetString(BackgroundDataService.DataKeyName, "{broken");
        game.Get<ILocalPlayerProfile>().SkinName = "NoSuchSkin";
        game.ExpectError("NoSuchSkin");
        game.ExpectError(BackgroundDataService.DataKeyName);

        game.Restart(kill: true);
        game.PassLoadingScreen();

        Assert.Equal("SurvivorSkin", game.Get<ILocalPlayerProfile>().SkinName);
        // Two announced errors and no third: each bad entry costs one message, not the launch.
        Assert.Equal(2, game.Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void ABotSkinWithoutABindingDoesNotCostTheOthers()
    {
        using var game = Scenario.In(EScene.Camp);
        var bots = game.Get<AiModelDatabaseAssets>().ModeSettings.First(mode => mode.Id == EGameMode.Deathmatch);
        // The unknown skin belongs to Deathmatch, yet its error must come up when FiringRange is
        // preloaded; the last check likewise covers the skins of all modes.
        bots.Skins[0] = new("NoSuchSkin");
        game.ExpectError("NoSuchSkin");
        var preloader = game.Get<ISceneResourcesPreloader>();

        preloader.Run(EScene.FiringRange);
        game.WaitUntil(() => preloader.IsDone);

        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);
        var skins = game.Get<AiModelDatabaseAssets>().ModeSettings.SelectMany(mode => mode.Skins).Except([bots.Skins[0]]);
        Assert.All(skins, skin => Assert.NotNull(game.Get<IResourcesProvider>().GetAsset($"{skin}")));
    }

    [Fact]
    public void TheFirstRunBattleComesOnceAndGunfightUnlocksByCount()
    {
        using var game = Scenario.In(EScene.Camp);
        var settings = game.Get<ABTestSettings>();
        var (firstRun, unlock) = (game.Get<IFasterGameRunABTestProvider>(), game.Get<IGunfightModeUnlockABTestProvider>());
        // Has no effect on the count while the unlock mode is off: the first increment after
        // switching it on gives "1/2", and the second reaches the amount 2 and unlocks.
        unlock.IncrementCounter();
        Assert.True(unlock.IsAvailable());
        Assert.False(firstRun.NeedToStartBattleOnFirstRun());

        (settings.ShowGameModeWndOnCampEnter, settings.UseGunfightUnlockMode, settings.GunfightUnlockModeAmount) = (true, true, 2);
        // A true answer uses up the first run, so asking changes the state; the earlier false
        // answer, given with the setting off, did not use it up.
        Assert.True(firstRun.NeedToStartBattleOnFirstRun());
        Assert.False(firstRun.NeedToStartBattleOnFirstRun());
        unlock.IncrementCounter();
        Assert.Equal((false, "1/2"), (unlock.IsAvailable(), unlock.ProgressView));
        unlock.IncrementCounter();
        Assert.True(unlock.IsAvailable());
    }

    private static BackgroundDatabaseAsset CampCards(params string[] cards) =>
        new() { DefaultBackground = cards[0], Backgrounds = [new() { GameMode = EGameMode.Camp, Backgrounds = cards }] };

    /// <summary>
    /// Makes texts such as "begin Camp&gt;Camp Camp": the stage, where the switch leads from and
    /// to, and the map.
    /// </summary>
    private static List<string> Loadings(Scenario game) =>
        [.. Events(game, "loading").Select(sent => $"{sent["stage"]} {sent["from"]}>{sent["mode"]} {sent["map"]}")];

    /// <summary>
    /// The file holds one JSON object on each line. It is read at the time of the call, so events
    /// written later need a new call.
    /// </summary>
    private static IEnumerable<JsonNode> Events(Scenario game, string name) =>
        File.ReadAllLines(Path.Combine(game.Host.Options.DataFolder, AnalyticsFile.Name))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => $"{line["event"]}" == name)
            .Select(line => line["parameters"]!);
}
