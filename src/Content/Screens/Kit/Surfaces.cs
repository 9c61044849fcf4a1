using System.Collections.Concurrent;
using static Platform.Ui.Silhouette;

namespace Content.Screens;

/// <summary>The sprites that screens are made of; all but the panel are white, to be coloured by their image.</summary>
public static class Surfaces
{
    private const float PanelCorner = 14;
    private const float PanelShadow = 28;

    private static readonly ConcurrentDictionary<(float Radius, float Width), Sprite> Boxes = [];

    /// <summary>Slate with a light rim and a soft shadow.</summary>
    public static Sprite Panel { get; } = new(ShapePainter.Paint(96, 96, 2, PaintPanel))
    {
        Density = 2,
        Border = PanelShadow + PanelCorner + 4,
        Bleed = PanelShadow,
    };

    public static Sprite Disc { get; } = Sprite.Paint(80, 80, painter => painter.Fill(Circle(40, 40, 39.5f)));

    public static Sprite Ring { get; } = Sprite.Paint(80, 80, painter => painter.Fill(Silhouette.Ring(40, 40, 36.5f, 6)));

    public static Sprite ThinRing { get; } = Sprite.Paint(80, 80, painter => painter.Fill(Silhouette.Ring(40, 40, 38.5f, 2)));

    public static Sprite Glow { get; } = Sprite.Paint(64, 64, painter => painter.Glow(32, 32, 32, Color.White));

    /// <summary>A sunburst, to stand behind a prize.</summary>
    public static Sprite Rays { get; } = Sprite.Paint(200, 200, painter => painter
        .Fill(
            Polygon("100,100 87,0 113,0").Around(12, 100, 100),
            point => Color.White.WithAlpha(Maths.InverseLerp(100, 20, (point - new Vector2(100)).Length())))
        .Glow(100, 100, 100, Color.White));

    /// <summary>Solid in the middle and clear at both sides, to lay under a banner's text.</summary>
    public static Sprite Band { get; } =
        new(Texture.Paint(128, 2, (u, _) => Color.White.WithAlpha(Maths.SmoothStep(0, 0.35f, MathF.Min(u, 1 - u))), repeats: false));

    public static Sprite Rounded(float radius = Theme.Corner) => Boxes.GetOrAdd((radius, 0), PaintBox);

    public static Sprite Outline(float radius = Theme.Corner, float width = 2) => Boxes.GetOrAdd((radius, width), PaintBox);

    private static Sprite PaintBox((float Radius, float Width) box)
    {
        var (radius, width) = box;
        var border = MathF.Ceiling(MathF.Max(radius, width)) + 2;
        var side = 2 * border + 2;

        // A clear unit all round keeps the straight edges as smooth as the corners.
        var hole = width > 0 ? Box(1 + width, 1 + width, side - 2 - 2 * width, side - 2 - 2 * width, MathF.Max(0, radius - width)) : Empty;
        return new Sprite(ShapePainter.Paint(side, side, 2, painter => painter.Fill(Box(1, 1, side - 2, side - 2, radius) - hole)))
        {
            Density = 2,
            Border = border,
            Bleed = 1,
            IsHollow = width > 0,
        };
    }

    private static void PaintPanel(ShapePainter painter)
    {
        const float side = 96 - 2 * PanelShadow;
        painter.Fill(Box(0, 0, 96, 96), point =>
        {
            var outside = Vector2.Max(Vector2.Abs(point - new Vector2(48, 52)) - new Vector2(side / 2 - PanelCorner), Vector2.Zero);
            var nearness = Maths.InverseLerp(PanelShadow - 4, -4, outside.Length() - PanelCorner);
            return Color.Black.WithAlpha(0.5f * nearness * nearness);
        });
        painter.Fill(Box(PanelShadow, PanelShadow, side, side, PanelCorner), Theme.Control, Theme.Raised);
        painter.Fill(Box(PanelShadow + 1, PanelShadow + 1, side - 2, side - 2, PanelCorner - 1), Theme.Slate);
    }
}
