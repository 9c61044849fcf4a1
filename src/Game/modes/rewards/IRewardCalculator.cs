/*
 * Lets each mode work out a match's reward in its own way.
 */
namespace Game.Common.Gameplay;

public interface IRewardCalculator
{
    int CalculateReward(bool isWin);
}
