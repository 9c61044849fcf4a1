/*
 * Builds each map and measures how far its markers lie from the grid that bots find their paths
 * on.
 */
using Content.Maps;
using Tests;

namespace Content.Tests;

public sealed class PathChecks : HostTest
{
    public static TheoryData<EScene> Maps => [.. MapScenes.Maps.Select(map => map.Scene)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryMarkerStandsOnGroundThatBotsCanReach(EScene scene)
    {
        var map = MapScenes.Of(scene);
        // Must come before the grid is read, because the active path finder is taken from the
        // built map.
        map.Recipe.Build(new SceneObject("Map"));
        var (grid, m) = (PathFinder.Active!.Grid, map.Markers);

        MapPoint[] stoodOn = [.. m.Players, .. m.Alpha, .. m.Bravo, .. m.Bots, .. m.Interests, .. m.Bombs];
        Assert.Empty(FartherThan(grid.CellSize * 1.5f, stoodOn));

        // Loot may lie on a table, as long as it is within an arm's length.
        Assert.Empty(FartherThan(1.4f, [.. m.Loot, .. m.Boxes]));

        // Measures to the closest point on the nearest cell, and returns texts so that a failure
        // names each stray marker and its distance.
        IEnumerable<string> FartherThan(float metres, MapPoint[] points) =>
            from point in points
            let distance = Vector3.Distance(point.Position, grid.ClosestPointOn(grid.Nearest(point.Position), point.Position))
            where distance > metres
            select $"{point.Position}: {distance:F1} m";
    }
}
