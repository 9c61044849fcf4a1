/*
 * Lists what the camp adds to the services shared by all modes: skins, bundles, trade, settings,
 * and the templates for its stands and windows. Databases and starting items come from the game
 * data, while the templates come from the screen and stand classes. ContextScenes calls Installers
 * when it builds the camp's scene.
 */
using Content.Screens;
using Core.TradeImplementation;
using Game.Camp.Windows.Settings;
using Game.Common.Installers;

namespace Content;

public static class CampContext
{
    /// <summary>
    /// Starting items are looked up by mode, so the data must hold an entry for EGameMode.Camp.
    /// Unlike the other modes, the camp takes no MatchScreens installer.
    /// </summary>
    public static Installer[] Installers(GameData data) =>
    [
        new SkinsDatabaseInstaller { Assets = data.Skins },
        new ShopBundleDatabaseInstaller { Assets = data.Bundles },
        new TradeInstaller(),
        new CampInstaller(),
        new SettingsWindowsInstaller(),
        SettingsScreens.Installer(),
        new CampTemplatesInstaller
        {
            StartingInventoryDatabaseAssets = data.StartItems[EGameMode.Camp],
            CampSettings = CampStands.Settings,
            SceneTriggers = CampStands.Triggers,
            UnlockStand = CampStands.UnlockStand,
        },
        new CampWindowsTemplatesInstaller
        {
            TopPanel = CampTopPanel.Template,
            GameModeWindow = BattleMenu.Window,
            DeathmatchSettings = ModeSettingsScreens.Deathmatch,
            GunfightSettings = ModeSettingsScreens.Gunfight,
            ShopWindow = CampStands.ShopWindow,
            GoalWindow = ShopScreens.Goal,
            NewSkinShop = ShopScreens.FittingRoom,
            SkinsPanel = ShopScreens.SkinsPanel,
            SkinsStand = ShopScreens.SkinsStand,
            Reward = MessageScreens.Reward,
            PurchaseInProgress = MessageScreens.PurchaseInProgress,
            SkinProductButton = MessageScreens.SkinButton,
        },
    ];
}
