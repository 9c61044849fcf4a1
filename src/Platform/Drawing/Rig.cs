namespace Platform.Drawing;

/// <summary>The scene objects that bend a mesh, each with the matrix that takes the mesh's vertices into its own space.</summary>
public sealed class Rig(IReadOnlyList<SceneObject> bones, IReadOnlyList<Matrix4x4> meshToBone)
{
    public IReadOnlyList<SceneObject> Bones { get; } = bones;

    /// <summary>For a mesh whose every vertex is given in the space of its own bone.</summary>
    public static Rig OfParts(IReadOnlyList<SceneObject> bones) => new(bones, [.. bones.Select(_ => Matrix4x4.Identity)]);

    /// <summary>Takes a vertex of this bone to the world. The vertices of an inactive bone collapse, which hides that part.</summary>
    public Matrix4x4 MeshToWorld(int bone)
    {
        var world = Bones[bone].WorldMatrix;
        return Bones[bone].IsActive ? meshToBone[bone] * world : Matrix4x4.CreateScale(0) * world;
    }
}
