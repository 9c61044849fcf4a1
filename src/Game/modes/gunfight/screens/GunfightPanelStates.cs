/*
 * Defines the HUD states of a Gunfight match: two playing states that set the mode of the info
 * panel on entry, and two result states that open the result window. The result states hold no
 * logic of their own. Each passes a pair of results to the shared base, which picks one by how the
 * match ended.
 */
using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Gunfight.Windows;

public sealed class GunfightPanelState(IPlayerInput input, IHudPanelsMediator mediator, IGunfightGameInfoPanelPresenter info)
    : PlayingPanelsState(EPanelsFsmState.Gunfight, input, mediator)
{
    public override void OnEnter()
    {
        base.OnEnter();
        info.SetMode(captureFlag: false);
    }
}

public sealed class CaptureFlagPanelState(IPlayerInput input, IHudPanelsMediator mediator, IGunfightGameInfoPanelPresenter info)
    : PlayingPanelsState(EPanelsFsmState.CaptureFlag, input, mediator)
{
    /// <summary>
    /// Set at the first entry and not cleared afterwards, so entering this state again, as when a
    /// scope gives the HUD back, does not set the mode a second time.
    /// </summary>
    private bool _wasTextShown;

    public override void OnEnter()
    {
        base.OnEnter();
        if (!_wasTextShown)
        {
            _wasTextShown = true;
            info.SetMode(captureFlag: true);
        }
    }
}

/// <summary>Opens the result window with one of two results, by what ended the match.</summary>
public abstract class AGunfightResultPanelState(
    EPanelsFsmState id,
    IWindowsController windows,
    IGameOverConditions conditions,
    ERoundResult byFlag,
    ERoundResult byDeath) : BasePanelsState(id)
{
    /// <summary>
    /// The conditions must already hold their result when this runs, because a null GameOverInfo
    /// falls to the last arm and throws just as an unlisted type does. In the win state, Flag opens
    /// the window with WinFlag and Died with WinKills.
    /// </summary>
    public override void OnEnter() =>
        windows.Window<GunfightBattleResultsWindowPresenter, ERoundResult>().Open(conditions.GameOverInfo?.GameOverType switch
        {
            EGameOverType.Flag => byFlag,
            EGameOverType.Died => byDeath,
            var other => throw new ArgumentOutOfRangeException(nameof(conditions), other, "A Gunfight does not end that way."),
        });
}

public sealed class GameLosePanelState(IWindowsController windows, IGameOverConditions conditions)
    : AGunfightResultPanelState(EPanelsFsmState.GunfightGameLose, windows, conditions, ERoundResult.LoseFlag, ERoundResult.LoseDeath);

public sealed class GameWinPanelState(IWindowsController windows, IGameOverConditions conditions)
    : AGunfightResultPanelState(EPanelsFsmState.GunfightGameWin, windows, conditions, ERoundResult.WinFlag, ERoundResult.WinKills);
