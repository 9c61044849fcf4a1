namespace Playtest;

public static partial class Tour
{
    private static IEnumerable<(string Name, Action<ScenarioOptions> Walk)> MapLegs =>
        MapScenes.Maps.Select(map => ($"{map.Scene}", (Action<ScenarioOptions>)(options => Visit(map, options))));

    private static void Visit(Map map, ScenarioOptions options)
    {
        using var game = Scenario.In(map.Scene, options);
        foreach (var vista in map.Vistas)
        {
            game.ShootFrom($"{map.Scene}-{vista.Name}", vista.Eye, vista.Target, fieldOfView: 66);
        }
    }
}
