using Content;
using Content.Maps;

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
        foreach (var scene in Scenes.Current.Loaded.Append(Scenes.Current.Lasting))
        {
            scene.FindAll<Canvas>().FindAll(canvas => !canvas.IsInWorld).ForEach(hud => hud.Owner.IsActive = false);
            scene.FindAll<FirstPersonRoot>().ForEach(hands => hands.Owner.IsActive = false);
        }

        game.Step();
        foreach (var vista in map.Vistas)
        {
            game.ShootFrom($"{map.Scene}-{vista.Name}", vista.Eye, vista.Target, fieldOfView: 66);
        }
    }
}
