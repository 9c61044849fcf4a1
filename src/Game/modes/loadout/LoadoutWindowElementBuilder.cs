/*
 * Builds the tiles for both rows of the loadout window from the ability tables, and ends each row
 * with locked placeholders. Every call spawns fresh tiles through the factory, so a caller should
 * keep the list it gets.
 */
using Core.Abilities.Database;
using Core.Assets;

namespace Game.Common.Loadout;

public interface ILoadoutWindowElementBuilder
{
    List<LoadoutWindowElementPresenter> BuildActiveAbilities();

    List<LoadoutWindowElementPresenter> BuildPassiveAbilities();
}

public sealed class LoadoutWindowElementBuilder(
    ILoadoutWindowElementFactory factory, IAbilityItemsDatabase abilities, IPassiveAbilityItemsDatabase passives, IIconsDatabase icons)
    : ILoadoutWindowElementBuilder
{
    public const string IconPrefix = "LoadoutWindow.";

    private const int LockedActives = 3;
    private const int LockedPassives = 4;

    /// <summary>
    /// Disabled abilities stay in the row as dimmed tiles; the order is that of the table.
    /// </summary>
    public List<LoadoutWindowElementPresenter> BuildActiveAbilities() =>
    [
        .. abilities.Values.Select(row => Element(row.AbilityId, IconPrefix + row.AbilityId.Value, row.IsEnabled)),
        .. Locked(LockedActives),
    ];

    /// <summary>
    /// A passive ability has a list of levels, and its first entry stands for it here, so an empty
    /// list would throw. Hidden ones are left out, and the icon name is the bare id, without the
    /// prefix that active abilities use.
    /// </summary>
    public List<LoadoutWindowElementPresenter> BuildPassiveAbilities() =>
    [
        .. passives.Values
            .Select(levels => levels[0])
            .Where(row => !row.IsHidden)
            .Select(row => Element(row.AbilityId, row.AbilityId.Value, row.IsEnabled)),
        .. Locked(LockedPassives),
    ];

    private IEnumerable<LoadoutWindowElementPresenter> Locked(int count) =>
        Enumerable.Range(0, count).Select(_ => Element(AbilityId.Locked, IconPrefix + AbilityId.Locked.Value, isEnabled: false));

    private LoadoutWindowElementPresenter Element(AbilityId id, string icon, bool isEnabled)
    {
        var element = factory.Create();
        // An icon that is not found leaves the tile with a null sprite instead of stopping the
        // build.
        element.SetData(id, icons.Get(icon)?.Sprite, isEnabled);
        element.SetSelection(false);
        return element;
    }
}
