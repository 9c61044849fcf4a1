/*
 * Names eight teams and None, which is the default value.
 */
namespace Core.Players;

public enum EPlayerTeam
{
    None,
    Alpha,
    Bravo,
    Charlie,
    Delta,
    Echo,
    Foxtrot,
    Golf,
    Hotel,
}
