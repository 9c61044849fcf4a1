/*
 * Brackets a battle: begin must come before complete, which closes the session and hands back
 * summaries by weapon and by ability.
 */
namespace Core.Analytics;

/// <summary>The local player's statistics of one battle.</summary>
public interface IBattleStatistics
{
    void OnBattleBegin(string mode, string selectedAbility);

    void OnBattleComplete(
        string mode,
        bool isGameWin,
        out Dictionary<string, WeaponStatisticsEntry> weaponStatistics,
        out Dictionary<string, string> abilitiesStatistics);

    int GetPlayerRounds();

    int GetRoundDuration();

    Dictionary<string, string> GetPlayerBalance();
}
