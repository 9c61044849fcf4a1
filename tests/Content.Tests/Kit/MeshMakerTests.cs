/*
 * Builds each solid together with its mirror image and compares the enclosed volume with one
 * worked out by hand. The table pairs a way of making the shape with its volume, and the theory
 * runs once for each name.
 */
using Content.Kit;

namespace Content.Tests;

public sealed class MeshMakerTests
{
    private static readonly Vector2[] LetterL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The cone's four sides give a base of area 2, and with height 3 a volume of 2 * 3 / 3 = 2.
    /// The L has area 3 and depth 2, hence 6.
    /// </summary>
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
            // Adds the signed volume of the tetrahedron between the origin and the triangle; over
            // a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(a, outward) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], outward) > 0));
        }

        // The mesh holds the shape and its image, which enclose the same volume, so the sum is
        // halved.
        Assert.Equal(Solids[name].Volume, volume / 2, 0.02f);
    }
}
