namespace Playtest;

/// <summary>Switches between the Camp and a scene again and again, and prints the memory in use, to show what a scene leaves behind.</summary>
public static class Churn
{
    private const int SwitchesBetweenLines = 10;

    public static void Run(Arguments arguments)
    {
        var scene = arguments.First<EScene>();
        using var game = Scenario.In(EScene.Camp, arguments.ToOptions());
        for (var switches = 1; switches <= arguments.Number("switches", 50); switches++)
        {
            game.SwitchTo(switches % 2 == 1 ? scene : EScene.Camp);
            game.WaitSeconds(2);
            if (switches == 5 || switches % SwitchesBetweenLines == 0)
            {
                Console.WriteLine($"{switches,3}: managed {GC.GetTotalMemory(true) >> 20} MB, process {Environment.WorkingSet >> 20} MB");
            }
        }
    }
}
