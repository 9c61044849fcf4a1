namespace Platform.Ui;

/// <summary>A distance from each edge; a single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
