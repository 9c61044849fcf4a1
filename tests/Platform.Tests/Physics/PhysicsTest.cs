/*
 * Gives physics tests the pieces of a level: single colliders, flat ground with or without seams,
 * and a person with a body. Each helper creates its own scene object and returns the collider or
 * body, from which a test reaches the object through Owner. Ground is laid with its top at height
 * 0, so expected heights can be read off directly.
 */
using Tests;

namespace Platform.Tests;

/// <summary>Builds small levels.</summary>
public abstract class PhysicsTest : HostTest
{
    protected static T Place<T>(T collider, Vector3 at = default, Layer layer = Layer.Default) where T : Collider =>
        new SceneObject("Solid") { Position = at, Layer = layer }.Add(collider);

    protected static BoxCollider Box(Vector3 at, Vector3 size, Layer layer = Layer.Default) =>
        Place(new BoxCollider { Size = size }, at, layer);

    protected static BoxCollider Floor() => Box(new(0, -0.5f, 0), new(200, 1, 200));

    /// <summary>Level ground around the origin, made in one of three ways, with seams on whole metres.</summary>
    protected static void SeamedFloor(string kind)
    {
        // The 900 cells are 2 metres wide, with corners from -30 to 28, so the ground reaches from
        // -30 to 30 and its seams lie on even coordinates.
        var cells = Enumerable.Range(0, 30 * 30).Select(i => new Vector3(i % 30 - 15, 0, i / 30 - 15) * 2).ToList();
        switch (kind)
        {
            case "boxes":
                cells.ForEach(cell => Box(cell + new Vector3(1, -0.5f, 1), new(2, 1, 2)));
                break;
            case "mesh":
                // Two triangles with the same winding, both facing up. Corners are not shared
                // between cells, so the mesh has real seams.
                Vector3[] quad = [new(0, 0, 0), new(0, 0, 2), new(2, 0, 2), new(0, 0, 0), new(2, 0, 2), new(2, 0, 0)];
                List<Vector3> corners = [.. cells.SelectMany(cell => quad.Select(corner => cell + corner))];
                Place(new MeshCollider { Mesh = new CollisionMesh(corners, [.. Enumerable.Range(0, corners.Count)]) });
                break;
            default:
                // 31 samples make 30 cells of 2 metres. The field begins at its corner, so the
                // object is moved to -30 to cover the same ground as the other kinds.
                Place(new TerrainCollider { Heights = new HeightField(new float[31, 31], 2) }, new(-30, 0, -30));
                break;
        }
    }

    protected static RigidBody Person(Vector3 at)
    {
        // The root's position is the point between the feet, because the capsule's centre is
        // lifted by a metre. The collider sits on a child, which needs the layer set as well.
        var root = new SceneObject("Person") { Position = at, Layer = Layer.Player };
        var body = root.Add<RigidBody>();
        var hull = root.Child("Hull");
        hull.Layer = Layer.Player;
        hull.Add(new CapsuleCollider { Center = Vector3.Up });
        return body;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");
}
