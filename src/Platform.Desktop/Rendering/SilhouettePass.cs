namespace Platform.Desktop.Rendering;

/// <summary>Draws meshes in one flat colour, or only their depth.</summary>
internal sealed class SilhouettePass(GpuStore store)
{
    private readonly Shader _solid = new("Flat");
    private readonly Shader _cutout = new("Flat", "#define CUTOUT");

    /// <param name="reach">Leaves out the pieces farther than its distance from its point, as the picture of the world does.</param>
    public void Draw(in Placed placed, in Matrix4x4 viewProjection, Vector4 color = default, (Vector3 Eye, float Distance)? reach = null)
    {
        var material = placed.Renderer.Material;
        var shader = material is { Blend: Blend.Cutout, Texture: not null } ? _cutout : _solid;
        shader.Use();
        shader.Set("modelToClip", placed.World * viewProjection);
        shader.Set("tint", color);
        if (shader == _cutout)
        {
            store.Bind(material.Texture!);
            shader.Set("uvShift", new Vector4(material.Tiling, 0, 0));
        }

        if (placed.Pose is not null)
        {
            placed.Pose.Geometry.Draw(0, placed.Mesh.IndexCount);
            return;
        }

        // What lies between the sun and the box still throws its shadow into it.
        var sides = new Frustum(placed.World * viewProjection * Matrix4x4.CreateScale(1, 1, 0));
        var mesh = store.Meshes[placed.Mesh];
        var (first, end) = (0, 0);
        var isInPlace = placed.World.IsIdentity;
        foreach (var piece in mesh.Pieces)
        {
            if (sides.Intersects(piece.Bounds) && (reach is not { } within || IsWithin(piece, placed.World, isInPlace, within)))
            {
                if (piece.FirstIndex != end)
                {
                    mesh.Geometry.Draw(first, end - first);
                    first = piece.FirstIndex;
                }

                end = piece.FirstIndex + piece.IndexCount;
            }
        }

        mesh.Geometry.Draw(first, end - first);
    }

    private static bool IsWithin(in Piece piece, in Matrix4x4 world, bool isInPlace, (Vector3 Eye, float Distance) reach) =>
        (isInPlace ? piece.Bounds : piece.Bounds.Transformed(world)).DistanceSquared(reach.Eye) < reach.Distance * reach.Distance;
}
