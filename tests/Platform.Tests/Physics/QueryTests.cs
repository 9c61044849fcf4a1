/*
 * Checks rays, sweeps and overlap queries against colliders at known places. Expected distances
 * are worked out from the faces of the shapes, except in the randomised test, which walks along
 * each cast and measures the gap independently. Most tests query straight after placing colliders,
 * without a step between, so they also depend on queries seeing new objects at once.
 */
namespace Platform.Tests;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Ray _ahead = new(Vector3.Up, Vector3.Forward);

    [Theory]
    [InlineData("boxes")]
    [InlineData("mesh")]
    [InlineData("terrain")]
    public void Seams_neither_let_a_ray_through_nor_catch_a_grazing_capsule(string kind)
    {
        SeamedFloor(kind);
        for (var x = -4; x <= 4; x++)
        {
            // z 2 lies on a seam, and at even x the ray goes down exactly where four cells meet,
            // the likeliest place to slip through.
            var down = new Ray(new(x, 1, 2), Vector3.Down);
            Assert.True(Physics.Raycast(down, out var ray));
            Assert.True(Physics.SphereCast(down, 0.5f, out var sphere, 0.8f));
            AssertNear(new(x, 0, 2), ray.Point);
            AssertNear(Vector3.Up, ray.Normal);
            Assert.Equal(0.5f, sphere.Distance, 0.001f);
        }

        // The lower end is at 0.499 with a radius of 0.5, so the capsule is sunk a millimetre into
        // the floor. Sweeping it sideways must report neither the floor nor its seams.
        var standing = new Capsule(new(0.3f, 0.499f, 0), new(0.3f, 1.5f, 0), 0.5f);
        Box(new(6, 1, 0), new(1, 2, 4));
        Assert.False(Physics.CapsuleCast(standing, new(-1, 0, 0.4f), out _, 20));
        // The capsule's side is at x 0.8 and the box's face at 5.5, so contact comes after 4.7
        // metres: 4.6 misses and 4.8 hits.
        Assert.False(Physics.CapsuleCast(standing, Vector3.Right, out _, 4.6f));
        Assert.True(Physics.CapsuleCast(standing, Vector3.Right, out var wall, 4.8f));
        AssertNear(Vector3.Left, wall.Normal);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void A_cast_stops_where_stepping_along_it_first_touches(float radius)
    {
        // A fixed seed repeats the same 400 rounds on every run, a hundred for each kind of
        // collider.
        var rng = new Rng(7);
        var hits = 0;
        for (var round = 0; round < 400; round++)
        {
            Collider collider = (round % 4) switch
            {
                0 => new BoxCollider { Size = new(1, 2, 3) },
                1 => new SphereCollider { Radius = 0.8f },
                2 => new CapsuleCollider { Axis = CapsuleAxis.Z, Height = 3 },
                _ => new MeshCollider { Mesh = CollisionMesh.Ramp(new(2, 1, 3)) },
            };
            // Far from the origin, where floats are coarser, so that lost precision shows up.
            var center = new Vector3(250, 10, -250);
            var owner = Place(collider, center).Owner;
            owner.Rotation = Quaternion.Euler(rng.InsideUnitSphere * 180);
            owner.LocalScale = new(1, 1.5f, 1);
            var start = center + rng.OnUnitSphere * 4;
            // With radius 0 both ends coincide and the capsule shrinks to a point, so the same
            // test covers rays.
            var shape = new Capsule(start, start + rng.InsideUnitSphere * radius * 3, radius);
            var direction = (center + rng.InsideUnitSphere * 2 - start).Normalized;

            var isHit = Physics.CapsuleCast(shape, direction, out var hit);

            // Sample points along the shape's axis, so that the check shares no code with the segment tests.
            float GapAt(float travel) => Enumerable.Range(0, 11)
                .Select(i => Vector3.Lerp(shape.A, shape.B, i / 10f) + direction * travel)
                .Min(point => Vector3.Distance(point, collider.ClosestPoint(point))) - radius;
            // A hit is checked up to 2 centimetres before contact. A miss is checked for 8 metres,
            // enough to pass the collider from a start 4 metres from its centre.
            var free = isHit ? hit.Distance - 0.02f : 8;
            Assert.All(
                Enumerable.Range(0, 31), i => Assert.True(GapAt(free * i / 30) > (radius > 0 ? -0.015f : 0), $"Round {round} passed through."));
            if (isHit)
            {
                hits++;
                Assert.Equal(0, GapAt(hit.Distance), 0.01f);
                Assert.True(Vector3.Dot(hit.Normal, direction) < 0);
            }

            // Leaves a single collider in the world for the next round, so that a hit can only be
            // the one being measured.
            owner.Destroy();
        }

        // Guards the test itself: with too few hits or too few misses one half of the checks would
        // hardly run.
        Assert.InRange(hits, 100, 380);
    }

    [Fact]
    public void Casts_skip_what_they_start_in_and_see_only_the_asked_layers_and_triggers()
    {
        Box(Vector3.Up, Vector3.One);
        var ignored = Box(new(0, 1, 2), Vector3.One, Layer.IgnoreRaycast);
        var trigger = Place(new SphereCollider { IsTrigger = true }, new(0, 1, 4));
        var far = Box(new(0, 1, 9), Vector3.One);
        var wall = Box(new(0, 1, 6), Vector3.One, Layer.Obstacle);

        // From z 0 the ray starts inside the first box and skips it. By default it also passes the
        // ignored layer at 2 and the trigger at 4, and so reaches the wall at 6.
        Assert.Same(wall, First());
        Assert.Same(ignored, First(LayerMask.All));
        // The box it starts in and the trigger are on this layer too, yet neither is returned, so
        // the answer is the box at 9.
        Assert.Same(far, First(Layer.Default));
        Assert.Same(trigger, First(withTriggers: true));
        Assert.False(Physics.Linecast(Vector3.Up, Vector3.Up, out _));

        static Collider? First(LayerMask? mask = null, bool withTriggers = false) =>
            Physics.Raycast(_ahead, out var hit, mask: mask, withTriggers: withTriggers) ? hit.Collider : null;
    }

    [Fact]
    public void Queries_see_changes_of_the_same_frame()
    {
        SeamedFloor("boxes");
        var crate = Box(new(0, 1, 5), Vector3.One);
        var person = Person(new(9, 0, 9));
        var head = person.Owner.Child("Head", Vector3.Up);
        head.Layer = Layer.BodyHitboxes;
        var hitbox = head.Add(new SphereCollider { Radius = 0.2f });
        // Lets the world settle on the old positions first. No step follows, so the later answers
        // must come from the changes alone.
        Step();

        crate.Owner.Position = new(0, 1, 20);
        Assert.Equal(19.5f, Distance(), 0.001f);
        person.Position = new(0, 0, 10);
        head.LocalScale = new(2);
        // The doubled head has a radius of 0.4 around z 10, giving 9.6. The person's own hull
        // would be nearer, which is why Distance masks out the Player layer.
        Assert.Equal(9.6f, Distance(), 0.001f);
        Physics.Raycast(_ahead, out var hit, mask: Layer.BodyHitboxes);
        // The hit's owner is the object with the body, not the child that holds the collider.
        Assert.Equal((hitbox, person.Owner), (hit.Collider, hit.Owner));
        person.Owner.IsActive = false;
        crate.Destroy();
        Assert.Equal(-1, Distance());

        static float Distance() => Physics.Raycast(_ahead, out var hit, mask: ~(LayerMask)Layer.Player) ? hit.Distance : -1;
    }

    [Fact]
    public void A_turned_box_finds_only_what_reaches_into_it()
    {
        var inside = Place(new SphereCollider(), new(2, 0, 2));
        var crossing = Box(new(-1, 0, -1), new(10, 0.1f, 0.1f));
        // Lies within the axis-aligned bounds of the turned box but about 1.2 metres from its long
        // axis. Half the width and the sphere's radius together reach only 1 metre, so a test of
        // bounds alone would wrongly find it.
        Place(new SphereCollider(), new(1.5f, 0, -0.2f));
        var found = new Collider[8];

        var count = Physics.OverlapBox(Vector3.Zero, new(0.5f, 0.5f, 3), Quaternion.Euler(0, 45, 0), found);

        // The sphere is about 2.83 metres along an axis that reaches 3. The long bar passes
        // through with both ends outside, so testing corners alone would miss it. The comparison
        // also fixes the order of results.
        Assert.Equal([inside, crossing], found[..count]);
    }
}
