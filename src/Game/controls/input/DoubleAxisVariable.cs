namespace Game.Common.Input;

/// <summary>A plain two-value axis, without a response curve.</summary>
public sealed class DoubleAxisVariable
{
    public float X { get; private set; }
    public float Y { get; private set; }

    public void Set(float x, float y)
    {
        X = x;
        Y = y;
    }

    public void Add(float x, float y) => Set(X + x, Y + y);
}
