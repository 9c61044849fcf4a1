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
/// While it waits, it also counts the vertices and pixels that each part shaded, where the driver can tell them.
/// </summary>
public sealed unsafe class PaintBreakdown
{
    private static readonly int PartCount = Enum.GetValues<PaintPart>().Length;

    private readonly double[] _milliseconds = new double[PartCount];
    private readonly int[] _draws = new int[PartCount];
    private readonly long[] _triangles = new long[PartCount];
    private readonly long[] _vertices = new long[PartCount];
    private readonly long[] _pixels = new long[PartCount];
    private (uint Vertices, uint Pixels)? _queries;
    private bool? _canCount;
    private bool _isCounting;
    private long _since;
    private (int Draws, long Triangles) _countedBefore;

    /// <summary>Whether to wait for the graphics card at the end of every part.</summary>
    public bool WaitsForCard { get; set; }

    public double Milliseconds(PaintPart part) => _milliseconds[(int)part];

    public int Draws(PaintPart part) => _draws[(int)part];

    public long Triangles(PaintPart part) => _triangles[(int)part];

    /// <summary>The vertices that the part ran its shaders on; 0 where the driver does not count them.</summary>
    public long Vertices(PaintPart part) => _vertices[(int)part];

    /// <summary>The pixels that the part ran its shaders on, hidden ones and those the shader threw away included.</summary>
    public long Pixels(PaintPart part) => _pixels[(int)part];

    internal void Begin()
    {
        Array.Clear(_milliseconds);
        Array.Clear(_draws);
        Array.Clear(_triangles);
        Array.Clear(_vertices);
        Array.Clear(_pixels);
        if (WaitsForCard)
        {
            Gl.Finish();
            StartCounting();
        }

        _since = Stopwatch.GetTimestamp();
        _countedBefore = DrawCounter.Total;
    }

    internal void End(PaintPart part)
    {
        if (WaitsForCard)
        {
            Gl.Finish();
            Count(part);
        }

        var now = Stopwatch.GetTimestamp();
        var counted = DrawCounter.Total;
        _milliseconds[(int)part] += Stopwatch.GetElapsedTime(_since, now).TotalMilliseconds;
        _draws[(int)part] += counted.Draws - _countedBefore.Draws;
        _triangles[(int)part] += counted.Triangles - _countedBefore.Triangles;
        (_since, _countedBefore) = (now, counted);
    }

    /// <summary>
    /// Ends the counting and lets the driver's queries go, before the window's context does. The software renderer frees a query
    /// that is still counting along with the context, and then writes the counts of the context's last drawing into it, which
    /// spoils the C library's heap and crashes the process later.
    /// </summary>
    internal void Stop()
    {
        if (_isCounting)
        {
            Gl.EndQuery(Gl.VertexShaderInvocations);
            Gl.EndQuery(Gl.FragmentShaderInvocations);
            _isCounting = false;
        }

        if (_queries is var (vertices, pixels))
        {
            Gl.Delete(Gl.DeleteQueries, vertices);
            Gl.Delete(Gl.DeleteQueries, pixels);
            _queries = null;
        }
    }

    private void StartCounting()
    {
        _canCount ??= Gl.HasExtension("GL_ARB_pipeline_statistics_query");
        if (_canCount is false)
        {
            return;
        }

        _queries ??= (Gl.Create(Gl.GenQueries), Gl.Create(Gl.GenQueries));
        if (!_isCounting)
        {
            Gl.BeginQuery(Gl.VertexShaderInvocations, _queries.Value.Vertices);
            Gl.BeginQuery(Gl.FragmentShaderInvocations, _queries.Value.Pixels);
            _isCounting = true;
        }
    }

    private void Count(PaintPart part)
    {
        if (!_isCounting || _queries is not var (vertices, pixels))
        {
            return;
        }

        Gl.EndQuery(Gl.VertexShaderInvocations);
        Gl.EndQuery(Gl.FragmentShaderInvocations);
        _isCounting = false;
        ulong shadedVertices, shadedPixels;
        Gl.GetQueryObjectui64v(vertices, Gl.QueryResult, &shadedVertices);
        Gl.GetQueryObjectui64v(pixels, Gl.QueryResult, &shadedPixels);
        _vertices[(int)part] += (long)shadedVertices;
        _pixels[(int)part] += (long)shadedPixels;
        StartCounting();
    }
}
