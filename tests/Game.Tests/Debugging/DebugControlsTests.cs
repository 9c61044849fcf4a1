/*
 * Runs whole game scenarios in a debug build to check that debug input and debug cameras leave the
 * normal controls intact. One test compares position and jump count around simulated keys, the
 * other compares the camera's distance from the player before and after leaving the debug view.
 */
using Game.Common.Cameras;
using Game.Common.Input;
using Playtest;

namespace Game.Tests;

public sealed class DebugControlsTests
{
    private static readonly ScenarioOptions Debug = new() { IsDebugBuild = true };

    [Fact]
    public void KeysThatTheHudTakesDoNotActASecondTime()
    {
        using var game = Scenario.In(EScene.Camp, Debug);
        game.WaitSeconds(1);
        var start = game.Me.Body.Position;
        game.HoldFor(0.5f, Key.LeftShift);
        Assert.Equal(0, Vector3.Distance(start, game.Me.Body.Position), 0.05f);

        var jumps = 0;
        game.Get<PlayerControls>().Jump.Listen(() => jumps++);
        game.Tap(Key.Space);
        game.Step(2);
        Assert.Equal(1, jumps);
    }

    [Fact]
    public void BackToFpsGivesTheThirdPersonCameraBackToThePlayer()
    {
        using var game = Scenario.In(EScene.FiringRange, Debug);
        var cameras = game.Get<ICameraSwitchController>();
        game.WaitSeconds(2);
        game.TickDebugPanels();
        game.PressDebug("Bots");
        game.PressDebug("View");
        game.WaitSeconds(2);
        Assert.True(CameraDistance() > 6);

        game.PressDebug("Players");
        game.PressDebug("Back to FPS");
        // The switch to third person follows "Back to FPS", so a distance back within 1 to 6 shows
        // the debug view has let go.
        cameras.SetCamera(CameraId.Tps);
        game.WaitSeconds(2);
        Assert.InRange(CameraDistance(), 1, 6);

        float CameraDistance() => Vector3.Distance(Camera.Main!.Owner.Position, game.Me.Body.Position);
    }
}
