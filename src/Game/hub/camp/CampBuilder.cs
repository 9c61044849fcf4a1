/*
 * Starts the Camp in two steps. Initialize sets the panels and looping music without waiting for
 * the map, and OnSceneLoaded does what needs the loaded scene.
 */
using Core.Players;
using Engine.Extensions.Audio;
using Engine.Mediators;
using Game.Camp.Windows.Controllers;
using Game.Common;
using Game.Common.Windows;
using Game.Notifications;
using Orvo.VazUdivuz;

namespace Game.Camp;

/// <summary>Brings the Camp to life: its HUD and music at once, the local player when the map has arrived.</summary>
public sealed class CampBuilder(
    IPanelsFsm panels,
    ILocalPlayerFactory localPlayerFactory,
    IMusicController music,
    INotificationBuilder notifications,
    IFasterGameRunABTestProvider fasterRun,
    IWindowsController windows) : IInitializable, IGameModeLoadedListener
{
    private static readonly SoundId CampMusicId = new("LobbyMusic");

    public void Initialize()
    {
        panels.Switch(EPanelsFsmState.Initialize);
        panels.Switch(EPanelsFsmState.Camp);
        music.PlayMusic(CampMusicId, loop: true);
    }

    public void OnSceneLoaded(EGameMode gameMode)
    {
        // The signal carries the mode that was loaded, and other modes must not create a Camp
        // player.
        if (gameMode != EGameMode.Camp)
        {
            return;
        }

        localPlayerFactory.Create();
        notifications.Build();
        // The mode window opens last, over a Camp that already has its player and notifications.
        if (fasterRun.NeedToShowGameModeWndOnCampEnter())
        {
            windows.Window<GameModeWindowPresenter>().Open();
        }
    }
}
