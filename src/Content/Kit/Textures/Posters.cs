/*
 * Draws two wall pictures in code and holds each as a shared material. Sheet lays down the paper
 * and a grid, then runs the picture's own drawing on top, so later fills cover earlier ones.
 * Coordinates run over 320 by 180 units; on a camp booth's board of 3.2 by 1.8 m, one unit is a
 * centimetre.
 */
using static Platform.Ui.Silhouette;

namespace Content.Kit;

/// <summary>Pictures that hang on walls, 16 by 9.</summary>
public static class Posters
{
    /// <summary>A sea chart with a plan of attack drawn on it.</summary>
    public static readonly Material Chart = Sheet(Color.Hex(0x8FB4BC), sheet =>
    {
        var land = Polygon(
            "30,120 ~10,70 60,52 ~90,10 140,36 ~180,50 215,26 ~290,10 284,76 ~310,130 250,146 ~210,120 170,150 ~120,175 90,140 ~50,160 30,120");
        // The shifted copy must come first: the land then covers all but a rim of it, which reads
        // as a shadow.
        sheet.Fill(land.Moved(2, 3), Color.Hex(0x6B929E))
            .Fill(land, point => Color.Lerp(Palette.Canvas, Palette.Grass, Noise.Step(0.4f, 0.7f, Noise.Patches(point, 60))))
            .Fill(Line(4, "62,108 ~100,60 146,84") + Line(4, "134,70 146,84 128,88") + Circle(62, 108, 8), Palette.Blue)
            .Fill(Line(4, "252,66 ~236,120 186,98") + Line(4, "203,94 186,98 196,113") + Circle(252, 66, 8), Palette.Red)
            .Fill(Ring(166, 91, 13, 3) + Star(296, 156, 4, 15, 4), Palette.Navy);
    });

    /// <summary>The drawing office's side view of the tank.</summary>
    public static readonly Material TankPlan = Sheet(Color.Hex(0x2F5A94), sheet => sheet.Fill(
        Line(2.5f, "48,112 64,92 214,92 252,112 48,112")
        + Line(2.5f, "52,116 70,146 226,146 248,116")
        + Line(2.5f, "100,92 108,62 170,62 186,76 184,92")
        + Line(2.5f, "182,70 284,58 285,66 186,80")
        + Line(1.5f, "48,158 48,166 48,162 252,162 252,158 252,166")
        + Union(Enumerable.Range(0, 6).Select(i => Ring(80 + i * 27, 130, 11, 2)))
        + Text("No. 07", 64, 26, 22),
        Palette.Chalk));

    private static Material Sheet(Color paper, Action<ShapePainter> draw) => new()
    {
        Emission = 0.25f,
        Texture = ShapePainter.Paint(320, 180, 1.6f, sheet =>
        {
            sheet.Fill(Box(0, 0, 320, 180), paper);
            // One loop rules both directions. The upright lines stop at 300, while the remainder
            // takes the level ones back to 0 once line reaches 180.
            for (var line = 20; line < 320; line += 20)
            {
                sheet.Fill(Box(line, 0, 0.7f, 180) + Box(0, line % 180, 320, 0.7f), paper.Shade(1.15f));
            }

            draw(sheet);
        }),
    };
}
