using Core.Players;
using Core.PlayersDamage;

namespace Core.PlayersCharacter;

/// <summary>A participant's stats, with the damage, auras and buffs that act on them.</summary>
public sealed class Character(CharacterModel model, BuffedCharacter buffedCharacter, CharacterModel currentModel)
{
    /// <summary>The participant's own stats, before buffs.</summary>
    public CharacterModel BaseModel { get; } = model;

    public BuffedCharacter BuffedCharacter { get; } = buffedCharacter;

    /// <summary>
    /// The stats in effect. Every change of the buffs rebuilds the buffable ones from <see cref="BaseModel"/>,
    /// so a value meant to last must be written there too.
    /// </summary>
    public CharacterModel CurrentModel { get; } = currentModel;

    /// <summary>Damage that is queued and not yet applied.</summary>
    public List<DamageEntry> DamageReceived { get; } = [];

    /// <summary>Damage that reached health, oldest first.</summary>
    public List<DamageEntry> DamageApplied { get; } = [];

    public AurasList Auras { get; } = new();
    public BuffsList Buffs { get; } = new();
    public EPlayerTeam Team { get; set; }

    public void AddBuff(IBuff buff) => Buffs.Added.Add(buff);

    public void RemoveBuff(IBuff buff) => Buffs.Removed.Add(buff);

    /// <summary>Whether such an aura is active; pending ones do not count.</summary>
    public bool HasAura<T>() where T : IAura => Auras.List.Exists(static aura => aura is T);
}
