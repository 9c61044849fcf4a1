using Core.PlayersDamage;

namespace Core.PlayersCharacter;

/// <summary>A buff that is labelled by its class and its one or two modifiers.</summary>
public abstract class ABuff(float modifier, float? secondModifier = null) : IBuff
{
    // Rage makes a new buff at every change of health, and only the debug panels read the label.
    public string Name => field ??= secondModifier is { } second ? this.BuildName(modifier, second) : this.BuildName(modifier);

    protected float Modifier => modifier;
    protected float SecondModifier => secondModifier.GetValueOrDefault();

    public abstract void Apply(PlayerId target, BuffedCharacter character);
}
