/*
 * Swaps the team in a request for the one drawn in the constructor, then passes it on to the
 * decorated provider.
 */
using Core.Players;
using Game.Deathmatch;

namespace Game.Common.SpawnPoints;

/// <summary>Draws, once for the match, which team starts from which end of the map.</summary>
public sealed class ShuffleTeamSpawnPointsDecorator : ISpawnPointsTeamProvider
{
    private readonly ISpawnPointsTeamProvider _decorated;
    private readonly Dictionary<EPlayerTeam, EPlayerTeam> _sides;

    public ShuffleTeamSpawnPointsDecorator(ISpawnPointsTeamProvider decorated, DeathmatchSettings settings)
    {
        _decorated = decorated;
        var shuffled = settings.PlayersTeamSettings.Teams.ToArray();
        Rng.Play.Shuffle(shuffled);
        // Pairs each shuffled team with the one at its place in the settings: A, B shuffled to B,
        // A sends B to A's points and A to B's. This needs the settings' own order intact, hence
        // the copy above.
        _sides = shuffled.Zip(settings.PlayersTeamSettings.Teams).ToDictionary();
    }

    public ISpawnPointInfo GetNextSpawnPoints(EPlayerTeam team) => _decorated.GetNextSpawnPoints(_sides[team]);
}
