/*
 * Drives the Camp scene through simulated keys, mouse and touch, and reads the results from the
 * camera, the body and the character's controls. Each test gets its own running scenario, disposed
 * of afterwards. Input takes effect only when frames are stepped, so the number of steps between
 * an action and its check is part of what is tested.
 */
using Core.Characters;
using Game.BattleRoyale.Windows;
using Game.Common.Cameras.Rig.Shake;
using Game.Common.Input;
using Playtest;

namespace Game.Tests;

/// <summary>Keyboard, mouse and touch controls in the running Camp.</summary>
public sealed class ControlsInCampTests : IDisposable
{
    private readonly Scenario _game = Scenario.In(EScene.Camp);

    public ControlsInCampTests() => _game.WaitSeconds(0.5f);

    private static Camera Camera => Camera.Main!;

    /// <summary>
    /// Yaw and pitch in degrees, folded around zero so that differences do not jump at 360. Pitch
    /// is negated to rise with upward mouse movement.
    /// </summary>
    private static Vector2 View =>
        new(Maths.DeltaAngle(0, Camera.Owner.Rotation.EulerAngles.Y), -Maths.DeltaAngle(0, Camera.Owner.Rotation.EulerAngles.X));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_mouse_turns_body_and_view_by_an_eighth_of_a_degree_a_pixel_up_to_the_pitch_limit()
    {
        var before = View;
        Assert.True(Mouse.IsCaptured);

        // At an eighth of a degree a pixel, 240 and 80 pixels make 30 and 10 degrees.
        MoveMouse(new(240, 80));
        _game.WaitSeconds(1);

        Assert.Equal(30, Maths.DeltaAngle(before.X, View.X), 0.01f);
        Assert.Equal(10, View.Y - before.Y, 0.01f);
        Assert.Equal(0, Maths.DeltaAngle(View.X, _game.Me.Body.Rotation.EulerAngles.Y), 0.01f);

        MoveMouse(new(0, 600));
        MoveMouse(new(0, 600));
        // The two moves up ask for 150 degrees and stop at the limit of 80. Moving back 80 pixels
        // gives 70 at once, which shows that the excess was not stored.
        MoveMouse(new(0, -80));
        Assert.Equal(70, View.Y, 0.01f);
    }

    [Fact]
    public void With_Alt_the_stick_walks_and_springs_back_and_the_pad_turns_the_view()
    {
        var stick = _game.Get<TouchInputPanelView>().MoveStick;
        var (home, start, heading) = (stick.TouchObject.Position, _game.Me.Body.Position, Camera.Owner.Forward);
        var touch = home + new Vector2(50, -30);
        // With Alt held, the mouse can press and drag the touch controls instead of turning the
        // view.
        _game.Hold(Key.LeftAlt);
        _game.Step(2);

        _game.Host.Input.MoveCursorTo(touch);
        _game.Hold(Key.MouseLeft);
        _game.Step(2);
        // The stick jumps to wherever the finger lands.
        Assert.Equal(0, Vector2.Distance(touch, stick.TouchObject.Position), 0.01f);

        _game.Host.Input.MoveCursorTo(touch + new Vector2(0, 200));
        _game.WaitSeconds(0.5f);
        // The finger moved 200 up, but the stick stops 80 from its centre.
        Assert.Equal(80, stick.Stick.AnchoredPosition.Y, 0.01f);
        // Projected on the starting heading, so sideways movement does not count.
        Assert.InRange(Vector3.Dot(_game.Me.Body.Position - start, heading), 1, 4);

        _game.Release(Key.MouseLeft);
        _game.WaitSeconds(0.6f);
        Assert.Equal((home, Vector2.Zero), (stick.TouchObject.Position, stick.Stick.AnchoredPosition));

        var before = View;
        // 160 pixels on the pad turn the view 20 degrees, the same rate as the mouse.
        _game.Drag(Screen.Center, Screen.Center + new Vector2(160, 0));
        _game.Step(3);
        Assert.Equal(20, Maths.DeltaAngle(before.X, View.X), 0.01f);
    }

