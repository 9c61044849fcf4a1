using System.Runtime.InteropServices;

namespace Platform.Desktop.Rendering;

/// <summary>A mesh renderer as it stands in this frame.</summary>
internal readonly record struct Placed(
    MeshRenderer Renderer, Mesh Mesh, PosedMesh? Pose, Matrix4x4 World, Bounds Bounds, bool IsFirstPerson)
{
    public bool IsMirrored => (Pose is null ? World : Renderer.Owner.WorldMatrix).GetDeterminant() < 0;

    public static Placed Of(MeshRenderer renderer, Mesh mesh, GpuStore store)
    {
        var isFirstPerson = !renderer.IsStatic && Stage.Current.IsFirstPerson(renderer.Owner);
        if (renderer.Rig is { } rig && mesh.HasBones)
        {
            var pose = store.Poses[(mesh, rig)];
            return new Placed(renderer, mesh, pose, Matrix4x4.Identity, pose.Follow(), isFirstPerson);
        }

        var world = renderer.Owner.WorldMatrix;
        return new Placed(renderer, mesh, null, world, mesh.Bounds.Transformed(world), isFirstPerson);
    }

    public Geometry Geometry(GpuStore store) => Pose?.Geometry ?? store.Meshes[Mesh].Geometry;
}

/// <summary>What one picture shows: the viewpoint, the light, and everything that could be in it.</summary>
internal sealed class Shot(GpuStore store)
{
    private const float UnzoomedFieldOfView = 55;

    private readonly List<Renderer> _gathered = [];
    private readonly List<Placed> _meshes = [];

    public Viewpoint View { get; private set; }
    public Frustum Frustum { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>Scales the distances at which things get simpler or vanish: by the quality, and farther through a scope.</summary>
    public float Reach { get; private set; }

    /// <summary>Turns the world so that +Z points away from the sun.</summary>
    public Matrix4x4 SunAxes => Matrix4x4.CreateFromQuaternion(Quaternion.Look(-Atmosphere.ToSun).Inverted);

    /// <summary>Into the space that surfaces are shaded in: the sun's axes, with the eye at the origin.</summary>
    public Matrix4x4 WorldToSun => Matrix4x4.CreateTranslation(-View.Position) * SunAxes;

    public ReadOnlySpan<Placed> Meshes => CollectionsMarshal.AsSpan(_meshes);
    public List<Renderer> Effects { get; } = [];
    public List<PointLight> Lights { get; } = [];

    /// <summary>What hides the rest of the world, where it can be seen.</summary>
    public List<Occluders> Occluders { get; } = [];

    /// <summary>Whether things that have a simpler mesh are drawn in it however near they are.</summary>
    public bool IsPlain { get; private set; }

    /// <param name="subject">The only thing to show, or null for the whole stage.</param>
    public void Compose(in Viewpoint view, Atmosphere atmosphere, LayerMask layers, SceneObject? subject, float reach, bool isPlain = false)
    {
        (View, Frustum, Atmosphere, IsPlain) = (view, new Frustum(view.ViewProjection), atmosphere, isPlain);
        Reach = reach * Math.Max(1, UnzoomedFieldOfView / view.FieldOfView);
        Clear();
        if (subject is null)
        {
            Lights.AddRange(Stage.Current.Lights);
        }
        else
        {
            Stage.Gather(subject, _gathered);
            Stage.Gather(subject, Lights);
        }

        var renderers = subject is null ? Stage.Current.Renderers : _gathered;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (layers.Has(renderers[i].Owner.Layer))
            {
                Add(renderers[i]);
            }
        }
    }

    /// <summary>Lets go of the scene.</summary>
    public void Clear()
    {
        _gathered.Clear();
        _meshes.Clear();
        Effects.Clear();
        Lights.Clear();
        Occluders.Clear();
    }

    private void Add(Renderer renderer)
    {
        if (renderer is Occluders occluders)
        {
            Occluders.Add(occluders);
        }
        else if (renderer is not MeshRenderer meshRenderer)
        {
            Effects.Add(renderer);
        }
        else if (meshRenderer.Mesh.TriangleCount > 0)
        {
            var farDistance = meshRenderer.FarDistance * Reach;
            var isFar = meshRenderer.FarMesh is not null
                && (IsPlain || meshRenderer.Bounds.DistanceSquared(View.Position) > farDistance * farDistance);
            _meshes.Add(Placed.Of(meshRenderer, isFar ? meshRenderer.FarMesh! : meshRenderer.Mesh, store));
        }
    }
}
