/*
 * Plays two Deathmatches shortened to 45 seconds, one without a score limit and one with a limit
 * of 100, and pictures the closing seconds and the result of both.
 */
namespace Playtest;

public static partial class Tour
{
    private static void Deathmatch(ScenarioOptions options)
    {
        foreach (var limit in (int?[])[null, 100])
        {
            using var game = Scenario.In(EScene.DeathmatchDay, options with
            {
                Adjust = data => (data.Deathmatch.MatchDuration, data.Deathmatch.ScoreLimit) = (45, limit),
            });
            game.WaitUntil(() => game.Get<ITimer>().IntegerTime == 3, seconds: 60);
            game.Inspect(limit is null ? "deathmatch-last-seconds" : "deathmatch-score-limit");
            // Three seconds remain, so ten carry it past the end.
            game.WaitSeconds(10);
            game.Inspect(limit is null ? "deathmatch-result" : "deathmatch-result-second");
        }
    }
}
