/*
 * Builds and removes the highlights of weapon piles. A new highlight is stored under its pile's
 * id, which is how the per-frame distance check finds it to light it, and how the destructor finds
 * it to return it to the pool.
 */
using Core.Assets;
using Core.Game.Common.Interactable;

namespace Core.Game.Common.ItemLoots;

/// <summary>Gives weapon piles, and no others, a glow in the colour of their rarity.</summary>
public interface IItemLootHighlightEffectBuilder
{
    void Build(IInteractableInstance pile);

    void Build(IEnumerable<IInteractableInstance> piles);
}

public sealed class ItemLootHighlightEffectBuilder(
    IHighlightEffectFactory factory,
    IHighlightEffectDatabase highlights,
    IItemLootContainerHelper helper,
    LootSettings settings) : IItemLootHighlightEffectBuilder
{
    public void Build(IInteractableInstance pile)
    {
        if (!helper.TryGetWeaponItem(pile.Id, out var weapon))
        {
            return;
        }

        var highlight = factory.Create();
        // First throws if no entry matches, so the settings need a colour for the rarity of each
        // weapon that can lie in a pile.
        highlight.SetColor(settings.HighlightEffects.First(info => info.Rarity == weapon.Rarity).Color);
        highlight.Attach(pile);
        // Kept after Attach, which has already put the effect out, so this plays no fading
        // animation on a reused view.
        highlight.SetEnabled(false);
        highlights.Add(pile.Id, highlight);
    }

    public void Build(IEnumerable<IInteractableInstance> piles)
    {
        foreach (var pile in piles)
        {
            Build(pile);
        }
    }
}

public interface IItemLootHighlightEffectDestructor
{
    void Destroy(InteractableId id);
}

public sealed class ItemLootHighlightEffectDestructor(IHighlightEffectDatabase highlights, IPool pool) : IItemLootHighlightEffectDestructor
{
    /// <summary>
    /// Called for piles of all kinds, so an id without a highlight is passed over. It runs before
    /// the pile's own object is despawned, because the highlight is a child of that object.
    /// </summary>
    public void Destroy(InteractableId id)
    {
        if (highlights.Has(id))
        {
            highlights.Get(id)!.Despawn(pool);
            highlights.Remove(id);
        }
    }
}
