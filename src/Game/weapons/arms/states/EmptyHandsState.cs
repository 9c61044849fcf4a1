namespace Core.Characters.Arms;

/// <summary>The one frame between putting something away and taking the next thing out.</summary>
public sealed class EmptyHandsState() : AArmsState(EArmsState.EmptyHands)
{
    public override EArmsState Update(ArmsContext context, float deltaTime) => context.TargetActivity switch
    {
        EArmsActivity.Shield => EArmsState.ShieldReloading,
        EArmsActivity.Healing => EArmsState.Healing,
        EArmsActivity.Throw => EArmsState.Throwing,
        _ => EArmsState.Unsheathing,
    };
}
