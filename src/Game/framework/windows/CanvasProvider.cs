/*
 * Holds the scene's canvas and converts screen pixels to canvas units: a 1920-wide canvas on a
 * 960-pixel screen gives 2.
 */
namespace Orvo.VazUdivuz;

public interface ICanvasProvider
{
    /// <summary>What windows and panels are made under.</summary>
    Widget Canvas { get; }

    float GetCanvasToScreenRatio();
}

public sealed class CanvasProvider : Component, ICanvasProvider
{
    public required Widget Canvas { get; init; }

    public float GetCanvasToScreenRatio() => Canvas.Rect.Width / Screen.Width;
}
