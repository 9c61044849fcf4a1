/*
 * Photographs each map from its named vistas, and two maps again along a straight walk towards a
 * building. MapLegs turns the list of map scenes into legs that end in Visit, while Approach names
 * its own scenes and looks up the vista to walk to. Both get their game from PlaceAlone, which
 * clears the interface and the player's hands out of the picture, and both dispose of it once
 * their pictures are taken.
 */
using Content;
using Content.Maps;

namespace Playtest;

public static partial class Tour
{
    /// <summary>
    /// The scene's name is at once the leg's name, which the "only" argument is matched against,
    /// and the prefix of its pictures.
    /// </summary>
    private static IEnumerable<(string Name, Action<ScenarioOptions> Walk)> MapLegs =>
        MapScenes.Maps.Select(map => ($"{map.Scene}", (Action<ScenarioOptions>)(options => Visit(map, options))));

    private static void Visit(Map map, ScenarioOptions options)
    {
        using var game = PlaceAlone(map.Scene, options);
        foreach (var vista in map.Vistas)
        {
            game.ShootFrom($"{map.Scene}-{vista.Name}", vista.Eye, vista.Target, fieldOfView: 66);
        }
    }

    /// <summary>A strip of pictures every 2 m of a walk towards a building, from 40 m off to 8 m, at the height of the eye.</summary>
    private static void Approach(ScenarioOptions options)
    {
        foreach (var (scene, name) in (ReadOnlySpan<(EScene, string)>)[(EScene.DeathmatchDay, "warehouse"), (EScene.Elevation, "floor")])
        {
            var vista = Array.Find(MapScenes.Of(scene).Vistas, vista => vista.Name == name);
            // Flattened before it is normalised, so that away counts metres along the ground even
            // where the eye is higher or lower than the target.
            var heading = Vector3.Normalize((vista.Target - vista.Eye) with { Y = 0 });
            using var game = PlaceAlone(scene, options);
            for (var away = 40; away >= 8; away -= 2)
            {
                // From 40 down to 8 in steps of 2 makes 17 pictures. The height worked out from
                // the target is overwritten, which keeps the eye level all the way.
                var eye = (vista.Target - (heading * away)) with { Y = vista.Eye.Y };
                game.ShootFrom($"{scene}-approach-{away:00}", eye, eye + heading + (Vector3.Up * 0.05f), fieldOfView: 66);
            }
        }
    }

    private static Scenario PlaceAlone(EScene map, ScenarioOptions options)
    {
        var game = Scenario.In(map, options);
        game.WaitSeconds(2);

        // The pictures are of the place alone.
        foreach (var scene in Scenes.Current.Loaded.Append(Scenes.Current.Lasting))
        {
            // Canvases that stand in the world belong to the place and stay on.
            scene.FindAll<Canvas>().FindAll(canvas => !canvas.IsInWorld).ForEach(hud => hud.Owner.IsActive = false);
            scene.FindAll<FirstPersonRoot>().ForEach(hands => hands.Owner.IsActive = false);
        }

        game.Step();
        return game;
    }
}
