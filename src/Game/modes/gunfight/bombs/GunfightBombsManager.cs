namespace Game.Gunfight;

/// <param name="ItemId">The explosive that every bomb is made of.</param>
public sealed record GunfightBombsSettings(int BombCount, ItemId ItemId);

public interface IGunfightBombsManager
{
    /// <summary>Lays the bombs on the map.</summary>
    void Create();

    /// <summary>Sets off whatever has been laid.</summary>
    void BlowUp();
}

public sealed class GunfightBombsManager(
    IBombFactory factory,
    ISpawnPointsBombProvider points,
    IBombContainer container,
    GunfightBombsSettings settings) : IGunfightBombsManager
{
    public void Create()
    {
        for (var i = 0; i < settings.BombCount; i++)
        {
            var bomb = factory.Create(settings.ItemId);
            bomb.Put(points.GetNext());
            container.Push(bomb);
        }
    }

    public void BlowUp()
    {
        foreach (var bomb in container.All)
        {
            bomb.BlowUp();
        }
    }
}
