/*
 * Run paints 60 frames, 4 s at 15 a second, encodes each as JPEG and writes the film to the path
 * given as "out". Paint works from the time alone, which lets the frames be painted in parallel,
 * while AsOrdered keeps them in sequence. Shapes are laid from back to front, so a later Fill
 * covers an earlier one.
 */
namespace Playtest;

/// <summary>Paints the film about our other game: a windmill on a dusky marsh, and the title rising over it.</summary>
public static class PromotionFilm
{
    private const int Width = 640, Height = 360, FramesPerSecond = 15, Seconds = 4;

    public static void Run(Arguments arguments)
    {
        var frames = Enumerable.Range(0, Seconds * FramesPerSecond).AsParallel().AsOrdered()
            .Select(frame => ShapePainter.Paint(Width, Height, 1, sheet => Paint(sheet, (float)frame / FramesPerSecond)).Pixels)
            .ToArray();
        var film = new Film(Width, Height, FramesPerSecond, Array.ConvertAll(frames, pixels => Jpeg.Encode(Width, Height, pixels)));
        File.WriteAllBytes(arguments.Required("out"), film.Write());
    }

    private static void Paint(ShapePainter sheet, float time)
    {
        // The title's value is 0 until 1 s, 0.5 at 1.6 s and 1 from 2.2 s on; it drives the
        // lettering's rise and fade and the width of the rule beneath.
        var (dark, bone, title) = (Color.Hex(0x141024), Color.Hex(0xF4E9CF), Maths.SmoothStep(1, 2.2f, time));
        sheet.Fill(Silhouette.Box(0, 0, Width, Height), Color.Hex(0x1B1745), Color.Hex(0xE2734A))
            .Glow(500, 190 - time * 9, 130, bone.WithAlpha(0.45f))
            .Fill(Silhouette.Circle(500, 190 - time * 9, 52), bone)
            .Fill(Ridge(245, 22, 90, time * 8), Color.Hex(0x5B3560))
            .Fill(Ridge(280, 16, 60, time * 18), Color.Hex(0x35234A));

        // The mill moves left by 14 a second, the same as the front ridge's shift below, so it
        // stays put on its ground.
        var mill = 540 - time * 14;
        var sail = Silhouette.Box(mill - 2, 70, 4, 105) + Silhouette.Box(mill + 2, 72, 20, 78);
        sheet.Fill(Silhouette.Polygon("-34,340 -17,178 0,156 17,178 34,340").Moved(mill, 0), dark)
            .Fill(sail.Around(4, mill, 175).Turned(time * 35, mill, 175), dark)
            .Fill(Silhouette.Box(mill - 5, 250, 10, 18, 4), Color.Hex(0xFFC45A))
            .Fill(Ridge(322, 8, 40, time * 14), dark)
            .Fill(Silhouette.Text("MARROWVANE", 215, 118 - 14 * title, 44, 0.06f), bone.WithAlpha(title))
            .Fill(Silhouette.Box(215 - 160 * title, 138, 320 * title + 0.1f, 2), bone.WithAlpha(title * 0.7f));
    }

    /// <summary>
    /// Points stand 8 apart from edge to edge, 81 in all, and the two bottom corners close the
    /// shape. The level also shifts the wave, so the ridges do not rise in step.
    /// </summary>
    private static Silhouette Ridge(float level, float rise, float length, float shift) => Silhouette.Solid(
    [
        new(0, Height),
        .. Enumerable.Range(0, Width / 8 + 1).Select(i => new Vector2(i * 8, level - rise * MathF.Sin((i * 8 + shift) / length + level))),
        new(Width, Height),
    ]);
}
