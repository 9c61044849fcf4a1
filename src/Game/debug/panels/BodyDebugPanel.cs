/*
 * Shows the movement and ground state of the local player's body. OnLocalPlayerAdded stores the
 * view, and OnGui reads its controller afresh on each call, drawing nothing until a view is there.
 */
using Core.Players;

namespace Game.Common.Debugging;

public sealed class BodyDebugPanel(IBodyViewDatabase views) : ADebugPanel("Body"), ILocalPlayerAddedListener
{
    private BodyView? _bodyView;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _bodyView = views.Get(signal.Player.Id);

    public override void OnGui()
    {
        // One test covers a missing view, a missing controller and a controller that does not
        // implement the debug interface.
        if (_bodyView?.PlayerBodyController is not IPlayerBodyControllerDebug body)
        {
            return;
        }

        Gui.Heading("Body physics Information");
        using var box = Gui.Box();
        var turn = body.Rotation;
        GuiDebug.DrawValue("Position:", Text(body.Position));
        // These are the four raw quaternion components, not angles in degrees.
        GuiDebug.DrawValue("Rotation:", $"({turn.X:F1}, {turn.Y:F1}, {turn.Z:F1}, {turn.W:F1})");
        GuiDebug.DrawValue("Input Speed:", WithLength(body.DesiredDirection));
        GuiDebug.DrawValue("RB Velocity:", WithLength(body.Velocity));
        GuiDebug.DrawValue("IsGrounded:", $"{body.IsGrounded}");
        GuiDebug.DrawValue("Distance To Ground:", body.DistanceToGround(100));
        GuiDebug.DrawValue("Jumping:", $"{body.IsJumping}");
        GuiDebug.DrawValue("Slope:", body.SlopeMultiplier);
        GuiDebug.DrawValue("Angle:", body.SlopeAngle);
    }

    private static string Text(Vector3 vector) => $"({vector.X:F1}, {vector.Y:F1}, {vector.Z:F1})";

    /// <summary>
    /// The length follows the components: (3, 0, 4) ends in |5.0|.
    /// </summary>
    private static string WithLength(Vector3 vector) => $"{Text(vector)} |{vector.Length():F1}|";
}
