namespace Core.PlayersCharacter;

/// <summary>The record of a character's skills; no skill has a value to keep.</summary>
public sealed class SkillModel;
