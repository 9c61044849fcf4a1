namespace Content;

public static class CampContext
{
    public static Installer[] Installers(GameData data) =>
    [
        new CampInstaller(),
        new CampWindowsTemplatesInstaller
        {
            TopPanel = CampTopPanel.Template,
            Reward = MessageScreens.Reward,
            PurchaseInProgress = MessageScreens.PurchaseInProgress,
            SkinProductButton = MessageScreens.SkinButton,
        },
    ];
}
