using Core.Characters.Weapons;
using Core.Inventory.Consumables;
using Core.Players;
using Core.PlayersCharacter;

namespace Core.Characters.Arms;

/// <summary>One participant's side of the arms state machine.</summary>
public sealed class ArmsContext : IFsmContext<EArmsState>
{
    public EArmsState PreviousState { get; set; }
    public EArmsState CurrentState { get; set; }
    public bool IsActive { get; set; }
    public bool NeedToReset { get; set; }

    /// <summary>The countdown of the current state, in seconds.</summary>
    public float Pause { get; set; }

    public EArmsCommand Command { get; set; }
    public EArmsActivity TargetActivity { get; set; }
    public EArmsType Type { get; set; }

    /// <summary>The item chosen for healing or for recharging the shield.</summary>
    public ConsumableItem? Consumable { get; set; }

    public required PlayerId PlayerId { get; init; }
    public required Body Body { get; init; }
    public required Character Character { get; init; }
    public required WeaponEntity Weapon { get; init; }
    public required PlayerInventory Inventory { get; init; }

    /// <summary>Replaced together with the body when the skin changes.</summary>
    public required IAnimatorController AnimatorController { get; set; }

    /// <summary>Writes a command, unless the arms must holster first: the weapon in them may already have left the inventory.</summary>
    public bool Request(EArmsCommand command)
    {
        if (Command == EArmsCommand.Sheath)
        {
            return false;
        }

        Command = command;
        return true;
    }

    /// <summary>Runs <see cref="Pause"/> down, and tells whether it has expired.</summary>
    public bool CountDown(float deltaTime)
    {
        Pause -= deltaTime;
        return Pause <= 0;
    }
}
