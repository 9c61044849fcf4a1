/*
 * Gives each kind of participant record a store and an interface of its own, so that a class can
 * ask for just the records it needs. The behaviour comes from APlayerIdDatabase: a duplicate or
 * missing id throws, and additions and removals are mirrored into the PlayersContext. A
 * participant's records are added to each store separately, so having one kind does not imply
 * having another.
 */
using Core.Characters;
using Core.Characters.Arms;
using Core.Characters.Weapons;
using Core.Database;
using Core.PlayersCharacter;

namespace Core.Players;

public interface IBodyDatabase : IPlayerIdDatabase<Body>;

public sealed class BodyDatabase(PlayersContext context) : APlayerIdDatabase<Body>(context), IBodyDatabase;

public interface IBodyViewDatabase : IPlayerIdDatabase<BodyView>;

/// <summary>
/// BodyView is not disposable, so Remove only drops the record; the scene objects it refers to are
/// not despawned by that.
/// </summary>
public sealed class BodyViewDatabase(PlayersContext context) : APlayerIdDatabase<BodyView>(context), IBodyViewDatabase;

public interface ICharacterDatabase : IPlayerIdDatabase<Character>;

public sealed class CharacterDatabase(PlayersContext context) : APlayerIdDatabase<Character>(context), ICharacterDatabase;

public interface ICharacterControlsDatabase : IPlayerIdDatabase<CharacterControls>;

public sealed class CharacterControlsDatabase(PlayersContext context)
    : APlayerIdDatabase<CharacterControls>(context), ICharacterControlsDatabase;

public interface ICharacterContextDatabase : IPlayerIdDatabase<CharacterContext>;

public sealed class CharacterContextDatabase(PlayersContext context)
    : APlayerIdDatabase<CharacterContext>(context), ICharacterContextDatabase;

public interface IArmsContextDatabase : IPlayerIdDatabase<ArmsContext>;

public sealed class ArmsContextDatabase(PlayersContext context) : APlayerIdDatabase<ArmsContext>(context), IArmsContextDatabase;

public interface IWeaponEntityDatabase : IPlayerIdDatabase<WeaponEntity>;

public sealed class WeaponEntityDatabase(PlayersContext context) : APlayerIdDatabase<WeaponEntity>(context), IWeaponEntityDatabase;

/// <summary>
/// Narrower than the other interfaces: it offers no walking, no Has and no Remove. The inherited
/// public methods implement it.
/// </summary>
public interface IProfileDatabase
{
    Profile Get(PlayerId id);

    void Add(PlayerId id, Profile target);
}

public sealed class ProfileDatabase(PlayersContext context) : APlayerIdDatabase<Profile>(context), IProfileDatabase;

public interface IAnimatorViewsCollectionDatabase
{
    IAnimatorViewsCollection Get(PlayerId id);

    void Add(PlayerId id, IAnimatorViewsCollection target);
}

/// <summary>
/// The record type is itself an interface, so the context is asked to remove an
/// IAnimatorViewsCollection, not the concrete class.
/// </summary>
public sealed class AnimatorViewsCollectionDatabase(PlayersContext context)
    : APlayerIdDatabase<IAnimatorViewsCollection>(context), IAnimatorViewsCollectionDatabase;

public interface IPlayerInventoryDatabase
{
    PlayerInventory Get(PlayerId id);

    void Add(PlayerId id, PlayerInventory target);

    /// <summary>
    /// Also disposes the inventory if it is disposable, and throws if the id has none.
    /// </summary>
    void Remove(PlayerId id);
}

public sealed class PlayerInventoriesDatabase(PlayersContext context)
    : APlayerIdDatabase<PlayerInventory>(context), IPlayerInventoryDatabase;
