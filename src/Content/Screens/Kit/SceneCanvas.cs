using Orvo.VazUdivuz;

namespace Content.Screens;

/// <summary>The canvas under which a scene's windows and panels are made.</summary>
public static class SceneCanvas
{
    public static Template<CanvasProvider> Template { get; } =
        new("Canvas", root => root.Add(new CanvasProvider { Canvas = root.Add(new Canvas()) }));
}
