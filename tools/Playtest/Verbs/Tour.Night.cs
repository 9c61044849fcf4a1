using Core.Characters.Bots;
using Core.Players;

namespace Playtest;

public static partial class Tour
{
    /// <summary>
    /// An enemy at the far end of the warehouse at night, some 28 m off, and one 30 m across the night court, as the player sees them.
    /// </summary>
    private static void NightSight(ScenarioOptions options)
    {
        InTheWarehouse(options);
        AcrossTheCourt(options);
    }

    private static void AcrossTheCourt(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.GunfightNight, options);
        var contexts = game.Get<ICharacterContextDatabase>();
        var enemy = AnEnemyOnceInPlay(game);
        foreach (var bot in game.Get<IBotStorage>().All)
        {
            game.Get<IBotMediator>().SetEnableAI(bot, false);
        }

        // The first line of 30 m across the court open from the eye to the enemy's head, waist and feet.
        var sight = LayerMask.Of(Layer.Default, Layer.Obstacle);
        var (from, to) = (
            from x in new[] { 0f, -3, 3, -6, 6, -9, 9, -12, 12 }
            from z in new[] { -15f, -13, -11, -9 }
            from turn in new[] { 0f, 10, -10, 20, -20, 30, -30, 45, -45 }
            let start = new Vector3(x, 0, z)
            let end = start + Quaternion.Euler(0, turn, 0) * new Vector3(0, 0, 30)
            where new[] { 1.6f, 1, 0.3f }.All(height =>
                !Physics.Linecast(start + Vector3.Up * 1.6f, end + Vector3.Up * height, out _, sight))
            select (start, end)).First();
        contexts.Get(game.Me.Player.Id).Place(from, Quaternion.Identity);
        contexts.Get(enemy).Place(to, Quaternion.Look(from - to));
        game.Step();
        game.LookAt(to + new Vector3(0.8f, 1.5f, 0));
        game.Inspect("night-court-enemy", seconds: 0.2f);
    }

    private static void InTheWarehouse(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.DeathmatchNight, options);
        var contexts = game.Get<ICharacterContextDatabase>();
        var enemy = AnEnemyOnceInPlay(game);
        contexts.Get(game.Me.Player.Id).Place(new(-27, 0, -14), Quaternion.Identity);
        contexts.Get(enemy).Place(new(-25.8f, 0, 13), Quaternion.Euler(0, 180, 0));
        game.Step();
        // Beside the crosshair, which would hide so small a figure.
        game.LookAt(new(-25, 1.5f, 13));
        game.Inspect("night-warehouse-enemy", seconds: 0.2f);
    }

    /// <summary>Waits until the other side's bots are in play and have stood a second, and returns one of them.</summary>
    private static PlayerId AnEnemyOnceInPlay(Scenario game)
    {
        var contexts = game.Get<ICharacterContextDatabase>();
        var teams = game.Get<ILocalPlayerTeamProvider>();
        bool IsTheirs(PlayerId bot) => contexts.Get(bot).Character.Team == teams.GetEnemyTeam();
        game.WaitUntil(() => game.Get<IBotStorage>().All.Any(IsTheirs), seconds: 10);
        game.WaitSeconds(1);
        return game.Get<IBotStorage>().All.First(IsTheirs);
    }
}
