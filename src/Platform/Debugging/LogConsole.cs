/*
 * Add puts new entries first in a list, and Draw turns the list into Gui items while the console
 * is shown. Both lock it, so an entry logged on another thread cannot change it during the loop.
 * The row of actions is closed before the scroll view opens.
 */
namespace Platform.Debugging;

/// <summary>The log's latest lines on the screen, newest first, under a row of actions.</summary>
public sealed class LogConsole
{
    private const int MostLines = 200;

    private readonly List<LogEntry> _lines = [];

    public bool IsShown { get; set; }

    public OrderedDictionary<string, Action> Actions { get; } = [];

    internal void Add(LogEntry entry)
    {
        lock (_lines)
        {
            _lines.Insert(0, entry);
            if (_lines.Count > MostLines)
            {
                _lines.RemoveAt(MostLines);
            }
        }
    }

    internal void Draw()
    {
        if (!IsShown)
        {
            return;
        }

        Gui.FreeCursor();
        // Starts halfway down: on a 1920 by 1080 screen, 640 * 1080 / 1920 / 2 = 180 units.
        using var area = Gui.Area(0, DebugGui.Width * Screen.Height / Screen.Width / 2, "Log");
        DrawActions();
        using var scroll = Gui.Scroll(130);
        lock (_lines)
        {
            foreach (var (level, message, _) in _lines)
            {
                Gui.Label(message, tint: level switch { LogLevel.Error => Color.Hex(0xFF7060), LogLevel.Warning => Color.Yellow, _ => null });
            }
        }
    }

    private void DrawActions()
    {
        using var row = Gui.Row();
        // A press hides the console from the next pass on; this one is still drawn to its end.
        IsShown = !Gui.Button("Close");
        foreach (var (name, action) in Actions)
        {
            if (Gui.Button(name))
            {
                Log.Guard(action, static run => run());
            }
        }
    }
}
