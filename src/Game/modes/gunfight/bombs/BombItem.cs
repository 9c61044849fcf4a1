/*
 * Represents one bomb that is laid at a spawn point and later blown up there. BombItem keeps the
 * state while BombItemView moves and shows the model. The stored place is both the spot of the
 * blast and the sign that the bomb is laid, so each Put allows one explosion.
 */
using Core.Explosions;
using Game.Common.SpawnPoints;

namespace Game.Gunfight;

public interface IBombItem
{
    void Put(ISpawnPointInfo spawnPointInfo);

    /// <summary>Does nothing unless the bomb lies on the map.</summary>
    void BlowUp();
}

public sealed class BombItem(BombItemView view, ItemId explosiveItemId, IExplosionsController explosions) : IBombItem
{
    private ISpawnPointInfo? _place;

    public void Put(ISpawnPointInfo spawnPointInfo)
    {
        _place = spawnPointInfo;
        // Moved and turned before it is shown, so the model doesn't appear at its previous spot.
        view.SetPosition(spawnPointInfo.Position);
        view.SetRotation(spawnPointInfo.Rotation);
        view.Show();
    }

    public void BlowUp()
    {
        if (_place is not { } place)
        {
            return;
        }

        view.Hide();
        // Cleared before the explosion, so a call back into BlowUp during the blast stops at the
        // check above; the local copy still holds the position.
        _place = null;
        explosions.MakeExplosion(PlayerId.Empty, place.Position, Vector3.Zero, weapon: null, explosiveItemId);
    }
}

public sealed class BombItemView : Component
{
    public void SetPosition(Vector3 position) => Owner.Position = position;

    public void SetRotation(Quaternion rotation) => Owner.Rotation = rotation;

    public void Show() => Owner.IsActive = true;

    public void Hide() => Owner.IsActive = false;
}
