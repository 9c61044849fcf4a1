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

    public static void Settings(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        game.Tap(Key.Escape);
        game.Enter(game.Get<SettingsGeneralView>().Nickname, "Al");
        game.Inspect("settings");
        foreach (var page in new[] { "Language", "ViewFilter" })
        {
            game.Click($"Settings.{page}");
            game.Inspect($"settings-{page}");
            game.Tap(Key.Escape);
        }
    }
}
