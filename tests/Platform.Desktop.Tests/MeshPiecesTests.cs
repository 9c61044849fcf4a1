/*
 * Builds a flat floor with a fine and a coarse set of triangles, cuts it up with MeshPieces and
 * measures the result by area. The near triangles of all pieces must add up to the whole floor,
 * and each piece's far triangles must cover the same area as its near ones with fewer indices.
 */
using Platform.Desktop.Rendering;

namespace Platform.Desktop.Tests;

public sealed class MeshPiecesTests
{
    // A floor of cells one metre wide, every two by two of them a block, some left out of the blocks.
    [Theory]
    [InlineData(4, false)]
    [InlineData(40, false)]
    [InlineData(40, true)]
    public void EveryPieceDrawsTheSameFloorFarOffWithFewerTriangles(int cells, bool withLooseCells)
    {
        var side = cells + 1;
        Vector3[] positions = [.. Enumerable.Range(0, side * side).Select(i => new Vector3(i % side, 0, i / side))];
        int At(int row, int column) => (row * side) + column;
        List<int> indices = [];
        List<int> blockOf = [];
        List<int> blockIndices = [];
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                indices.AddRange([At(row, column), At(row + 1, column + 1), At(row, column + 1)]);
                indices.AddRange([At(row, column), At(row + 1, column), At(row + 1, column + 1)]);
                var isLoose = withLooseCells && (row / 2 + column / 2) % 3 == 0;
                // Blocks are numbered row by row: with 40 cells, row 2 and column 5 give 1 * 20 +
                // 2 = 22. The number is added twice, once for each triangle of the cell, and -1
                // marks a triangle of no block.
                var block = isLoose ? -1 : ((row / 2) * (cells / 2)) + (column / 2);
                blockOf.AddRange([block, block]);
            }
        }

        for (var row = 0; row < cells; row += 2)
        {
            for (var column = 0; column < cells; column += 2)
            {
                // Two triangles stand for the eight of a block, in the order of the block numbers,
                // so block 22 starts at index 132. Loose blocks get theirs too, which keeps that
                // order unbroken.
                blockIndices.AddRange([At(row, column), At(row + 2, column + 2), At(row, column + 2)]);
                blockIndices.AddRange([At(row, column), At(row + 2, column), At(row + 2, column + 2)]);
            }
        }

        var mesh = new Mesh(positions, [.. positions.Select(_ => Vector3.UnitY)], null, null, [.. indices], blocks: new([.. blockOf], [.. blockIndices]));
        var pieces = new MeshPieces(mesh);

        Assert.True(pieces.Pieces.Length > (cells > 10 ? 1 : 0));
        Assert.Equal(cells * cells, pieces.Pieces.Sum(piece => Area(pieces.Indices, piece.FirstIndex, piece.IndexCount)), 0.01f);
        Assert.All(pieces.Pieces, piece =>
        {
            Assert.Equal(Area(pieces.Indices, piece.FirstIndex, piece.IndexCount), Area(pieces.Indices, piece.FarFirstIndex, piece.FarIndexCount), 0.01f);
            Assert.True(piece.FarIndexCount < piece.IndexCount);
        });

        // The area is signed: a triangle facing up counts as positive and a flipped one would be
        // subtracted.
        float Area(int[] all, int first, int count) =>
            all.AsSpan(first, count).ToArray().Chunk(3).Sum(corners =>
                Vector3.Cross(positions[corners[1]] - positions[corners[0]], positions[corners[2]] - positions[corners[0]]).Y / 2);
    }
}
