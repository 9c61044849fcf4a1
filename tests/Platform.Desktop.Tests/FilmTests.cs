using System.Runtime.InteropServices;
using Core.GameMode.SceneSwitcher;
using Engine.PluginWrappers.ShowVideo;
using Playtest;

namespace Platform.Desktop.Tests;

/// <summary>The promotion film in the Camp, played by the real game in a window and without one.</summary>
public sealed class FilmTests : IDisposable
{
    private readonly VirtualScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void The_film_shows_the_same_pictures_in_a_window_as_without_one()
    {
        _screen.OpenWindowsHere();
        var drawn = FramesShown(new() { HasWindow = true, DrawsEveryFrame = true, Quality = QualityLevel.Low, Size = new(640, 360) });
        var bare = FramesShown(new());
        Assert.Equal(bare, drawn);
    }

    private static List<byte[]> FramesShown(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        var view = Assert.Single(game.Host.Scenes.Lasting.FindAll<ShowVideoView>());
        game.Get<IShowVideo>().Show(_ => { });
        List<byte[]> frames = [];
        for (var second = 0; second < 3; second++)
        {
            game.WaitSeconds(1);
            frames.Add([.. view.Player.Picture!.Pixels]);
        }

        // Each is a picture of the dusky marsh in many colours, and the film moves on from one to the next.
        Assert.All(frames, frame => Assert.True(MemoryMarshal.Cast<byte, uint>(frame).ToArray().Distinct().Count() > 1000));
        Assert.Equal(frames.Count, frames.Select(Convert.ToHexString).Distinct().Count());
        return frames;
    }
}
