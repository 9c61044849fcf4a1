/*
 * Drives rigid bodies through small levels and checks where they end up, what their triggers
 * report and what they allocate. Walk adds a Walker that renews the horizontal velocity in each
 * fixed update, steps the host one fixed step at a time and returns the body's position after
 * each. Expected positions follow from the colliders' faces less the person's radius of 0.5.
 * Recorder collects trigger events as text, to be compared in order.
 */
namespace Platform.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData("boxes")]
    [InlineData("mesh")]
    [InlineData("terrain")]
    public void A_body_crosses_seams_and_slides_along_a_pieced_wall_without_a_hop_or_a_catch(string kind)
    {
        SeamedFloor(kind);
        for (var z = -5; z < 30; z++)
        {
            // Separate boxes form a wall with its face at x 2.5 and a seam at every metre. The
            // body should rest against it at x 2 and still cover the full 5 × 4 = 20 metres along
            // z.
            Box(new(3, 1, z), new(1, 2, 1));
        }

        var path = Walk(Person(Vector3.Zero), new(4, 0, 5), seconds: 4);

        Assert.All(path, point => Assert.Equal(0, point.Y, 0.001f));
        AssertNear(new(2, 0, 20), path[^1], 0.01f);
    }

    [Theory]
    [InlineData(0.1f, 0, true)]
    [InlineData(0.28f, 0, true)]
    [InlineData(0.4f, 0, false)]
    [InlineData(2, 6, true)]
    [InlineData(3, 3, true)]
    [InlineData(3, 1.5f, false)]
    public void Kerbs_and_ramps_are_climbed_without_a_launch_and_steeper_things_stop_the_body(
        float height, float rampLength, bool isClimbed)
    {
        Floor();
        // The raised ground begins at z 8, and a ramp, if there is one, ends exactly there. A ramp
        // of 3 by 3 metres is 45 degrees and is climbed, while 3 by 1.5 is about 63 degrees and is
        // not.
        Box(new(0, height / 2, 28), new(10, height, 40));
        if (rampLength > 0)
        {
            Place(new MeshCollider { Mesh = CollisionMesh.Ramp(new(10, height, rampLength)) }, new(0, 0, 8 - rampLength / 2));
        }

        var path = Walk(Person(Vector3.Zero), new(0, 0, 9), seconds: 2);

        // The highest point must match the height within 2 centimetres, so a body thrown upwards
        // at the edge fails even if it lands well. At 9 metres a second an unhindered walk ends
        // near z 18.
        Assert.Equal(isClimbed ? height : 0, path.Max(point => point.Y), 0.02f);
        Assert.InRange(path[^1].Z, isClimbed ? 17.5f : 6, isClimbed ? 18.1f : 8);
    }

    [Fact]
    public void Nothing_passes_a_thin_wall_a_thin_floor_or_a_narrowing_gap()
    {
        Box(Vector3.Zero, new(200, 0.02f, 200));
        Box(new(0, 2, 10), new(4, 4, 0.02f));
        // The two thin walls lean towards each other by 6 degrees. A body of radius 0.5 between
        // them jams at about z 14.6, where the distance to each wall has shrunk to its radius.
        Box(new(19, 2, 10), new(0.02f, 4, 20)).Owner.Rotation = Quaternion.Euler(0, 6, 0);
        Box(new(21, 2, 10), new(0.02f, 4, 20)).Owner.Rotation = Quaternion.Euler(0, -6, 0);
        var faller = Person(new(-20, 60, 0));

        // The wall's near face is at 9.99, less the radius of 0.5. The faller needs no steps of
        // its own, since both walks advance the whole world, and it comes to rest on the floor's
        // top at 0.01.
        Assert.Equal(9.49f, Walk(Person(Vector3.Zero), new(0, 0, 40), seconds: 2)[^1].Z, 0.01f);
        AssertNear(new(20, 0, 14.6f), Walk(Person(new(20, 0, 2)), new(0, 0, 20), seconds: 3)[^1], 0.5f);
        AssertNear(new(-20, 0.01f, 0), faller.Position);
    }

    [Fact]
    public void Bodies_placed_in_the_ground_and_in_each_other_come_free_gently()
    {
        Floor();
        RigidBody[] bodies = [Person(new(0, -0.7f, 0)), Person(Vector3.Zero)];

        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            // Checked from the first frame on, so the sunken body must be lifted at once and never
            // rise above the ground. Sideways the pair ends one metre apart, which is twice the
            // radius.
            Assert.All(bodies, body => Assert.Equal(0, body.Position.Y, 0.001f));
        }

        Assert.Equal(1, Vector3.Distance(bodies[0].Position, bodies[1].Position), 0.01f);
    }

    [Fact]
    public void The_object_trails_the_body_smoothly_and_snaps_when_placed()
    {
        var body = Person(Vector3.Zero);
        (body.UsesGravity, body.Interpolates) = (false, true);
        body.AddImpulse(new(300, 0, 0));
        for (var frame = 1; frame < 10; frame++)
        {
            Step();
            // The shown object runs one fixed step behind the body, hence the subtracted
            // FixedDelta. The speed of 3 from an impulse of 300 implies a mass of 100.
            Assert.Equal(3 * (frame * FrameSeconds - Time.FixedDelta), body.Owner.Position.X, 0.001f);
        }

        // Placing the owner must move the body as well and drop the trailing. Sleep removes the
        // remaining speed, so three more steps leave both exactly in place.
        body.Owner.Position = new(0, 50, 0);
        body.Sleep();
        Step(3);
        Assert.Equal((new Vector3(0, 50, 0), new Vector3(0, 50, 0)), (body.Position, body.Owner.Position));
    }

    [Fact]
    public void Triggers_tell_both_sides_and_forget_silently_when_switched_off()
    {
        Floor();
        var body = Person(Vector3.Zero);
        var heardByBody = body.Owner.Add<Recorder>().Heard;
        Step(3);
        var zone = Place(new BoxCollider { IsTrigger = true }, Vector3.Up, Layer.Interactable).Owner;
        var heardByZone = zone.Add<Recorder>().Heard;

        Step(3);
        // Switching the zone off gives no exit, and switching it on gives a second enter. Only
        // moving the body away gives the exit, hence two enters and one exit on either side.
        zone.IsActive = false;
        Step(3);
        zone.IsActive = true;
        Step(3);
        body.Position = new(5, 0, 0);
        Step(3);

        Assert.Equal(["enter Solid", "enter Solid", "exit Solid"], heardByBody);
        // The zone hears the name of the object that holds the collider, the child "Hull",
        // although the body's recorder sits on the root.
        Assert.Equal(["enter Hull", "enter Hull", "exit Hull"], heardByZone);
    }

    [Fact]
    public void A_crowd_on_an_island_stays_on_the_ground_and_allocates_nothing()
    {
        var heights = new float[281, 281];
        for (var i = 0; i < heights.Length; i++)
        {
            heights[i % 281, i / 281] = 6 * MathF.Sin(i % 281 / 9f) * MathF.Cos(i / 281 / 7f);
        }

        var island = new HeightField(heights, 2);
        Place(new TerrainCollider { Heights = island }, new(-280, 0, -280));
        // Heights stay within 6 metres of zero, so starting at 8 puts everyone above the ground.
        // The first three seconds let them land and let one-off allocations happen before
        // measuring.
        List<RigidBody> crowd = [.. Enumerable.Range(0, 40).Select(i => Person(new(i * 12 - 240, 8, 200)))];
        crowd.ForEach(body => body.Owner.Add(new Walker { Heading = new(1, 0, -2) }));
        StepSeconds(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        StepSeconds(3);
        Physics.SphereCast(new Ray(new(0, 30, 0), new(1, -0.2f, 1)), 0.4f, out _);

        // A small allowance for incidental allocations. Even 24 bytes per body per step would
        // exceed it by the ninth step, as 40 × 24 × 9 is 8640.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8192);
        // The terrain object stands at -280, so 280 is added to turn world positions into the
        // height field's own coordinates.
        Assert.All(
            crowd, body => Assert.InRange(body.Position.Y - island.HeightAt(body.Position.X + 280, body.Position.Z + 280), -0.001f, 0.15f));
    }

    private List<Vector3> Walk(RigidBody body, Vector3 velocity, float seconds)
    {
        body.Owner.Add(new Walker { Heading = velocity });
        List<Vector3> path = [];
        // The division is rounded because a float quotient just under a whole number would
        // otherwise add a step. The Walker stays on the body afterwards, so it keeps walking in
        // later steps.
        while (path.Count < MathF.Round(seconds / Time.FixedDelta))
        {
            Host.Step(Time.FixedDelta);
            path.Add(body.Position);
        }

        return path;
    }

    private sealed class Walker : Component
    {
        public required Vector3 Heading { get; init; }

        protected internal override void OnFixedUpdate()
        {
            var body = Owner.Get<RigidBody>();
            // Y is kept from the body, so that gravity and the ground go on deciding the vertical
            // speed.
            body.Velocity = Heading with { Y = body.Velocity.Y };
        }
    }

    private sealed class Recorder : Component, ITriggerReceiver
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");
    }
}
