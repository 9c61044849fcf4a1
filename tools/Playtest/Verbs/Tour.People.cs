using Game.Common.Windows;

namespace Playtest;

public static partial class Tour
{
    private static void People(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        game.WaitSeconds(1);
        var (start, facing) = (game.Me.Body.Position, game.Me.Body.Rotation);
        game.Shoot("people-hands");
        game.Hold(Key.W);
        game.WaitSeconds(0.5f);
        game.Shoot("people-hands-running");
        game.Tap(Key.V);
        game.WaitSeconds(0.6f);
        game.Shoot("people-running");
        game.Release(Key.W);
        game.Tap(Key.Space);
        game.WaitSeconds(0.3f);
        game.Shoot("people-jumping");
        game.WaitSeconds(1.5f);

        // A run that ends on a stand opens its menu, which would hide the figure; where none opened, Escape would open the settings.
        if (game.Get<IPanelsFsm>().IsCovered)
        {
            game.Tap(Key.Escape);
        }

        game.Me.Place(start, facing);
        game.Turn(yaw: 200);
        game.WaitSeconds(1);

        var body = game.Me.BodyView.BodyObject;
        game.ShootFrom("people-standing", body.ToWorldPoint(new(1.4f, 1.5f, 2.6f)), body.ToWorldPoint(Vector3.Up), fieldOfView: 45);
    }
}
