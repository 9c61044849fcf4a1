namespace Core.Characters.Arms;

/// <summary>What the arms are heading for. It outlives state changes, until a state overwrites it.</summary>
public enum EArmsActivity
{
    Empty,
    Shield,
    Healing,
    Armed,
    Fists,
    StopReloading,
    ChangeWeapon,
    Throw,
}
