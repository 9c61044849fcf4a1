/*
 * Checks how assets registered by a test are loaded through the host: a load is finished by the
 * next step, worker included, and a failure is told by the handle and not thrown. Built-in
 * resources are looked up by folder.
 */
using Tests;

namespace Platform.Tests;

public sealed class AssetCatalogTests : HostTest
{
    [Fact]
    public void AScriptedLoadTakesOneFrameHoweverSlowItsWorkerAndIsMadeOnce()
    {
        var (prepared, made) = (0, 0);
        Host.Assets.Register("Slow", () => $"made {++made} after {prepared}", prepare: () =>
        {
            Thread.Sleep(30);
            prepared++;
        });

        AssetHandle<string>[] handles = [Host.Assets.Load<string>("Slow"), Host.Assets.Load<string>("Slow")];
        Assert.False(handles[0].IsDone);
        Step();

        // Both handles show the same counts: the worker ran before the asset was made, and two
        // loads made it only once.
        Assert.All(handles, handle => Assert.Equal("made 1 after 1", handle.Result));
    }

    [Theory]
    [InlineData("Unknown", typeof(KeyNotFoundException))]
    [InlineData("WrongType", typeof(InvalidCastException))]
    [InlineData("BadWorker", typeof(FormatException))]
    public void AFailureIsReportedOnTheHandle(string key, Type error)
    {
        Host.Assets.Register("WrongType", () => new object());
        Host.Assets.Register("BadWorker", () => "", prepare: () => throw new FormatException());

        var handle = Host.Assets.Load<string>(key);
        Step();

        // The completion succeeds even for a failed load, so whoever awaits it has to look at the
        // status or the error.
        Assert.Equal((AssetStatus.Failed, null, true), (handle.Status, handle.Result, handle.Completion.IsCompletedSuccessfully));
        Assert.IsType(error, handle.Error);
    }

    [Fact]
    public void BuiltInResourcesAreFoundByWholeFolders()
    {
        // "Videos/Trailer" begins with the same letters as "Video" but lies in another folder, so
        // a bare prefix match would wrongly find it.
        foreach (var path in new[] { "Video/Close", "Videos/Trailer", "Video/Buttons/Get" })
        {
            Host.Resources.Register(path, () => path);
        }

        Assert.Equal(["Video/Close", "Video/Buttons/Get"], Host.Resources.LoadAll<string>("Video"));
    }
}
