namespace Playtest;

public static partial class Tour
{
    private static IEnumerable<(string Name, Action<ScenarioOptions> Walk)> MapLegs =>
        MapScenes.Maps.Select(map => ($"{map.Scene}", (Action<ScenarioOptions>)(options => Visit(map, options))));

    private static void Visit(Map map, ScenarioOptions options)
    {
        using var game = Scenario.In(map.Scene, options);
        game.WaitSeconds(2);

        // The pictures are of the place alone.
        var roots = Scenes.Current.Loaded.Append(Scenes.Current.Lasting).SelectMany(scene => scene.Roots).ToList();
        roots.SelectMany(root => root.FindAllInChildren<Canvas>()).Where(canvas => !canvas.IsInWorld).ToList().ForEach(hud => hud.IsEnabled = false);
        roots.SelectMany(root => root.FindAllInChildren<FirstPersonRoot>()).ToList().ForEach(hands => hands.Owner.IsActive = false);
        foreach (var vista in map.Vistas)
        {
            game.ShootFrom($"{map.Scene}-{vista.Name}", vista.Eye, vista.Target, fieldOfView: 66);
        }
    }
}
