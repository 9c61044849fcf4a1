/*
 * Names how a round came out and, separately, how it finished.
 */
namespace Core.Analytics;

public enum ERoundResult
{
    Lose,
    Win,
    LoseFlag,
    LoseDeath,
    WinFlag,
    WinKills,
    LoseLeave,
}

public enum ERoundFinishReason
{
    Normal,
    Leave,
}
