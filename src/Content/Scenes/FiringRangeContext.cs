/*
 * Lists the firing range's installers, taking starting items from the game data by mode and
 * supplying only the top buttons as a window of its own.
 */
using Content.Screens;
using Game.Common.Installers;

namespace Content;

public static class FiringRangeContext
{
    public static Installer[] Installers(GameData data) =>
    [
        new FiringRangeInstaller(),
        MatchScreens.Installer(),
        new FiringRangeTemplatesInstaller { StartingInventoryDatabaseAssets = data.StartItems[EGameMode.FiringRange] },
        new FiringRangeWindowsTemplatesInstaller
        {
            TopButtonsPanel = FiringRangeTopPanel.Template,
        },
    ];
}
