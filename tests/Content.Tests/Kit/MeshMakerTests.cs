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

    // Drawn far off, with each block as its two triangles, a shape must still be closed, face outwards and fill as much.
    [Theory]
    [MemberData(nameof(Names))]
    public void AShapeDrawnWithItsBlocksIsTheSameShape(string name)
    {
        var maker = new MeshMaker { MaxEdge = 0.8f };
        maker.BothSides(() => Solids[name].Make(maker)).FindBlocks();
        var mesh = maker.ToMesh();
        var blocks = mesh.Blocks;
        Assert.True(name is "sphere" or "tube" or "cone" || blocks is { Count: > 0 }, "A shape with flat sides longer than a cell has blocks.");

        List<int> far = [];
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            if (blocks is null || blocks.BlockOf[triangle] < 0)
            {
                far.AddRange(mesh.Indices.AsSpan(triangle * 3, 3));
            }
        }

        far.AddRange(blocks?.Indices ?? []);
        var volume = 0f;
        foreach (var corners in far.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var outward = Vector3.Cross(b - a, c - a);
            volume += Vector3.Dot(a, outward) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], outward) > 0));
        }

        Assert.True(far.Count < mesh.Indices.Length || blocks is null);
        Assert.Equal(Solids[name].Volume, volume / 2, 0.02f);
    }

    // A square of four by four cells whose middle vertex is darkened: two triangles stand in for it only while they would look the same.
    [Theory]
    [InlineData(0f, 32)]
    [InlineData(0.005f, 32)]
    [InlineData(0.2f, 0)]
    public void ABlockKeepsTheShadeOfItsVertices(float darkening, int trianglesInBlocks)
    {
        var maker = new MeshMaker { MaxEdge = 1 }.Paint(new Color(0.5f, 0.5f, 0.5f));
        maker.Face(new(0, 0, 0), new(0, 4, 0), new(4, 4, 0), new(4, 0, 0));
        maker.Rework(0, vertex => vertex.Position is { X: 2, Y: 2 } ? vertex with { Color = vertex.Color.Shade(1 - darkening) } : vertex);
        maker.FindBlocks();
        var mesh = maker.ToMesh();

        Assert.Equal(32, mesh.TriangleCount);
        Assert.Equal(trianglesInBlocks, mesh.Blocks?.BlockOf.Count(block => block >= 0) ?? 0);
    }
}
