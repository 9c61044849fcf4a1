namespace Content;

public static class CampContext
{
    public static Installer[] Installers(GameData data) =>
    [
        new SkinsDatabaseInstaller { Assets = data.Skins },
        new ShopBundleDatabaseInstaller { Assets = data.Bundles },
        new TradeInstaller(),
        new CampInstaller(),
        new CampTemplatesInstaller { StartingInventoryDatabaseAssets = data.StartItems[EGameMode.Camp] },
        new CampWindowsTemplatesInstaller
        {
            TopPanel = CampTopPanel.Template,
            Reward = MessageScreens.Reward,
            PurchaseInProgress = MessageScreens.PurchaseInProgress,
            SkinProductButton = MessageScreens.SkinButton,
        },
    ];
}
