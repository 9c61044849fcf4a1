/*
 * Shows one recorded event at a time, with buttons to step through them and a switchable view of
 * the recorder's storage. It needs DebugAnalyticsController as the analytics service and otherwise
 * shows a note. The index and the switch are kept between draws.
 */
using Orvo.Analytics;

namespace Game.Common.Debugging;

/// <summary>Browses the events recorded since the start.</summary>
public sealed class AnalyticsDebugPanel(IAnalytics analytics) : ADebugPanel("Analytics")
{
    private const float TextWidth = 300;

    private int _currentIndex;
    private bool _showStorage;

    public override void OnGui()
    {
        // The list pattern asks for at least one event, so index 0 is valid below.
        if (analytics is not DebugAnalyticsController { Sent: [_, ..] sent } recorder)
        {
            Gui.Value(analytics is DebugAnalyticsController ? "No events" : "Install <DebugAnalyticsController>", TextWidth);
            return;
        }

        _showStorage ^= Gui.Button("Storage");
        if (_showStorage)
        {
            DrawStorage(recorder);
        }

        using (Gui.Row())
        {
            // Steps in a ring: of 5 events, Previous at index 0 gives (-1 + 5) % 5 = 4. The label
            // counts from one and shows the index from before the press.
            _currentIndex = GuiDebug.Step(_currentIndex, sent.Count, () => Gui.Value($"{_currentIndex + 1}/{sent.Count}", 50), "Previous", "Next");
        }

        var (timestamp, name, parameters) = sent[_currentIndex];
        GuiDebug.DrawNumber("Timestamp", timestamp);
        Gui.Value($"Name: \"{name}\" Parameters:{parameters.Count}", TextWidth);
        foreach (var (key, value) in parameters)
        {
            // Numbers are shown with one decimal, other values as their text.
            if (value is float or int)
            {
                GuiDebug.DrawNumber(key, Convert.ToSingle(value));
            }
            else
            {
                GuiDebug.DrawCells(key, TextWidth, $"{value}");
            }
        }
    }

    private static void DrawStorage(DebugAnalyticsController recorder)
    {
        using (Gui.Scroll(300))
        {
            foreach (var (key, value) in recorder.Storage)
            {
                GuiDebug.DrawCells(key, TextWidth, value);
            }
        }

        Gui.Space(10);
    }
}
