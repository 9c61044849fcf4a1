namespace Platform.Collision;

/// <summary>Where the index keeps a collider.</summary>
internal enum ColliderShelf
{
    /// <summary>Has not moved yet, and waits for the next rebuild of the tree.</summary>
    Fresh,
    Tree,
    Moving,
    Trigger,
    Body,
}

/// <summary>
/// Finds the colliders near a sweep. The level sits in a tree; the few things that move, and triggers, are tried one by one;
/// a body's hitboxes are not even posed until a sweep passes near that body.
/// </summary>
internal sealed class ColliderIndex
{
    private const int FreshLimit = 32;

    private readonly List<Collider> _loose = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _found = new(256);
    private Collider?[] _level = [];
    private BoundsTree _tree = new(0, _ => default);
    private int _freshCount;

    public List<RigidBody> Bodies { get; } = [];

    public void Add(Collider collider)
    {
        collider.Body = collider.Owner.FindInParents<RigidBody>();
        collider.Shelf = collider.IsTrigger ? ColliderShelf.Trigger : collider.Body is null ? ColliderShelf.Fresh : ColliderShelf.Body;
        _freshCount += collider.Shelf == ColliderShelf.Fresh ? 1 : 0;
        ListOf(collider).Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Shelf == ColliderShelf.Tree)
        {
            _level[collider.TreeSlot] = null;
            return;
        }

        _freshCount -= collider.Shelf == ColliderShelf.Fresh ? 1 : 0;
        ListOf(collider).Remove(collider);
    }

    public void NoteMoved(Collider collider)
    {
        if (collider.Shelf == ColliderShelf.Tree)
        {
            Remove(collider);
            collider.Shelf = ColliderShelf.Moving;
            _loose.Add(collider);
        }
    }

    /// <summary>Takes newly added level colliders into the tree, once there are enough to pay for it.</summary>
    public void Tidy() => RebuildAbove(FreshLimit);

    /// <summary>The colliders whose bounds the sweep crosses, valid until the next call.</summary>
    public ReadOnlySpan<Collider> Near(in Sweep sweep, LayerMask mask, bool withTriggers)
    {
        // A map that casts while it is being built must not pay for a rebuild every few props.
        RebuildAbove(FreshLimit + _level.Length / 4);
        _found.Clear();
        for (var cursor = 0; _tree.Next(ref cursor, sweep, out var slot);)
        {
            if (_level[slot] is { } collider && mask.Has(collider.Owner.Layer))
            {
                _found.Add(collider);
            }
        }

        Gather(_loose, sweep, mask);
        if (withTriggers)
        {
            Gather(_triggers, sweep, mask);
        }

        foreach (var body in Bodies)
        {
            if (sweep.Crosses(body.Reach))
            {
                Gather(body.Colliders, sweep, mask);
            }
        }

        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_found);
    }

    private void Gather(List<Collider> colliders, in Sweep sweep, LayerMask mask)
    {
        foreach (var collider in colliders)
        {
            if (mask.Has(collider.Owner.Layer) && sweep.Crosses(collider.Bounds))
            {
                _found.Add(collider);
            }
        }
    }

    private List<Collider> ListOf(Collider collider) => collider.Shelf switch
    {
        ColliderShelf.Trigger => _triggers,
        ColliderShelf.Body => collider.Body!.Colliders,
        _ => _loose,
    };

    private void RebuildAbove(int freshCount)
    {
        if (_freshCount <= freshCount)
        {
            return;
        }

        _level = [.. _level.OfType<Collider>(), .. _loose.Where(collider => collider.Shelf == ColliderShelf.Fresh)];
        _loose.RemoveAll(collider => collider.Shelf == ColliderShelf.Fresh);
        _freshCount = 0;
        for (var slot = 0; slot < _level.Length; slot++)
        {
            _level[slot]!.Shelf = ColliderShelf.Tree;
            _level[slot]!.TreeSlot = slot;
        }

        _tree = new BoundsTree(_level.Length, slot => _level[slot]!.Bounds);
    }
}
