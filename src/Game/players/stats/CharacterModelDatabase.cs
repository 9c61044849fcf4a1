/*
 * Provides the stats that participants start from, taken from an array of models that the
 * installer binds for injection.
 */
using Core.PlayersDamage;

namespace Core.Characters;

public sealed record CharacterModelDatabaseAssets(CharacterModel[] Characters);

public interface ICharacterModelDatabase
{
    /// <summary>The stats that every participant starts from.</summary>
    CharacterModel First();
}

public sealed class CharacterModelDatabase(CharacterModelDatabaseAssets assets) : ICharacterModelDatabase
{
    /// <summary>
    /// Returns the array's own instance, so writing to it changes what later callers get. An empty
    /// array throws.
    /// </summary>
    public CharacterModel First() => assets.Characters[0];
}

public sealed class CharacterModelDatabaseInstaller : Installer
{
    public required CharacterModelDatabaseAssets CharacterModelDatabaseAssets { get; init; }

    protected override void InstallBindings() => BindInstance(CharacterModelDatabaseAssets);
}
