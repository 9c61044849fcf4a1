namespace Platform.Debugging;

/// <summary>The developer's immediate-mode interface, for use in <c>OnGui</c>. Everything but a tag goes inside an <see cref="Area"/>.</summary>
public static class Gui
{
    private static DebugGui Current => Host.Current.DebugGui;

    /// <summary>Keeps the mouse free for this frame.</summary>
    public static void FreeCursor() => Current.WantsCursor = true;

    public static void Label(string text, float width = 0, Color? tint = null) => Current.Add(new(GuiKind.Label, text, width) { Tint = tint });

    public static void Heading(string text) => Current.Add(new(GuiKind.Heading, text));

    /// <summary>A label that keeps to the right of its width.</summary>
    public static void Caption(string text, float width) => Current.Add(new(GuiKind.Caption, text, width));

    /// <summary>A framed text that cannot be edited.</summary>
    public static void Value(string text, float width) => Current.Add(new(GuiKind.Value, text, width));

    public static void Space(float height) => Current.Add(new(GuiKind.Space, Size: height));

    /// <param name="pixel">Its top middle, from the screen's top left.</param>
    public static void Tag(string text, Vector2 pixel) => Current.Add(new(GuiKind.Tag, text) { Position = pixel });

    public static bool Button(string text, float width = 0, Color? tint = null, bool isEnabled = true, bool alignsRight = false) =>
        Current.Add(new(GuiKind.Button, text, width) { Tint = tint, IsDisabled = !isEnabled, AlignsRight = alignsRight }) is not null;

    /// <returns>Whether it was just flipped.</returns>
    public static bool Toggle(string text, bool isOn) => Current.Add(new(GuiKind.Toggle, text) { IsOn = isOn }) is not null;

    /// <returns>The new text when it was just edited, otherwise null.</returns>
    public static string? Field(string text, float width) => Current.Add(new(GuiKind.Field, text, width));

    /// <summary>A window that grows with its content, and scrolls once it reaches the screen's edge.</summary>
    public static Scope Area(float x, float y, string title = "") => new(new(GuiKind.Area, title) { Position = new(x, y) });

    public static Scope Row() => new(new(GuiKind.Row));

    public static Scope Column() => new(new(GuiKind.Column));

    public static Scope Box() => new(new(GuiKind.Box));

    public static Scope Scroll(float mostHeight) => new(new(GuiKind.Scroll, Size: mostHeight));

    public readonly struct Scope : IDisposable
    {
        internal Scope(GuiItem opening) => Current.Add(opening);

        public void Dispose() => Current.Add(new(GuiKind.End));
    }
}
