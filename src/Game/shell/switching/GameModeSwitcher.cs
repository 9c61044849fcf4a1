/*
 * Switches modes and reports each switch as a pair of "loading" events. Switch sends the "begin"
 * event, records the new mode and scene and leaves the loading to the scene switch service. That
 * service is given OnSwitched, which sends the "complete" event and tells the subscriber. While a
 * scene loads, CurrentGameMode and CurrentScene thus already name the target.
 */
using Core.Assets;
using Core.Extensions;
using Core.GameMode.SceneSwitcher;
using Orvo.Analytics;

namespace Core.GameMode;

public sealed class GameModeSwitcher(
    ISceneLoadingInfoDatabase sceneLoadingInfos,
    IGameModeInfoDatabase gameModeInfos,
    IAnalytics analytics,
    ISceneSwitchService sceneSwitch) : IGameModeSwitcher
{
    private const string FromKey = "from";
    private const string MapKey = "map.Name";

    private Action<EGameMode>? _onLoaded;

    public EGameMode CurrentGameMode { get; private set; } = EGameMode.Initialization;
    public EScene CurrentScene { get; private set; }

    public void Switch(EGameMode mode)
    {
        // A mode without an entry throws before anything is reported; otherwise one of its scenes
        // is drawn at random.
        var info = gameModeInfos.Get(mode) ?? throw new KeyNotFoundException($"The mode {mode} has no scenes.");
        Switch(mode, info.Scenes.RandomElem());
    }

    public void Switch(EGameMode mode, EScene scene)
    {
        // A refusal must come before anything is sent or changed, or the running switch would complete as the wrong mode.
        sceneSwitch.ThrowIfSwitching();
        var info = sceneLoadingInfos.Get(scene);
        // The mode being left must be read before it is overwritten below. Going from Camp to
        // Deathmatch sends "from" as Camp and "mode" as Deathmatch, and stores the origin and the
        // map for the "complete" event.
        analytics.Create("loading")
            .SetParameter("mode", mode.ToString())
            .SetParameter("stage", "begin")
            .StoreAndRetrieveValue(FromKey, CurrentGameMode.ToString(), "from")
            .StoreAndRetrieveValue(MapKey, info.SceneWithMap, "map")
            .Flush();

        // Set before the service is called, because OnSwitched reads the mode from here.
        CurrentGameMode = mode;
        CurrentScene = scene;
        sceneSwitch.Switch(info, mode, OnSwitched);
    }

    public void Subscribe(Action<EGameMode> callback) => _onLoaded = callback;

    public void Unsubscribe(Action<EGameMode> callback) => _onLoaded = null;

    private void OnSwitched()
    {
        // The stored origin is removed once used, while the map's name stays stored after the
        // switch.
        analytics.Create("loading")
            .SetParameter("mode", CurrentGameMode.ToString())
            .RetrieveParameter(MapKey, "map")
            .RetrieveParameter(FromKey, "from", andRemove: true)
            .SetParameter("stage", "complete")
            .Flush();

        _onLoaded?.Invoke(CurrentGameMode);
    }
}
