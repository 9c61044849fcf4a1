namespace Platform.Desktop.Rendering;

/// <summary>
/// A mesh bent by its rig, in the world's space. It is bent on the processor, once a frame for all the passes that draw it.
/// </summary>
/// <remarks>
/// The bent vertices are only written out to the card, so every body that wears the same mesh bends it in one array: a body met
/// in play then costs its few bones and not a copy of every vertex.
/// </remarks>
internal sealed class PosedMesh : IDisposable
{
    private readonly Mesh _mesh;
    private readonly Rig _rig;
    private readonly BoneLink[] _links;
    private readonly Vertex[] _vertices;
    private readonly Matrix4x4[] _palette;
    private readonly Bounds?[] _boneBounds;
    private readonly Geometry _geometry = new(changesOften: true);
    private bool _isStale = true;

    /// <param name="bending">The mesh's vertices, shared by every pose of it; only their places and normals are written.</param>
    public PosedMesh(Mesh mesh, Rig rig, Vertex[] bending)
    {
        (_mesh, _rig, _links, _vertices) = (mesh, rig, mesh.Bones!, bending);
        _palette = new Matrix4x4[rig.Bones.Count];
        _boneBounds = new Bounds?[rig.Bones.Count];
        for (var i = 0; i < _links.Length; i++)
        {
            _boneBounds[_links[i].Bone] = (_boneBounds[_links[i].Bone] ?? Bounds.Empty).Including(mesh.Positions[i]);
        }

        _geometry.SetIndices(mesh.Indices);
    }

    public Geometry Geometry
    {
        get
        {
            if (_isStale)
            {
                Bend();
            }

            return _geometry;
        }
    }

    /// <summary>Takes in where the bones are now, and returns the box around the result.</summary>
    public Bounds Follow()
    {
        var all = Bounds.Empty;
        for (var bone = 0; bone < _palette.Length; bone++)
        {
            var matrix = _rig.MeshToWorld(bone);
            _isStale |= matrix != _palette[bone];
            _palette[bone] = matrix;
            if (_boneBounds[bone] is { } local)
            {
                all = all.Including(local.Transformed(matrix));
            }
        }

        return all;
    }

    public void Dispose() => _geometry.Dispose();

    private void Bend()
    {
        var (positions, normals) = (_mesh.Positions, _mesh.Normals);
        for (var i = 0; i < _vertices.Length; i++)
        {
            var link = _links[i];
            var matrix = link.OtherWeight > 0
                ? Matrix4x4.Lerp(_palette[link.Bone], _palette[link.OtherBone], link.OtherWeight)
                : _palette[link.Bone];
            _vertices[i].Position = Vector3.Transform(positions[i], matrix);
            _vertices[i].Normal = Vector3.TransformNormal(normals[i], matrix);
        }

        _geometry.SetVertices(_vertices);
        _isStale = false;
    }
}
