namespace Game.Tests;

public sealed class AdvertisementTests
{
    [Fact]
    public void AnAdvertisementAlwaysAnswersOnce()
    {
        using var game = Scenario.In(EScene.Camp);
        var (ads, results) = (game.Get<IAds>(), new List<EShowResult>());

        ads.ShowRewarded(results.Add);
        game.Click("Promotion.Skip");
        ads.ShowRewarded(results.Add);
        ads.ShowInterstitial(results.Add);
        game.WaitSeconds(8);

        Assert.Equal([EShowResult.Skipped, EShowResult.Failed, EShowResult.Finished], results);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void TheFilmCannotBeClosedEarlyAndIsShownOnlyOnce()
    {
        using var game = Scenario.In(EScene.Camp);
        bool? isDownload = null;
        Assert.True(game.Get<IShowVideo>().IsReady);

        game.Get<IShowVideo>().Show(download => isDownload = download);
        game.Tap(Key.Escape);
        game.ClickAt(Screen.Center);
        Assert.Null(isDownload);
        game.WaitSeconds(5);
        game.ClickAt(Screen.Center);
        Assert.True(isDownload);

        game.Restart(kill: true);
        game.PassLoadingScreen();
        Assert.False(game.Get<IShowVideo>().IsReady);
    }

    [Fact]
    public void AFileCutShortIsRefusedAndABrokenFrameEndsTheFilm()
    {
        using var game = Scenario.In(EScene.Camp);
        var path = Path.Combine(game.Host.Options.DataFolder, "film.mp4");
        var picture = Jpeg.Encode(2, 2, new byte[16]);
        var file = new Film(2, 2, 1, [picture, [0xFF, 0xD8, 0xFF, 1, 2, 3], picture]).Write();
        var (player, ends) = (new SceneObject("Player").Add<VideoPlayer>(), 0);
        player.EndReached += () => ends++;
        game.ExpectError("cannot be played");
        game.ExpectError("Frame 1 of the film is broken");

        File.WriteAllBytes(path, file[..^9]);
        Assert.False(player.Prepare(path));
        File.WriteAllBytes(path, file);
        Assert.True(player.Prepare(path));
        player.Play();
        game.WaitSeconds(1.5f);
        Assert.Equal(1, ends);
    }
}
