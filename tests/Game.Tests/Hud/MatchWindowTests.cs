/*
 * Checks the match settings window and the fullscreen fade on the firing range. The settings test
 * changes values through the window, then reads them from the services they belong to, and follows
 * the way out to the camp and through a restart. The fade test checks layering and which callbacks
 * run.
 */
using Core.Shared;
using Game.BattleRoyale.Windows.Settings;
using Game.Common.Windows;
using Playtest;

namespace Game.Tests;

public sealed class MatchWindowTests : IDisposable
{
    private readonly Scenario _game = Scenario.In(EScene.FiringRange);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSettingsActAtOnceSurviveACancelAndLeadToTheCamp()
    {
        var window = _game.Get<SettingsGeneralWindowView>();
        _game.Tap(Key.Escape);
        _game.WaitSeconds(0.3f);
        Assert.False(Mouse.IsCaptured);

        _game.Slide(window.MusicVolume, 0.25f);
        _game.Click(window.Outlines);
        _game.Click("MatchSettings.Leave");
        Assert.Equal("Leave match", _game.Get<MessagePopUpWindowView>().CaptionText.Text);
        _game.Click("CANCEL");
        _game.Slide(window.QualityLevel, 0.3f);
        // The volume and outlines were set before the leave prompt was cancelled, so they must
        // have outlived it.
        Assert.Equal(0.25f, _game.Get<IAudioSettingsController>().MusicVolume, tolerance: 0.02f);
        Assert.True(_game.Get<IGameSettings>().TeammateOutlines);
        Assert.Equal("Low", Quality.Name);

        _game.Tap(Key.Escape);
        _game.WaitUntil(() => Mouse.IsCaptured, seconds: 1);
        _game.Tap(Key.Escape);
        _game.Click("MatchSettings.Leave");
        _game.Click("OK");
        _game.PassLoadingScreen();
        Assert.Equal(EGameMode.Camp, _game.Mode);

        _game.Restart();
        _game.WaitForLoad();
        Assert.Equal("Low", Quality.Name);
    }

    [Fact]
    public void AFadeCoversTheHudAndOnlyTheLatestCompletes()
    {
        var (fade, view) = (_game.Get<IFullscreenFade>(), _game.Get<FullscreenFadePanelView>());
        List<string> completed = [];
        fade.FadeToDark(0, () =>
        {
            completed.Add("dark");
            // Started from within the first callback and still running when the next fade replaces
            // it, so its callback must not run.
            fade.FadeToLight(1, () => completed.Add("interrupted"));
        });
        Assert.Equal(1, view.Group.Opacity);
        _game.Step(5);
        // The last widget shown is the topmost, so the fade covers the HUD.
        Assert.Same(view.Group, _game.Host.Ui.Shown[^1].Widget);

        _game.ExpectError("previous fade was stopped");
        fade.FadeToLight(0.5f, () => completed.Add("light"));
        // Longer than the interrupted fade's 1 s, so a late callback from it would still be
        // caught.
        _game.WaitSeconds(1.5f);
        Assert.Equal(["dark", "light"], completed);
        Assert.False(view.Owner.IsActive);
    }
}
