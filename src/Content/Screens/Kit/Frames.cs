namespace Content.Screens;

/// <summary>The parts of a window. Extra things such as a money counter go on the header, between title and close button.</summary>
public sealed record WindowFrame(Widget Header, Label Title, Widget Body)
{
    /// <summary>A row for buttons under the body; it takes room only once it is used.</summary>
    public Widget Footer => field ??= Body.Parent!.Row(2 * Theme.Gap).Aligned(Anchor.Right);

    /// <summary>Adds the close button, and with it the Escape key; a window that must be answered has none.</summary>
    public Button CloseButton() => Header.CloseButton();
}

/// <summary>The frames of windows. They darken the screen, free the cursor, and keep pointer and hotkeys from what lies beneath.</summary>
public static class Frames
{
    extension(SceneObject root)
    {
        /// <summary>
        /// A panel in the middle, as tall as its content unless told: a header, a column for the body and a row for buttons.
        /// </summary>
        public WindowFrame Dialog(string? title, float width = 560, float height = 0)
        {
            var panel = root.Shade(0.66f).Panel().At(Anchor.Center).Sized(width, height);
            return root.Frame(panel, title, growing: height > 0);
        }

        /// <summary>The same parts over the whole screen, without a panel: for shops and menus. The body is 1184 by about 520.</summary>
        public WindowFrame Page(string? title)
        {
            var page = root.Shade(0.9f).Column(2 * Theme.Gap).At(Anchor.Center).Sized(1184, 672);
            return root.Frame(page, title, growing: true);
        }

        /// <summary>Only the dark, modal cover, for a window with a layout of its own.</summary>
        public Image Shade(float darkness = 0.66f) =>
            root.Add(new Image { Color = Theme.Ink.WithAlpha(darkness), TakesHits = true, FreesCursor = true, BlocksHotkeys = true })
                .Stretched();

        /// <summary>Raises this window above the others when it is shown, and slides in a part that is pinned to the centre.</summary>
        public void EntersWith(Widget part) => root.Add(new Entrance(part));

        /// <summary>The parts of a window in a column of its own, without the dark cover.</summary>
        public WindowFrame Frame(Widget holder, string? title, bool growing)
        {
            root.EntersWith(holder);
            var header = holder.Row(2 * Theme.Gap).Tall(40);
            var accent = header.Card(Theme.Amber, radius: 2).Sized(5, 26);
            var name = header.Title(title, 26).Grown();
            var divider = holder.Divider();

            // A question without a caption needs no rule under an empty header.
            header.Owner.Add(new SwitchLook(() => name.Text.Length > 0, isNamed => accent.Opacity = divider.Opacity = isNamed));
            var body = holder.Column(2 * Theme.Gap).Grown(growing ? 1 : 0);
            return new WindowFrame(header, name, body);
        }
    }
}
