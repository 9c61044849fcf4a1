namespace Platform.Ui;

/// <summary>
/// The root of a tree of widgets. An overlay covers the screen and is scaled so that at least 1280 by 720 units fit; a canvas in the
/// world is as large as its <see cref="Widget.Size"/>, posed and scaled by its scene object, and read looking along its forward axis.
/// Only overlays take the pointer and hotkeys.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public bool IsInWorld { get; init; }

    /// <summary>An overlay of a higher order lies on top.</summary>
    public int Order { get; init; }

    /// <summary>Screen pixels to a unit of an overlay.</summary>
    public static float ScaleFactor => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    internal override void PlaceByAnchors(Rect parent)
    {
        if (IsInWorld)
        {
            Resize(Size);
            return;
        }

        var screen = new Vector2(Screen.Width, Screen.Height);
        var centre = new Vector3(screen / 2, 0);
        Resize(screen / ScaleFactor);
        if (Scale != ScaleFactor || Owner.Position != centre)
        {
            Scale = ScaleFactor;
            Owner.Position = centre;
        }
    }

    protected override void OnEnable() => Host.Current.Ui.Add(this);

    protected override void OnDisable() => Host.Current.Ui.Remove(this);
}
