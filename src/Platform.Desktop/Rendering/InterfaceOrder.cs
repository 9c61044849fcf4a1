using System.Runtime.InteropServices;

namespace Platform.Desktop.Rendering;

/// <summary>
/// Draws the interface's quads in fewer draws: a run of quads moves back to an earlier run with the same texture and clip when
/// nothing drawn between the two covers any of its quads, so that what overlaps is still drawn in the order it was given. The
/// letters of a panel's labels, its icons and its frames lie in separate textures, and every change of texture is a draw.
/// </summary>
internal sealed class InterfaceOrder
{
    // How far back a run looks for one to join: the interface of a match has some fifty runs.
    private const int MostRunsBack = 64;

    // Room from the start for a busy screen's quads, so that the lists do not grow in play.
    private const int ExpectedQuads = 2048;

    private readonly List<Group> _groups = new(MostRunsBack);
    private readonly List<Rect> _boxes = new(ExpectedQuads);
    private readonly List<int> _order = new(ExpectedQuads);

    // The groups' lists of runs are kept from frame to frame, so that arranging allocates nothing once the interface is settled.
    private readonly List<List<UiBatch>> _runLists = [];

    /// <summary>The merged runs in the order they are drawn, their quads counted in <see cref="Quads"/>.</summary>
    public List<UiBatch> Batches { get; } = new(MostRunsBack);

    /// <summary>Every quad of the list, by its index there, in the order it is drawn.</summary>
    public ReadOnlySpan<int> Quads => CollectionsMarshal.AsSpan(_order);

    public void Arrange(UiDrawList list)
    {
        _groups.Clear();
        _boxes.Clear();
        _order.Clear();
        Batches.Clear();
        var vertices = CollectionsMarshal.AsSpan(list.Vertices);
        for (var quad = 0; quad < vertices.Length / 4; quad++)
        {
            _boxes.Add(BoxOf(vertices.Slice(quad * 4, 4)));
        }

        foreach (var batch in list.Batches)
        {
            var box = BoxOfRun(batch.FirstQuad, batch.QuadCount);
            var joined = -1;
            for (var back = _groups.Count - 1; back >= Math.Max(0, _groups.Count - MostRunsBack); back--)
            {
                var group = _groups[back];
                if (group.Texture == batch.Texture && group.Clip == batch.Clip)
                {
                    joined = back;
                    break;
                }

                if (Covers(group, batch, box))
                {
                    break;
                }
            }

            if (joined < 0)
            {
                if (_runLists.Count == _groups.Count)
                {
                    _runLists.Add(new(MostRunsBack));
                }

                var runs = _runLists[_groups.Count];
                runs.Clear();
                runs.Add(batch);
                _groups.Add(new Group(batch.Texture, batch.Clip, box, runs));
            }
            else
            {
                var group = _groups[joined];
                group.Runs.Add(batch);
                _groups[joined] = group with { Box = Union(group.Box, box) };
            }
        }

        foreach (var group in _groups)
        {
            var first = _order.Count;
            foreach (var run in group.Runs)
            {
                for (var quad = run.FirstQuad; quad < run.FirstQuad + run.QuadCount; quad++)
                {
                    _order.Add(quad);
                }
            }

            Batches.Add(new UiBatch(group.Texture, group.Clip, first, _order.Count - first));
        }
    }

    private static Rect BoxOf(ReadOnlySpan<UiVertex> quad)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in quad)
        {
            var at = new Vector2(vertex.Position.X, vertex.Position.Y);
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        }

        return Rect.Between(low, high);
    }

    // Quads that only touch along an edge share no pixel, so only a cover of some area counts.
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private Rect BoxOfRun(int first, int count)
    {
        var box = _boxes[first];
        for (var quad = first + 1; quad < first + count; quad++)
        {
            box = Union(box, _boxes[quad]);
        }

        return box;
    }

    private bool Covers(Group group, UiBatch batch, Rect box)
    {
        if (!Overlap(group.Box, box))
        {
            return false;
        }

        foreach (var run in group.Runs)
        {
            for (var theirs = run.FirstQuad; theirs < run.FirstQuad + run.QuadCount; theirs++)
            {
                if (!Overlap(_boxes[theirs], box))
                {
                    continue;
                }

                for (var ours = batch.FirstQuad; ours < batch.FirstQuad + batch.QuadCount; ours++)
                {
                    if (Overlap(_boxes[theirs], _boxes[ours]))
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    private readonly record struct Group(Texture Texture, Rect? Clip, Rect Box, List<UiBatch> Runs);
}
