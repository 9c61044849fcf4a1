using Core.Characters.Bots;
using Core.Players;
using Game.Gunfight;

namespace Playtest;

public static partial class Tour
{
    /// <summary>A bomb, a fallen rival, the blasts, the flag and the result, with bots that stand still for the pictures.</summary>
    private static void Gunfight(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.GunfightDay, options with
        {
            // The flag is held only as long as the picture of the result needs.
            Adjust = data => (data.Gunfight.MatchDuration, data.Gunfight.CaptureTheFlagDuration) = (6, 5),
        });
        game.WaitUntil(() => game.Get<ITimer>().IsEnabled);
        foreach (var bot in game.Get<IPlayersDatabase>().Values.Where(player => player.Type == EPlayerType.Bot))
        {
            game.Get<IBotMediator>().SetEnableAI(bot.Id, false);
        }

        game.Get<ICharacterDatabase>().Values.Last().CurrentModel.Health = 0;
        game.Me.Place(new(2.5f, 0, -5.5f), Quaternion.Identity);
        game.LookAt(Vector3.Up);
        game.Inspect("gunfight-fight", seconds: 1);
        game.ShootFrom("gunfight-bomb", new(1.2f, 1.3f, -1.6f), new(0, 0.4f, 0));

        var flag = game.Get<IGunfightFlagController>();
        game.WaitUntil(flag.IsFlagVisible);
        game.Inspect("gunfight-blast");

        game.Me.Place(flag.GetFlagPosition() + new Vector3(flag.GetFlagPosition().X > 0 ? -6 : 6, 0, 0.5f), Quaternion.Identity);
        game.LookAt(flag.GetFlagPosition() + 2 * Vector3.Up);
        game.Inspect("gunfight-flag", seconds: 3.5f);

        game.WalkStraightTo(flag.GetFlagPosition());
        game.WaitUntil(() => game.ShowsText("Gunfight.Results.WinFlag"));
        game.Inspect("gunfight-result", seconds: 6);
    }
}
