using Core.Players;

namespace Core.Characters.Arms;

public interface IArmsState : IFsmState<EArmsState, ArmsContext>;

public interface IArmsFsm : IFsm<EArmsState, IArmsState, ArmsContext>;

/// <summary>Turns the one-frame commands of input, HUD and bots into drawing, firing, reloading and the use of items.</summary>
public sealed class ArmsFsm(List<IArmsState> states) : AFsm<EArmsState, IArmsState, ArmsContext>(states), IArmsFsm
{
    protected override EArmsState ResetState => EArmsState.None;

    public override void Update(ArmsContext context, float deltaTime)
    {
        if (context is { NeedToReset: true, TargetActivity: EArmsActivity.Healing or EArmsActivity.Shield })
        {
            // Otherwise the next life would begin unarmed, spending the item at full health.
            context.TargetActivity = EArmsActivity.Empty;
        }

        base.Update(context, deltaTime);
        context.Command = EArmsCommand.None;
    }
}

public sealed class ArmsFsmManager(IArmsFsm fsm, IArmsContextDatabase contexts)
    : AFsmManager<EArmsState, IArmsState, ArmsContext>(fsm, contexts)
{
    protected override EArmsState FirstStateId => EArmsState.EmptyHands;

    protected override bool IsNotInitialized(ArmsContext context) => context.CurrentState == EArmsState.None;
}
