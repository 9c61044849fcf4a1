using System.Runtime.InteropServices;

namespace Platform.Desktop.Rendering;

/// <summary>A run of triangles with all it takes to draw them.</summary>
internal record struct Draw(Geometry Geometry, int FirstIndex, int IndexCount, Material Material, Color Tint, Matrix4x4 World)
{
    public bool IsLit { get; init; } = Material.IsLit;
    public bool IsTwoSided { get; init; } = Material.IsTwoSided;
    public bool IsMirrored { get; init; }
    public bool IsFirstPerson { get; init; }

    /// <summary>A skinned mesh: a person, alive or fallen.</summary>
    public bool IsPosed { get; init; }

    public uint Lamps { get; init; }
    public float Distance { get; set; }
}

/// <summary>
/// The visible part of a shot: solid things nearest first, so hidden pixels are never shaded, and see-through ones farthest first.
/// </summary>
internal sealed class DrawList(GpuStore store, LampSet lamps)
{
    private const float Last = 1e5f;

    // A bent mesh's box follows each vertex's main bone alone, and a vertex blended towards another bone can lie a few centimetres
    // outside it; so that an elbow past a wall's edge never vanishes, that box is widened before it is tested against the walls.
    private const float BlendSlack = 0.1f;

    private readonly List<Draw> _draws = [];
    private readonly List<(float Key, int Index)> _solid = [];
    private readonly List<(float Key, int Index)> _seeThrough = [];
    private readonly OcclusionBuffer _hidden = new();
    private readonly List<(Matrix4x4 Box, Bounds Bounds)> _boxes = [];
    private readonly List<(float Key, int Index)> _boxOrder = [];

    public ReadOnlySpan<(float Key, int Index)> Solid => CollectionsMarshal.AsSpan(_solid);
    public ReadOnlySpan<(float Key, int Index)> SeeThrough => CollectionsMarshal.AsSpan(_seeThrough);

    public ref readonly Draw this[int index] => ref CollectionsMarshal.AsSpan(_draws)[index];

    public void Begin(Shot shot)
    {
        _draws.Clear();
        _solid.Clear();
        _seeThrough.Clear();
        DrawOccluders(shot);
        foreach (ref readonly var placed in shot.Meshes)
        {
            if (placed.IsFirstPerson || (shot.Frustum.Intersects(placed.Bounds) && !_hidden.Hides(HidingBounds(placed))))
            {
                AddMesh(shot, placed, placed.Renderer.DrawDistance * shot.Reach);
            }
        }
    }

    public void Add(in Draw draw, bool isGround = false)
    {
        var material = draw.Material;
        if (material.IsSolid)
        {
            var order = draw.IsFirstPerson ? -1 : material.IsWater ? Last : draw.Distance + (isGround && !material.IsDecal ? Last / 2 : 0);
            _solid.Add((order, _draws.Count));
        }
        else
        {
            // Marks and water lie on or under everything else that can be seen through. Equal keys keep the order they came in.
            _seeThrough.Add((draw.IsFirstPerson ? 1 : material.IsDecal || material.IsWater ? -Last : -draw.Distance, _draws.Count));
        }

        _draws.Add(draw);
    }

    public void Sort()
    {
        _solid.Sort();
        _seeThrough.Sort();
    }

    private static Bounds HidingBounds(in Placed placed) => placed.Pose is null ? placed.Bounds : placed.Bounds.Grown(BlendSlack);

    /// <summary>Draws the boxes that hide the world, nearest first, leaving out those that are hidden themselves.</summary>
    private void DrawOccluders(Shot shot)
    {
        var eye = shot.View.Position;
        _hidden.Begin(shot.View);
        _boxes.Clear();
        _boxOrder.Clear();
        foreach (var occluders in shot.Occluders)
        {
            // Beyond its draw distance the box's own faces are not drawn, so it hides nothing.
            var reach = occluders.DrawDistance * shot.Reach;
            var frame = occluders.Owner.WorldMatrix;
            foreach (var local in occluders.Boxes)
            {
                var box = local * frame;
                var (centre, extents) = (box.Translation, Vector3.Abs(Row(box, 0)) + Vector3.Abs(Row(box, 1)) + Vector3.Abs(Row(box, 2)));
                var bounds = new Bounds(centre - extents, centre + extents);
                if (Vector3.Distance(centre, eye) + extents.Length() <= reach && shot.Frustum.Intersects(bounds))
                {
                    _boxOrder.Add((bounds.DistanceSquared(eye), _boxes.Count));
                    _boxes.Add((box, bounds));
                }
            }
        }

        _boxOrder.Sort();
        foreach (var (_, index) in _boxOrder)
        {
            var (box, bounds) = _boxes[index];
            if (!_hidden.Hides(bounds))
            {
                _hidden.Add(box);
            }
        }

        static Vector3 Row(in Matrix4x4 m, int row) =>
            row == 0 ? new(m.M11, m.M12, m.M13) : row == 1 ? new(m.M21, m.M22, m.M23) : new(m.M31, m.M32, m.M33);
    }

    private void AddMesh(Shot shot, in Placed placed, float drawDistance)
    {
        var eye = shot.View.Position;
        var distance = MathF.Sqrt(placed.Bounds.DistanceSquared(eye));
        var renderer = placed.Renderer;
        if (distance > drawDistance)
        {
            return;
        }

        var whole = new Draw(placed.Geometry(store), 0, placed.Mesh.IndexCount, renderer.Material, renderer.Tint, placed.World)
        {
            IsMirrored = placed.IsMirrored,
            IsFirstPerson = placed.IsFirstPerson,
            IsPosed = placed.Pose is not null,
            Lamps = lamps.Touching(placed.Bounds),
            Distance = distance,
        };
        if (placed.Pose is not null || placed.IsFirstPerson)
        {
            Add(whole);
            return;
        }

        // Neighbouring pieces under the same lamps are joined into one draw.
        var mesh = store.Meshes[placed.Mesh];
        var isInPlace = placed.World.IsIdentity;
        var run = whole with { IndexCount = 0 };
        foreach (var piece in mesh.Pieces)
        {
            var box = isInPlace ? piece.Bounds : piece.Bounds.Transformed(placed.World);
            distance = MathF.Sqrt(box.DistanceSquared(eye));
            if (distance > drawDistance || !shot.Frustum.Intersects(box))
            {
                continue;
            }

            // Behind the walls and buildings from here: left out in the same frame, so nothing shows late as the view turns.
            if (_hidden.Hides(box))
            {
                continue;
            }

            var touching = whole.Lamps == 0 ? 0 : lamps.Touching(box);
            if (run.IndexCount == 0 || run.FirstIndex + run.IndexCount != piece.FirstIndex || run.Lamps != touching)
            {
                AddIfAny(run, mesh.IsGround);
                run = whole with { FirstIndex = piece.FirstIndex, IndexCount = 0, Lamps = touching, Distance = distance };
            }

            run.IndexCount += piece.IndexCount;
            run.Distance = Math.Min(run.Distance, distance);
        }

        AddIfAny(run, mesh.IsGround);
    }

    private void AddIfAny(in Draw run, bool isGround)
    {
        if (run.IndexCount > 0)
        {
            Add(run, isGround);
        }
    }
}
