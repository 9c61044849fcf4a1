/*
 * Pictures a rewarded advertisement and then the promotion film over the Camp, tapping Escape
 * between the two; the callbacks are empty because the leg uses neither outcome.
 */
using Engine.PluginWrappers.Advertisings;
using Engine.PluginWrappers.ShowVideo;

namespace Playtest;

public static partial class Tour
{
    private static void Promotion(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        game.Get<IAds>().ShowRewarded(_ => { });
        game.WaitSeconds(2);
        game.Inspect("advertisement");
        game.Tap(Key.Escape);
        game.Get<IShowVideo>().Show(_ => { });
        game.WaitSeconds(5);
        game.Inspect("promotion-film");
    }
}
