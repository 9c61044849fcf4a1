namespace Core.Abilities.Database;

public abstract class ABaseAbilityItem
{
    public required AbilityId AbilityId { get; init; }

    /// <summary>The row's weight in random choices, in percent.</summary>
    public float ChoiceChance { get; init; }
}

public static class RandomAbilityItemProvider
{
    /// <summary>Picks a row by weight; null from an empty list.</summary>
    public static T? GetRandomItem<T>(IReadOnlyList<T> items) where T : ABaseAbilityItem
    {
        var remaining = Rng.Play.Range(0f, items.Sum(item => item.ChoiceChance));
        foreach (var item in items)
        {
            remaining -= item.ChoiceChance;
            if (remaining <= 0)
            {
                return item;
            }
        }

        return items.Count > 0 ? items[0] : null;
    }
}
