namespace Core.Players;

/// <summary>A weapon slot; the value is the index of its cell among the weapons.</summary>
public enum EWeaponOrder
{
    Primary,
    Secondary,
}
