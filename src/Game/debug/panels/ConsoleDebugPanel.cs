/*
 * Shows or hides the debug console; without a click the flag keeps its value.
 */
namespace Game.Common.Debugging;

public sealed class ConsoleDebugPanel() : ADebugPanel("Console")
{
    public override void OnGui()
    {
        var console = Host.Current.DebugGui.Console;
        console.IsShown |= Gui.Button("Show", 60);
        console.IsShown &= !Gui.Button("Hide", 60);
    }
}
