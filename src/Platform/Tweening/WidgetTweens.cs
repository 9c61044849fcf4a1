/*
 * Builds tweens that write a widget's scale or position, or an image's fill, on each frame they
 * advance, from a start value read once at the call.
 */
namespace Platform.Tweening;

/// <summary>Tweens of widgets from their present state, each with the widget as its target.</summary>
public static class WidgetTweens
{
    public static void KillTweens(this Component target) => Tween.KillAll(target);

    public static Tween TweenScale(this Widget widget, float to, float seconds) =>
        Tween.Value(widget, widget.Scale, to, seconds, value => widget.Scale = value);

    public static Tween TweenAnchoredPosition(this Widget widget, Vector2 to, float seconds)
    {
        // Read outside the callback, since there it would return the position already moved.
        var from = widget.AnchoredPosition;
        return Tween.Run(widget, seconds, progress => widget.AnchoredPosition = Vector2.Lerp(from, to, progress));
    }

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Value(image, image.FillAmount, to, seconds, value => image.FillAmount = value);
}
