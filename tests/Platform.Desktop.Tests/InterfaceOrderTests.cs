using Platform.Desktop.Rendering;
using Platform.Ui;

namespace Platform.Desktop.Tests;

public sealed class InterfaceOrderTests
{
    private static readonly Texture[] Textures = [.. Enumerable.Range(0, 3).Select(_ => new Texture(1, 1, [255, 255, 255, 255]))];

    /// <summary>Quads as (texture, clip or -1, left, bottom, size); the runs expected, each as its quads' places in the list.</summary>
    public static TheoryData<(int Texture, int Clip, float X, float Y, float Size)[], int[][]> Cases => new()
    {
        // Letters, a panel beside them and letters again: the second letters join the first.
        { [(0, -1, 0, 0, 10), (1, -1, 20, 0, 10), (0, -1, 40, 0, 10)], [[0, 2], [1]] },
        // A panel over the first letters keeps the second ones above it.
        { [(0, -1, 0, 0, 10), (1, -1, 5, 5, 10), (0, -1, 12, 12, 10)], [[0], [1], [2]] },
        // Quads that only touch along an edge share no pixel.
        { [(0, -1, 0, 0, 10), (1, -1, 10, 0, 10), (0, -1, 20, 0, 10)], [[0, 2], [1]] },
        // Another clip is another draw, whatever its texture.
        { [(0, -1, 0, 0, 10), (1, -1, 20, 0, 10), (0, 0, 40, 0, 10)], [[0], [1], [2]] },
        // The last letters lie under the second panel, which was drawn after the first letters, so they stay a run of their own.
        { [(0, -1, 0, 0, 10), (1, -1, 0, 0, 10), (0, -1, 20, 0, 10), (2, -1, 40, 0, 10), (0, -1, 0, 0, 10)], [[0, 2], [1], [3], [4]] },
        // Under a panel of its own texture a run still joins it, and stays above it there.
        { [(1, -1, 0, 0, 30), (0, -1, 40, 0, 10), (1, -1, 5, 5, 10)], [[0, 2], [1]] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Runs_are_merged_only_where_nothing_between_them_covers_them(
        (int Texture, int Clip, float X, float Y, float Size)[] quads, int[][] expected)
    {
        var order = new InterfaceOrder();
        order.Arrange(ListOf(quads));

        var runs = order.Batches.Select(batch => order.Quads.Slice(batch.FirstQuad, batch.QuadCount).ToArray()).ToArray();
        Assert.Equal(expected, runs);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_quad_is_drawn_once_and_each_above_every_earlier_one_that_it_covers(int seed)
    {
        var random = new Random(seed);
        var quads = Enumerable.Range(0, 300)
            .Select(_ => (Texture: random.Next(3), Clip: Math.Max(random.Next(4) - 2, -1), X: random.NextSingle() * 600, Y: random.NextSingle() * 300, Size: 4 + (random.NextSingle() * 10)))
            .ToArray();
        var list = ListOf(quads);
        var order = new InterfaceOrder();
        order.Arrange(list);

        var drawn = order.Quads.ToArray();
        Assert.Equal(Enumerable.Range(0, quads.Length), drawn.Order());
        Assert.True(order.Batches.Count < list.Batches.Count / 2, $"{order.Batches.Count} draws of {list.Batches.Count} runs");
        var place = new int[drawn.Length];
        for (var i = 0; i < drawn.Length; i++)
        {
            place[drawn[i]] = i;
        }

        for (var a = 0; a < quads.Length; a++)
        {
            for (var b = a + 1; b < quads.Length; b++)
            {
                if (Overlap(quads[a], quads[b]))
                {
                    Assert.True(place[a] < place[b], $"quad {b} drawn under quad {a}");
                }
            }
        }

        foreach (var batch in order.Batches)
        {
            Assert.All(order.Quads.Slice(batch.FirstQuad, batch.QuadCount).ToArray(), quad =>
                Assert.Equal((Textures[quads[quad].Texture], ClipOf(quads[quad].Clip)), (batch.Texture, batch.Clip)));
        }
    }

    private static bool Overlap((int, int, float X, float Y, float Size) a, (int, int, float X, float Y, float Size) b) =>
        a.X < b.X + b.Size && b.X < a.X + a.Size && a.Y < b.Y + b.Size && b.Y < a.Y + a.Size;

    private static Rect? ClipOf(int clip) => clip < 0 ? null : new Rect(clip * 100, 0, 100, 100);

    /// <summary>Runs of neighbouring quads with the same texture and clip, as the interface's brush makes them.</summary>
    private static UiDrawList ListOf((int Texture, int Clip, float X, float Y, float Size)[] quads)
    {
        var list = new UiDrawList();
        for (var i = 0; i < quads.Length; i++)
        {
            var (texture, clip, x, y, size) = (Textures[quads[i].Texture], ClipOf(quads[i].Clip), quads[i].X, quads[i].Y, quads[i].Size);
            if (list.Batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            {
                list.Batches[^1] = last with { QuadCount = last.QuadCount + 1 };
            }
            else
            {
                list.Batches.Add(new UiBatch(texture, clip, i, 1));
            }

            list.Vertices.AddRange(
                new UiVertex(new Vector3(x, y + size, 0), new Vector2(0, 0), Color.White),
                new UiVertex(new Vector3(x, y, 0), new Vector2(0, 1), Color.White),
                new UiVertex(new Vector3(x + size, y, 0), new Vector2(1, 1), Color.White),
                new UiVertex(new Vector3(x + size, y + size, 0), new Vector2(1, 0), Color.White));
        }

        return list;
    }
}
