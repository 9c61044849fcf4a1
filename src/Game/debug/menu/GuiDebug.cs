namespace Game.Common.Debugging;

/// <summary>The rows that the panels share.</summary>
public static class GuiDebug
{
    public const float TitleWidth = 240;

    public static void DrawValue(string title, string content, Color? tint = null)
    {
        using var row = Gui.Row();
        Gui.Label(title, TitleWidth, tint);
        Gui.Label(content, tint: tint);
    }

    public static void DrawValue(string title, float content) => DrawValue(title, $"{content:F2}");

    /// <summary>A caption that keeps to the right, and framed cells after it.</summary>
    public static void DrawCells(string caption, float cellWidth, params ReadOnlySpan<string> cells)
    {
        using var row = Gui.Row();
        DebugStyles.RightAlignedButton(caption, 150);
        foreach (var cell in cells)
        {
            Gui.Value(cell, cellWidth);
        }
    }

    public static void DrawNumber(string caption, float number) => DrawCells(caption, 50, $"{number:F1}");

    /// <summary>Two buttons around whatever <paramref name="between"/> draws, which step through <paramref name="count"/> places in a ring.</summary>
    public static int Step(int index, int count, Action between, string back = "<-", string forth = "->")
    {
        index -= Gui.Button(back) ? 1 : 0;
        between();
        index += Gui.Button(forth) ? 1 : 0;
        return count == 0 ? 0 : (index + count) % count;
    }
}
