namespace Game.Common.Debugging;

/// <summary>A drawing in the scene that the "Gizmos" panel switches.</summary>
public interface IDebugGizmo
{
    string Name { get; }
    bool GizmoEnabled { get; set; }
    void OnGizmo();
}

public abstract class ADebugGizmo(string name) : IDebugGizmo
{
    public string Name => name;
    public bool GizmoEnabled { get; set; }

    public abstract void OnGizmo();
}
