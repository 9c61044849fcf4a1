/*
 * Connects two touch controls of the airplane phase to the player's input: a click on the airdrop
 * button fires ui.DoAirdrop, and the look joystick is bound to controls.Look. Each presenter wires
 * its view in Listen, and each view undoes that in Unlisten. Both presenters report the same panel
 * type, so a state that names AirplanePanel means the two of them.
 */
using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

// No scene binds these two panels, so the player neither looks about from the airplane nor chooses when to jump.
public sealed class AirdropButtonPanelView : APanelViewTemplate
{
    public required Button AirdropButton { get; init; }

    public override void Unlisten() => AirdropButton.Unlisten();
}

public sealed class AirdropButtonPanelPresenter(AirdropButtonPanelView view, UiControls ui)
    : APanelPresenter<AirdropButtonPanelView>(view), IHudPanelPresenter
{
    public EPanelType Type => EPanelType.AirplanePanel;

    public override void Listen() => View.AirdropButton.ListenClick(ui.DoAirdrop.Fire);
}

public sealed class AirplaneTouchInputPanelView : APanelViewTemplate
{
    public required TouchLookJoystickBehaviour Look { get; init; }

    public override void Unlisten() => Look.Unlisten();
}

public sealed class AirplaneTouchInputPanelPresenter(AirplaneTouchInputPanelView view, PlayerControls controls, ITouchPriorityController priority)
    : APanelPresenter<AirplaneTouchInputPanelView>(view), IHudPanelPresenter
{
    public EPanelType Type => EPanelType.AirplanePanel;

    public override void Listen()
    {
        // First among its siblings, so the ones after it in the order lie over the look area.
        View.Owner.SiblingIndex = 0;
        View.Look.Listen(controls.Look, priority, null);
    }
}
