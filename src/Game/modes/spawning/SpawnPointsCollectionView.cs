using Core.Debugging;
using Core.Players;

namespace Game.Common.SpawnPoints;

public enum EGizmosFigure
{
    None,
    Cube,
    Sphere,
}

/// <summary>A map's points of one kind. Drawn for a developer, each point is marked by a figure half a metre above it.</summary>
public abstract class SpawnPointsCollectionView : Component
{
    protected static readonly Vector3 GizmoLift = new(0, 0.5f, 0);
    private const float GizmoSize = 0.5f;

    public required SceneObject[] Points { get; init; }

    public EGizmosFigure GizmosFigure { get; init; }
    public Color GizmosColor { get; init; } = Color.White;

    /// <summary>The points that are active at this moment.</summary>
    public IEnumerable<SceneObject> SpawnPoints => Points.Where(point => point.IsActive);

    /// <summary>Draws the figures for this frame; the debug menu's "Spawn Points" switch asks for them.</summary>
    public virtual void DrawFigures()
    {
        foreach (var point in Points)
        {
            switch (GizmosFigure)
            {
                case EGizmosFigure.Cube:
                    DebugExtension.DrawCube(point.Position + GizmoLift, new Vector3(GizmoSize), GizmosColor);
                    break;
                case EGizmosFigure.Sphere:
                    DebugExtension.DrawSphere(point.Position + GizmoLift, GizmoSize, GizmosColor);
                    break;
            }
        }
    }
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

    /// <summary>Also marks each active team point by a cube of half its scale: red for Alpha, blue for the other side.</summary>
    public override void DrawFigures()
    {
        base.DrawFigures();
        foreach (var point in SpawnPoints)
        {
            if (point.Find<TeamPlayerPointView>() is { } team)
            {
                var color = team.PlayerTeam == EPlayerTeam.Alpha ? Color.Red : Color.Blue;
                DebugExtension.DrawCube(point.Position + GizmoLift, point.LocalScale / 2, color);
            }
        }
    }
}

/// <summary>The inherited points are the bots'.</summary>
public sealed class FiringRangeSpawnPointsPlayersView : SpawnPointsCollectionView
{
    public required SceneObject SpawnPointsPlayer { get; init; }
}
