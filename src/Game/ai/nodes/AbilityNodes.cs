/*
 * Lets a bot's tree activate the selected ability and ask about it. The nodes share no state: each
 * reads the ability from the bot's AbilityEntity when it runs, and a missing ability counts as a
 * no. ActivateAbility logs a warning when it fails, so a tree that asks IsAbilityReadyToActivate
 * first keeps the log quiet.
 */
using Core.Abilities;

namespace Core.Ai.Behaviours.Nodes;

public sealed class ActivateAbility : InstantBotAction
{
    public override string Caption => "Activate selected ability";

    protected override bool Try()
    {
        var ability = Own<AbilityEntity>().Ability;
        if (ability is not { State: EAbilityState.Ready })
        {
            Log.Warning(ability is null ? "Ability was not selected !" : $"Ability '{ability.Id}' is not ready for activation !");
            return false;
        }

        ability.Activate();
        return true;
    }
}

public sealed class IsAbilityActive : BotCondition
{
    public override string Caption => "Is ability active";

    protected override bool Check() => Own<AbilityEntity>().Ability is { State: EAbilityState.Active };
}

public sealed class IsAbilityReadyToActivate : BotCondition
{
    public override string Caption => "Is ability ready to activate";

    protected override bool Check() => Own<AbilityEntity>().Ability is { State: EAbilityState.Ready };
}

public sealed class CheckAbilityType(string abilityId) : BotCondition
{
    public override string Caption => $"Is ability type == {abilityId}";

    /// <summary>
    /// Without an ability the left side is null, which equals no real id, so the answer is false.
    /// </summary>
    protected override bool Check() => Own<AbilityEntity>().Ability?.Id.Value == abilityId;
}
