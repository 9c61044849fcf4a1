/*
 * Draws a sprite into the widget's placed rectangle, whole, cropped or partly filled. Draw gets
 * two rectangles from Fitted, the area on the canvas and the part of the texture as fractions, and
 * loads the brush. It then draws a fan for a partial turn, nine slices for a bordered sprite, or
 * one quad.
 */
namespace Platform.Ui;

/// <summary>The direction in which an image appears as its fill amount rises.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum SpriteFit
{
    Stretch,
    Contain,
    Cover,
}

/// <summary>Shows a sprite, or plain colour without one. A sprite with a border is sliced, so that its corners keep their size.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>Multiplies the colour at the bottom edge, for a soft gradient.</summary>
    public Color Shade { get; set; } = Color.White;

    public FillDirection FillDirection { get; set; }

    public float FillAmount
    {
        get;
        // Written as value > 0 so that NaN also ends as 0; the drawing below relies on the range 0
        // to 1.
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    protected internal override void Draw(UiBrush brush)
    {
        var sprite = Sprite ?? Sprite.Plain;
        var (area, part) = Fitted(sprite.Texture);
        if (FillAmount == 0 || area.Size.X <= 0 || area.Size.Y <= 0)
        {
            return;
        }

        brush.Load(sprite.Texture, Color * Tint, Shade, area);
        // A partial turn comes before slicing, so a bordered sprite is stretched while it fills
        // this way.
        if (FillAmount < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            DrawSector(brush, area, part);
        }
        else if (sprite.Border > 0)
        {
            DrawSliced(brush, Portion(area, Filled()), sprite);
        }
        else
        {
            // Area and texture are cut by the same fraction, so a filling picture is uncovered
            // rather than squeezed.
            brush.Quad(Portion(area, Filled()), Portion(part, Filled()));
        }
    }

    private static Rect Portion(Rect whole, Rect fraction) => new(whole.Min + fraction.Min * whole.Size, fraction.Size * whole.Size);

    private static Rect Centred(Vector2 fraction) => new((Vector2.One - fraction) / 2, fraction);

    private static void DrawSliced(UiBrush brush, Rect area, Sprite sprite)
    {
        area = Rect.Between(area.Min - new Vector2(sprite.Bleed), area.Max + new Vector2(sprite.Bleed));
        // At most half the shorter side, or the corners would overlap in a small area.
        var edge = new Vector2(MathF.Min(sprite.Border, MathF.Min(area.Size.X, area.Size.Y) / 2));
        // The border as a fraction of the texture: 8 units at density 2 on 64 pixels give 16 / 64
        // = 0.25.
        var cut = new Vector2(sprite.Border * sprite.Density) / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + edge, area.Max - edge, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        for (var piece = 0; piece < 9; piece++)
        {
            var (row, column) = Math.DivRem(piece, 3);
            if (piece != 4 || !sprite.IsHollow)
            {
                brush.Quad(Between(points, column, row), Between(cuts, column, row));
            }
        }

        static Rect Between(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y));
    }

    /// <summary>
    /// For a 200 by 100 widget and a texture of 100 by 100, zoom is (2, 1). Contain narrows the
    /// area to (0.5, 1) of the widget; Cover keeps the area and shows (1, 0.5) of the texture, the
    /// middle half of its height.
    /// </summary>
    private (Rect Area, Rect Part) Fitted(Texture texture)
    {
        var whole = Centred(Vector2.One);
        var zoom = Placed.Size / new Vector2(texture.Width, texture.Height);
        return Fit switch
        {
            SpriteFit.Contain => (Portion(Placed, Centred(new Vector2(MathF.Min(zoom.X, zoom.Y)) / zoom)), whole),
            SpriteFit.Cover => (Placed, Centred(zoom / MathF.Max(zoom.X, zoom.Y))),
            _ => (Placed, whole),
        };
    }

    private Rect Filled() => FillDirection switch
    {
        FillDirection.Leftwards => new(new Vector2(1 - FillAmount, 0), new Vector2(FillAmount, 1)),
        FillDirection.Upwards => new(Vector2.Zero, new Vector2(1, FillAmount)),
        FillDirection.Downwards => new(new Vector2(0, 1 - FillAmount), new Vector2(1, FillAmount)),
        _ => new(Vector2.Zero, new Vector2(FillAmount, 1)),
    };

    // A fan from the top, in eighths of a turn, because each eighth ends on a corner or the middle of an edge.
    private void DrawSector(UiBrush brush, Rect area, Rect part)
    {
        for (var from = 0f; from < FillAmount; from += 0.125f)
        {
            brush.Triangle(area, part, Anchor.Center, OnEdge(from), OnEdge(MathF.Min(from + 0.125f, FillAmount)));
        }
    }

    private Vector2 OnEdge(float turn)
    {
        // Sine goes to x and cosine to y, so turn 0 points up. Dividing by twice the larger pushes
        // the point out to the square's edge: an eighth clockwise, about (0.71, 0.71), becomes
        // (0.5, 0.5) from the centre, a corner.
        var (x, y) = float.SinCosPi(2 * (FillDirection == FillDirection.Clockwise ? turn : -turn));
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
