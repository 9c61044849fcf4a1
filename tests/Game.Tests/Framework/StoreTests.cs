/*
 * Covers the lookup and iteration habits of the game's data stores, along with a buffer helper and
 * the log's text format. Several tests measure allocated bytes: they run the loop once to warm it
 * up, then count what a second run allocates on the current thread, which must be nothing.
 */
using Core.Assets;
using Core.Assets.Curves;
using Core.Extensions;
using Core.Game.Common.Interactable;
using Core.Game.Common.ItemLoots;
using Engine.Logging;
using Tests;

namespace Game.Tests;

public sealed class StoreTests : HostTest
{
    [Fact]
    public void EachDatabaseMissesInItsOwnWay()
    {
        var templates = new TemplatesDatabase(new() { Templates = [new() { Id = "A", TemplateName = "First" }] });
        var scenes = new SceneInfoDatabase(new() { SceneInfos = [], SceneLoadingInfos = [], GameModeInfo = [] });

        // A missing template falls back to the first one and a missing scene to default values,
        // both silently, whereas the curve and the icon give null and one logged error each.
        Assert.Equal("First", templates.Get("B").TemplateName);
        Assert.Equal(1.5f, scenes.Get(EScene.Elevation).WaterLevel);
        Assert.Null(new CurveDatabase(new([])).Get("Falloff"));
        Assert.Null(new IconsDatabase([]).Get("Rifle"));
        Assert.Equal(
            ["Item not found in DB Core.Assets.Curves.CurveDatabase! Key: Falloff", "Icon not found in IconsDatabase! Key: Rifle"],
            TakeErrors());
    }

    [Fact]
    public void NestedLoopsOverACachedMapDoNotDisturbEachOtherOrAllocate()
    {
        IDictionary<int, int> map = new Dictionary<int, int> { [1] = 10, [2] = 20 }.WithCachedEnumerator();
        // The first run absorbs one-time costs, so that the measured run shows the steady state.
        SumOfProducts();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var sum = SumOfProducts();

        // The sum is (1 + 2) · (10 + 20) = 90, and it would come out lower if the inner loop used
        // up the outer loop's enumerator.
        Assert.Equal((0, 90), (GC.GetAllocatedBytesForCurrentThread() - before, sum));

        int SumOfProducts()
        {
            var total = 0;
            foreach (var outer in map)
            {
                foreach (var inner in map)
                {
                    total += outer.Key * inner.Value;
                }
            }

            return total;
        }
    }

    [Fact]
    public void TheStoresThatPlayWalksSeveralTimesASecondAreWalkedThroughTheirInterfacesWithoutGarbage()
    {
        IItemLootDatabase loot = new ItemLootDatabase();
        IHighlightEffectDatabase highlights = new HighlightEffectDatabase();
        for (var id = 0; id < 3; id++)
        {
            // The values are never looked at, so null will do: three entries in each of the two
            // stores make the count of 6.
            loot.Add(new InteractableId(id), null!);
            highlights.Add(new InteractableId(id), null!);
        }

        Assert.Equal(6, Walk());
        var before = GC.GetAllocatedBytesForCurrentThread();
        var walked = Walk();
        Assert.Equal((0, 6), (GC.GetAllocatedBytesForCurrentThread() - before, walked));

        int Walk()
        {
            var count = 0;
            foreach (var _ in loot.LiveValues)
            {
                count++;
            }

            foreach (var _ in highlights.LiveValues)
            {
                count++;
            }

            return count;
        }
    }

    [Fact]
    public void WalkingQueryResultsEmptiesExactlyThose()
    {
        string?[] buffer = ["a", "b", "stale"];
        var walked = "";
        // Walking clears each slot it passes, so the results can be read once. The third slot lies
        // beyond the count of 2 and keeps its value.
        foreach (var hit in buffer.TakeP(2))
        {
            walked += hit;
        }

        Assert.Equal("ab", walked);
        Assert.Equal(new[] { null, null, "stale" }, buffer);
    }

    [Fact]
    public void ValuesAreLoggedWithABlankAfterEach()
    {
        D.Warning("a", null, 2);

        // A null is written out as "Null", and the blank after the last value stays.
        Assert.Equal(new(LogLevel.Warning, "a Null 2 "), Assert.Single(Logged));
    }
}
