namespace Content.Kit;

/// <summary>A shape in several materials. Make it once and attach it as often as needed.</summary>
public sealed record Model(IReadOnlyList<(Mesh Mesh, Material Material)> Pieces)
{
    public static Model Make(Action<MeshMaker> shapes)
    {
        var maker = new MeshMaker();
        shapes(maker);
        return maker.ToModel();
    }

    public MeshRenderer[] AttachTo(SceneObject owner, bool isStatic = false) =>
        [.. Pieces.Select(piece => owner.Add(new MeshRenderer(piece.Mesh, piece.Material) { IsStatic = isStatic }))];
}
