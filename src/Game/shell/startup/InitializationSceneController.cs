/*
 * Ends the splash screen and makes the first switch of mode. The installer has the controller
 * created eagerly, and its constructor starts a routine that does the work over the first frames.
 * The routine reports the beginning of the splash, then its duration, removes it and asks the
 * switcher for either the first-run battle or the configured start.
 */
using System.Collections;
using Core.Analytics.Extensions;
using Core.GameMode;
using Engine.Extensions.Runtime.RoutineManager;
using Orvo.Analytics;

namespace Game.Common.Initialization;

/// <summary>Reports how long the splash took, removes it and asks for the first mode.</summary>
public sealed class InitializationSceneController
{
    private readonly IGameModeSwitcher _switcher;
    private readonly GameModeSettings _settings;
    private readonly IAnalytics _analytics;
    private readonly IFasterGameRunABTestProvider _fasterGameRun;

    public InitializationSceneController(
        IGameModeSwitcher switcher,
        GameModeSettings settings,
        IAnalytics analytics,
        IFasterGameRunABTestProvider fasterGameRun,
        IRoutineProjectManager routines)
    {
        _switcher = switcher;
        _settings = settings;
        _analytics = analytics;
        _fasterGameRun = fasterGameRun;
        routines.StartRoutine(LoadNextScene());
    }

    private IEnumerator LoadNextScene()
    {
        // Lets the constructor return before anything is reported or switched.
        yield return null;
        _analytics.SendSplashScreenBegin();
        yield return null;
        CheckSplashScreen();

        // A match reports where it was started from, and either first switch may lead straight into one.
        _analytics.StoreValue("battle.From", "init_scene");
        // Asking also records that the battle was given, so this must be asked only when the
        // switch really follows.
        if (_fasterGameRun.NeedToStartBattleOnFirstRun())
        {
            _switcher.Switch(EGameMode.Deathmatch, EScene.DeathmatchDay);
        }
        else
        {
            _switcher.Switch(_settings.StartingGameMode, _settings.StartingScene);
        }
    }

    private void CheckSplashScreen()
    {
        // Without a splash there is nothing to measure or remove, and the start goes on.
        if (Scenes.Current.FindAll<SplashScreenView>() is not [var splash, ..])
        {
            return;
        }

        // The start time is -1 until the splash has been created, and then there is no duration to
        // report, though the splash is still removed. A start at 1.5 and a clock at 4.0 report
        // 2.5.
        if (splash.SceneStartTime > 0)
        {
            var elapsed = Time.Real - splash.SceneStartTime;
            Log.Info($"SplashTime = {elapsed}");
            _analytics.SendSplashScreenEnd(elapsed);
        }

        splash.Owner.Destroy();
    }
}

public sealed class InitializationInstaller : Installer
{
    /// <summary>
    /// The work hangs on the constructor, so a binding that waits for a first use could leave the
    /// splash standing.
    /// </summary>
    protected override void InstallBindings() => BindSelf<InitializationSceneController>().Eager();
}
