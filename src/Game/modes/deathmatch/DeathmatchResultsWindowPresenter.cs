/*
 * Fills the results window after a deathmatch. Open ranks both teams, settles the match with the
 * local player's place and shows the tables, reward and totals; Listen starts the celebration and
 * wires the buttons.
 */
using Core.Players;
using Game.Common.Gameplay;
using Game.Common.GameplayStatistics;
using Orvo.VazUdivuz;

namespace Game.Deathmatch;

/// <param name="Place">From 0.</param>
public sealed record DeathmatchRowRecord(int Place, string Nickname, int Score, bool IsWinner, bool IsPlayer);

public sealed class DeathmatchResultsWindowPresenter(
    DeathmatchResultsWindowView view,
    TeamMatchResults results,
    ILocalPlayerTeamProvider teams,
    ILocalPlayerProvider localPlayer,
    ICharacterDatabase characters,
    IProfileDatabase profiles,
    IGameplayStatisticsDatabase statistics) : AWindowPresenter<DeathmatchResultsWindowView>(view), IOpen<bool>
{
    private const int ScorePerKill = 10;

    public void Open(bool isGameWin)
    {
        var allies = RowsOf(teams.GetTeam(), isGameWin);
        // Place counts from 0, and 0 is also used when the local player is not among the allies.
        var reward = results.Settle(isGameWin ? ERoundResult.Win : ERoundResult.Lose, allies.Find(row => row.IsPlayer)?.Place ?? 0);
        View.SetTables(allies, RowsOf(teams.GetEnemyTeam(), !isGameWin));
        View.SetResult(isGameWin, reward);
        View.SetTotals(results.Totals(EGameMode.Deathmatch));
    }

    public override void Listen()
    {
        View.Celebrate();
        View.LobbyButton.ListenClick(results.GoToLobby);
        View.ReplayButton.ListenClick(results.Replay);
    }

    /// <summary>
    /// Kills of 3, 5 and 3 give scores of 50, 30 and 30 at places 0, 1 and 2. The sort is stable,
    /// so equal scores keep their order from characters.All but still get different places.
    /// </summary>
    private List<DeathmatchRowRecord> RowsOf(EPlayerTeam team, bool isWinner) =>
    [
        .. characters.All
            .Where(entry => entry.Value.Team == team)
            .Select(entry => (Id: entry.Key, Score: statistics.Get(entry.Key).Kills * ScorePerKill))
            .OrderByDescending(row => row.Score)
            .Select((row, place) => new DeathmatchRowRecord(place, profiles.Get(row.Id).Nickname, row.Score, isWinner, localPlayer.IsLocal(row.Id))),
    ];
}
