namespace Orvo.VazUdivuz;

/// <summary>A panel that is hidden rather than detached while it is not needed.</summary>
public interface IHideablePanel
{
    void SetVisible(bool isVisible);
}

/// <summary>Keeps one panel for each key, made on its first use and kept for the life of the scene; one given back is only hidden.</summary>
public abstract class AKeptPanelPool<TKey, TPanel>
    where TKey : notnull
    where TPanel : class, IHideablePanel
{
    private readonly Dictionary<TKey, TPanel?> _panels = [];

    /// <summary>Null for a key that has no panel.</summary>
    public TPanel? Get(TKey key)
    {
        var panel = _panels[key] = _panels.GetValueOrDefault(key) ?? Create(key);
        panel?.SetVisible(true);
        return panel;
    }

    public void Return(TPanel panel) => panel.SetVisible(false);

    protected abstract TPanel? Create(TKey key);
}
