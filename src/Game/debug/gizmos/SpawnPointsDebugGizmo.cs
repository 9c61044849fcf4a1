using Game.Common.SpawnPoints;

namespace Game.Common.Debugging;

/// <summary>The figures of the map's spawn points, for looking at where a scene puts its markers; off until it is switched on.</summary>
public sealed class SpawnPointsDebugGizmo() : ADebugGizmo("Spawn Points")
{
    public override void OnGizmo() => Scenes.Current.FindAll<SpawnPointsCollectionView>().ForEach(view => view.DrawFigures());
}
