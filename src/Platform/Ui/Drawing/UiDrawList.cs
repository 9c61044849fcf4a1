namespace Platform.Ui;

/// <summary>A corner of a quad. V is 0 at the texture's first row, its top; the colour's alpha is straight.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>A run of quads that share a texture and, if they have one, a clip rectangle in pixels from the screen's bottom left.</summary>
public readonly record struct UiBatch(Texture Texture, Rect? Clip, int FirstQuad, int QuadCount);

/// <summary>The interface as textured quads of four vertices each, from back to front, to be drawn without culling.</summary>
public sealed class UiDrawList
{
    public List<UiVertex> Vertices { get; } = [];

    public List<UiBatch> Batches { get; } = [];

    internal void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
    }

    internal void Add(Texture texture, Rect? clip, params ReadOnlySpan<UiVertex> quad)
    {
        if (Batches is [.., var last] && last.Texture == texture && last.Clip == clip)
        {
            Batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            Batches.Add(new UiBatch(texture, clip, Vertices.Count / 4, 1));
        }

        Vertices.AddRange(quad);
    }
}
