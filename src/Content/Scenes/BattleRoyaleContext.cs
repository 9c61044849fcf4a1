namespace Content;

public static class BattleRoyaleContext
{
    public static Installer[] Installers(GameData data) =>
    [
        new BattleRoyaleInstaller(),
        MatchScreens.Installer(),
        new BattleRoyaleTemplatesInstaller
        {
            DeathAreaDatabaseAssets = data.DeathAreas,
            StartingInventoryDatabaseAssets = data.StartItems[EGameMode.BattleRoyale],
        },
        new BattleRoyaleWindowsTemplatesInstaller
        {
            TopButtonsPanel = MatchScreens.TopButtons,
        },
    ];
}
