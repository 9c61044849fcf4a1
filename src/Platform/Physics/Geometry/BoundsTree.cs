namespace Platform.Collision;

/// <summary>A bounding-volume tree over numbered items, laid out depth first so that walking it needs no stack.</summary>
internal sealed class BoundsTree
{
    private const int Branch = -1;

    private readonly Node[] _nodes;

    public BoundsTree(int count, Func<int, Bounds> boundsOf)
    {
        var leaves = new Node[count];
        for (var item = 0; item < count; item++)
        {
            leaves[item] = new Node(boundsOf(item), item, 0);
        }

        _nodes = new Node[Math.Max(0, 2 * count - 1)];
        if (count > 0)
        {
            Build(leaves, 0);
        }
    }

    public Bounds Bounds => _nodes.Length > 0 ? _nodes[0].Bounds : default;

    /// <summary>Finds the next item whose bounds the sweep crosses. A walk starts with the cursor at 0.</summary>
    public bool Next(ref int cursor, in Sweep sweep, out int item)
    {
        while (cursor < _nodes.Length)
        {
            ref readonly var node = ref _nodes[cursor];
            if (!sweep.Crosses(node.Bounds))
            {
                cursor = node.End;
                continue;
            }

            cursor++;
            if (node.Item != Branch)
            {
                item = node.Item;
                return true;
            }
        }

        item = 0;
        return false;
    }

    private void Build(Span<Node> leaves, int index)
    {
        if (leaves.Length == 1)
        {
            _nodes[index] = leaves[0] with { End = index + 1 };
            return;
        }

        var split = Partition(leaves);
        var second = index + 2 * split;
        Build(leaves[..split], index + 1);
        Build(leaves[split..], second);
        _nodes[index] = new Node(_nodes[index + 1].Bounds.Including(_nodes[second].Bounds), Branch, _nodes[second].End);
    }

    /// <summary>Splits the leaves at the middle of the axis along which their centres spread most.</summary>
    private static int Partition(Span<Node> leaves)
    {
        var centers = Bounds.Empty;
        foreach (ref readonly var leaf in leaves)
        {
            var center = leaf.Bounds.Center;
            centers = centers.Including(center);
        }

        var spread = centers.Max - centers.Min;
        var axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y > spread.Z ? 1 : 2;
        var middle = centers.Center[axis];
        var split = 0;
        for (var i = 0; i < leaves.Length; i++)
        {
            if (leaves[i].Bounds.Center[axis] < middle)
            {
                (leaves[i], leaves[split]) = (leaves[split], leaves[i]);
                split++;
            }
        }

        return split == 0 || split == leaves.Length ? leaves.Length / 2 : split;
    }

    /// <param name="End">The index of the first node after this one's descendants.</param>
    private readonly record struct Node(Bounds Bounds, int Item, int End);
}
