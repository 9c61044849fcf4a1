namespace Game.Common.Input;

public interface IDoubleAxis
{
    float X { get; }
    float Y { get; }

    void Set(float x, float y);
}

/// <summary>Two values that are set together, after a subclass has shaped them.</summary>
public abstract class ADoubleAxis : IDoubleAxis
{
    public Vector2 AsVector2 { get; private set; }
    public float X => AsVector2.X;
    public float Y => AsVector2.Y;

    public void Set(float x, float y) => Set(new Vector2(x, y));

    public void Set(Vector2 value) => AsVector2 = Shape(value);

    public override string ToString() => $"({X:F1}, {Y:F1})";

    protected abstract Vector2 Shape(Vector2 value);
}

public sealed class DoubleAxisVariable : ADoubleAxis
{
    protected override Vector2 Shape(Vector2 value) => value;
}

public sealed class DoubleAxis : ADoubleAxis
{
    /// <summary>The response of both axes, with their range of -1 to 1 laid out from 0 to 1.</summary>
    public Curve Sensitivity { get; init; } = Curve.Linear((0, 0), (1, 1));

    protected override Vector2 Shape(Vector2 value) => new(Respond(value.X), Respond(value.Y));

    private float Respond(float value) => 2 * Sensitivity.Evaluate((value + 1) / 2) - 1;
}

/// <summary>Turned by 45 degrees, for a view from a corner.</summary>
public sealed class OrthographicAxis : ADoubleAxis
{
    private const float Cos = 0.70710677f;
    private const float Sin = -0.70710677f;

    protected override Vector2 Shape(Vector2 value)
    {
        var unit = (value + Vector2.One) / 2;
        return new Vector2(unit.X * Cos - unit.Y * Sin, unit.X * Sin + unit.Y * Cos) * 2 - Vector2.One;
    }
}
