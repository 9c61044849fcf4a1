using System.Runtime.CompilerServices;
using Content.Kit;
using Content.Maps;
using Tests;

namespace Content.Tests;

public sealed class MapSceneryTests : HostTest
{
    // A map holds its scenery while its scene lasts, however often the heap is collected, and lets it go when the scene ends, so
    // that its meshes need not be kept while another map is played. Made again, it is the same.
    [Fact]
    public void A_map_holds_its_scenery_while_its_scene_lasts_and_once_it_has_ended_makes_the_same_again()
    {
        var map = new FiringRangeMap();
        var (opened, shape) = Open(map);
        Settle();
        Assert.True(IsAlive(opened));

        Host.Scenes.Register(new SceneRecipe("Elsewhere", _ => { }));
        var load = Host.Scenes.Load("Elsewhere");
        for (var frames = 0; !load.IsDone && frames < 30; frames++)
        {
            Step();
        }

        Assert.True(load.IsDone);
        Settle();
        Assert.False(IsAlive(opened));
        Assert.Equal(shape, ShapeOf(map.Scenery));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<Scenery> Scenery, int[] Shape) Open(Map map)
    {
        map.Recipe.Build(new SceneObject("Map"));
        return (new(map.Scenery), ShapeOf(map.Scenery));
    }

    // Apart, so that no slot of the test's own holds what it finds.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsAlive(WeakReference<Scenery> scenery) => scenery.TryGetTarget(out _);

    private static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private static int[] ShapeOf(Scenery scenery) =>
    [
        .. scenery.Model.Pieces.Concat(scenery.Litter.Pieces).Select(static piece =>
        {
            var hash = new HashCode();
            Array.ForEach(piece.Mesh.Positions, hash.Add);
            Array.ForEach(piece.Mesh.Indices, hash.Add);
            return hash.ToHashCode();
        }),
        scenery.Solids.Count,
    ];
}
