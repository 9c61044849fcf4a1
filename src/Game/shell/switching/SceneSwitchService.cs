/*
 * Runs one scene change at a time as a routine that first waits for the preloader and then loads
 * two scenes in turn. Switch does its setup at once and hands the rest to Run, which reports to
 * the loading screen as it goes. The flag _isSwitching is shared by Run, which sets and clears it,
 * and ThrowIfSwitching, which other code can also call to refuse work during a change.
 */
using System.Collections;
using Core.Assets.DatabaseAssets;
using Engine.Extensions.Runtime.RoutineManager;
using Game.Common.Windows;

namespace Core.GameMode.SceneSwitcher;

public interface ISceneSwitchService
{
    /// <summary>Calls <paramref name="completion"/> as soon as the map stands, without waiting for the player's tap.</summary>
    void Switch(SceneLoadingInfo info, EGameMode mode, Action completion);

    void ThrowIfSwitching();
}

/// <summary>Changes scenes behind the loading screen: the skins first, then the context scene, then the map beside it.</summary>
public sealed class SceneSwitchService(
    IRoutineProjectManager routines,
    ISceneResourcesPreloader preloader,
    ILoadScreenPresenter loadScreen) : ISceneSwitchService
{
    private const float ProgressAfterPreloading = 0.3f;

    private bool _isSwitching;

    public void Switch(SceneLoadingInfo info, EGameMode mode, Action completion)
    {
        // Checked before anything else, so a refused call leaves the loading screen of the running
        // switch untouched.
        ThrowIfSwitching();
        Scenes.Current.Prepare(info.SceneWithMap);
        loadScreen.StartLoad(mode);
        routines.StartRoutine(Run(info, completion));
    }

    public void ThrowIfSwitching()
    {
        if (_isSwitching)
        {
            throw new InvalidOperationException("The previous operation was not completed");
        }
    }

    private IEnumerator Run(SceneLoadingInfo info, Action completion)
    {
        _isSwitching = true;
        preloader.Run(info.Scene);
        // Preload sets IsDone to false before its first await, so a true left from the previous
        // run cannot end this wait early.
        while (!preloader.IsDone)
        {
            yield return null;
        }

        loadScreen.SetProgress(ProgressAfterPreloading);
        yield return Load(info.SceneWithContext, SceneLoadMode.Alone);
        yield return Load(info.SceneWithMap, SceneLoadMode.Additive);
        Scenes.Current.SetActive(Scenes.Current.GetLoaded(info.SceneWithMap));

        // Cleared before the completion runs, so that the callback may itself start another
        // switch.
        _isSwitching = false;
        loadScreen.ShowTapButton();
        completion();
    }

    private SceneLoad Load(string scene, SceneLoadMode mode)
    {
        var operation = Scenes.Current.Load(scene, mode);
        loadScreen.SetOperation(operation);
        return operation;
    }
}
