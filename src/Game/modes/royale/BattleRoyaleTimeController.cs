/*
 * Keeps the round's clock and prices a survival match from it. Start raises RoundInProgress and
 * runs the timer for the configured duration; time-up or a game over lowers it. A game over does
 * not stop the timer itself.
 */
using Engine.Mediators;
using Game.Common.Gameplay;
using Game.Common.Installers;

namespace Game.BattleRoyale;

public interface IButtleRoyalTimeController
{
    event Action? OnFinish;

    bool RoundInProgress { get; }

    void Start();
}

public sealed class BattleRoyaleTimeController(IConfigsProvider configs, ITimer timer) : IButtleRoyalTimeController, IGameOverListener, IInitializable
{
    public event Action? OnFinish;

    public bool RoundInProgress { get; private set; }

    public void Initialize() => timer.OnTimeCompleted += () =>
    {
        // Lowered before the event, so subscribers already see the round as over.
        RoundInProgress = false;
        OnFinish?.Invoke();
    };

    public void Start()
    {
        RoundInProgress = true;
        timer.Start(configs.RoomRoundDurationSurvival);
    }

    public void OnGameOver(GameOverSignal signal) => RoundInProgress = false;
}

/// <summary>The earlier the match ends for the player, the more it pays.</summary>
public sealed class RewardCalculatorBattleRoyale(ITimer timer, IConfigsProvider configs) : IRewardCalculator
{
    private const float RewardReduceCoefficient = 0.1f;

    /// <summary>
    /// The result does not depend on isWin. With 42 on the timer, a kill rate of 2 and a default of
    /// 50, 8.4 + 50 is rounded up to 59.
    /// </summary>
    public int CalculateReward(bool isWin) =>
        Maths.CeilToInt(timer.CurrentTime * configs.SurvivalKillRate * RewardReduceCoefficient + configs.SurvivalDefaultBattleReward);
}
