/*
 * Finds a team's sprites among the rows of an asset, keyed by team. Get may return null, so
 * callers check first, as the death marker does before it changes its images.
 */
using Core.Database;
using Core.Players;

namespace Game.Common.Ui.TeamUiStyles;

/// <summary>The sprites of one team's plates and death markers.</summary>
public sealed record TeamUiStyle(
    EPlayerTeam Team, Sprite Border, Sprite HealthBar, Sprite Icon, Sprite DeathIcon, Sprite DeathFlicker, Sprite DeathPointer);

public sealed record TeamUiStyleDatabaseAsset(params TeamUiStyle[] List);

public interface ITeamUiStyleDatabase
{
    TeamUiStyle? Get(EPlayerTeam team);
}

public sealed class TeamUiStyleDatabase(TeamUiStyleDatabaseAsset asset)
    : ADatabase<EPlayerTeam, TeamUiStyle>(asset.List, style => style.Team), ITeamUiStyleDatabase;
