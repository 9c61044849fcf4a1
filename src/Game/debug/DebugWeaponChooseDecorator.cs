/*
 * Wraps another weapon strategy. Outside a debug build ChooseWeapon goes straight to it; in a
 * debug build the call only remembers the mode and registers a window. "Start Match!" then either
 * puts the weapons picked by hand and their ammunition into the starting package, or passes the
 * remembered mode to the wrapped strategy. The window draws nothing once IsWeaponSelected is true.
 */
using Core.Inventory;
using Core.Inventory.Weapons;
using Game.Common.Gameplay;
using Orvo.Helpers;

namespace Game.Common.Debugging;

/// <summary>In a debug build, holds a team match back until the developer has chosen its weapons, size and length.</summary>
public sealed class DebugWeaponChooseDecorator(
    IChooseWeaponStrategy strategy,
    IChangeableStartingInventoryPackageProvider package,
    ICommonSettingsProvider settings,
    IWeaponItemsDatabase weapons) : IChooseWeaponStrategy
{
    private const float Width = 110;
    private const string ByGameMode = "-by game mode-";

    private static readonly string[] AmmoKinds = ["Light", "Heavy", "Fraction", "Energy", "Rocket"];

    private readonly WeaponItem[] _weapons = [.. weapons.GetItems()];
    /// <summary>
    /// The latest pick, with the one before it in _secondWeapon; null means that the game mode
    /// decides.
    /// </summary>
    private ItemId? _firstWeapon;
    private ItemId? _secondWeapon;
    private int _ammo = 200;
    private EWeaponPickMode _mode;
    private bool _weaponSelected;

    /// <summary>
    /// The flag covers a choice by hand, of which the wrapped strategy is not told.
    /// </summary>
    public bool IsWeaponSelected => strategy.IsWeaponSelected || _weaponSelected;

    public void ChooseWeapon(EWeaponPickMode mode)
    {
        _mode = mode;
        if (Host.Current.Options.IsDebugBuild)
        {
            SceneGizmo.CreateGuiDrawer(OnGui);
        }
        else
        {
            strategy.ChooseWeapon(mode);
        }
    }

    /// <summary>
    /// "Weapon.Rifle" becomes "Rifle", and null an empty text.
    /// </summary>
    private static string ShortName(ItemId? id) => id?.Value.Replace("Weapon.", "") ?? "";

    /// <summary>
    /// Returns the text of the field, or null for a row that can't be edited, which the callers'
    /// TryParse then rejects.
    /// </summary>
    private static string? DrawRow(string title, string text, bool isEditable = true)
    {
        using var row = Gui.Row();
        Gui.Label(title, 50);
        if (isEditable)
        {
            return Gui.Field(text, 80);
        }

        Gui.Value(text, 80);
        return null;
    }

    private void OnGui()
    {
        if (IsWeaponSelected)
        {
            return;
        }

        Gui.FreeCursor();
        using (Gui.Area(100, 50))
        {
            DrawWeapons(melee: false);
        }

        using (Gui.Area(230, 50))
        {
            DrawWeapons(melee: true);
            DrawChoice();
        }

        using (Gui.Area(390, 50))
        {
            DrawSettings();
        }
    }

    private void DrawWeapons(bool melee)
    {
        foreach (var weapon in _weapons)
        {
            // Reads as (Type == Melee) == melee, so true lists melee weapons and false the others.
            // A press moves the earlier pick to second place: A, B, C leaves C first and B second,
            // and pressing A twice fills both places with it.
            if (weapon.Type == EWeaponType.Melee == melee && Gui.Button(ShortName(weapon.ParentId), Width))
            {
                (_firstWeapon, _secondWeapon) = (weapon.ParentId, _firstWeapon);
            }
        }
    }

    private void DrawChoice()
    {
        var isByHand = _firstWeapon is not null;
        Gui.Space(20);
        Gui.Value(isByHand ? ShortName(_firstWeapon) : ByGameMode, Width);
        Gui.Value(isByHand ? ShortName(_secondWeapon) : ByGameMode, Width);
        // A read-only row gives null and "20x" does not parse; in both cases _ammo keeps its
        // value.
        _ammo = int.TryParse(DrawRow("Ammo:", isByHand ? $"{_ammo}" : ByGameMode, isByHand), out var ammo) ? ammo : _ammo;
        Gui.Space(20);
        if (!Gui.Button("Start Match!", Width, Color.Green))
        {
            return;
        }

        if (isByHand)
        {
            GiveSelectedWeaponsAndAmmo();
        }
        else
        {
            // The window stays until the wrapped strategy itself reports a selection.
            strategy.ChooseWeapon(_mode);
        }
    }

    private void DrawSettings()
    {
        // Written back at each draw, so a number takes effect as it is typed; text that doesn't
        // parse leaves the setting alone.
        if (int.TryParse(DrawRow("Team Size:", $"{settings.TeamSize}"), out var size))
        {
            settings.TeamSize = size;
        }

        // TryParse also accepts NaN, which IsFinite keeps out of the match length.
        if (float.TryParse(DrawRow("Timer:", $"{settings.MatchDuration}"), out var seconds) && float.IsFinite(seconds))
        {
            settings.MatchDuration = seconds;
        }

        DrawRow("GameMode:", $"{settings.CurrentGameMode}", isEditable: false);
        DrawRow("Pickup:", $"{settings.WeaponPickMode}", isEditable: false);
    }

    private void GiveSelectedWeaponsAndAmmo()
    {
        // With 200 this gives five stacks of 200, one for each kind; with zero or less it gives
        // none.
        var ammo = AmmoKinds.Where(_ => _ammo > 0).Select(kind => new InventoryItem(new($"Ammunition.{kind}"), _ammo));
        // OfType drops a null second pick, so a single pick gives a single weapon.
        var chosen = new[] { _firstWeapon, _secondWeapon }.OfType<ItemId>().Select(id => new InventoryItem(id, 1));
        package.Set([.. ammo, .. chosen]);
        // Set after the package is filled, so that whoever sees the selection finds the inventory
        // ready.
        _weaponSelected = true;
    }
}
