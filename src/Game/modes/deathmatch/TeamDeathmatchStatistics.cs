/*
 * Keeps each side's score and tells who leads and whether a side has reached the limit. Each death
 * signal may add ScorePerKill to one team, and both the final verdict and the early-win check read
 * the resulting table.
 */
using Core.Players;
using Core.PlayersDamage;
using Engine.Logging;

namespace Game.Deathmatch;

public interface ITeamStatistics
{
    /// <summary>In a tie the side that scored first; <see cref="EPlayerTeam.None"/> when nobody has.</summary>
    EPlayerTeam GetWinningTeam();

    int GetTeamScore(EPlayerTeam team);
}

/// <summary>A killing blow scores for its dealer's side, whoever the victim is.</summary>
public sealed class TeamDeathmatchStatistics(ICharacterDatabase characters, DeathmatchSettings settings) : ITeamStatistics, IPlayerDeadListener
{
    /// <summary>
    /// The order of entries matters: a side is added at its first kill and keeps its position when
    /// its score is updated, and the tie-break rests on that.
    /// </summary>
    private readonly OrderedDictionary<EPlayerTeam, int> _scores = [];

    public EPlayerTeam GetWinningTeam()
    {
        // MaxBy keeps the first of equal values, so Bravo 30 entered before Alpha 30 wins. With no
        // positive score, DefaultIfEmpty supplies a default pair; without it MaxBy would throw on
        // the empty sequence.
        var (team, best) = _scores.Where(entry => entry.Value > 0).DefaultIfEmpty().MaxBy(entry => entry.Value);
        D.Log("[TeamDeathmatchStatistics]", best, team);
        return team;
    }

    public int GetTeamScore(EPlayerTeam team) => _scores.TryGetValue(team, out var score) ? score : 0;

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        // The last damage entry is taken as the killing blow. No entries, or a dealer who isn't in
        // the database, means nobody scores.
        if (characters.Get(signal.Player.Id).DamageApplied is [.., var blow] && characters.Has(blow.Dealer))
        {
            var team = characters.Get(blow.Dealer).Team;
            _scores[team] = GetTeamScore(team) + settings.ScorePerKill;
        }
    }
}

public interface ITeamReachedWinScoreChecker
{
    bool SomeTeamReachedWinScore();
}

public sealed class TeamReachedWinScoreChecker(ITeamStatistics scores, DeathmatchSettings settings) : ITeamReachedWinScoreChecker
{
    public bool SomeTeamReachedWinScore() =>
        settings.ScoreLimit is { } limit
        && (scores.GetTeamScore(EPlayerTeam.Alpha) >= limit || scores.GetTeamScore(EPlayerTeam.Bravo) >= limit);
}
