/*
 * Tests the object pool together with the resource provider that feeds it. Templates reach the
 * pool either directly through its database or by being preloaded from the asset catalog under a
 * chosen name, and Spawn then looks them up by that name. Preloads finish over stepped frames.
 */
using Core.Assets;
using Game.Common.Resources;
using Tests;

namespace Game.Tests;

public sealed class PoolTests : HostTest
{
    private readonly ResourcesProvider _resources = new(new AssetCatalogWrapper(), new ResourcesRepository());
    private readonly TemplatesPool _pool;

    public PoolTests() => _pool = new(new("Pool", 4), new PoolDatabase(_resources, [new(new Template("Crate", _ => { }))]));

    [Fact]
    public void TheLastParkedComesBackFirstAndOnlyParkedObjectsEndWithThePool()
    {
        var (first, second) = (_pool.Spawn("Crate"), _pool.Spawn("Crate"));
        // The object is moved and given a new parent first, so that Despawn has something to undo.
        second.SetParent(new SceneObject("Hand") { Position = Vector3.One });
        _pool.Despawn(first);
        _pool.Despawn(second);
        Assert.Equal((2, false, "Pool", Vector3.Zero), (_pool.ObjectsInPool, second.IsActive, second.Parent?.Name, second.Position));

        // The second object was parked last, so it is handed out first and is in use when the pool
        // is disposed.
        Assert.Same(second, _pool.Spawn("Crate"));
        _pool.Dispose();

        Assert.Equal((true, false, true), (first.IsDestroyed, second.IsDestroyed, second.IsActive));
    }

    [Fact]
    public void ACatalogTemplateSpawnsUnderItsPreloadedName()
    {
        var key = Host.Assets.Register("Skins/1", () => new Template("Body", _ => { })).RuntimeKey;
        Assert.Throws<KeyNotFoundException>(() => _pool.Spawn("Scout"));
        Assert.EndsWith("Scout", Assert.Single(TakeErrors()));

        _resources.PreloadAsset("Scout", key).Forget();
        StepSeconds(0.1f);

        Assert.Equal("Scout", _pool.Spawn("Scout").Name);
        // An asset that is already loaded gives a finished task without another frame.
        Assert.True(_resources.PreloadAsset("Scout", key).IsCompletedSuccessfully);
    }

    [Fact]
    public void AFailedPreloadIsLoggedOnceAndCompletes()
    {
        var preload = _resources.PreloadAsset("Ghost", "Skins/None");
        StepSeconds(0.1f);

        Assert.True(preload.IsCompletedSuccessfully);
        // Asking again for the failed name also completes at once, and the single error below
        // covers both calls.
        Assert.True(_resources.PreloadAsset("Ghost", "Skins/None").IsCompletedSuccessfully);
        Assert.Null(_resources.GetAsset("Ghost"));
        Assert.Contains("key: Skins/None", Assert.Single(TakeErrors()));
    }
}
