/*
 * Draws the debug menu and drives what hangs on it. The constructor restores the ticked panels
 * from the preferences and registers OnGui and OnGizmo; Update separately passes the time to the
 * updateables. The drawing methods handle presses as they draw and share _current, _closed and
 * _configure. A panel gets OnOpen before its first OnGui, and OnClose when it is closed or
 * replaced.
 */
using Orvo.Helpers;

namespace Game.Common.Debugging;

public interface IDebugUpdateable
{
    void DebugUpdate(float deltaTime);
}

/// <summary>The debug menu: a strip of the panels that the developer has ticked, and the open one beneath it.</summary>
public sealed class DebugController : IUpdatable
{
    public const string PanelsList = "Debug.PanelsList";

    private readonly List<IDebugPanel> _panels;
    private readonly List<IDebugUpdateable> _updateables;
    private readonly List<IDebugGizmo> _gizmos;
    private readonly List<IDebugPanel> _activePanels;
    private IDebugPanel? _current;
    private bool _closed;
    private bool _configure;

    public DebugController(List<IDebugPanel> panels, List<IDebugUpdateable> updateables, List<IDebugGizmo> gizmos)
    {
        (_panels, _updateables, _gizmos) = (panels, updateables, gizmos);
        // Names are saved joined by commas and compared exactly, so a name with a comma would not
        // be found again, and a renamed panel loses its tick.
        var saved = Preferences.Device.GetString(PanelsList).Split(',');
        _activePanels = panels.FindAll(panel => saved.Contains(panel.Name));
        Host.Current.ShowsGizmos = true;
        SceneGizmo.CreateGuiAndGizmoDrawer(OnGui, OnGizmo);
    }

    public void Update(float deltaTime)
    {
        // Runs whether or not the menu is closed, so debug keys work without it.
        foreach (var updateable in _updateables)
        {
            updateable.DebugUpdate(deltaTime);
        }
    }

    private void OnGizmo()
    {
        foreach (var gizmo in _gizmos)
        {
            if (gizmo.GizmoEnabled)
            {
                gizmo.OnGizmo();
            }
        }
    }

    private void OnGui()
    {
        using var area = Gui.Area(0, 0);
        using (Gui.Row())
        {
            if (Gui.Button("x", 20))
            {
                OnClosePressed();
            }

            if (_closed)
            {
                DrawConfigurePanels();
            }
            else
            {
                DrawToolbar();
            }
        }

        if (_current is not null)
        {
            Gui.FreeCursor();
            _current.OnGui();
        }
    }

    private void OnClosePressed()
    {
        // With a panel open, the press only closes that panel; with none open, it swaps the strip
        // for the Configure view or back. This must read _current before it is cleared below, or
        // one press would do both.
        _closed ^= _current is null;
        _current?.OnClose();
        _current = null;
    }

    private void OnOpenPressed(IDebugPanel panel)
    {
        // The old panel closes before the new one opens, so two are never open together.
        _current?.OnClose();
        panel.OnOpen();
        _current = panel;
    }

    private void DrawToolbar()
    {
        foreach (var panel in _activePanels)
        {
            if (panel == _current)
            {
                // The result is taken as "pressed just now", not as the new state, and so a press
                // on the open panel closes it.
                if (Gui.Toggle(panel.Name, isOn: true))
                {
                    OnClosePressed();
                }
            }
            else if (Gui.Button(panel.Name))
            {
                OnOpenPressed(panel);
            }
        }
    }

    private void DrawConfigurePanels()
    {
        // The view flips at a press and keeps its state between draws.
        _configure ^= Gui.Button("Configure");
        if (!_configure)
        {
            return;
        }

        Gui.FreeCursor();
        using var column = Gui.Column();
        foreach (var panel in _panels)
        {
            if (Gui.Toggle(panel.Name, _activePanels.Contains(panel)))
            {
                // Remove returns false for a panel that was not ticked, which is then added at the
                // end of the strip. After a restart the strip follows the order of the injected
                // list instead.
                if (!_activePanels.Remove(panel))
                {
                    _activePanels.Add(panel);
                }

                SavePanels();
            }
        }
    }

    private void SavePanels()
    {
        Preferences.Device.SetString(PanelsList, string.Join(',', _activePanels.Select(panel => panel.Name)));
        Preferences.Device.Flush();
    }
}
