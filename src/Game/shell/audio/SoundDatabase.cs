/*
 * Maps each sound id to a list of clips and draws one of them when asked. The constructor fills it
 * from the asset, then adds the shots and the reloading sound of each weapon under ids made by the
 * id provider. Callers check Has before Get, which throws on an unknown id.
 */
using Core.Database;
using Core.Inventory.Weapons;
using Game.Common.Audio;

namespace Engine.Extensions.Audio;

/// <summary>An id may hold several entries; <c>Get</c> draws one of them at random.</summary>
public interface ISoundDatabase : IDatabase<SoundId, AudioClipEntry>;

public sealed class SoundDatabase : ISoundDatabase
{
    private readonly Dictionary<SoundId, List<AudioClipEntry>> _sounds = [];

    public SoundDatabase(SoundDatabaseAsset asset, IWeaponInfoDatabase weapons, ISoundIdProvider soundIds)
    {
        foreach (var entry in asset.SoundEntries)
        {
            Add(entry.SoundId, entry.AudioClip);
        }

        foreach (var weapon in weapons.GetItems())
        {
            foreach (var shot in weapon.Sounds.Shoots)
            {
                // The shots of a weapon share one id, so a weapon with three clips varies between
                // them.
                Add(soundIds.PlayerShotId(weapon.ItemId), shot);
            }

            if (weapon.Sounds.Reloading is { } reloading)
            {
                Add(soundIds.WeaponReloadingId(weapon.ItemId), reloading);
            }
        }
    }

    /// <summary>
    /// An id with three entries appears three times here, once with each.
    /// </summary>
    public IEnumerable<KeyValuePair<SoundId, AudioClipEntry>> All =>
        _sounds.SelectMany(sound => sound.Value, (sound, entry) => KeyValuePair.Create(sound.Key, entry));

    public IEnumerable<AudioClipEntry> Values => _sounds.Values.SelectMany(entries => entries);

    public void Add(SoundId id, AudioClipEntry entry)
    {
        // TryAdd leaves an existing list alone, so a second entry joins the first instead of
        // replacing it.
        _sounds.TryAdd(id, []);
        _sounds[id].Add(entry);
    }

    public void Remove(SoundId id) => _sounds.Remove(id);

    public AudioClipEntry Get(SoundId id)
    {
        // Add fills a list as soon as it makes it, so a list found here has at least one entry to
        // draw.
        var entries = _sounds[id];
        return entries[Rng.Show.Range(0, entries.Count)];
    }

    public bool Has(SoundId id) => _sounds.ContainsKey(id);
}
