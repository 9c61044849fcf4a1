/*
 * Defines what the debug menu asks of a panel, with a base class that leaves just OnGui to write.
 */
namespace Game.Common.Debugging;

/// <summary>One page of the debug menu.</summary>
public interface IDebugPanel
{
    string Name { get; }
    void OnOpen();
    void OnClose();
    void OnGui();
}

public abstract class ADebugPanel(string name) : IDebugPanel
{
    public string Name => name;

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public abstract void OnGui();
}
