using Core.Characters.Bots;

namespace Playtest;

public static partial class Tour
{
    /// <summary>The Firing Range's targets come alive: a strip of the nearest one fighting.</summary>
    private static void Bots(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.FiringRange, options);
        game.WalkStraightTo(new(0, 0, 4), within: 0.5f);
        game.Click("FiringRange.LiveTargets");
        for (var i = 1; i <= 3; i++)
        {
            game.WaitSeconds(1);
            game.AimAt(game.Get<IBotStorage>().All.First());
            game.Shoot($"bots-{i}");
        }
    }
}
