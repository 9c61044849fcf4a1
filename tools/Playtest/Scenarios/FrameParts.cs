using Platform.Desktop;

namespace Playtest;

/// <summary>One drawn frame's <see cref="PaintBreakdown"/>, kept.</summary>
public sealed record FrameParts(double[] Milliseconds, int[] Draws, long[] Triangles, long[] Vertices, long[] Pixels)
{
    private static readonly PaintPart[] Parts = Enum.GetValues<PaintPart>();

    public static FrameParts Of(PaintBreakdown breakdown) => new(
        [.. Parts.Select(breakdown.Milliseconds)],
        [.. Parts.Select(breakdown.Draws)],
        [.. Parts.Select(breakdown.Triangles)],
        [.. Parts.Select(breakdown.Vertices)],
        [.. Parts.Select(breakdown.Pixels)]);

    /// <summary>
    /// The median of every part on its own, in milliseconds, of the draws and triangles in each part that has any, and of the vertices
    /// and pixels shaded in each part that shaded any. The medians of the parts need not add up to the median frame.
    /// </summary>
    public static Dictionary<string, double> Medians(IReadOnlyList<FrameCost> frames, IReadOnlyList<FrameParts> parts)
    {
        var medians = new Dictionary<string, double> { ["updateMs"] = Median(frames.Select(frame => frame.Update.TotalMilliseconds)) };
        for (var i = 0; i < Parts.Length; i++)
        {
            var name = Parts[i].ToString().ToLowerInvariant();
            medians[$"{name}Ms"] = Median(parts.Select(frame => frame.Milliseconds[i]));
            if (parts.Any(frame => frame.Draws[i] > 0))
            {
                medians[$"{name}Draws"] = Median(parts.Select(frame => (double)frame.Draws[i]));
                medians[$"{name}Triangles"] = Median(parts.Select(frame => (double)frame.Triangles[i]));
            }

            if (parts.Any(frame => frame.Pixels[i] > 0))
            {
                medians[$"{name}Vertices"] = Median(parts.Select(frame => (double)frame.Vertices[i]));
                medians[$"{name}Pixels"] = Median(parts.Select(frame => (double)frame.Pixels[i]));
            }
        }

        medians["draws"] = Median(parts.Select(frame => (double)frame.Draws.Sum()));
        medians["triangles"] = Median(parts.Select(frame => (double)frame.Triangles.Sum()));
        medians["vertices"] = Median(parts.Select(frame => (double)frame.Vertices.Sum()));
        medians["pixels"] = Median(parts.Select(frame => (double)frame.Pixels.Sum()));
        return medians;
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? 0 : Math.Round(sorted[sorted.Length / 2], 2);
    }
}
