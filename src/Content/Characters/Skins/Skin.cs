using Core.Players;

namespace Content.Characters;

/// <summary>One of the people of Brakmoor: a look, and the clothes and kit modelled over the common body.</summary>
public abstract class Skin
{
    private readonly Lazy<SkinMeshes> _meshes;

    protected Skin(string name, Look look)
    {
        Id = new($"{name}Skin");
        ArmsName = $"Arm_Character_{name}";
        Look = look;
        _meshes = new(Model);
    }

    public static IReadOnlyList<Skin> All { get; } = [new Survivor(), new Docker(), new Ranger(), new Diver(), new Warden(), new Keeper()];

    /// <summary>Also the name of the body's template and of its icon.</summary>
    public SkinId Id { get; }

    public string ArmsName { get; }
    public Look Look { get; }
    public SkinMeshes Meshes => _meshes.Value;

    protected abstract void Dress(Figure f);

    private SkinMeshes Model()
    {
        var near = Dressed(isDistant: false);
        return new(
            near.ToMesh(), Dressed(isDistant: true).ToMesh(), near.ToLightsMesh(), Canopy.Model(Look), new ArmsModel(Look).Make(),
            new ArmsModel(Look, isPlain: true).Make());
    }

    private Figure Dressed(bool isDistant)
    {
        var figure = new Figure(Look, isDistant);
        figure.Body();
        Dress(figure);
        return figure;
    }
}

/// <param name="PlainArms">The arms where the renderer keeps no near detail.</param>
public sealed record SkinMeshes(Mesh Near, Mesh Far, Mesh? Lights, Mesh Canopy, Mesh Arms, Mesh PlainArms);
