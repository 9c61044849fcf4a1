using Game.Common.Debugging;

namespace Playtest;

public static partial class Tour
{
    /// <summary>The weapon chooser, every panel of the debug menu, and the gizmos.</summary>
    private static void DebugMenu(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.GunfightDay, options with { IsDebugBuild = true });
        game.PressDebug("Rifle");
        game.Shoot("debug-chooser");
        game.PressDebug("Start Match!");
        var panels = game.TickDebugPanels();
        game.PressDebug("Gizmos");
        // The spawn points' figures wait for the picture from above, so that the panels show the match as it plays.
        var gizmos = game.Host.Project.SceneServices!.ResolveAll<IDebugGizmo>();
        gizmos.FindAll(gizmo => gizmo is not SpawnPointsDebugGizmo).ForEach(gizmo => game.PressDebug(gizmo.Name));
        game.PressDebug("Console");
        game.PressDebug("Show");
        game.Shoot("debug-log");
        game.PressDebug("Hide");
        game.WaitUntil(() => game.Get<ITimer>().IsEnabled);
        foreach (var panel in panels[1..])
        {
            game.PressDebug(panel);
            game.Shoot($"debug-{panel.Replace(' ', '-').ToLowerInvariant()}");
        }

        game.PressDebug("Gizmos");
        gizmos.FindAll(gizmo => gizmo is SpawnPointsDebugGizmo).ForEach(gizmo => game.PressDebug(gizmo.Name));
        game.ShootFrom("debug-drawings", new(0, 16, -16), Vector3.Zero);
        ScreenCapture.Take(Path.GetFullPath(Path.Combine(options.ShotsFolder!, "debug-capture.png")), sizeFactor: 2, isTransparent: true);
        game.Window.Draw(game.Host);
    }
}
