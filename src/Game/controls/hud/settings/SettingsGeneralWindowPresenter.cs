using Core.Analytics;
using Core.Analytics.Extensions;
using Core.Analytics.Fps;
using Core.Shared;
using Engine.PluginWrappers.Localization;
using Game.Common.Outlines;
using Game.Common.Windows;
using Orvo.Analytics;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows.Settings;

public sealed class SettingsGeneralWindowTransitions(IWindowsController windows)
{
    public Opener<IMessagePopUpWindowPresenter, MessageRequest> MessageRequest { get; } =
        windows.Window<IMessagePopUpWindowPresenter, MessageRequest>();

    public Action Back { get; } = windows.Back;
}

/// <summary>The settings during a match, and the way out of it.</summary>
public sealed class SettingsGeneralWindowPresenter(
    SettingsGeneralWindowView view,
    SettingsGeneralWindowTransitions transitions,
    IGameModeSwitcher modes,
    IAudioSettingsController audio,
    IGameSettings settings,
    IQualityChoice quality,
    ITranslator translator,
    IAnalytics analytics,
    IFpsQualityProvider fpsQuality,
    IBattleStatistics statistics,
    IFriendHighlightOutlineController? outlines = null) : AWindowPresenter<SettingsGeneralWindowView>(view)
{
    public override void Show()
    {
        View.ShowSoundAndQuality(audio, quality);
        View.Outlines.IsOn = settings.TeammateOutlines;
        base.Show();
    }

    public override void Listen()
    {
        View.ListenSoundAndQuality(transitions.Back, audio, quality);
        View.Outlines.ListenChanged(SetOutlines);
        View.Exit.ListenClick(AskToLeave);
    }

    private void SetOutlines(bool isOn)
    {
        settings.TeammateOutlines = isOn;
        outlines?.Enabled = isOn;
    }

    // Captioned like the button that asks it: an empty caption left the question's title bar blank.
    private void AskToLeave() => transitions.MessageRequest.Open(
        new MessageRequest(translator.Get("MatchSettings.Leave"), translator.Get("QUESTION_LEAVE_ROOM"), translator.Get("CANCEL"), translator.Get("OK"), OnAnswer));

    private void OnAnswer(EMessageBoxRequestState answer)
    {
        if (answer != EMessageBoxRequestState.Accepted)
        {
            return;
        }

        // Only the team modes begin a battle: leaving another mode saved a lost round and stopped a stopwatch that never ran.
        if (modes.CurrentGameMode is EGameMode.Deathmatch or EGameMode.Gunfight)
        {
            analytics.CreateBattleFinish(statistics, fpsQuality, ERoundFinishReason.Leave, softReward: 0, ERoundResult.LoseLeave).Flush();
        }

        modes.Switch(EGameMode.Camp);
    }
}
