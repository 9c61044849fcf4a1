/*
 * Builds a bare physics scene with a floor and one runner, then steps it at the fixed rate while
 * the runner is pushed in one direction. Each test adds solid boxes or ramps first, calls Run, and
 * judges the returned path by its highest point and its end.
 */
using Content;
using Core.Players;
using Tests;

namespace Game.Tests;

/// <summary>The game's own controller and tuning against the shapes that maps are made of.</summary>
public sealed class ObstacleCourseTests : HostTest
{
    private readonly RigidbodyPlayerController _body;
    private readonly float _push;

    public ObstacleCourseTests()
    {
        var data = new GameData();
        var root = new SceneObject("Runner") { Layer = Layer.Player };
        root.Add<RigidBody>();
        new SceneObject("Hull", root) { Layer = Layer.Player }.Add(new CapsuleCollider { Center = Body.CenterOffset });
        _body = new RigidbodyPlayerController(root.Add<PlayerBodyView>(), data.BodyPhysics);
        // The push comes from the first character's data, so changing that speed moves the
        // distances these tests expect.
        _push = data.Characters.Characters[0].MovementSpeed;
        // The box is 1 m thick and centred at -0.5, which puts the floor's surface at height 0.
        Solid(new BoxCollider { Size = new(200, 1, 200) }, new(0, -0.5f, 0));
    }

    /// <summary>
    /// Without a ramp the runner must step up by itself, to 0.28 m at most; the platforms of 1 m
    /// and 3 m get a ramp at each end. A pace of 1.6 asks for 1.6 times the character's movement
    /// speed.
    /// </summary>
    [Theory]
    [InlineData(0.08f, 0, 1)]
    [InlineData(0.15f, 0, 1)]
    [InlineData(0.28f, 0, 1)]
    [InlineData(0.15f, 0, 1.6f)]
    [InlineData(0.28f, 0, 1.6f)]
    [InlineData(1, 4, 1.6f)]
    [InlineData(3, 6, 1)]
    [InlineData(3, 4, 1.6f)]
    public void A_runner_crosses_a_platform_and_keeps_to_the_ground(float height, float rampLength, float pace)
    {
        Solid(new BoxCollider { Size = new(10, height, 6) }, new(0, height / 2, 13));
        if (rampLength > 0)
        {
            var ramp = CollisionMesh.Ramp(new(10, height, rampLength));
            Solid(new MeshCollider { Mesh = ramp }, new(0, 0, 10 - rampLength / 2));
            // The platform covers z 10 to 16. With a rampLength of 4 the first ramp fills 6 to 10
            // and this one, turned round to descend, 16 to 20.
            Solid(new MeshCollider { Mesh = ramp }, new(0, 0, 16 + rampLength / 2)).Rotation = Quaternion.Euler(0, 180, 0);
        }

        var path = Run(Vector3.Forward * pace, seconds: 5);

        // The controller counts anything within its ground check as standing.
        Assert.InRange(path.Max(point => point.Y) - height, -0.01f, 0.1f);
        Assert.InRange(path[^1].Z, 26, 60);
        Assert.InRange(path[^1].Y, -0.001f, 0.06f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-10)]
    [InlineData(20)]
    public void A_runner_slides_along_a_wall_however_it_leans_and_never_climbs_it(float lean)
    {
        for (var z = -4; z < 60; z += 2)
        {
            // Centred at floor height, each slab has half its 12 m below the floor, so a lean
            // leaves no gap at the bottom.
            Solid(new BoxCollider { Size = new(1, 12, 2) }, new(3, 0, z)).Rotation = Quaternion.Euler(0, 0, -lean);
        }

        var path = Run(new Vector3(1, 0, 1).Normalized, seconds: 5);

        Assert.InRange(path.Max(point => point.Y), -0.001f, 0.06f);
        Assert.InRange(path[^1].Z, 19, 30);
    }

    private static SceneObject Solid(Collider collider, Vector3 at) => new SceneObject("Solid") { Position = at }.Add(collider).Owner;

    private List<Vector3> Run(Vector3 direction, float seconds)
    {
        _body.SetDesiredDirection(direction * _push);
        List<Vector3> path = [];
        // Each host step is one fixed step and adds one point. The desired direction is set once
        // and holds for the whole run.
        while (path.Count < seconds / Time.FixedDelta)
        {
            Host.Step(Time.FixedDelta);
            path.Add(_body.Position);
        }

        return path;
    }
}
