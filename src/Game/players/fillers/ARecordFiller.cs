/*
 * Gives each new participant its records and takes them away on removal. The base class adds and
 * removes under the player's id, and a subclass only says how its record is made. The character
 * context is put together from records stored earlier, so its filler has to run after those that
 * store Character, BodyView, Body and CharacterControls.
 */
using Core.Characters;
using Core.Characters.Weapons;
using Core.Database;
using Core.PlayersCharacter;
using Core.PlayersDamage;

namespace Core.Players;

/// <summary>A filler that keeps one record for each participant in one store.</summary>
public abstract class ARecordFiller<T>(IPlayerIdDatabase<T> store) : IPlayerFiller
{
    public void OnAdded(PlayerAddedSignal signal) => store.Add(signal.Player.Id, Create(signal.Player));

    public void OnRemoved(PlayerRemovedSignal signal) => store.Remove(signal.Player.Id);

    /// <summary>
    /// Runs before the record is stored, since its result is the argument of Add; an implementation
    /// cannot look up its own record.
    /// </summary>
    protected abstract T Create(Player player);
}

public sealed class PlayerCharacterFiller(ICharacterDatabase store) : ARecordFiller<Character>(store)
{
    /// <summary>
    /// The base and current models hold their defaults until the player is enabled, when
    /// PlayerCharacterEnabler copies a stored model into them.
    /// </summary>
    protected override Character Create(Player player) => new(new CharacterModel(), new BuffedCharacter(), new CharacterModel());
}

public sealed class PlayerBodyFiller(IBodyDatabase store) : ARecordFiller<Body>(store)
{
    protected override Body Create(Player player) => new();
}

public sealed class PlayerWeaponEntityFiller(IWeaponEntityDatabase store) : ARecordFiller<WeaponEntity>(store)
{
    protected override WeaponEntity Create(Player player) => new();
}

public sealed class PlayerCharacterControlsFiller(ICharacterControlsDatabase store) : ARecordFiller<CharacterControls>(store)
{
    protected override CharacterControls Create(Player player) => new();
}

public sealed class PlayerCharacterContextFiller(ICharacterContextDatabase store, PlayersContext records)
    : ARecordFiller<CharacterContext>(store)
{
    protected override CharacterContext Create(Player player) => new()
    {
        Player = player,
        Character = records.Get<Character>(player.Id),
        BodyView = records.Get<BodyView>(player.Id),
        Body = records.Get<Body>(player.Id),
        Controls = records.Get<CharacterControls>(player.Id),
    };
}
