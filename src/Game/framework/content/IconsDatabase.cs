/*
 * Merges several icon lists into one dictionary at construction, where an id that occurs twice
 * throws.
 */
namespace Core.Assets;

public sealed record Icon(string Id, Sprite Sprite);

/// <summary>Pictures by id. Ids are unique across all lists.</summary>
public sealed record IconsListAssets(params IReadOnlyList<Icon> Icons);

public interface IIconsDatabase : IAssetDatabase<Icon?>;

public sealed class IconsDatabase(List<IconsListAssets> lists) : IIconsDatabase
{
    private readonly Dictionary<string, Icon> _dictionary = lists.SelectMany(list => list.Icons).ToDictionary(icon => icon.Id);

    public Icon? Get(string id)
    {
        if (!_dictionary.TryGetValue(id, out var icon))
        {
            // A missing icon is logged and not thrown, and the caller gets null and must allow for
            // it.
            Log.Error($"Icon not found in IconsDatabase! Key: {id}");
        }

        return icon;
    }
}
