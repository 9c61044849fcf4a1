namespace Platform.Desktop.Gpu;

/// <summary>Counts what is sent to the graphics card, for <see cref="PaintBreakdown"/>.</summary>
internal static class DrawCounter
{
    public static (int Draws, long Triangles) Total { get; private set; }

    public static void Add(int vertexCount) => Total = (Total.Draws + 1, Total.Triangles + (vertexCount / 3));
}
