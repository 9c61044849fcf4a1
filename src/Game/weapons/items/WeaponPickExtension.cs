using Core.Extensions;
using Core.Inventory.Weapons;

namespace Core.Extensions;

public static class WeaponPickExtension
{
    private static readonly List<WeaponItem> _weaponItems = [];

    /// <summary>Picks one of any sequence of weapons, through a list that is reused, and so not from within another pick.</summary>
    public static WeaponItem RandomElem(this IEnumerable<WeaponItem> items)
    {
        _weaponItems.Clear();
        _weaponItems.AddRange(items);
        return _weaponItems.RandomElem();
    }
}
