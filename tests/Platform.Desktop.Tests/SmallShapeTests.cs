/*
 * Checks which shapes of a mesh are still drawn from a given distance, judged by their size on the
 * screen. `Boxes` builds one mesh from the table `Shapes`, `MeshPieces` divides it into pieces,
 * and `ShapesIn` leads a piece's triangles back to names in the table. That way back rests on the
 * vertex order of `Boxes`, so the two must change together.
 */
using Platform.Desktop.Rendering;

namespace Platform.Desktop.Tests;

/// <summary>Shapes of the level too small to see on "Low" are left out by their size on the screen, and nothing else is.</summary>
public sealed class SmallShapeTests
{
    // A picture 360 pixels high with the unzoomed field of view.
    private static readonly float PixelsAtOneMetre = 360 / (2 * MathF.Tan(float.DegreesToRadians(55) / 2));

    // Each face with corners of its own, as a level's flat faces are made: the shape is still one.
    private static readonly (string Name, Vector3 Centre, Vector3 Size)[] Shapes =
    [
        ("wall", new(0, 1.5f, 0), new(10, 3, 0.3f)),
        ("bolt", new(0, 1, 0.3f), new(0.06f, 0.06f, 0.1f)),
        ("crate", new(3, 0.25f, 0.5f), new(0.5f, 0.5f, 0.5f)),
    ];

    [Theory]
    [InlineData(4, "wall bolt crate")]
    [InlineData(20, "wall bolt crate")]
    [InlineData(40, "wall crate")]
    [InlineData(120, "wall crate")]
    [InlineData(200, "wall")]
    [InlineData(1000, "wall")]
    public void What_is_drawn_from_so_far_off(float distance, string drawn)
    {
        var pieces = new MeshPieces(Boxes());
        var eye = new Vector3(0, 1.5f, -distance);
        var kept = new List<string>();
        foreach (var piece in pieces.Pieces)
        {
            // The bolt's diagonal is about 0.131 m and a metre seen from one metre covers about
            // 346 pixels, so the bolt spans 2.3 pixels at 20 m and 1.1 at 40 m, on either side of
            // the limit of 2.
            var near = MathF.Sqrt(piece.Bounds.DistanceSquared(eye));
            if (!DrawList.IsTooSmall(piece.Detail, near, PixelsAtOneMetre, leastPixels: 2))
            {
                kept.AddRange(ShapesIn(pieces, piece));
            }
        }

        Assert.Equal(drawn, string.Join(' ', Shapes.Select(shape => shape.Name).Where(kept.Contains)));
        // A box has 12 triangles and `ShapesIn` yields a name for each, so a shape drawn in part
        // or twice would break this count.
        Assert.Equal(kept.Count, kept.Distinct().Count() * 12);
    }

    [Fact]
    public void Every_triangle_lies_in_one_piece_and_the_largest_shapes_come_first()
    {
        var pieces = new MeshPieces(Boxes()).Pieces;
        // Three boxes of 36 indices make 0 to 107, which the pieces must run through in order,
        // with no gap or overlap.
        Assert.Equal(Enumerable.Range(0, Shapes.Length * 36), pieces.SelectMany(piece => Enumerable.Range(piece.FirstIndex, piece.IndexCount)));
        Assert.Equal(pieces.Select(piece => piece.Detail).OrderDescending(), pieces.Select(piece => piece.Detail));
        Assert.All(pieces, piece => Assert.Equal(
            ShapesIn(new MeshPieces(Boxes()), piece).Max(name => Array.Find(Shapes, shape => shape.Name == name).Size.Length()), piece.Detail, 1e-4f));
    }

    private static IEnumerable<string> ShapesIn(MeshPieces pieces, Piece piece)
    {
        for (var i = piece.FirstIndex; i < piece.FirstIndex + piece.IndexCount; i += 3)
        {
            // Six faces of four corners give 24 vertices a box, so vertex 30 belongs to shape 1,
            // the bolt.
            yield return Shapes[pieces.Indices[i] / 24].Name;
        }
    }

    private static Mesh Boxes()
    {
        var (positions, normals, indices) = (new List<Vector3>(), new List<Vector3>(), new List<int>());
        foreach (var (_, centre, size) in Shapes)
        {
            foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ])
            {
                var (u, v) = (new Vector3(axis.Y, axis.Z, axis.X), new Vector3(axis.Z, axis.X, axis.Y));
                var first = positions.Count;
                foreach (var (a, b) in ((float, float)[])[(-1, -1), (1, -1), (1, 1), (-1, 1)])
                {
                    // The bracket is a corner of a cube from -1 to 1, hence the half: the wall's
                    // first corner is (0, 1.5, 0) + (10, 3, 0.3) * (1, -1, -1) / 2 = (5, 0,
                    // -0.15).
                    positions.Add(centre + (size * (axis + (a * u) + (b * v)) / 2));
                    normals.Add(axis);
                }

                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        return new Mesh([.. positions], [.. normals], null, null, [.. indices]);
    }
}
