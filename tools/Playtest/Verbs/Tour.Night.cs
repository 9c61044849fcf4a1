using Core.Characters.Bots;
using Core.Players;

namespace Playtest;

public static partial class Tour
{
    /// <summary>An enemy at the far end of the warehouse at night, some 28 m off, as the player sees it.</summary>
    private static void NightSight(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.DeathmatchNight, options);
        var contexts = game.Get<ICharacterContextDatabase>();
        var teams = game.Get<ILocalPlayerTeamProvider>();
        bool IsTheirs(PlayerId bot) => contexts.Get(bot).Character.Team == teams.GetEnemyTeam();
        game.WaitUntil(() => game.Get<IBotStorage>().All.Any(IsTheirs), seconds: 10);
        game.WaitSeconds(1);
        contexts.Get(game.Me.Player.Id).Place(new(-27, 0, -14), Quaternion.Identity);
        var enemy = game.Get<IBotStorage>().All.First(IsTheirs);
        contexts.Get(enemy).Place(new(-25.8f, 0, 13), Quaternion.Euler(0, 180, 0));
        game.Step();
        // Beside the crosshair, which would hide so small a figure.
        game.LookAt(new(-25, 1.5f, 13));
        game.Inspect("night-warehouse-enemy", seconds: 0.2f);
    }
}