    [Fact]
    public void In_either_person_a_script_can_look_at_a_point_and_walk_to_it()
    {
        var start = _game.Me.Body.Position;
        var ahead = start + Camera.Owner.Forward * 3;
        // The first round walks three metres ahead in first person; the key tap at its end changes
        // the camera, and the second walks back in third person.
        foreach (var (id, goal) in new[] { (CameraId.Fps, ahead), (CameraId.Tps, start) })
        {
            Assert.Equal(id, _game.CurrentCamera.Id);
            _game.LookAt(goal);
            Assert.InRange(Vector2.Distance(Screen.Center, Camera.WorldToScreen(goal).AsVector2()), 0, 3);

            _game.WalkStraightTo(goal);
            Assert.InRange((_game.Me.Body.Position - goal).Flat.Length(), 0, 1);

            _game.Tap(Key.V);
            _game.WaitSeconds(0.5f);
        }
    }

    [Fact]
    public void A_shake_moves_the_picture_but_not_the_aim_and_ends()
    {
        var aim = Camera.Owner.Rotation;

        _game.Get<IShakeCameraController>().Shake(new("Shot.Heavy"), 1);
        _game.Step(2);
        // The shake lives in the drawn turn alone, so the camera's own rotation, which the aim
        // follows, has to stay exactly equal.
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, Camera.DrawnTurn), 1, 3);
        Assert.Equal(aim, Camera.Owner.Rotation);

        _game.WaitSeconds(0.5f);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (Camera.DrawnOffset, Camera.DrawnTurn));
        // A finished shake must also take its noise record away, or records would pile up.
        Assert.Empty(_game.Get<INoiseConfigProvider>().Config.Records);
    }

    [Fact]
    public void Body_view_and_aim_turn_in_the_frame_the_mouse_moves()
    {
        var before = View;
        // Moves the mouse directly because MoveMouse steps two frames and would hide a turn that
        // came one frame late.
        _game.Host.Input.MoveMouseBy(new(240, 80));
        _game.Step();

        Assert.Equal(30, Maths.DeltaAngle(before.X, View.X), 0.01f);
        Assert.Equal(10, View.Y - before.Y, 0.01f);
        Assert.Equal(0, Maths.DeltaAngle(View.X, _game.Me.Body.Rotation.EulerAngles.Y), 0.01f);
        Assert.InRange(Maths.DeltaAngle(View.X, Quaternion.Look(_game.Me.Body.Aim.Direction).EulerAngles.Y), -3, 3);
    }

    [Fact]
    public void A_window_over_the_hud_frees_the_cursor_and_stops_the_player_even_if_the_input_was_activated_twice()
    {
        var character = _game.Me.Controls;
        // A second activation on top of the running one; a single Unlisten below must still switch
        // the input off.
        _game.Get<IPlayerInput>().Activate();
        _game.Hold(Key.W);
        _game.Host.Input.MoveMouseBy(new(40, 0));
        _game.Step();

        _game.Get<MainWindowPresenter>().Unlisten();
        // A jump asked for under the window must not replace the StopSprint command.
        _game.Get<PlayerControls>().Jump.Fire();
        // Checked before the next step, because the character has to stop at once and not a frame
        // later.
        Assert.Equal(
            (ECharacterCommand.StopSprint, Vector2.Zero, Vector2.Zero), (character.Command, character.Move.AsVector2, character.LookDelta.AsVector2));
        _game.Step();
        Assert.False(Mouse.IsCaptured);

        _game.Get<MainWindowPresenter>().Listen();
        _game.Step();
        Assert.True(Mouse.IsCaptured);
        // W was held all along, so walking resumes without a new key press.
        Assert.Equal(Vector2.UnitY, character.Move.AsVector2);
    }

    private void MoveMouse(Vector2 pixels)
    {
        _game.Host.Input.MoveMouseBy(pixels);
        _game.Step(2);
    }
}
