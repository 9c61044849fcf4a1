/*
 * Follows one battle royale from the fly-by to the doubled result in a single game, so its steps
 * cannot change places. It waits for the local player to have an id before the glide, and for the
 * character to be on the ground before the landing.
 */
using Core.Characters;
using Core.Players;

namespace Playtest;

public static partial class Tour
{
    private static void Royale(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.BattleRoyale, options);
        game.Inspect("royale-fly-by", seconds: 0.8f);
        game.Inspect("royale-airplane", seconds: 14);
        game.WaitUntil(() => !game.Get<ILocalPlayerProvider>().Id.IsNull(), seconds: 30);
        game.Inspect("royale-glide", seconds: 4);
        game.WaitUntil(() => game.Me.CurrentState == ECharacterState.OnGround, seconds: 60);
        game.Inspect("royale-landed", seconds: 3);
        // Cuts the timer down to 1, so that the result comes up without the match being played
        // out.
        game.Get<ITimer>().SetTime(1);
        game.Inspect("royale-result", seconds: 3);
        game.Click("BattleRoyale.Results.Double");
        game.WaitSeconds(5);
        game.Tap(Key.Escape);
        game.Inspect("royale-doubled", seconds: 1);
    }
}
