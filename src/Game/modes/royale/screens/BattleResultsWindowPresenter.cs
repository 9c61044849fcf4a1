/*
 * Runs the end of a match: works out the reward, pays it, fills the result window and lets a video
 * add the same sum again. The first Show pays and raises OnOpen, on which BattleResultsBuilder
 * counts the win or loss, so the builder must be initialized before the window first opens. Clicks
 * come back through the callbacks given to the view in Listen, and a video reports to the
 * presenter through BattleResultsAdsController. The nullable _reward is the state they share: it
 * marks that the payment was made and holds the sum.
 */
using Core.GameMode;
using Core.GameStatistics;
using Core.Players;
using Core.Shared;
using Core.Trade;
using Core.TradeImplementation;
using Engine.Mediators;
using Engine.PluginWrappers.Advertisings;
using Engine.PluginWrappers.Localization;
using Engine.PluginWrappers.ShowVideo;
using Game.Common.Gameplay;
using Game.Common.GameplayStatistics;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

public interface IBattleResultsWindow
{
    /// <summary>Tells whether the local player has won.</summary>
    event Action<bool>? OnOpen;

    void SetRewardButtonState(bool state);
}

public sealed record BattleResultsData(bool IsWinned, string ResultMessage, string TopRankString);

/// <summary>Shows the player's place, pays the reward at once, and offers to double it for a video.</summary>
public sealed class BattleResultsWindowPresenter(
    BattleResultsWindowView view,
    IGameplayStatisticsDatabase entries,
    IGameOverController gameOver,
    ITranslator translator,
    IGameStatisticsStorage gameStatistics,
    IInventory wallet,
    ILocalPlayerProfile profile,
    ILocalPlayerProvider localPlayer,
    IRewardCalculator rewards,
    IBattleResultsAdsController ads,
    ICurrencyTradeItemIdDatabase currencies,
    IGameController game) : AWindowPresenter<BattleResultsWindowView>(view), IBattleResultsWindow
{
    /// <summary>
    /// Multiplies only the sums shown; what is paid comes from two calls of Pay. With a reward of
    /// 50, Show pays 50, the video pays 50 more and the window shows 100, so another factor here
    /// would also need another payment.
    /// </summary>
    private const int RewardFactor = 2;

    private int? _reward;

    public event Action<bool>? OnOpen;

    public bool IsWinner => gameOver.IsGameWin;

    public override void Show()
    {
        base.Show();
        // A window shown again keeps its first result: without this return the reward would be
        // paid and the match counted a second time.
        if (_reward is not null)
        {
            return;
        }

        _reward = rewards.CalculateReward(false);
        Pay();
        profile.PlayerDangerInternal = profile.PlayerDangerPublic = 1;
        View.KillsText.SetNumber(entries.KillsOf(localPlayer.Id));
        View.RewardText.SetNumber(_reward.Value);
        SetRewardButtonState(ads.IsReady && _reward > 0);
        OnOpen?.Invoke(IsWinner);
        View.SetData(IsWinner
            ? new(true, translator.Get("BATTLE_RESULT_WIN"), $"{translator.Get("TOP")} #1")
            : new(false, translator.Get("BATTLE_RESULT_LOSE"), $"#{gameOver.Place}"));
    }

    public override void Listen() => View.Listen(Leave, () => ads.Show(OnVideoWatched), TakeReward, Leave);

    public void SetRewardButtonState(bool state) => View.RewardButton.Owner.IsActive = state;

    /// <summary>
    /// Needs _reward to be set, so Show must have run; a null would throw here.
    /// </summary>
    private void Pay() => wallet.Add(currencies.Get(ECurrencyType.Soft), _reward!.Value);

    private void OnVideoWatched()
    {
        Pay();
        View.RewardText.SetNumber(_reward!.Value * RewardFactor);
        View.OpenRewardWindow($"{_reward * RewardFactor}");
        gameStatistics.Increment(EStatisticsType.AdsWatch);
    }

    private void TakeReward()
    {
        View.CloseRewardWindow();
        SetRewardButtonState(false);
    }

    private void Leave()
    {
        View.CloseRewardWindow();
        game.SwitchToCamp();
    }
}

public interface IBattleResultsAdsController
{
    bool IsReady { get; }

    /// <summary>Calls back only after a video that was watched to its end.</summary>
    void Show(Action onComplete);
}

public sealed class BattleResultsAdsController(IShowVideo video, IAds ads) : IBattleResultsAdsController
{
    public bool IsReady => ads.IsReadyRewarded;

    /// <summary>
    /// Tries the video source first and the rewarded ad second. When neither is ready it returns
    /// without calling onComplete, so nothing more is paid.
    /// </summary>
    public void Show(Action onComplete)
    {
        if (video.IsReady)
        {
            video.Show(_ => onComplete());
        }
        else if (IsReady)
        {
            ads.ShowRewarded(result => (result == EShowResult.Finished ? onComplete : null)?.Invoke());
        }
    }
}

/// <summary>Counts the match as won or lost when its result is shown.</summary>
public sealed class BattleResultsBuilder(IBattleResultsWindow window, IAds ads, IGameStatisticsStorage statistics) : IInitializable
{
    public void Initialize() => window.OnOpen += isWinner =>
    {
        window.SetRewardButtonState(ads.IsReadyRewarded);
        statistics.Increment(isWinner ? EStatisticsType.GameWin : EStatisticsType.GameLose);
    };
}
