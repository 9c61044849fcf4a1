using System.Diagnostics;
using System.Text.Json;

namespace Playtest;

/// <summary>
/// Plays a scene's mode to its result and back to the Camp, and prints what that came to as a line of JSON. It leaves the Camp once
/// the code is compiled ahead. In the Camp, where no match is played, it wanders about for a minute instead, and its load is the launch.
/// </summary>
public static class Match
{
    private const float CampSeconds = 60;

    // The sound goes on past the game over: the music's fade, and the result's jingle a second later, last some five seconds.
    private const float AfterGameOverSeconds = 6;

    public static void Run(Arguments arguments)
    {
        var opening = new MatchOpeningPlan(arguments.Number("card-seconds", 0), arguments.Has("stand"), arguments.Has("from-menus"));
        Console.WriteLine(JsonSerializer.Serialize(Play(arguments.First<EScene>(), arguments.ToOptions(), opening), JsonSerializerOptions.Web));
    }

    public static MatchReport Play(EScene scene, ScenarioOptions options, MatchOpeningPlan? plan = null)
    {
        plan ??= new();
        if (scene == EScene.Camp)
        {
            return WalkAboutTheCamp(options);
        }

        using var game = Scenario.In(EScene.Camp, options);

        // A player spends longer in the Camp than the code warmer needs; the script would leave it within a second.
        CodeWarmer.Finished.Wait();
        Stopwatch loading;
        if (plan.FromMenus)
        {
            // The menus pick one of the mode's maps themselves.
            loading = game.PlayFromTheBattleStand(scene);
            scene = game.Get<IGameModeSwitcher>().CurrentScene;

            // Told at once, so that a run timing the switch alone may stop here.
            Console.Error.WriteLine($"From the Play button until the loading screen awaits the tap: {loading.Elapsed.TotalSeconds:F2} s");
        }
        else
        {
            loading = Stopwatch.StartNew();
            game.BeginSwitchTo(scene);
            loading.Stop();
        }

        MatchReport report;
        using (var opening = new MatchOpening(game))
        {
            game.WaitSeconds(plan.CardSeconds);
            game.Shoot("card");
            game.TapLoadingScreen();
            using var sound = options.SoundFile is { } file ? new MixRecorder(game, file) : null;
            using var recorder = new MatchRecorder(game, scene, () => opening.IsPlayable);
            if (scene != EScene.FiringRange && game.TryWaitUntil(() => opening.IsPlayable, seconds: 5))
            {
                game.Shoot("opening");
            }

            if (scene == EScene.FiringRange)
            {
                game.TryEveryWeapon(weapon => game.Shoot(weapon));
            }
            else
            {
                game.PlayMatch(plan.Stands);
            }

            report = recorder.Report(loading.Elapsed) with
            {
                ClockWhenPlayable = opening.ClockWhenPlayable,
                ScoreWhenPlayable = opening.ScoreWhenPlayable,
                FirstDamageSecond = opening.FirstDamageSecond,
            };
            if (sound is not null)
            {
                game.WaitSeconds(AfterGameOverSeconds);
                report = report with { Sound = sound.Report() };
            }
        }

        return report with { ReturnSeconds = Math.Round(game.ReturnToCamp().TotalSeconds, 2) };
    }

    private static MatchReport WalkAboutTheCamp(ScenarioOptions options)
    {
        var launch = Stopwatch.StartNew();
        using var game = Scenario.In(EScene.Camp, options);
        launch.Stop();
        using var recorder = new MatchRecorder(game, EScene.Camp);
        game.Wander(CampSeconds);
        return recorder.Report(launch.Elapsed);
    }
}

/// <summary>
/// How a match is begun and played: how long the player reads the loading screen, whether the player only stands, and whether the
/// match is started through the battle stand's menus rather than straight through the switcher.
/// </summary>
public sealed record MatchOpeningPlan(float CardSeconds = 0, bool Stands = false, bool FromMenus = false);
