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
    private const string Key = "FireModeSettings.Data";

    private readonly SerializableDictionary<ItemId, EWeaponFireMode> _modes =
        data.GetReadableObject<SerializableDictionary<ItemId, EWeaponFireMode>>(Key) ?? [];

    /// <summary>
    /// The player's last choice for the kind, or the mode that the kind starts on: never the mode that the weapon was left on, since a
    /// gun picked up from a bot's drop was left on the bot's Spray.
    /// </summary>
    public EWeaponFireMode Get(WeaponInstance weapon) =>
        _modes.GetValueOrDefault(KindOf(weapon), weapon.IsSwitched ? weapon.FireMode : weapon.DefaultFireMode);

    public void Set(WeaponInstance weapon)
    {
        _modes[KindOf(weapon)] = weapon.FireMode;
        data.SetObject(Key, _modes);
        data.Save();
    }

    // During a butt strike a gun passes for a fist, which has a mode of its own.
    private static ItemId KindOf(WeaponInstance weapon) =>
        (weapon.IsSwitched ? weapon.AttackSubParams.TargetInstanceId : weapon.TargetInstanceId).TargetItemId;
}
