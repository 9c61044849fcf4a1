using System.Runtime.CompilerServices;
using Content;
using Content.Kit;
using Content.Maps;
using Playtest;

namespace Game.Tests;

public sealed class SceneSwitchTests
{
    [Fact]
    public void GoingToAMatchAndBackLeavesNoSoundListenerOrInputDoubled()
    {
        using var game = Scenario.In(EScene.Camp);

        var visits = Churn.Switch(game, EScene.DeathmatchDay, switches: 4);

        // The switch loop fails by itself on a visit that finds more than the first one did; one ear must hear in every scene.
        Assert.All(visits, visit => Assert.Equal(1, visit.Listeners));
        Assert.All(visits, visit => Assert.True(visit.InputListeners > 0, $"{visit}"));
    }

    // The battle menu makes its pictured maps' scenery ahead in the Camp. A match elsewhere holds none of it, but for the Camp's,
    // to which it returns; at the next visit the menu makes it again ahead, and the map shows all of it.
    [Fact]
    public void AMatchLetsAnotherMapsSceneryGoButTheCampsAndItsNextVisitShowsItWhole()
    {
        using var game = Scenario.In(EScene.Camp);
        var (gunfight, camp, name) = (MapScenes.Of(EScene.GunfightDay), MapScenes.Of(EScene.Camp), $"{EScene.GunfightDay}");
        WaitFor(game.Host.Scenes.HeadStart(name)!);
        var (held, vertices) = Held(gunfight);
        var campScenery = camp.Scenery;

        game.SwitchTo(EScene.DeathmatchDay);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(held.TryGetTarget(out _), "something still holds the Gunfight's scenery in a Deathmatch");
        Assert.False(gunfight.HasScenery);
        Assert.Same(campScenery, camp.Scenery);

        game.SwitchTo(EScene.Camp);
        Assert.Same(campScenery, camp.Scenery);
        // The menu's work waits for the heap's settling, which waits for workers in real time, not for frames.
        Assert.True(
            SpinWait.SpinUntil(() => game.TryWaitUntil(() => game.Host.Scenes.HeadStart(name) is not null, 0.1f), 60_000),
            "the battle menu has not asked for the Gunfight again");
        WaitFor(game.Host.Scenes.HeadStart(name)!);
        Assert.True(gunfight.HasScenery, "the battle menu has not made the Gunfight's scenery ahead again");
        game.SwitchTo(EScene.GunfightDay);
        var shown = game.Host.Scenes.GetLoaded(name).FindAll<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.IsStatic).Sum(renderer => renderer.Mesh.VertexCount);
        Assert.Equal(vertices, shown);
    }

    /// <summary>Waits for work on a worker, whose end the frames do not wait for.</summary>
    private static void WaitFor(Task work) => SpinWait.SpinUntil(() => work.IsCompleted);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<Scenery> Scenery, int Vertices) Held(Map map) =>
        (new(map.Scenery), map.Scenery.Model.Pieces.Concat(map.Scenery.Litter.Pieces).Sum(piece => piece.Mesh.VertexCount));
}
