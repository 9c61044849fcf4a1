/*
 * Counts and measures the lines that debug drawing leaves in DebugLines.Current, a list shared by
 * the shapes, the spawn-point gizmo and the line of sight. Stepping the host ages that list: a
 * line drawn without a duration is gone after one step, which the tests use to clear it between
 * shapes. Line counts follow from how a figure is built, such as 90 segments to a circle, so a
 * change in the drawing code changes them.
 */
using Core.Debugging;
using Core.Players;
using Core.Vision;
using Game.Common.Debugging;
using Game.Common.SpawnPoints;
using Tests;

namespace Game.Tests;

public sealed class DebugShapeTests : HostTest
{
    [Fact]
    public void AConeEndsOnItsBaseAndLastsAsLongAsAsked()
    {
        DebugExtension.DebugCone(Vector3.Zero, new(0, 0, 10), Color.Red, duration: 1);
        DebugExtension.DebugPoint(new(50, 0, 0), Color.Red);
        Host.Current.Step(0.05f);

        // The cone leaves 4 + 180 = 184 lines; the point, drawn without a duration, has already
        // gone.
        Assert.Equal(4 + 2 * 90, DebugLines.Current.All.Count);
        // A line's end is as far from the Z axis as it is along it, a half-angle of 45 degrees: at
        // z 10 the radius is 10.
        Assert.All(DebugLines.Current.All, line => Assert.Equal(line.To.Z, (line.To with { Z = 0 }).Length(), 0.001f));

        // 21 more steps of 0.05 bring the total to 1.1 seconds, just past the one second asked
        // for.
        for (var i = 0; i < 21; i++)
        {
            Host.Current.Step(0.05f);
        }

        Assert.Empty(DebugLines.Current.All);
    }

    [Fact]
    public void ACircleAPointAndACapsuleTooShortForItsSidesLieWhereTheyShould()
    {
        DebugExtension.DebugCircle(Vector3.Zero, Color.Red, radius: 2);
        Assert.Equal(90, DebugLines.Current.All.Count);
        Assert.All(DebugLines.Current.All, line => Assert.Equal((0f, 2f), (line.To.Y, line.To.Length()), new FloatPairs(0.001f)));
        Host.Current.Step(0.05f);

        // A clear colour would be invisible, so white is expected in its place.
        DebugExtension.DebugPoint(Vector3.Zero, Color.Clear);
        Assert.Equal(
            [(new(0, 0.5f, 0), new(0, -0.5f, 0)), (new(0.5f, 0, 0), new(-0.5f, 0, 0)), (new(0, 0, 0.5f), new(0, 0, -0.5f))],
            DebugLines.Current.All.Select(line => (line.From, line.To)));
        Assert.All(DebugLines.Current.All, line => Assert.Equal(Color.White, line.Color));
        Host.Current.Step(0.05f);

        DebugExtension.DebugCapsule(Vector3.Zero, Vector3.Up, Color.Red);
        var ends = DebugLines.Current.All.SelectMany(line => new[] { line.From.Y, line.To.Y }).ToList();
        Assert.Equal(2 * 90 + 4 + 8 * 25, DebugLines.Current.All.Count);
        // The capsule was asked for from y 0 to 1 but spans -0.5 to 1.5: its caps need more height
        // than that, so it grows evenly about its middle at 0.5.
        Assert.Equal((-0.5f, 1.5f), (ends.Min(), ends.Max()), new FloatPairs(0.001f));
    }

    [Fact]
    public void OnlyTheSpawnPointsSwitchMarksEachSpawnPointByItsFigureAndEachTeamPointByItsSidesColour()
    {
        var map = new SceneObject("Markers");
        // Makes a marker under the map at the given x, with a view that carries its team.
        SceneObject Point(float x, EPlayerTeam team)
        {
            var point = new SceneObject($"{team}", map) { Position = new(x, 0, 0) };
            point.Add(new TeamPlayerPointView { PlayerTeam = team });
            return point;
        }

        SceneObject[] teams = [Point(0, EPlayerTeam.Alpha), Point(10, EPlayerTeam.Bravo)];
        map.Add(new SpawnPointsTeamView { Points = teams, GizmosFigure = EGizmosFigure.Cube, GizmosColor = Color.Green });
        SceneObject[] interests = [new SceneObject("Interest", map)];
        map.Add(new PointsOfInterestView { Points = interests, GizmosFigure = EGizmosFigure.Sphere, GizmosColor = Color.Yellow });
        map.Add(new SpawnPointsLootView { Points = [new SceneObject("Loot", map)] });
        Host.Current.ShowsGizmos = true;
        Host.Current.Step(0.05f);
        Assert.Empty(DebugLines.Current.All);

        // Showing gizmos in the host drew nothing by itself; the lines come from this call.
        new SpawnPointsDebugGizmo().OnGizmo();

        var lines = DebugLines.Current.All;
        // A cube has 12 edges, so two team points give 24 green lines, plus 12 in each side's own
        // colour. The sphere is three circles of 90, and the loot view adds no colour of its own.
        Assert.Equal(
            [(Color.Green, 24), (Color.Red, 12), (Color.Blue, 12), (Color.Yellow, 3 * 90)],
            lines.CountBy(line => line.Color).Select(pair => (pair.Key, pair.Value)));
        var green = lines.Where(line => line.Color == Color.Green).SelectMany(line => new[] { line.From, line.To }).ToList();
        // The green cubes have a side of 0.5 and float 0.25 above their points: y 0.25 to 0.75,
        // and x from 0 - 0.25 to 10 + 0.25.
        Assert.Equal((0.25f, 0.75f, -0.25f, 10.25f), (green.Min(p => p.Y), green.Max(p => p.Y), green.Min(p => p.X), green.Max(p => p.X)));
    }

    private sealed class FloatPairs(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) <= tolerance && MathF.Abs(x.Item2 - y.Item2) <= tolerance;

        /// <summary>
        /// A constant, because two pairs equal within the tolerance must share a hash code and
        /// rounding could not guarantee that.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }

    [Fact]
    public void ALineOfSightIsDrawnRedWithACrossAtAWallAndGreenShortOfIt()
    {
        // Half a metre thick about z 5, so its near face is at 4.75.
        new SceneObject("Wall") { Position = new(0, 1, 5) }.Add(new BoxCollider { Size = new(4, 4, 0.5f) });
        Host.Current.Step(0.05f);
        var sight = new VisionLineRayCast();

        Assert.False(sight.IsUnobstructedDebug(new(0, 1, 0), new(0, 1, 10)));
        Assert.True(sight.IsUnobstructedDebug(new(0, 1, 0), new(0, 1, 4)));

        // The blocked sight gives three lines for the cross at the hit, then one that ends at the
        // target. The clear one stops at z 4, short of the wall, and is a single green line.
        Assert.Equal([Color.Red, Color.Red, Color.Red, Color.Red, Color.Green], DebugLines.Current.All.Select(line => line.Color));
        Assert.Equal(4.75f, DebugLines.Current.All[0].From.Z, 0.01f);
        Assert.Equal(new Vector3(0, 1, 10), DebugLines.Current.All[3].To);
        // Drawing must not alter the answer.
        Assert.Equal(sight.IsUnobstructed(new(0, 1, 0), new(0, 1, 10)), sight.IsUnobstructedDebug(new(0, 1, 0), new(0, 1, 10)));
    }
}
