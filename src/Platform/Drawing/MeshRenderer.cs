namespace Platform.Drawing;

/// <summary>Draws a mesh at its object's pose, or bent by a <see cref="Rig"/>.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh, Material material)
    {
        Mesh = mesh;
        Material = material;
    }

    public Mesh Mesh { get; set; }

    /// <summary>Level geometry that never moves: its shadow is drawn once and kept. Large meshes are culled piece by piece.</summary>
    public bool IsStatic { get; init; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>The bones that the mesh's <see cref="Mesh.Bones"/> refer to.</summary>
    public Rig? Rig { get; set; }

    /// <summary>
    /// Beyond <see cref="FarDistance"/>, for moving shadows, and everywhere at a quality that keeps no near detail, this simpler mesh
    /// stands in.
    /// </summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 25;

    /// <summary>
    /// A plainer mesh still, for the shadow of something that moves, at every distance: its outline at the size of the shadow's texels.
    /// </summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>The colour index (0 or 1) of the outline that shows it through walls; see <see cref="Camera.Outlines"/>.</summary>
    public int? Outline { get; set; }

    /// <summary>The box around the mesh in the world, in its rest pose.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);
}
