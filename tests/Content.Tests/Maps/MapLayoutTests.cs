/*
 * Tests map layouts by physics queries against the built scenery. Build puts a map's scenery into
 * the world and returns its markers; it has to run before any query. Walk then floods the floor in
 * short steps from the first player's marker, and the tests compare its spots with the markers,
 * while Sees checks lines of sight. The loot table test needs no map.
 */
using Content.Maps;
using Game.Common.SpawnPoints;
using Tests;

namespace Content.Tests;

public sealed class MapLayoutTests : HostTest
{
    /// <summary>
    /// Both the length of a walker's step and the distance within which a marker counts as reached.
    /// </summary>
    private const float Stride = 0.5f;

    /// <summary>
    /// Leaves out maps 100 or more wide, since the walk visits the floor at every half metre.
    /// </summary>
    public static TheoryData<EScene> Maps => [.. MapScenes.Maps.Where(map => map.Markers.Bounds.Size.X < 100).Select(map => map.Scene)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void AWalkerReachesEveryMarkerAndNeverLeavesTheBounds(EScene scene)
    {
        var markers = Build(scene);
        MapPoint[] standing =
        [
            .. markers.Players, .. markers.Alpha, .. markers.Bravo, .. markers.Bots, .. markers.Interests, .. markers.Bombs,
            .. markers.Stands.Select(stand => stand.Ring),
        ];
        var walked = Walk(standing[0].Position, markers.Bounds);
        bool IsReached(MapPoint point, float within) => walked.Exists(foot => Vector3.Distance(foot, point.Position) < within);

        // Comparing with an empty list makes a failure print the offending markers.
        Assert.Equal([], standing.Where(point => !IsOnFloor(point) || !HasRoom(point.Position) || !IsReached(point, Stride)));
        // Loot needs no room to stand in, and on the firing range it may lie up to 1.8 from the
        // nearest spot walked.
        Assert.Equal([], markers.Loot.Where(point => !IsOnFloor(point) || !IsReached(point, scene == EScene.FiringRange ? 1.8f : Stride)));
    }

    [Theory]
    [InlineData(EScene.DeathmatchDay)]
    [InlineData(EScene.DeathmatchTestField)]
    [InlineData(EScene.Elevation)]
    [InlineData(EScene.GunfightDay)]
    public void NoSpawnPointSeesAnEnemys(EScene scene)
    {
        var markers = Build(scene);

        Assert.Equal(
            [], markers.Alpha.SelectMany(alpha => markers.Bravo.Where(bravo => Sees(alpha, bravo)).Select(bravo => (alpha, bravo))));
    }

    [Fact]
    public void TheRangesTargetsStandInViewOfTheFiringLine()
    {
        var markers = Build(EScene.FiringRange);

        Assert.All(markers.Bots, bot => Assert.True(Sees(markers.Players[0], bot)));
    }

    [Fact]
    public void EveryLootTableNamesRealItems()
    {
        var named = DataFile.Read<Dictionary<string,
        ItemSpawnChance[][]>>("Tables/MapLoot.json").Values.SelectMany(rows => rows).SelectMany(row => row);

        Assert.Empty(named.Select(chance => chance.ItemId).Except(new GameData().Inventory.Items.Select(item => item.Id)));
    }

    private static MapMarkers Build(EScene scene)
    {
        var map = MapScenes.Of(scene);
        map.Scenery.AddTo(new SceneObject("Map"));
        return map.Markers;
    }

    /// <summary>
    /// Looks from 1.7 above one marker to 1.7 above the other; only the default and obstacle layers
    /// block the view.
    /// </summary>
    private static bool Sees(MapPoint from, MapPoint to) =>
        !Physics.Linecast(
            from.Position + Vector3.Up * 1.7f, to.Position + Vector3.Up * 1.7f, out _, LayerMask.Of(Layer.Default, Layer.Obstacle));

    private static bool IsOnFloor(MapPoint point) => FloorNear(point.Position) is { } floor && MathF.Abs(floor.Y - point.Y) < 0.06f;

    /// <summary>
    /// The ray starts 0.3 above the point and is 0.6 long, so it finds floor at most 0.3 higher or
    /// lower. This is also what limits a walker's climb or drop in one step.
    /// </summary>
    private static Vector3? FloorNear(Vector3 point) =>
        Physics.Raycast(new(point + Vector3.Up * 0.3f, Vector3.Down), out var hit, 0.6f, Physics.SolidMask) ? hit.Point : null;

    /// <summary>
    /// The capsule reaches from 0.2 to 2.0 above the foot, so low steps and kerbs do not count as
    /// blocking.
    /// </summary>
    private static bool HasRoom(Vector3 foot) =>
        !Physics.IsBlocked(new(foot + Vector3.Up * 0.7f, foot + Vector3.Up * 1.5f, 0.5f), Physics.SolidMask);

    /// <summary>Every spot that a body gets to without jumping or dropping.</summary>
    private static List<Vector3> Walk(Vector3 start, Bounds bounds)
    {
        List<Vector3> walked = [start];
        HashSet<Vector3> seen = [];
        // The list is also the queue: spots added below are visited later by this same loop, which
        // ends when no new one turns up.
        for (var i = 0; i < walked.Count; i++)
        {
            Assert.True(bounds.Contains(walked[i]), $"The walker got out at {walked[i]}.");
            foreach (var way in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
            {
                // Spots are keyed by whole strides from the start, height included, so a floor 3
                // above another counts apart. A spot without room is marked as seen too and not
                // tried again.
                if (FloorNear(walked[i] + way * Stride) is { } foot && seen.Add(Vector3.Round((foot - start) / Stride)) && HasRoom(foot))
                {
                    walked.Add(foot);
                }
            }
        }

        return walked;
    }
}
