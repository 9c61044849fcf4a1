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

    /// <summary>Takes the picture, and tells the largest mesh laid out for it and the vertices of all.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<Mesh> Land, int Vertices) Take(Portrait postcard)
    {
        (WeakReference<Mesh> Land, int Vertices)? laid = null;
        postcard.Take((stand, _, _) =>
        {
            List<MeshRenderer> renderers = [];
            Stage.Gather(stand, renderers);
            laid = (new(renderers.MaxBy(renderer => renderer.Mesh.VertexCount)!.Mesh), renderers.Sum(renderer => renderer.Mesh.VertexCount));
            return new byte[postcard.Width * postcard.Height * 4];
        });
        return laid!.Value;
    }
}
