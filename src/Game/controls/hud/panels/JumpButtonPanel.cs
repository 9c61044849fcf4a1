/*
 * Connects the on-screen jump button to the same Jump control that PlayerControls offers, so the
 * panel holds no jump logic and only raises the control on a click.
 */
using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

public sealed class JumpButtonPanelView : APanelViewTemplate
{
    public required Button Jump { get; init; }

    public override void Unlisten() => Jump.Unlisten();
}

public sealed class JumpButtonPanelPresenter(JumpButtonPanelView view, PlayerControls controls)
    : APanelPresenter<JumpButtonPanelView>(view), IHudPanelPresenter
{
    public EPanelType Type => EPanelType.GameButtonsPanel;

    public override void Listen() => View.Jump.ListenClick(controls.Jump.Fire);
}
