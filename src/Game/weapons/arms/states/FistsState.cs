namespace Core.Characters.Arms;

/// <summary>There was no weapon to draw. Bare hands can use items, but cannot fight.</summary>
public sealed class FistsState() : AArmsState(EArmsState.Fists)
{
    public override EArmsState Update(ArmsContext context, float deltaTime) => TryBeginHolstering(context) ? EArmsState.Sheathing : Id;
}
