/*
 * Collects the laid bombs in the order they were pushed, so that they can be set off together
 * later.
 */
namespace Game.Gunfight;

public interface IBombContainer
{
    IReadOnlyList<IBombItem> All { get; }
    void Push(IBombItem item);
    void Clear();
}

public sealed class BombContainer : IBombContainer
{
    private readonly List<IBombItem> _bombs = [];

    /// <summary>
    /// This is the live list, not a copy: calling Push or Clear while walking it with foreach makes
    /// the walk throw.
    /// </summary>
    public IReadOnlyList<IBombItem> All => _bombs;

    public void Push(IBombItem item) => _bombs.Add(item);

    public void Clear() => _bombs.Clear();
}
