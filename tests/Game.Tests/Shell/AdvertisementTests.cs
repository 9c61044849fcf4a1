/*
 * Plays advertisements and films in a running Camp and checks what their callbacks report. The
 * tests drive a Scenario by input and simulated seconds, then compare the recorded answers with
 * the expected ones. The film is checked first as the player meets it, with its layout and its
 * answer, and then at the level of a VideoPlayer fed with files written on the spot: cut short,
 * holding a broken frame, or deleted.
 */
using Engine.PluginWrappers.Advertisings;
using Engine.PluginWrappers.ShowVideo;
using Playtest;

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
        // Asked for while the second rewarded one is still up, so it fails at once; that is why
        // Failed stands before Finished in the results.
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
        var view = game.Labels.Select(label => label.Owner.FindInParents<ShowVideoView>()).First(view => view is not null)!;
        // Close starts at 640.8, where the download area, 640.8 high, ends, so the two do not
        // overlap. The click at the centre, (640, 360), falls inside the area but outside the
        // picture, which spans 54 to 234.
        Rect[] shares = [new(12.8f, 640.8f, 128, 72), new(480, 54, 320, 180), new(0, 0, 1280, 640.8f)];
        Assert.Equal(Screen.Size, new Vector2(1280, 720));
        Assert.Equal(shares, new Widget[] { view.Close.Widget, view.DownloadPicture, view.DownloadArea.Widget }.Select(Rounded));
        game.ClickAt(Screen.Center);
        Assert.True(isDownload);

        // A killed game gets no orderly end, so the film must have been marked as shown before
        // this.
        game.Restart(kill: true);
        game.PassLoadingScreen();
        Assert.False(game.Get<IShowVideo>().IsReady);
    }

    /// <summary>
    /// Rounding to hundredths lets values such as 640.8 be compared exactly despite float error.
    /// </summary>
    private static Rect Rounded(Widget widget) =>
        widget.ScreenRect with
        {
            X = MathF.Round(widget.ScreenRect.X, 2),
            Y = MathF.Round(widget.ScreenRect.Y, 2),
            Width = MathF.Round(widget.ScreenRect.Width, 2),
            Height = MathF.Round(widget.ScreenRect.Height, 2),
        };

    [Fact]
    public void AFileCutShortIsRefusedAndABrokenFrameOrAFilmGoneSinceEndsTheFilm()
    {
        using var game = Scenario.In(EScene.Camp);
        var path = Path.Combine(game.Host.Options.DataFolder, "film.mp4");
        var picture = Jpeg.Encode(2, 2, new byte[16]);
        // Frames count from 0, so the six broken bytes are frame 1 of the expected error.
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

        // The film is read again when it plays: one gone since it was prepared ends at once, and what waits for its end goes on.
        File.Delete(path);
        player.Play();
        game.Step(2);
        Assert.Equal(2, ends);
        Assert.False(player.IsPlaying);
    }
}
