namespace Playtest;

// The windows of the Camp, reached on foot.
public static partial class Tour
{
    public static void Menus(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        game.Inspect("camp-arrival");
        game.WalkTo(CampMap.Battle);
        game.Inspect("battle-menu");
        foreach (var mode in new[] { "Deathmatch", "Gunfight" })
        {
            game.Click(mode);
            game.Inspect($"setup-{mode}");
            game.Tap(Key.Escape);
        }
    }
}
