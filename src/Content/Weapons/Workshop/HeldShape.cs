using Content.Kit;

namespace Content.Weapons;

/// <summary>The meshes of something held: in three parts that move for the first person, and in one piece for everyone else.</summary>
public sealed class HeldShape(Action<Bench> frame, Action<Bench>? load = null, Action<Bench>? action = null)
{
    private const float FarDistance = 9;
    private const float SmallestFarFace = 1.2e-4f;

    private static readonly Material Worn = new() { Gloss = 0.25f, Emission = 0.15f };

    public Model Frame => field ??= Part(frame);
    public Model Load => field ??= Part(load);
    public Model Action => field ??= Part(action);

    /// <summary>Assembled, in all of its materials.</summary>
    public Model Whole => field ??= Assembled().ToModel();

    private Mesh Near => field ??= Assembled().ToMesh();

    private Mesh Far => field ??= WithoutDetail(Assembled()).ToMesh();

    /// <summary>Its shadow's alone, a plain form of its parts, unless that would save too little over the simpler mesh.</summary>
    public Mesh Shadow => field ??= Bench.Plain(Parts).ToMesh() is { } plain && plain.TriangleCount * 2 <= Far.TriangleCount ? plain : Far;

    /// <summary>
    /// Makes every mesh now, on a worker while a map loads, and not when a match first shows it: the whole model too, which the
    /// weapon's picture shows when the weapon is first held, and which cost that frame up to some 3 MB of garbage.
    /// </summary>
    public void MakeAhead() => _ = (Frame, Load, Action, Near, Far, Shadow, Whole);

    /// <summary>Shows it as it is seen from outside, in a single draw.</summary>
    public MeshRenderer AttachTo(SceneObject owner) => owner.Add(new MeshRenderer(Near, Worn) { FarMesh = Far, ShadowMesh = Shadow, FarDistance = FarDistance });

    private static Model Part(Action<Bench>? shapes) => shapes is null ? new([]) : Bench.Shape(shapes).ToModel();

    // From afar, screws, teeth and bevels are less than a pixel, and so are the gaps they leave.
    private static MeshMaker WithoutDetail(MeshMaker maker)
    {
        Vector3 At(int index) => maker.Vertices[index].Position;
        maker.Triangles.RemoveAll(face => Vector3.Cross(At(face.B) - At(face.A), At(face.C) - At(face.A)).Length() / 2 < SmallestFarFace);
        return maker;
    }

    private Action<Bench>[] Parts => [.. new[] { frame, load, action }.OfType<Action<Bench>>()];

    private MeshMaker Assembled() => Bench.Shape(Parts);
}
