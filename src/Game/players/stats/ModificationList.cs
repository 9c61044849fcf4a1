namespace Core.PlayersCharacter;

/// <summary>Active elements and pending changes. Anyone may queue a change; only an observer carries it out, once a frame.</summary>
public class ModificationList<T>
{
    public List<T> List { get; } = [];
    public List<T> Added { get; } = [];
    public List<T> Removed { get; } = [];
}

public sealed class BuffsList : ModificationList<IBuff>;

public sealed class AurasList : ModificationList<IAura>
{
    /// <summary>The ids of the active unique auras.</summary>
    public HashSet<AuraId> Unique { get; } = [];
}
