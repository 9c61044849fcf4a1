/*
 * Checks path finding over one small level built from colliders in the constructor. Each test asks
 * the finder for a path, a queued request or a random point, and compares the result with the
 * level's known coordinates. Find also asserts that a path exists, so its callers can index the
 * points at once.
 */
using Tests;

namespace Platform.Tests;

public sealed class PathTests : HostTest
{
    private readonly PathFinder _finder;

    // A yard split by a wall with a gap at its north end, a kerb too high to slide over, and a deck reached by a ramp.
    public PathTests()
    {
        Block(new(0, -0.5f, 0), new(40, 1, 40));
        // The wall covers z from -20 to 12 on ground that ends at 20, which leaves a gap of 8
        // metres. The deck's top is at height 3, and the ramp climbs to its edge from z -8 to 0.
        Block(new(0, 1.5f, -4), new(0.3f, 3, 32));
        Block(new(-10, 0.15f, 10), new(4, 0.3f, 4));
        Block(new(10, 2.9f, 3), new(6, 0.2f, 6));
        new SceneObject("ramp") { Position = new(10, 0, -4) }.Add(new MeshCollider { Mesh = CollisionMesh.Ramp(new(3, 3, 8)) });
        _finder = new SceneObject("paths").Add(new PathFinder(new(new(new(-20, -1, -20), new(20, 10, 20)))));
    }

    [Fact]
    public void A_path_goes_round_a_wall_in_a_few_taut_legs_that_a_body_can_walk()
    {
        var points = Find(new(-5, 0, -10), new(4, 0, -10));
        Assert.Equal(new(-5, 0, -10), points[0]);
        Assert.Equal(new(4, 0, -10), points[^1]);
        // Three points are the least for one bend. The upper limit catches a path that keeps a
        // point for every cell it crosses.
        Assert.InRange(points.Count, 3, 6);
        // Each pair of neighbouring points is swept with a sphere, lifted a metre so that it
        // clears the ground and meets only walls.
        Assert.All(points.Zip(points.Skip(1)), leg =>
            Assert.False(Physics.SphereCast(new(leg.First + Vector3.Up, leg.Second - leg.First), 0.2f, out _, (leg.Second - leg.First).Length())));
    }

    [Fact]
    public void Floors_above_one_another_are_joined_only_by_the_ramp()
    {
        var points = Find(new(10, 0, 3), new(10, 4, 3));
        // The goal is given a metre above the deck and lands on its surface at 3. The start lies
        // right below, so a route through the foot of the ramp, beyond z -6, shows that the floors
        // are not joined directly.
        Assert.Equal(3f, points[^1].Y, 0.01f);
        Assert.Contains(points, point => point.Z < -6f);
    }

    [Fact]
    public void A_goal_on_top_of_a_step_becomes_the_ground_beside_it() => Assert.Equal(0f, Find(new(-15, 0, 0), new(-10, 0.3f, 10))[^1].Y, 0.01f);

    [Fact]
    public void Every_request_returns_once_in_the_next_frame_and_a_cancelled_or_hopeless_one_as_a_failure()
    {
        List<bool> failures = [];
        PathRequest[] requests = [Request(new(5, 0, 15)), Request(new(5, 0, 15)), Request(new(900, 0, 0))];
        Array.ForEach(requests, _finder.Submit);
        // Cancelling does not call back at once: the list stays empty until the step, and then all
        // three answers arrive in the order of submission. The third goal lies far outside the
        // finder's bounds.
        requests[1].Fail();
        Assert.Empty(failures);
        Step();
        Assert.Equal([false, true, true], failures);

        PathRequest Request(Vector3 to) => new(new(-5, 0, 0), to, request => failures.Add(request.IsFailed));
    }

    [Fact]
    public void A_walk_of_so_many_steps_does_not_pass_through_walls() =>
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(_finder.RandomReachablePoint(new(-1, 0, -10), 8, Rng.Play)!.Value.X, -5.5f, 0f));

    private static void Block(Vector3 center, Vector3 size) => new SceneObject("block").Add(new BoxCollider { Center = center, Size = size });

    private List<Vector3> Find(Vector3 from, Vector3 to)
    {
        List<Vector3> points = [];
        Assert.True(_finder.TryFind(from, to, points));
        return points;
    }
}
