namespace Core.Characters.Arms;

public abstract class AArmsState(EArmsState id) : IArmsState
{
    public EArmsState Id => id;

    public virtual void Enter(ArmsContext context)
    {
    }

    public virtual void Exit(ArmsContext context)
    {
    }

    public abstract EArmsState Update(ArmsContext context, float deltaTime);

    /// <summary>Whether the frame's command puts the weapon away. One that asks for an item also notes what comes afterwards.</summary>
    protected static bool TryBeginHolstering(ArmsContext context)
    {
        switch (context.Command)
        {
            case EArmsCommand.Heal:
                context.TargetActivity = EArmsActivity.Healing;
                return true;
            case EArmsCommand.Shield:
                context.TargetActivity = EArmsActivity.Shield;
                return true;
            default:
                return context.Command == EArmsCommand.Sheath;
        }
    }
}
