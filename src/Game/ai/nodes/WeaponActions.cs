/*
 * Bot actions that fire, switch weapon, or store a weapon's priority in a parameter. The first two
 * make their request in OnStart and then poll the arms in OnUpdate, ending with success once the
 * arms are out of the matching state. The third does its work in a single Try.
 */
using Core.Characters.Arms;
using Core.Characters.Weapons;

namespace Core.Ai.Behaviours.Nodes;

/// <summary>Pulls the trigger once. On an empty magazine that starts the reload.</summary>
public sealed class Shoot : BotAction
{
    private IPlayerArmsHelper Arms => field ??= Own<IPlayerArmsHelper>();

    protected override void OnStart() => Arms.Shoot(Bot.PlayerId, uninterruptedBurst: false);

    protected override void OnUpdate()
    {
        // Leaving the state is the only end condition, so a request that never entered it also
        // ends with true.
        if (!Arms.IsShootingState(Bot.PlayerId))
        {
            End(true);
        }
    }
}

public sealed class SelectNextWeapon : BotAction
{
    private IPlayerArmsHelper Arms => field ??= Own<IPlayerArmsHelper>();

    public override string Caption => "Select Next Weapon";

    protected override void OnStart() => Arms.TryToSelectNextWeapon(Bot.PlayerId);

    protected override void OnUpdate()
    {
        if (!Arms.IsWeaponSelectionState(Bot.PlayerId))
        {
            End(true);
        }
    }
}

public sealed class GetWeaponPriority(Parameter<int> priority, bool otherWeapon = false) : InstantBotAction
{
    public override string Caption => $"Get {(otherWeapon ? "Other" : "Current")} Weapon Priority\nSave to: {priority}";

    /// <summary>
    /// Without a weapon the pattern fails before Save runs, so the parameter keeps its earlier
    /// value.
    /// </summary>
    protected override bool Try() =>
        Own<IPlayerWeaponHelper>().GetWeapon(Bot.PlayerId, otherWeapon) is { } weapon
        && Save(priority, Bot.GetWeaponPriority(Own<IAiLootHelper>().GetItem(weapon.TargetInstanceId)));
}
