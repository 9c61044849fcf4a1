/*
 * Feeds the Gunfight HUD with the match clock and the number of living players on each side. The
 * clock follows the timer's event between Listen and Unlisten. The lives are counted afresh from
 * the character database on each death, on each enable signal and on a change of mode, so there is
 * no running count to keep in step.
 */
using Core.Players;
using Core.PlayersDamage;
using Engine.Mediators;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Gunfight.Windows;

public interface IGunfightGameInfoPanelPresenter
{
    void SetMode(bool captureFlag);
}

/// <summary>Shows the countdown, and who on each side is still standing.</summary>
public sealed class GunfightGameInfoPanelPresenter(GunfightGameInfoPanelView view, ITimer timer, ICharacterDatabase characters)
    : APanelPresenter<GunfightGameInfoPanelView>(view),
        IGunfightGameInfoPanelPresenter,
        IInitializable,
        IHudPanelPresenter,
        IPlayerDeadListener,
        IPlayerEnableListener
{
    public EPanelType Type => EPanelType.MainPanel;

    public void Initialize() => View.SetCaptureFlagMode(false);

    public override void Listen()
    {
        // Called once by hand because the event reports only later changes; without it the clock
        // would show an old value until the next one.
        OnTimeChanged(timer.IntegerTime);
        timer.OnTimeChange += OnTimeChanged;
    }

    public override void Unlisten()
    {
        base.Unlisten();
        // Must mirror the subscription in Listen, or reopening the panel would leave the handler
        // attached twice.
        timer.OnTimeChange -= OnTimeChanged;
    }

    public void SetMode(bool captureFlag)
    {
        View.SetCaptureFlagMode(captureFlag);
        UpdateLivesView();
    }

    public void OnPlayerDead(PlayerDeadSignal signal) => UpdateLivesView();

    public void OnPlayerEnable(PlayerEnableSignal signal) => UpdateLivesView();

    private void OnTimeChanged(int time)
    {
        // A negative time stands for a match without a limit: -1 shows the infinity sign, 0 shows
        // zero and 65 shows one minute five.
        if (time < 0)
        {
            View.SetInfinityTime();
        }
        else
        {
            View.SetTime(TimeSpan.FromSeconds(time));
        }
    }

    private void UpdateLivesView()
    {
        // Row 0 belongs to Alpha and row 1 to Bravo, whichever side the local player is on.
        UpdateRow(0, EPlayerTeam.Alpha);
        UpdateRow(1, EPlayerTeam.Bravo);
    }

    private void UpdateRow(int row, EPlayerTeam team)
    {
        // Four members with one dead give a total of 4 and 3 alive. A side with no members gives 0
        // and 0.
        var members = characters.Values.Where(character => character.Team == team).ToList();
        View.SetTeamLivesCount(row, members.Count, members.Count(member => member.CurrentModel.Status == ECharacterStatus.Alive));
    }
}
