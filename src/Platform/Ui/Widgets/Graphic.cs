namespace Platform.Ui;

/// <summary>A widget that shows something in a colour. Disabling the component hides it but not its children.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, for effects that must leave it as it is.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
