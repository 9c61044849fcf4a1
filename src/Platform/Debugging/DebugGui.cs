namespace Platform.Debugging;

/// <summary>
/// What <see cref="Gui"/> was asked to show in the last frame. The window draws these items, and the window or a script answers them;
/// the next pass hands the answer to the call that made the item. So panels run the same with or without a window.
/// </summary>
public sealed class DebugGui
{
    /// <summary>The screen is this many units wide, whatever its pixels.</summary>
    public const float Width = 640;

    private readonly List<GuiItem> _items = [];
    private (int Index, GuiKind Kind, string Text)? _answer;

    public IReadOnlyList<GuiItem> Items => _items;
    public LogConsole Console { get; } = new();

    /// <summary>Whether a field has the keyboard.</summary>
    public bool IsTyping { get; set; }

    internal bool WantsCursor { get; set; }

    public static byte[] ReadFont() => InterPackage.Read("Inter-Medium.ttf");

    /// <summary>Presses a button or a toggle, or puts a text into a field.</summary>
    public void Answer(int index, string text = "") => _answer = (index, _items[index].Kind, text);

    /// <returns>The answer to the item, if it has one.</returns>
    internal string? Add(GuiItem item)
    {
        var isAnswered = _answer is { } answer && answer.Index == _items.Count && answer.Kind == item.Kind && !item.IsDisabled;
        _items.Add(item);
        return isAnswered ? _answer!.Value.Text : null;
    }

    internal void Pass(Host host)
    {
        _items.Clear();
        WantsCursor = false;
        host.Callbacks.Gui.Run();
        Console.Draw();
        _answer = null;
        host.Ui.Cursor.Free(this, WantsCursor);
    }
}
