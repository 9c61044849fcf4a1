namespace Platform.Drawing;

/// <summary>A square mark on a surface. Its object's forward axis is the surface's normal and its scale is the mark's size.</summary>
public sealed class Decal : MeshRenderer
{
    public Decal(Texture texture)
        : base(Mesh.Quad, new Material { Texture = texture, Blend = Blend.Transparent, IsDecal = true })
    {
        CastsShadows = false;
        DrawDistance = 60;
    }
}
