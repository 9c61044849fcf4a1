/*
 * Decides whether a character is alive and whether two are friends. The overloads on the database
 * look their ids up and then ask the Character versions, so an id without a record throws.
 */
using Core.Players;
using Core.PlayersDamage;

namespace Core.PlayersCharacter;

public static class CharacterExtensions
{
    /// <summary>
    /// Any status other than Dead counts as alive.
    /// </summary>
    public static bool IsAlive(this Character character) => character.CurrentModel.Status != ECharacterStatus.Dead;

    public static bool IsAlive(this ICharacterDatabase database, PlayerId id) => database.Get(id).IsAlive();

    /// <summary>Without a team a character is nobody's friend, not even its own.</summary>
    public static bool IsFriend(this Character current, Character other) => other.Team != EPlayerTeam.None && other.Team == current.Team;

    public static bool IsFriend(this ICharacterDatabase database, PlayerId currentId, PlayerId otherId) =>
        database.Get(currentId).IsFriend(database.Get(otherId));
}
