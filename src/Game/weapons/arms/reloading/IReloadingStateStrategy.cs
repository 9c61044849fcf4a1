namespace Core.Characters.Arms.Strategies;

/// <summary>How one kind of weapon is reloaded.</summary>
public interface IReloadingStateStrategy
{
    void Enter(ArmsContext context);
    void Exit(ArmsContext context);
    EArmsState Update(ArmsContext context, float deltaTime);
}

public interface IReloadingStateStrategyDatabase
{
    IReloadingStateStrategy Get(EWeaponType type);
}
