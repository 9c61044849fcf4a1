/*
 * Lists the gunfight installers; rewards come from the same team data as in the deathmatch, and
 * the info panel is built for the local player's team as set in the game data.
 */
using Content.Maps;
using Content.Screens;
using Game.Common.Installers;

namespace Content;

public static class GunfightContext
{
    public static Installer[] Installers(GameData data) =>
    [
        new GunfightInstaller(),
        MatchScreens.Installer(),
        new GunfightTemplatesInstaller { RewardSettings = data.TeamRewards, GunfightFlagView = GunfightProps.Flag },
        new GunfightWindowsTemplatesInstaller
        {
            BattleResultsWindow = GunfightScreens.Results,
            GameInfoPanelView = GunfightScreens.Info(data.Gunfight.PlayersTeamSettings.TeamLocalPlayer),
            TopButtonsPanel = FiringRangeTopPanel.Gunfight,
        },
    ];
}
