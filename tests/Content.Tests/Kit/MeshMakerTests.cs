using Content.Kit;

namespace Content.Tests;

public sealed class MeshMakerTests
{
    private static readonly Vector2[] LetterL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Action<MeshMaker> Make, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(3, 4, 5), new(1, 2, 3)), 6),
        ["chamfered box"] = (mesh => mesh.Box(new(3, 4, 5), new(2), 0.2f), 7.563f),
        ["wedge"] = (mesh => mesh.Wedge(new(3, 4, 5), new(1, 2, 3)), 3),
        ["beam"] = (mesh => mesh.Beam(new(1, 1, 1), new(4, 5, 1), 0.5f, 2), 5),
        ["cone"] = (mesh => mesh.Cylinder(new(1, 3, 0), new(1, 0, 0), 1, 0, sides: 4, smooth: false), 2),
        ["sphere"] = (mesh => mesh.Sphere(new(3, 4, 5), 1, sides: 90), 4.18f),
        ["tube"] = (mesh => mesh.Tube([new(1, 1, 0), new(1, 1, 1), new(1, 1, 3)], 1, sides: 4), 6),
        ["concave outline"] = (mesh => mesh.Profile(new(3, 4, 5), LetterL, 2), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A missing or inside-out face changes the signed volume, because no shape here is centred on the origin.
    [Theory]
    [MemberData(nameof(Names))]
    public void AShapeAndItsMirrorImageAreClosedAndFaceOutwards(string name)
    {
        var maker = new MeshMaker { MaxEdge = 0.8f };
        var mesh = maker.BothSides(() => Solids[name].Make(maker)).ToMesh();

        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var outward = Vector3.Cross(b - a, c - a);
            volume += Vector3.Dot(a, outward) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], outward) > 0));
        }

        Assert.Equal(Solids[name].Volume, volume / 2, 0.02f);
    }

    // The most that each one's far form may stand out of its near form, or fall short of it: its chamfer, its bevel, or for a round
    // with fewer sides the roundness allowed beyond the circle and as much again for the near form's own sides within it. Nought
    // where there is nothing to make plainer.
    private static readonly Dictionary<string, (Action<MeshMaker> Make, float Slack)> Forms = new()
    {
        ["box"] = (mesh => mesh.Box(new(3, 4, 5), new(1, 2, 3)), 0),
        ["faces, a picture and loose triangles"] = (mesh =>
        {
            mesh.Face(new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)).Picture(new(2, 0, 0), new(1, 1));
            var first = mesh.Vertex(new(5, 0, 0), Vector3.UnitZ, default);
            mesh.Vertex(new(5, 1, 0), Vector3.UnitZ, default);
            mesh.Vertex(new(6, 1, 0), Vector3.UnitZ, default);
            mesh.Triangle(first, first + 1, first + 2);
        }, 0),
        ["chamfered box"] = (mesh => mesh.Box(new(3, 4, 5), new(2), 0.2f), 0.2f),
        ["chamfered beam"] = (mesh => mesh.Beam(new(1, 1, 1), new(4, 5, 1), 0.5f, 2, chamfer: 0.05f), 0.05f),
        ["bevelled outline"] = (mesh => mesh.Profile(new(3, 4, 5), LetterL, 2, bevel: 0.1f), 0.1f),
        ["sphere"] = (mesh => mesh.Sphere(new(3, 4, 5), 1, sides: 90), 2 * MeshMaker.FarRoundness),
        ["lathe, scaled up"] = (mesh =>
        {
            using (mesh.At(new(3, 0, 5), scale: new(3)))
            {
                mesh.Lathe(Vector3.Zero, [new(0.5f, 0), new(0.8f, 1), new(0.3f, 2)], sides: 24);
            }
        }, 2 * MeshMaker.FarRoundness),
        ["tube"] = (mesh => mesh.Tube([new(1, 1, 0), new(1, 2, 1), new(1, 2, 3)], 0.6f, 0.4f, sides: 16), 2 * MeshMaker.FarRoundness),
        ["thin rod"] = (mesh => mesh.Cylinder(new(1, 0, 0), new(1, 3, 0), 0.02f, sides: 12), 2 * MeshMaker.FarRoundness),
    };

    public static TheoryData<string> FormNames => [.. Forms.Keys];

    [Theory]
    [MemberData(nameof(FormNames))]
    public void EveryShapesFarFormHasNoMoreTrianglesAndStaysWithinItsSlack(string name)
    {
        var maker = new MeshMaker { MaxEdge = 0.8f, KeepsFarForm = true };
        var (make, slack) = Forms[name];
        maker.BothSides(() => make(maker));

        foreach (var shape in maker.Triangles.GroupBy(triangle => triangle.Shape))
        {
            // A shape without a far form is drawn near at every distance; one with a chamfer, a bevel or sides to spare has one.
            var (near, far) = (shape.Where(triangle => !triangle.IsFar).ToList(), shape.Where(triangle => triangle.IsFar).ToList());
            Assert.NotEmpty(near);
            if (far.Count == 0 && slack == 0)
            {
                continue;
            }

            Assert.InRange(far.Count, 1, near.Count - 1);
            var (nearBounds, farBounds) = (BoundsOf(maker, near), BoundsOf(maker, far));
            var off = Vector3.Max(Vector3.Abs(nearBounds.Min - farBounds.Min), Vector3.Abs(nearBounds.Max - farBounds.Max));
            Assert.True(off.X <= slack + 1e-4f && off.Y <= slack + 1e-4f && off.Z <= slack + 1e-4f, $"Shape {shape.Key}'s far form is off by {off}.");
        }

        Assert.Equal(name.StartsWith("faces", StringComparison.Ordinal) ? 6 : 2, maker.Triangles.Max(triangle => triangle.Shape));
    }

    private static Bounds BoundsOf(MeshMaker maker, List<MakerTriangle> triangles) => triangles
        .SelectMany(triangle => (int[])[triangle.A, triangle.B, triangle.C])
        .Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(maker.Vertices[vertex].Position));
}
