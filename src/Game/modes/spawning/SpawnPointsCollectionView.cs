namespace Game.Common.SpawnPoints;

/// <summary>A map's points of one kind.</summary>
public abstract class SpawnPointsCollectionView : Component
{
    public required SceneObject[] Points { get; init; }

    /// <summary>The points that are active at this moment.</summary>
    public IEnumerable<SceneObject> SpawnPoints => Points.Where(point => point.IsActive);
}

public sealed class PointsOfInterestView : SpawnPointsCollectionView;

public sealed class SpawnPointsPlayersView : SpawnPointsCollectionView;

public sealed class SpawnPointsLootView : SpawnPointsCollectionView;

public sealed class SpawnPointsBombView : SpawnPointsCollectionView;

public sealed class SpawnPointsFlagView : SpawnPointsCollectionView;

public sealed class SpawnPointsTeamView : SpawnPointsCollectionView
{
    public IEnumerable<SceneObject> GetSpawnPoints(EPlayerTeam team) =>
        SpawnPoints.Where(point => point.Find<TeamPlayerPointView>()?.PlayerTeam == team);
}

/// <summary>The inherited points are the bots'.</summary>
public sealed class FiringRangeSpawnPointsPlayersView : SpawnPointsCollectionView
{
    public required SceneObject SpawnPointsPlayer { get; init; }
}
