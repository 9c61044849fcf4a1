/*
 * Holds the controls of the battle result window and changes them on request, leaving the
 * decisions about rewards to the presenter. The presenter passes its click handlers to Listen,
 * fills the texts and colours through SetData, and opens or closes the pop-up with the doubled
 * reward. Unlisten releases the same four buttons that Listen binds, so a button added to one
 * belongs in the other as well.
 */
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

public sealed class BattleResultsWindowView : AWindowViewTemplate
{
    public required Label HeaderText { get; init; }
    public required Label RankText { get; init; }
    public required Label KillsText { get; init; }
    public required Label RewardText { get; init; }
    public required Label RewardWithBonusText { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Button OkButton { get; init; }
    public required Button RewardButton { get; init; }
    public required Button TakeRewardButton { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>The pop-up with the doubled reward. It blocks clicks, so the doubling pays once.</summary>
    public required SceneObject RewardWindow { get; init; }

    public required (Color Text, Color Back) Winned { get; init; }
    public required (Color Text, Color Back) Losses { get; init; }

    public void Listen(Action onOk, Action onReward, Action onTakeReward, Action onClose)
    {
        OkButton.ListenClick(onOk);
        RewardButton.ListenClick(onReward);
        TakeRewardButton.ListenClick(onTakeReward);
        CloseButton.ListenClick(onClose);
    }

    public override void Unlisten()
    {
        OkButton.Unlisten();
        RewardButton.Unlisten();
        TakeRewardButton.Unlisten();
        CloseButton.Unlisten();
    }

    public void SetData(BattleResultsData data)
    {
        (RankText.Text, HeaderText.Text) = (data.TopRankString, data.ResultMessage);
        (RankText.Color, BackgroundImage.Color) = data.IsWinned ? Winned : Losses;
        // The header takes the colour just given to the rank, so both texts follow the Text half
        // of the chosen pair while the Back half tints the background.
        HeaderText.Color = RankText.Color;
    }

    public void OpenRewardWindow(string text)
    {
        RewardWithBonusText.Text = text;
        RewardWindow.IsActive = true;
    }

    public void CloseRewardWindow() => RewardWindow.IsActive = false;
}
