/*
 * Draws a switch for each debug gizmo and remembers their states. The constructor restores the
 * saved states, and each click in OnGui flips one gizmo and has Save write them all.
 */
using Orvo.DataService;

namespace Game.Common.Debugging;

public sealed class GizmosDebugPanel : ADebugPanel
{
    private const string DataKeyName = "GizmosDebug.Data";

    private readonly List<IDebugGizmo> _gizmos;
    private readonly IDataService _data;

    public GizmosDebugPanel(List<IDebugGizmo> gizmos, IDataService data)
        : base("Gizmos")
    {
        (_gizmos, _data) = (gizmos, data);
        var saved = data.GetObject<SerializableDictionary<string, bool>>(DataKeyName);
        // A gizmo with no saved entry is switched off, whatever its state was before.
        gizmos.ForEach(gizmo => gizmo.GizmoEnabled = saved?.GetValueOrDefault(gizmo.Name) ?? false);
    }

    public override void OnGui()
    {
        foreach (var gizmo in _gizmos)
        {
            if (Gui.Toggle(gizmo.Name, gizmo.GizmoEnabled))
            {
                gizmo.GizmoEnabled = !gizmo.GizmoEnabled;
                Save();
            }
        }
    }

    private void Save()
    {
        var switches = new SerializableDictionary<string, bool>();
        // Names are the keys, so they must be unique: of two gizmos with one name, only the later
        // state would be kept.
        _gizmos.ForEach(gizmo => switches[gizmo.Name] = gizmo.GizmoEnabled);
        _data.SetObject(DataKeyName, switches);
        _data.Save();
    }
}
