/*
 * Holds the ids by which code refers to particular passive abilities; they have to equal the ids
 * in the database rows, because PassiveAbilitiesController looks up its auras by them.
 */
namespace Core.Abilities;

public static class PassiveIds
{
    public static readonly AbilityId Agility = new("Passive.Agility");
    public static readonly AbilityId Assault = new("Passive.Assault");
    public static readonly AbilityId Consistency = new("Passive.Consistency");
    public static readonly AbilityId Durability = new("Passive.Durability");
    public static readonly AbilityId IronGrip = new("Passive.IronGrip");
    public static readonly AbilityId Rage = new("Passive.Rage");
    public static readonly AbilityId Recuperation = new("Passive.Recuperation");
    public static readonly AbilityId Specialization = new("Passive.Specialization");
    /// <summary>
    /// Has no entry among the controller's appliers, so it is not meant for InitPlayer.
    /// </summary>
    public static readonly AbilityId InvulnerabilityOnSpawn = new("Passive.InvulnerabilityOnSpawn");
}
