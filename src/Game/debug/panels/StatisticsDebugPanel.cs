/*
 * Shows the session and global statistics and the stopwatches as tables that fold and can be
 * printed to the log. For each table, DrawTitle draws the buttons and tells whether it is
 * unfolded, and only then are its rows drawn. The names in _shown carry the unfolded state between
 * calls; it starts empty, so every table begins folded.
 */
using Engine.Logging;
using Orvo.Statistics;

namespace Game.Common.Debugging;

public sealed class StatisticsDebugPanel(IDebugStatisticsDatabase statistics) : ADebugPanel("Statistics")
{
    private const float CellWidth = 90;

    private static readonly string[] Header = ["Key", "Total", "Average", "Count", "Last"];

    private readonly HashSet<string> _shown = [];

    public override void OnGui()
    {
        DrawEntries("Session", statistics.SessionEntries);
        DrawEntries("Global", statistics.GlobalEntries);
        // The log gets two decimals and the table one: 12.34 is drawn as 12.3.
        if (DrawTitle("Stopwatches", statistics.Stopwatches.Select(watch => new[] { watch.Key, $"{watch.Value:F2}" })))
        {
            DrawTable(statistics.Stopwatches.Select(watch => new[] { watch.Key, $"{watch.Value:F1}" }));
        }
    }

    private static string[] Cells(string key, StatisticsEntry entry) =>
        [key, $"{entry.Total:F2}", $"{entry.Average:F2}", $"{entry.Count:F2}", $"{entry.Last:F2}"];

    private static void DrawTable(IEnumerable<string[]> rows)
    {
        using (Gui.Scroll(200))
        {
            foreach (var row in rows)
            {
                // The first cell is the row's caption and the rest are its values, so a row needs
                // at least one cell.
                GuiDebug.DrawCells(row[0], CellWidth, row.AsSpan(1));
            }
        }

        Gui.Space(10);
    }

    private void DrawEntries(string name, IEnumerable<KeyValuePair<string, StatisticsEntry>> entries)
    {
        // The query is lazy: a table that is neither unfolded nor printed formats no cells, and
        // each use reads the entries anew. Printed rows keep the source's order, while drawn ones
        // are sorted by key.
        var rows = entries.Select(pair => Cells(pair.Key, pair.Value));
        if (DrawTitle(name, rows.Prepend(Header)))
        {
            GuiDebug.DrawCells(Header[0], CellWidth, Header.AsSpan(1));
            DrawTable(rows.OrderBy(row => row[0], StringComparer.Ordinal));
        }
    }

    /// <returns>Whether the table is unfolded.</returns>
    private bool DrawTitle(string name, IEnumerable<string[]> printed)
    {
        using var row = Gui.Row();
        // Remove does the folding and returns true if the table was unfolded. Only when there was
        // nothing to remove is the name added, so each click flips the state.
        if (Gui.Button(name, 150) && !_shown.Remove(name))
        {
            _shown.Add(name);
        }

        if (Gui.Button("Print"))
        {
            D.Log("[StatisticsDebugPanel]\n", name, string.Concat(printed.Select(cells => string.Join('\t', cells) + '\n')));
        }

        return _shown.Contains(name);
    }
}
