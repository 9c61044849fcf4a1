/*
 * Pictures the Camp in first person, in third person and with the camera squeezed against a wall,
 * then drags the on-screen stick with the mouse.
 */
using Game.BattleRoyale.Windows;

namespace Playtest;

public static partial class Tour
{
    /// <summary>The Camp through both cameras, and the touch controls that a free cursor shows.</summary>
    private static void Controls(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        game.WaitSeconds(1);
        game.Shoot("camp-first-person");

        game.Tap(Key.V);
        game.WaitSeconds(0.5f);
        game.Shoot("camp-third-person");

        game.Hold(Key.S);
        game.WaitSeconds(5);
        game.Release(Key.S);
        game.WaitSeconds(0.5f);
        game.Shoot("camp-back-to-the-wall");

        var touch = game.Get<TouchInputPanelView>().MoveStick.TouchObject.Position;
        // Alt stays held to keep the cursor free. The cursor must rest on the stick before the
        // button goes down, so that the drag begins there.
        game.Hold(Key.LeftAlt);
        game.Step();
        game.Host.Input.MoveCursorTo(touch);
        game.Step(2);
        game.Hold(Key.MouseLeft);
        game.Step();
        game.Host.Input.MoveCursorTo(touch + new Vector2(20, 70));
        game.WaitSeconds(1);
        game.CheckScreen();
        game.Shoot("camp-touch-controls");
    }
}
