/*
 * Lists the targets of the capture controller with the progress of each. With nothing to list, one
 * line tells an active capture without targets from an inactive one.
 */
using Core.Characters.Weapons;
using Core.Weapons.TargetCapture;

namespace Game.Common.Debugging;

public sealed class TargetCaptureDebugPanel(ITargetCaptureController capture) : ADebugPanel("Target Capture")
{
    public override void OnGui()
    {
        Gui.Heading("Captured Targets");
        using var box = Gui.Box();
        // The targets are asked for only while the capture is active, as the test stops at the
        // first true part.
        if (!capture.IsActive || !capture.GetTargets().Any())
        {
            Gui.Label(capture.IsActive ? "Empty." : "Disabled. Choose another weapon.");
            return;
        }

        foreach (var target in capture.GetTargets())
        {
            // Only a target still being captured shows its time; a status not named here gives an
            // empty grey cell.
            var (content, color) = target.Status switch
            {
                ECaptureStatus.Empty => ("-", Color.Grey),
                ECaptureStatus.Capturing => ($"{target.CapturingTime:F3}", Color.White),
                ECaptureStatus.Captured => ("Captured!", Color.Red),
                _ => ("", Color.Grey),
            };
            GuiDebug.DrawValue($"Id: {target.PlayerId}", content, color);
        }
    }
}
