/*
 * Carries out a consumable's effect by looking up its row and writing new health and shield values
 * to the character's current model. It neither takes the item from the inventory nor checks
 * cooldown or duration, so a caller has to deal with those.
 */
using Core.PlayersCharacter;

namespace Core.Inventory.Consumables;

public interface IConsumableItemApplicator
{
    void Apply(Character character, ItemId itemId);
}

public sealed class ConsumableItemApplicator(IConsumableItemsDatabase consumables) : IConsumableItemApplicator
{
    public void Apply(Character character, ItemId itemId)
    {
        var item = consumables.Get(itemId);
        var model = character.CurrentModel;
        // The index is shared with the value and percent arrays, so those must be at least as long
        // as Parameters.
        for (var i = 0; i < item.Parameters.Length; i++)
        {
            switch (item.Parameters[i])
            {
                case EConsumableParameter.None:
                    break;
                case EConsumableParameter.Health:
                    model.Health = Restore(model.Health, model.HealthMaximum, item, i);
                    break;
                case EConsumableParameter.Shield:
                    model.Shield = Restore(model.Shield, model.ShieldMaximum, item, i);
                    break;
                default:
                    throw new NotImplementedException($"Parameter {item.Parameters[i]} not implemented!");
            }
        }

        // No property has an effect here, so anything but None throws instead of being silently
        // ignored.
        foreach (var property in item.Properties.Where(property => property != EConsumableProperty.None))
        {
            throw new NotImplementedException($"Property {property} not implemented!");
        }
    }

    /// <summary>
    /// Adds both parts, then clamps: 80 of 100 with value 10 and percent 0.25 makes 115, cut to
    /// 100. A negative sum stops at 0.
    /// </summary>
    private static float Restore(float current, float maximum, ConsumableItem item, int index) =>
        Maths.Clamp(current + item.ParameterValues[index] + maximum * item.ParameterPercents[index], 0f, maximum);
}
