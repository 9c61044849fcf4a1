namespace Content.Kit;

public enum SolidShape
{
    Box,

    /// <summary>Rises towards +Z.</summary>
    Ramp,
    Column,
}

/// <summary>A coarse collider of a map, placed by the middle of its underside.</summary>
public sealed record Solid(SolidShape Shape, Vector3 Foot, Quaternion Rotation, Vector3 Size, string Tag)
{
    public Layer Layer { get; init; } = Layer.Obstacle;

    /// <summary>What is drawn fills it exactly, so faces inside it can never be seen.</summary>
    public bool IsFilled { get; init; }

    /// <summary>Whether what is drawn of it is opaque and fills it but for chamfers <see cref="Chamfer"/> deep, so that it hides what lies behind.</summary>
    public bool Hides { get; init; }

    public float Chamfer { get; init; }

    /// <summary>Maps the cube from -1 to 1 onto the box that is certainly drawn solid: the whole of it less its chamfers.</summary>
    public Matrix4x4 HidingBox => Matrix4x4.CreateScale((Size / 2) - new Vector3(Chamfer))
        * Matrix4x4.CreateTranslation(Vector3.Up * Size.Y / 2)
        * Matrix4x4.CreateFromQuaternion(Rotation)
        * Matrix4x4.CreateTranslation(Foot);

    public Bounds Bounds => new Bounds(new(-Size.X / 2, 0, -Size.Z / 2), new(Size.X / 2, Size.Y, Size.Z / 2))
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Foot));

    /// <summary>Whether the point lies in its box, widened by <paramref name="margin"/>.</summary>
    public bool Contains(Vector3 point, float margin = 0)
    {
        var local = Rotation.Inverted * (point - Foot);
        return local.Y >= 0 && local.Y <= Size.Y && MathF.Abs(local.X) <= Size.X / 2 + margin && MathF.Abs(local.Z) <= Size.Z / 2 + margin;
    }

    public void AddTo(SceneObject parent)
    {
        var owner = new SceneObject(Shape.ToString(), parent) { Layer = Layer, Tag = Tag };
        owner.SetLocalPose(Foot, Rotation);
        owner.Add<Collider>(Shape switch
        {
            SolidShape.Ramp => new MeshCollider { Mesh = CollisionMesh.Ramp(Size) },
            SolidShape.Column => new MeshCollider { Mesh = CollisionMesh.Prism(Size.X / 2, Size.Y, Size.X < 1.5f ? 8 : 12) },
            _ => new BoxCollider { Center = Vector3.Up * Size.Y / 2, Size = Size },
        });
    }
}
