namespace Core.Inventory.Weapons;

/// <summary>Seconds that a kind of weapon takes to reload whole, to insert one shell, and to close after the last.</summary>
public sealed record WeaponAnimationDuration(EWeaponType WeaponType, float Reloading, float ReloadingOneShell = 0f, float ReloadingStop = 0f);

public sealed class WeaponAnimationDurationDatabaseAsset
{
    public required WeaponAnimationDuration[] List { get; init; }
}

public interface IWeaponAnimationDurationDatabase
{
    WeaponAnimationDuration Get(EWeaponType type);
}

public sealed class WeaponAnimationDurationDatabase(WeaponAnimationDurationDatabaseAsset asset) : IWeaponAnimationDurationDatabase
{
    private readonly Dictionary<EWeaponType, WeaponAnimationDuration> _rows = asset.List.ToDictionary(row => row.WeaponType);

    public WeaponAnimationDuration Get(EWeaponType type) => _rows[type];
}
