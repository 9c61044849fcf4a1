using Game.BattleRoyale.Windows;
using Game.Camp.SceneTriggers;
using Game.Common.Cameras;
using Game.Gunfight.Windows;
using Orvo.VazUdivuz;

namespace Game.Camp.Canvases;

/// <summary>A panel that shows on a stand and can be used in the shop window.</summary>
public interface ICanvasPanel : IPanelPresenter
{
    void Listen(Action onClose);
}

/// <summary>A stand's logic that runs only while the stand is in use.</summary>
public interface ICanvasListener
{
    void Listen();

    void Unlisten();
}

public abstract class ACanvasView : Component
{
    /// <summary>Where the stand shows its panel in the world.</summary>
    public required SceneObject Container { get; init; }

    public required SceneCameraController CameraController { get; init; }

    public void Attach(IPanelPresenter panel) => panel.Attach(Container);

    public SceneCameraController GetSceneCamera() => CameraController;
}

/// <summary>A shop stand: its panel hangs in the world, and fills the screen from when the player steps up until it is closed.</summary>
public abstract class ACanvas<TView> : ISceneCameraProvider where TView : ACanvasView
{
    private readonly TView _view;
    private readonly ICanvasPanel _panel;
    private readonly ICanvasListener _listener;
    private readonly ShopWindowView _shopWindow;
    private readonly IWindowsController _windows;

    protected ACanvas(
        SceneTriggerId triggerId,
        ISceneTriggers triggers,
        TView view,
        ICanvasPanel panel,
        ICanvasListener listener,
        ShopWindowView shopWindow,
        IWindowsController windows)
    {
        (_view, _panel, _listener, _shopWindow, _windows) = (view, panel, listener, shopWindow, windows);
        triggers.Listen(triggerId, OnTrigger);
        view.Attach(panel);
    }

    public SceneCameraController GetSceneCamera() => _view.GetSceneCamera();

    private void OnTrigger(SceneTriggerId id, ETriggerState state)
    {
        if (state == ETriggerState.Enter)
        {
            _windows.Window<ShopWindowPresenter>().Open();
            _shopWindow.Attach(_panel);
            _panel.Listen(Deactivate);
            _listener.Listen();
        }
    }

    private void Deactivate()
    {
        _shopWindow.Detach(_panel);
        _windows.Window<MainWindowPresenter>().Open();
        _view.Attach(_panel);
        _panel.Unlisten();
        _listener.Unlisten();
    }
}
