/*
 * Builds the window that hosts the other panels, the touch controls for looking and moving, and
 * the jump button. Each template creates its widgets under a full-screen root and hands them to a
 * view; the touch behaviours sit on the same objects as the areas that they listen to.
 */
using Game.BattleRoyale.Windows;
using Game.Common.Input;

namespace Content.Screens;

/// <summary>The main window and the panels that move the player.</summary>
public static class ControlsHud
{
    /// <summary>With the sensitivities of the settings, a pixel turns the view by an eighth of a degree.</summary>
    public const float LookRadius = 640;

    /// <summary>
    /// The stretched box draws nothing; its object is the parent handed over for the panels.
    /// </summary>
    public static Template<MainWindowView> MainWindow { get; } =
        new("MainWindow", root => root.Add(new MainWindowView { PanelsParent = root.FullScreen().Box().Stretched().Owner }));

    public static Template<TouchInputPanelView> TouchInput { get; } = new("TouchInputPanel", root =>
    {
        var screen = root.FullScreen();
        // Covers the whole screen and is created before the stick's area, so that the stick lies
        // above it and a touch there is not taken for a look.
        var pad = screen.Add(new Widget { TakesHits = true }).Stretched();
        return root.Add(new TouchInputPanelView
        {
            LookPad = pad.Owner.Add(new TouchLookJoystickBehaviour { TouchObject = pad, Radius = LookRadius }),
            MoveStick = Stick(screen),
        });
    });

    public static Template<JumpButtonPanelView> JumpButton { get; } = new("JumpButtonPanel", root => root.Add(new JumpButtonPanelView
    {
        Jump = root.FullScreen().HudButton(Icons.Jump).At(Anchor.BottomRight, Theme.Margin, 212).WithHotkey(Key.Space).ShownToFreeCursor(),
    }));

    private static TouchMoveJoystickBehaviour Stick(Widget screen)
    {
        var area = screen.Add(new Widget { TakesHits = true }).Sized(340, 300).At(Anchor.BottomLeft, 170, 230).ShownToFreeCursor();
        // With the pivot in the middle, (170, 230) is the area's centre: it spans 0 to 340 across
        // and 80 to 380 up from the corner.
        area.Pivot = Anchor.Center;
        area.Icon(Surfaces.Disc, 168).Colored(Theme.Glass.WithAlpha(0.35f)).At(Anchor.Center)
            .Cover(Theme.Text.WithAlpha(0.35f), Surfaces.ThinRing);
        var knob = area.Icon(Surfaces.Disc, 68).Colored(Theme.Text.WithAlpha(0.85f)).At(Anchor.Center);
        knob.Icon(Icons.Run, 32).Colored(Theme.Slate).At(Anchor.Center);
        return area.Owner.Add(new TouchMoveJoystickBehaviour { TouchObject = area, Stick = knob });
    }
}
