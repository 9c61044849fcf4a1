using System.Runtime.CompilerServices;
using Content.Maps;
using Tests;

namespace Content.Tests;

public sealed class MapPictureTests : HostTest
{
    // The island's postcard is modelled for its picture alone. Once the picture is laid out nothing keeps that model, and should the
    // picture be taken again, the model is made anew and the same.
    [Fact]
    public void The_island_lets_its_postcards_model_go_once_the_picture_is_laid_out_and_makes_it_again_the_same()
    {
        var postcard = ((IslandMap)MapScenes.Of(EScene.BattleRoyale)).Postcard(56, 30);

        var (land, vertices) = Take(postcard);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(land.TryGetTarget(out _));
        Assert.Equal(vertices, Take(postcard).Vertices);
    }

    // A map's picture taken while the map is not open models the map for itself and lets the model go; once the map is open
    // for a match, the picture lays the match's own scenery, and either way the same vertices.
    [Theory]
    [InlineData(EScene.DeathmatchDay)]
    [InlineData(EScene.GunfightNight)]
    public void A_maps_picture_keeps_no_model_of_a_map_that_is_not_open_and_lays_the_open_maps_own(EScene scene)
    {
        // A map of its own, so that no other test has opened it.
        Map map = scene == EScene.DeathmatchDay ? new QuayMap(scene, isNight: false) : new DistilleryMap(scene, isNight: true);
        var picture = map.Picture(88, 66);

        var (alone, vertices) = Take(picture);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(alone.TryGetTarget(out _));

        var open = map.Scenery.Model.Pieces.Select(piece => piece.Mesh).ToHashSet();
        var (laid, again) = Take(picture);
        Assert.Equal(vertices, again);
        Assert.True(laid.TryGetTarget(out var mesh) && open.Contains(mesh));
    }

    /// <summary>Takes the picture, and tells the largest mesh laid out for it and the vertices of all.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<Mesh> Land, int Vertices) Take(Portrait picture)
    {
        (WeakReference<Mesh> Land, int Vertices)? laid = null;
        picture.Take((stand, _, _) =>
        {
            List<MeshRenderer> renderers = [];
            Stage.Gather(stand, renderers);
            laid = (new(renderers.MaxBy(renderer => renderer.Mesh.VertexCount)!.Mesh), renderers.Sum(renderer => renderer.Mesh.VertexCount));
            return new byte[picture.Width * picture.Height * 4];
        });
        return laid!.Value;
    }
}
