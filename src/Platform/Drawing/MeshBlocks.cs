namespace Platform.Drawing;

/// <summary>
/// Flat stretches of a mesh, each cut into many triangles (for the light baked into their corners) that two triangles over the same
/// corners draw just as well from afar.
/// </summary>
/// <param name="BlockOf">For each triangle of the mesh, the block it belongs to, or -1.</param>
/// <param name="Indices">Six for each block: the two triangles that stand in for its own.</param>
public sealed record MeshBlocks(int[] BlockOf, int[] Indices)
{
    public int Count => Indices.Length / 6;
}
