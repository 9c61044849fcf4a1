/*
 * Opens the Camp's windows as a player would and pictures them in their different states. The
 * battle menu, the settings and the shops each get a Camp session of their own, so nothing bought
 * or changed in one shows in another. Within a session the order matters: Escape has to close one
 * window before the next click can reach what lies under it.
 */
using Content.Maps;
using Core.Trade;
using Game.Camp;
using Game.Camp.Windows.Controllers;
using Game.Camp.Windows.Settings;
using Orvo.VazUdivuz;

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
        foreach (var mode in new[] { EGameMode.Deathmatch, EGameMode.Gunfight })
        {
            // The button is found by the mode's translation term, not by its displayed text.
            game.Click(GameModeNames.Term(mode));
            game.Inspect($"setup-{mode}");
            if (mode == EGameMode.Gunfight)
            {
                // The capture's hint tells the times of the rules.
                game.Click("ModeSettings.Victory.Capture");
                game.Inspect("setup-Gunfight-Capture");
            }

            // Returns to the battle menu, where the next mode's button is.
            game.Tap(Key.Escape);
        }
    }

    public static void Settings(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        // With no window open, Escape brings up the settings; inside the loop it closes a page and
        // returns to them.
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

    public static void Shops(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        // Enough to show a balance but too little for the skin bought below. The second item makes
        // DockerSkin owned, so that owned and unowned skins can both be pictured.
        game.Get<IInventory>().Add(new("Soft"), 1450);
        game.Get<IInventory>().Add(new("DockerSkin"), 1);
        game.ShootFrom("skins-stand", CampMap.Skins.Ring.Offset(0, 1.7f, -2).Position, CampMap.Skins.Board.Position, 60);
        game.WalkTo(CampMap.Skins);
        game.Inspect("skins-worn");
        game.Click("DockerSkin");
        game.Inspect("skins-owned");
        game.Click("KeeperSkin");
        game.Inspect("skins");
        // Has to be announced before the click, because the refused purchase logs this error.
        game.ExpectError("On bought state fail: ");
        game.Click("Shop.Buy");
        game.Inspect("skins-too-dear");
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.WalkTo(CampMap.Tank);
        game.Inspect("goal");
        // Opened through its presenter, without walking to it.
        game.Get<IWindowsController>().Window<NewSkinShopPresenter>().Open();
        game.Inspect("fitting-room", seconds: 1);
    }
}
