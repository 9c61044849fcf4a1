using Core.Inventory.Weapons;
using Orvo.DataService;

namespace Core.Characters.Weapons;

/// <summary>The fire mode that the player last chose for each kind of weapon, kept on the device.</summary>
public interface IFireModeSettings
{
    EWeaponFireMode Get(WeaponInstance weapon);
    void Set(WeaponInstance weapon);
}

public sealed class FireModeSettings(IDataService data) : IFireModeSettings
{
    /// <summary>Where the choices are kept on the device.</summary>
    public const string Key = "FireModeSettings.Data";

    private readonly SerializableDictionary<ItemId, EWeaponFireMode> _modes =
        data.GetReadableObject<SerializableDictionary<ItemId, EWeaponFireMode>>(Key) ?? [];

    /// <summary>
    /// The player's last choice for the kind, or the mode that the kind starts on: never the mode that the weapon was left on, since a
    /// gun picked up from a bot's drop was left on the bot's Spray.
    /// </summary>
    public EWeaponFireMode Get(WeaponInstance weapon) =>
        _modes.GetValueOrDefault(KindOf(weapon), weapon.IsSwitched ? weapon.FireMode : weapon.DefaultFireMode);

    /// <summary>
    /// Keeps the weapon's mode as its kind's, and writes it to the device if that changes what <see cref="Get"/> gives: each gun taken
    /// up passes through here, and writing the file then cost some 8 ms of the frame that changed to it.
    /// </summary>
    public void Set(WeaponInstance weapon)
    {
        var kind = KindOf(weapon);
        if (_modes.TryGetValue(kind, out var kept) ? kept == weapon.FireMode : !weapon.IsSwitched && weapon.FireMode == weapon.DefaultFireMode)
        {
            return;
        }

        _modes[kind] = weapon.FireMode;
        data.SetObject(Key, _modes);
        data.Save();
    }

    // During a butt strike a gun passes for a fist, which has a mode of its own.
    private static ItemId KindOf(WeaponInstance weapon) =>
        (weapon.IsSwitched ? weapon.AttackSubParams.TargetInstanceId : weapon.TargetInstanceId).TargetItemId;
}
