/*
 * Keeps the lists of weapons that bots prefer, keyed by the row's Id. A model names its list in
 * AiProperties.PreferredWeaponsList, and AiEntityFactory copies the result into the bot, so an
 * unknown name must yield an empty list rather than null.
 */
using Core.Assets;
using Core.Database;

namespace Core.Ai.PreferredWeapons;

public sealed record AiPreferredWeaponsData(string Id, ItemId[] PreferredWeapons);

public sealed record AiPreferredWeaponsDatabaseAssets(AiPreferredWeaponsData[] Weapons);

public interface IAiPreferredWeaponsDatabase : IAssetDatabase<AiPreferredWeaponsData>;

public sealed class AiPreferredWeaponsDatabase(AiPreferredWeaponsDatabaseAssets assets)
    : ADatabase<string, AiPreferredWeaponsData>(assets.Weapons, row => row.Id), IAiPreferredWeaponsDatabase
{
    /// <summary>A miss is logged, and leaves the bot without a preference.</summary>
    public override AiPreferredWeaponsData Get(string key) => base.Get(key) ?? new(key, []);
}
