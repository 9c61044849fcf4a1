/*
 * Holds a participant's views in four slots and keeps a compact list of those present for
 * broadcasting. The setters all go through Set, which fills the slot, or empties it on null, and
 * rebuilds the list at once, so GetAll has nothing to compute.
 */
namespace Core.Players;

public interface IAnimatorViewsCollection
{
    IAnimatorView? Body { get; }
    IAnimatorView? Weapon { get; }
    IAnimatorView? Hands { get; }
    IAnimatorView? Item { get; }

    void SetBody(IAnimatorView? view);
    void SetHands(IAnimatorView? view);
    void SetWeapon(IAnimatorView? view);
    void SetItem(IAnimatorView? view);

    /// <summary>The views that are present, in the order body, hands, weapon, item.</summary>
    IReadOnlyList<IAnimatorView> GetAll();
}

public sealed class AnimatorViewsCollection : IAnimatorViewsCollection
{
    private readonly IAnimatorView?[] _slots = new IAnimatorView?[4];
    private readonly List<IAnimatorView> _collection = new(3);

    /// <summary>
    /// The values index _slots, and their order is the order of GetAll; a further slot also needs a
    /// longer array.
    /// </summary>
    private enum Slot
    {
        Body,
        Hands,
        Weapon,
        Item,
    }

    public IAnimatorView? Body => _slots[(int)Slot.Body];
    public IAnimatorView? Weapon => _slots[(int)Slot.Weapon];
    public IAnimatorView? Hands => _slots[(int)Slot.Hands];
    public IAnimatorView? Item => _slots[(int)Slot.Item];

    public void SetBody(IAnimatorView? view) => Set(Slot.Body, view);

    public void SetHands(IAnimatorView? view) => Set(Slot.Hands, view);

    public void SetWeapon(IAnimatorView? view) => Set(Slot.Weapon, view);

    public void SetItem(IAnimatorView? view) => Set(Slot.Item, view);

    /// <summary>
    /// Hands out the live list, so a later setter changes what its holder sees, and a setter called
    /// during a foreach over it makes the loop throw.
    /// </summary>
    public IReadOnlyList<IAnimatorView> GetAll() => _collection;

    private void Set(Slot slot, IAnimatorView? view)
    {
        _slots[(int)slot] = view;
        _collection.Clear();
        foreach (var present in _slots)
        {
            if (present is not null)
            {
                _collection.Add(present);
            }
        }
    }
}
