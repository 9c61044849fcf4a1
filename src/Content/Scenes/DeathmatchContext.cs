/*
 * Lists the deathmatch installers; the results window is built for the team size in the game data,
 * and the top buttons are the same template as in the gunfight, so a change there reaches both.
 */
using Content.Screens;
using Game.Common.Installers;

namespace Content;

public static class DeathmatchContext
{
    public static Installer[] Installers(GameData data) =>
    [
        new DeathmatchInstaller(),
        MatchScreens.Installer(),
        new DeathmatchTemplatesInstaller { RewardSettings = data.TeamRewards },
        new DeathmatchWindowsTemplatesInstaller
        {
            ResultsWindow = DeathmatchResultsScreen.Template(data.Deathmatch.PlayersTeamSettings.TeamSize),
            GameInfoPanel = DeathmatchHud.Plain,
            InfoWithLimits = DeathmatchHud.WithLimits,
            TopButtonsPanel = FiringRangeTopPanel.Gunfight,
        },
    ];
}
