namespace Core.Characters.Arms;

/// <summary>What the arms are doing; <see cref="None"/> before the first update and after a reset.</summary>
public enum EArmsState
{
    None,
    EmptyHands,
    Sheathing,
    Unsheathing,
    Fists,
    Armed,
    Shooting,
    OutOfAmmo,
    Reloading,
    Throwing,
    Healing,
    ShieldReloading,
}
