/*
 * Finds loot for a bot, rates it and picks it up. A search node saves the item's id and position;
 * the tree then walks to the position, and PickUpLoot takes the id. FindNearestLoot asks the loot
 * helper, while the weapon and health nodes read what the bot's LootMemory holds. When a search
 * finds nothing the node fails, and both parameters keep their older values.
 */
using Core.Ai.Sensors;

namespace Core.Ai.Behaviours.Nodes;

public sealed class FindNearestLoot(Parameter<Vector3> destination, Parameter<InteractableId> target) : InstantBotAction
{
    public override string Caption => $"Find Nearest Loot\n Save destination {destination}\n Save target {target}";

    protected override bool Try() =>
        Own<IAiLootHelper>().FindNearestLoot(Bot.PlayerId, out var id, out var position) && Save(target, id) && Save(destination, position);
}

public sealed class GetWeaponLoot(EWeaponLootSearchType searchType, Parameter<Vector3> destination, Parameter<InteractableId> target)
    : InstantBotAction
{
    public override string Caption => $"Get {searchType} Weapon Loot\n Save destination {destination}\n Save target {target}";

    /// <summary>
    /// Save is always true, so once loot is found both writes happen and id and position belong to
    /// the same item.
    /// </summary>
    protected override bool Try() =>
        Bot.LootMemory.GetWeapon(searchType) is { } loot && Save(target, loot.Id) && Save(destination, loot.Position);
}

public sealed class GetHealthLoot(Parameter<Vector3> destination, Parameter<InteractableId> target) : InstantBotAction
{
    public override string Caption => $"Get Health Loot\n Save destination {destination}\n Save target {target}";

    protected override bool Try() => Bot.LootMemory.Health is { } loot && Save(target, loot.Id) && Save(destination, loot.Position);
}

public sealed class GetLootPriority(Parameter<InteractableId> target, Parameter<int> priority) : InstantBotAction
{
    public override string Caption => $"Get Loot {target} Priority\nSave to: {priority}";

    /// <summary>
    /// Fails when the id leads to no item; the priority is the bot's own rating, not a property of
    /// the loot.
    /// </summary>
    protected override bool Try() =>
        Own<IAiLootHelper>().GetLootItem(target.Value) is { } item && Save(priority, Bot.GetWeaponPriority(item));
}

public sealed class IsLootVisible : BotCondition
{
    /// <summary>
    /// Kept only for Caption, which shows the result of the last check and false before the first.
    /// </summary>
    private bool _isLootVisible;

    public override string Caption => $"Is Loot Visible: {_isLootVisible}";

    protected override bool Check() => _isLootVisible = Bot.LootMemory.VisibleLoot.Count > 0;
}

public sealed class PickUpLoot(Parameter<InteractableId> interactable) : InstantBotAction
{
    public override string Caption => $"Pick up Loot\nTarget {interactable}";

    protected override bool Try() => Own<IAiLootHelper>().PickUp(Bot.PlayerId, interactable.Value);
}
