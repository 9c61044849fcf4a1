namespace Core.Characters.Weapons;

/// <summary>What a fire mode makes of the button. Each heeds only the calls that it has a use for.</summary>
public interface IFireModeStrategy
{
    void FireStart() { }
    void FireStop() { }
    void FireUpdate(bool fire) { }
    void Enable() { }
    void Disable() { }
}

/// <summary>Fires one round, or one whole burst, when the button is released.</summary>
public sealed class SingleFireModeStrategy(ILocalPlayerWeaponHelper weapon) : IFireModeStrategy
{
    public void FireStop() => weapon.Fire(uninterruptedBurst: true);
}

/// <summary>Fires for as long as the button is held.</summary>
public sealed class SprayFireModeStrategy(ILocalPlayerWeaponHelper weapon) : IFireModeStrategy
{
    public void FireUpdate(bool fire)
    {
        if (fire)
        {
            weapon.Fire(uninterruptedBurst: false);
        }
    }
}

public interface IFireModeStrategyDatabase
{
    IFireModeStrategy Get(EWeaponFireMode mode);
}
