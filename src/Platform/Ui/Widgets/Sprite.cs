namespace Platform.Ui;

/// <summary>A picture for an <see cref="Image"/>: a painted shape, a portrait or a camera's picture.</summary>
public sealed class Sprite(Texture texture)
{
    internal static readonly Sprite Plain = new(Texture.Paint(2, 2, (_, _) => Color.White));

    public Texture Texture => texture;

    /// <summary>The width, in canvas units, of the edge that is not stretched.</summary>
    public float Border { get; init; }

    /// <summary>Pixels to a canvas unit of the border.</summary>
    public float Density { get; init; } = 1;

    /// <summary>How much of the border lies outside the widget, as a shadow does.</summary>
    public float Bleed { get; init; }

    /// <summary>Nothing inside the border needs drawing.</summary>
    public bool IsHollow { get; init; }

    /// <summary>
    /// A sprite painted, when it is first drawn, on a sheet of this size with <paramref name="density"/> pixels to the unit.
    /// </summary>
    /// <param name="isShownInPassing">See <see cref="Texture.IsShownInPassing"/>.</param>
    public static Sprite Paint(
        float width, float height, Action<ShapePainter> paint, float density = 2, float border = 0, bool isShownInPassing = false) =>
        new(ShapePainter.Paint(width, height, density, paint, isShownInPassing)) { Border = border, Density = density };
}
