namespace Content.Screens;

public static class ThumbControls
{
    /// <summary>For the stick and the fire button, which only a pointer needs to see. Hotkeys still reach an unseen button.</summary>
    public static T ShownToFreeCursor<T>(this T part) where T : IUiPart
    {
        part.Widget.Owner.Add(new CursorFade(part.Widget));
        return part;
    }

    private sealed class CursorFade(Widget widget) : Component
    {
        private const float Rate = 8;

        protected override void OnEnable() => widget.Opacity = 0;

        protected override void OnLateUpdate() =>
            widget.Opacity = Mouse.IsCaptured ? 0 : Maths.MoveTowards(widget.Opacity, 1, Rate * Time.Delta);
    }
}
