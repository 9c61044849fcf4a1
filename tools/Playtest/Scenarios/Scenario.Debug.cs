namespace Playtest;

// The debug menu, worked by its captions.
public sealed partial class Scenario
{
    public IReadOnlyList<GuiItem> DebugItems => Host.DebugGui.Items;

    public void PressDebug(string caption) =>
        AnswerDebug(caption, item => item.Kind is GuiKind.Button or GuiKind.Toggle && item.Text == caption, "");

    /// <summary>Puts a text into the first field on show.</summary>
    public void TypeDebug(string text) => AnswerDebug("a field", item => item.Kind == GuiKind.Field, text);

    /// <summary>Ticks every panel under "Configure", and returns their names.</summary>
    public string[] TickDebugPanels()
    {
        PressDebug("x");
        PressDebug("Configure");
        string[] names = [.. DebugItems.Where(item => item.Kind == GuiKind.Toggle).Select(item => item.Text)];
        Array.ForEach(names, PressDebug);
        PressDebug("x");
        return names;
    }

    private void AnswerDebug(string what, Func<GuiItem, bool> isIt, string text)
    {
        WaitUntil(() => DebugItems.Any(isIt), seconds: 5, $"the debug menu offers {what}");
        Host.DebugGui.Answer(DebugItems.Index().First(pair => isIt(pair.Item)).Index, text);
        Step(2);
    }
}
