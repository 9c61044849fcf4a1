namespace Core.Players;

public sealed class PlayersTeamSettings
{
    public int TeamSize { get; set; }

    /// <summary>Every team of the match, in the order in which their members are created.</summary>
    public EPlayerTeam[] Teams { get; set; } = [];

    public EPlayerTeam TeamLocalPlayer { get; set; }
}
