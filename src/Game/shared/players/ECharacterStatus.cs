/*
 * Distinguishes three states of a character; the default value is Dead.
 */
namespace Core.PlayersDamage;

public enum ECharacterStatus
{
    Dead,
    Alive,
    Expire,
}
