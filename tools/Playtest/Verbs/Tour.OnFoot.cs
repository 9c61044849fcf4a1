/*
 * Plays one unbroken stretch in the Camp, where each picture depends on the keys before it: V
 * changes the view for the rest of the leg, and W is still held when Space makes the runner jump.
 */
namespace Playtest;

public static partial class Tour
{
    private static void OnFoot(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        game.WaitSeconds(1);
        game.Shoot("on-foot-first-person");

        game.Tap(Key.V);
        game.WaitSeconds(1);
        game.Shoot("on-foot-third-person");

        game.Hold(Key.W);
        game.WaitSeconds(0.6f);
        game.Shoot("on-foot-running");

        game.Tap(Key.Space);
        game.WaitSeconds(0.2f);
        game.Shoot("on-foot-jumping");
    }
}
