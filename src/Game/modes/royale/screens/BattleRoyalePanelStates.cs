/*
 * Defines the HUD for four phases of the round by handing base states their settings: the airport
 * passes only its state id, the airplane and airdrop phases name the panel types they want from
 * the injected presenters, and game over names the result window's presenter.
 */
using Game.BattleRoyale.Windows;
using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

public sealed class AirportPanelState() : BasePanelsState(EPanelsFsmState.Airport);

public sealed class AirplanePanelState(IAirplaneInput input, List<IHudPanelPresenter> panels, MainWindowView view)
    : SlotsPanelsState(EPanelsFsmState.Airplane, input, new(view, panels, [EPanelType.AirplanePanel, EPanelType.MainPanel]));

public sealed class AirdropPanelState(IPlayerInput input, List<IHudPanelPresenter> panels, MainWindowView view)
    : SlotsPanelsState(EPanelsFsmState.Airdrop, input, new(view, panels, [EPanelType.MainPanel, EPanelType.TouchInputPanel]));

public sealed class GameOverPanelState(IWindowsController windows)
    : WindowPanelsState<BattleResultsWindowPresenter>(EPanelsFsmState.GameOver, windows);
