using System.Diagnostics;

namespace Platform.Desktop;

/// <summary>The parts of a drawn frame, in the order in which they are drawn.</summary>
public enum PaintPart
{
    /// <summary>Laying out the interface's quads.</summary>
    Layout,
    Portraits,

    /// <summary>What cameras in the world show on screens and mirrors.</summary>
    Pictures,
    Shadows,

    /// <summary>The main camera's view, with what stands in the world of the interface.</summary>
    World,

    /// <summary>Stretching a view that was drawn at another size onto the window.</summary>
    Present,
    Outlines,

    /// <summary>The interface over the view, and the developer's panels.</summary>
    Overlay,
    Swap,
}

/// <summary>
/// Where the last drawn frame's time went, and what it asked the graphics card to draw. A software renderer fills its pixels only
/// when it is flushed, so unless the card is waited for after each part, the filling is counted in whichever part flushed it.
/// </summary>
public sealed unsafe class PaintBreakdown
{
    private static readonly int PartCount = Enum.GetValues<PaintPart>().Length;

    private readonly double[] _milliseconds = new double[PartCount];
    private readonly int[] _draws = new int[PartCount];
    private readonly long[] _triangles = new long[PartCount];
    private long _since;
    private (int Draws, long Triangles) _countedBefore;

    /// <summary>Whether to wait for the graphics card at the end of every part.</summary>
    public bool WaitsForCard { get; set; }

    public double Milliseconds(PaintPart part) => _milliseconds[(int)part];

    public int Draws(PaintPart part) => _draws[(int)part];

    public long Triangles(PaintPart part) => _triangles[(int)part];

    internal void Begin()
    {
        Array.Clear(_milliseconds);
        Array.Clear(_draws);
        Array.Clear(_triangles);
        if (WaitsForCard)
        {
            Gl.Finish();
        }

        _since = Stopwatch.GetTimestamp();
        _countedBefore = DrawCounter.Total;
    }

    internal void End(PaintPart part)
    {
        if (WaitsForCard)
        {
            Gl.Finish();
        }

        var now = Stopwatch.GetTimestamp();
        var counted = DrawCounter.Total;
        _milliseconds[(int)part] += Stopwatch.GetElapsedTime(_since, now).TotalMilliseconds;
        _draws[(int)part] += counted.Draws - _countedBefore.Draws;
        _triangles[(int)part] += counted.Triangles - _countedBefore.Triangles;
        (_since, _countedBefore) = (now, counted);
    }
}
