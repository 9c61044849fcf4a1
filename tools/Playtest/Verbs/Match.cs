using System.Diagnostics;
using System.Text.Json;

namespace Playtest;

/// <summary>Plays a scene's mode to its result and back to the Camp, and prints what that came to as a line of JSON.</summary>
public static class Match
{
    public static void Run(Arguments arguments) =>
        Console.WriteLine(JsonSerializer.Serialize(Play(arguments.First<EScene>(), arguments.ToOptions()), JsonSerializerOptions.Web));

    public static MatchReport Play(EScene scene, ScenarioOptions options)
    {
        if (scene == EScene.Camp)
        {
            throw new UsageException("No match is played in the Camp.");
        }

        using var game = Scenario.In(EScene.Camp, options);
        var loading = Stopwatch.StartNew();
        game.SwitchTo(scene);
        loading.Stop();

        MatchReport report;
        using (var recorder = new MatchRecorder(game, scene))
        {
            if (scene == EScene.FiringRange)
            {
                game.TryEveryWeapon(weapon => game.Shoot(weapon));
            }
            else
            {
                game.PlayMatch();
            }

            report = recorder.Report(loading.Elapsed);
        }

        game.ReturnToCamp();
        return report;
    }
}
