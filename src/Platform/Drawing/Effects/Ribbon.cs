namespace Platform.Drawing;

/// <summary>A band through points that turns to face the camera. The texture's u runs along it and v across.</summary>
public abstract class Ribbon : Renderer
{
    private static readonly Material SoftBand = Material.Glow with
    {
        Texture = Texture.Paint(1, 32, (_, v) => new Color(1, 1, 1, MathF.Sin(v * MathF.PI)), repeats: false),
    };

    protected Ribbon() => Material = SoftBand;

    public float StartWidth { get; set; } = 0.05f;
    public float EndWidth { get; set; } = 0.05f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public abstract int PointCount { get; }

    /// <summary>A point in the world, and how far it is along the way from the start (0) to the end (1).</summary>
    public abstract (Vector3 Position, float Along) PointAt(int index);
}

/// <summary>A ribbon through the points it is given.</summary>
public sealed class Line : Ribbon
{
    /// <summary>May be written in place.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>Whether the points are in the world, or in the object's own space.</summary>
    public bool IsInWorldSpace { get; set; } = true;

    public override int PointCount => Points.Length;

    public override (Vector3 Position, float Along) PointAt(int index) =>
        (IsInWorldSpace ? Points[index] : Vector3.Transform(Points[index], Owner.WorldMatrix), index / (Points.Length - 1f));
}
