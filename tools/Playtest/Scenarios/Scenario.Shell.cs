using Content;
using Core.Assets.DatabaseAssets;
using Game.Common.Windows;

namespace Playtest;

// From the launch to a playable scene, and the services found there.
public sealed partial class Scenario
{
    private const float LongestLoadSeconds = 10f;

    /// <summary>Whether a switch has completed and the loading screen waits for its click.</summary>
    public bool IsTapAwaited => Host.Scenes.Lasting.FindAll<LoadScreenView>() is [{ TapToContinue.IsActive: true }];

    public bool IsLoadingScreenUp => Host.Scenes.Lasting.FindAll<LoadScreenView>().Count > 0;

    public EGameMode Mode => Get<IGameModeSwitcher>().CurrentGameMode;

    /// <summary>Starts the game straight in a scene, in that scene's mode, and passes the loading screen.</summary>
    public static Scenario In(EScene scene, ScenarioOptions? options = null)
    {
        var game = new Scenario((options ?? new()) with { StartingScene = scene });
        try
        {
            game.PassLoadingScreen();
            return game;
        }
        catch
        {
            game.Discard();
            throw;
        }
    }

    /// <summary>A service of the running scene, or of the project.</summary>
    public T Get<T>() where T : class => (Host.Project.SceneServices ?? Host.Project.Services).Resolve<T>();

    public void WaitForLoad() => WaitUntil(() => IsTapAwaited, LongestLoadSeconds);

    /// <summary>Waits for "tap to continue" and clicks it away.</summary>
    public void PassLoadingScreen()
    {
        WaitForLoad();
        TapLoadingScreen();
    }

    /// <summary>Clicks away the loading screen that awaits the tap.</summary>
    public void TapLoadingScreen()
    {
        ClickAt(Screen.Center);
        WaitUntil(() => !IsLoadingScreenUp, seconds: 1f);
    }

    /// <summary>Changes scenes through the switcher rather than the menus, and passes the loading screen.</summary>
    public void SwitchTo(EScene scene)
    {
        BeginSwitchTo(scene);
        TapLoadingScreen();
    }

    /// <summary>Changes scenes through the switcher, and leaves the loading screen up once it awaits the tap.</summary>
    public void BeginSwitchTo(EScene scene)
    {
        Note($"switch to {scene}");
        Get<IGameModeSwitcher>().Switch(ModeOf(scene, Get<SceneInfoDatabaseAssets>()), scene);
        WaitForLoad();
    }

    private static EGameMode ModeOf(EScene scene, SceneInfoDatabaseAssets scenes) =>
        scenes.GameModeInfo.First(mode => mode.Scenes.Contains(scene)).GameMode;

    private void Adjust(GameData data)
    {
        if (Options.StartingScene is { } scene)
        {
            data.GameMode = new() { StartingGameMode = ModeOf(scene, data.Scenes), StartingScene = scene };
        }

        Options.Adjust?.Invoke(data);
    }

    // Nobody can dispose a scenario that failed to start, and the next one needs the process to itself.
    private void Discard()
    {
        Host.Abandon();
        CloseWindow();
        Directory.Delete(_dataFolder, recursive: true);
    }
}
