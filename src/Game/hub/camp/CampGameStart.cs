using Engine.Mediators;
using Game.Camp.SceneTriggers;
using Game.Camp.Windows.Controllers;
using Orvo.VazUdivuz;

namespace Game.Camp;

public sealed record CampTrigger(SceneTriggerId TriggerId);

/// <param name="Triggers">The volumes that are battle stands.</param>
public sealed record CampSettings(params CampTrigger[] Triggers);

/// <summary>Opens the battle menu when the player walks into a battle stand.</summary>
public sealed class CampGameStart(ISceneTriggers triggers, CampSettings settings, IWindowsController windows)
    : IGameModeLoadedListener, IDisposable
{
    public void OnSceneLoaded(EGameMode gameMode) => Array.ForEach(settings.Triggers, stand => triggers.Listen(stand.TriggerId, OnTrigger));

    public void Dispose() => Array.ForEach(settings.Triggers, stand => triggers.Unlisten(stand.TriggerId, OnTrigger));

    private void OnTrigger(SceneTriggerId id, ETriggerState state)
    {
        if (state == ETriggerState.Enter)
        {
            windows.Window<GameModeWindowPresenter>().Open();
        }
    }
}
