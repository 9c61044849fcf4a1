/*
 * Shows lock-on frames over targets. Status signals create, restart or return a target's marker in
 * the pool, keyed by its id, while Update polls the capture controller and closes the frames still
 * capturing. The markers hang under their own HUD panel.
 */
using Core.Assets;
using Core.Characters.Weapons;
using Core.Weapons.TargetCapture;
using Game.Common.Ui.WorldPositions;
using Game.Common.Windows;

namespace Game.Common.Ui.TargetCaptureIndicators;

public sealed class TargetCaptureIndicatorsPanelView : APassivePanelView;

public sealed class TargetCaptureIndicatorsPanelPresenter(TargetCaptureIndicatorsPanelView view)
    : APassiveHudPanel<TargetCaptureIndicatorsPanelView>(view, EPanelType.GameOtherPanel), IGameplayHudPanel;

public sealed class TargetCaptureIndicatorFactory(IPool pool) : IWorldPositionToScreenFactory<TargetCaptureIndicatorPresenter>
{
    public const string TemplateName = "TargetCaptureIndicatorPanel";

    public TargetCaptureIndicatorPresenter Create() => new(pool.Spawn(TemplateName).Get<TargetCaptureIndicatorView>());
}

public interface ITargetCaptureIndicatorsPool : IMarkerPool<TargetCaptureIndicatorPresenter>;

public sealed class TargetCaptureIndicatorsPool(
    IWorldPositionToScreenDatabase database, TargetCaptureIndicatorFactory factory, TargetCaptureIndicatorsPanelView panel)
    : AMarkerPool<TargetCaptureIndicatorPresenter>(database, factory, panel), ITargetCaptureIndicatorsPool;

/// <summary>Draws a frame over everyone that the player's weapon is locking on to.</summary>
public sealed class TargetCaptureIndicatorsHandler(ITargetCaptureIndicatorsPool pool, ITargetCaptureController capture)
    : ITargetCaptureStatusChangedListener, IUpdatable
{
    public void OnTargetCaptureStatusChanged(TargetCaptureStatusChangedSignal signal)
    {
        var (id, status) = signal;
        // The lock is over, so the marker goes back; Return does nothing for an id that has none.
        if (status == ECaptureStatus.Empty)
        {
            pool.Return(id);
            return;
        }

        var indicator = pool.Get(id);
        // A completed lock keeps the frame as it stands. Any other status starts it over: Listen
        // sets progress to nought, and AnchorTo hides it until its visibility is next judged.
        if (status != ECaptureStatus.Captured)
        {
            indicator.Listen();
            indicator.AnchorTo(id);
        }

        indicator.SetCaptureState(status);
    }

    public void Update(float deltaTime)
    {
        foreach (var (id, indicator) in pool.Active)
        {
            // Other statuses leave the frame alone. With the default settings, a progress of 0.5
            // draws it at 5.5 times its size and turned to an angle of 30.
            if (capture.GetStatus(id) == ECaptureStatus.Capturing)
            {
                indicator.SetCaptureProgress(capture.GetCapturingProgress(id));
            }
        }
    }
}
