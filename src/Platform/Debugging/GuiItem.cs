namespace Platform.Debugging;

public enum GuiKind
{
    Label,
    Heading,
    Caption,
    Value,
    Button,
    Toggle,
    Field,
    Space,

    /// <summary>A label on a pale plate at a pixel of the screen.</summary>
    Tag,

    // Each of these holds the items up to its End.
    Area,
    Row,
    Column,
    Box,
    Scroll,
    End,
}

/// <summary>One piece of the developer's interface. Its place in the pass is its identity, since captions repeat and change.</summary>
/// <param name="Size">A width, or the height of a space or a scroll view; 0 leaves it to the content.</param>
public readonly record struct GuiItem(GuiKind Kind, string Text = "", float Size = 0)
{
    public bool IsOn { get; init; }
    public bool IsDisabled { get; init; }
    public Color? Tint { get; init; }

    /// <summary>For a button: its text keeps to the right, halfway up.</summary>
    public bool AlignsRight { get; init; }

    /// <summary>The top left corner of an area in units, or the top middle of a tag in pixels.</summary>
    public Vector2 Position { get; init; }
}
