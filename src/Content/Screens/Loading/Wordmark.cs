/*
 * Paints the game's name and its badge as two separate sprites, which the splash and loading
 * screens place and size for themselves.
 */
using static Platform.Ui.Silhouette;

namespace Content.Screens;

/// <summary>The game's name in stencilled letters under a lighthouse badge.</summary>
public static class Wordmark
{
    public const string Name = "BRAKMOOR";

    public static Sprite Letters { get; } = Sprite.Paint(760, 112, painter =>
    {
        var letters = Text(Name, 380, 53, 116, tracking: 0.06f);
        // Two copies set 3 units apart thicken the upright strokes without making the letters
        // taller.
        var heavy = letters.Moved(-1.5f, 0) + letters.Moved(1.5f, 0);
        painter.Fill(heavy.Moved(0, 5), Theme.Ink.WithAlpha(0.55f)).Fill(heavy, Color.White, Color.Hex(0xF6DFB4));
        // Erasing comes last, so the stencil slit goes through letters and shadow alike and the
        // picture behind shows through.
        painter.Erase(Box(0, 70, 760, 3.5f));
    }, isShownInPassing: true);

    /// <summary>
    /// Drawn on the 48-unit grid of Icons.ShieldShape, at a high density because the splash shows
    /// it at 104.
    /// </summary>
    public static Sprite Badge { get; } = Sprite.Paint(48, 48, density: 5, paint: painter => painter
        .Fill(Icons.ShieldShape, Color.Hex(0xFFCB62), Color.Hex(0xE8922A))
        .Fill(Polygon("24,16 9.5,12.5 9.5,19.5").Mirrored(24), Color.Hex(0xFFF6DA))
        .Fill(Polygon("21,20 27,20 29,35 19,35") + Box(19.5f, 18.4f, 9, 1.8f) + Polygon("20,14 24,9.5 28,14"), Theme.Ink)
        .Fill(Box(21.2f, 13.5f, 1, 5).Mirrored(24) + Line(1.8f, "16,35.5 32,35.5") + Line(1.6f, "20.5,39 27.5,39"), Theme.Ink)
        .Fill(Polygon("19,28 29,24 29,26.5 19,30.5"), Color.Hex(0xF3AE46)));
}
