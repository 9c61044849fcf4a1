namespace Platform.Drawing;

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, bool IsDepthTested, double Until);

/// <summary>Wire lines for developers, drawn with the scene. Without a duration a line lasts for the frame in which it was added.</summary>
public sealed class DebugLines
{
    private readonly List<DebugLine> _lines = [];

    public static DebugLines Current => Host.Current.DebugLines;

    public IReadOnlyList<DebugLine> All => _lines;

    public void Add(Vector3 from, Vector3 to, Color color, float duration = 0, bool depthTest = true) =>
        _lines.Add(new(from, to, color, depthTest, Time.Exact + duration));

    internal void DropExpired() => _lines.RemoveAll(static line => line.Until <= Time.Exact);
}
