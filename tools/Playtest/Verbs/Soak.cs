using Content.Screens;
using Game.Gunfight;

namespace Playtest;

/// <summary>Plays every kind of Gunfight over many seeds, fighting and standing still, and fails if one drags on or a bot sticks.</summary>
public static class Soak
{
    private const float LongestSeconds = 240;

    public static void Run(Arguments arguments)
    {
        var scene = arguments.First<EScene>();
        var seeds = arguments.Number("seeds", 10);
        // A part of the seeds, so that several runs can share the work; "--from 11 --seeds 10" plays seeds 11 to 20.
        var from = arguments.Number("from", 1);
        var only = arguments.Text("condition") is { } name ? Arguments.ParseName<EVictoryCondition>(name) : (EVictoryCondition?)null;
        // Tries other times without touching the settings file.
        var (capture, respawn) = (arguments.Number("capture", 0), arguments.Number("respawn", 0));
        var failures = 0;
        foreach (var condition in Enum.GetValues<EVictoryCondition>().Where(condition => only is null || condition == only))
        {
            for (var teamSize = 1; teamSize <= GunfightScreens.FacesInRow; teamSize++)
            {
                foreach (var fights in (bool[])[false, true])
                {
                    var results = Enumerable.Range(from, seeds).Select(seed => Play(scene, condition, teamSize, fights, seed, capture, respawn)).ToList();
                    failures += results.Count(result => result is null);
                    var lengths = string.Join(" ", results.Select(result => result ?? "FAILED"));
                    Console.WriteLine($"{condition} {teamSize}v{teamSize} {(fights ? "fighting" : "still")}: {lengths}");
                }
            }
        }

        if (failures > 0)
        {
            throw new ScenarioFailure($"{failures} matches failed.");
        }
    }

    /// <summary>Returns the length of the match and how it ended, or null when it went wrong.</summary>
    private static string? Play(EScene scene, EVictoryCondition condition, int teamSize, bool fights, int seed, int capture, int respawn)
    {
        try
        {
            using var game = Scenario.In(scene, new()
            {
                Seed = seed,
                Adjust = data =>
                {
                    (data.Gunfight.VictoryCondition, data.Gunfight.PlayersTeamSettings.TeamSize) = (condition, teamSize);
                    data.Gunfight.CaptureTheFlagDuration = capture > 0 ? capture : data.Gunfight.CaptureTheFlagDuration;
                    data.Gunfight.RespawnTime = respawn > 0 ? respawn : data.Gunfight.RespawnTime;
                },
            });
            using var recorder = new MatchRecorder(game, scene);
            var (conditions, flag) = (game.Get<IGameOverConditions>(), game.Get<ICaptureFlagController>());
            var (holder, broken) = (EPlayerTeam.None, 0);
            game.FrameEnded += () =>
            {
                broken += holder != EPlayerTeam.None && flag.CurrentCaptureTeam != holder && !conditions.GameIsOver ? 1 : 0;
                holder = flag.CurrentCaptureTeam;
            };
            if (fights)
            {
                game.PlayMatch();
            }

            game.WaitUntil(() => conditions.GameIsOver, LongestSeconds);
            // A hold that an opponent walks into, or that its holders leave, starts again from the full time.
            Console.Error.WriteLine($"{condition} {teamSize}v{teamSize} {(fights ? "fighting" : "still")} seed {seed}: {broken} holds broken");
            var (report, outcome) = (recorder.Report(TimeSpan.Zero), conditions.GameOverInfo!);
            return report is { StuckBots: 0, GameSeconds: <= LongestSeconds }
                ? $"{report.GameSeconds:0}s:{(outcome.IsGameWin ? "won" : "lost")}:{outcome.GameOverType}"
                : throw game.Failure($"It took {report.GameSeconds} s, with {report.StuckBots} bots stuck.");
        }
        catch (ScenarioFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return null;
        }
    }
}
