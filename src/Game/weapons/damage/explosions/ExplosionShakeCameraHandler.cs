using Core.Inventory.Weapons;
using Core.Players;
using Game.Common.Cameras.Rig.Shake;

namespace Core.Explosions;

/// <summary>Shakes the camera by how near to the player a blast is. A bomb is felt in full everywhere.</summary>
public sealed class ExplosionShakeCameraHandler(
    IExplosivesInfoDatabase explosives,
    IShakeCameraController camera,
    ILocalPlayerProvider localPlayer,
    IBodyDatabase bodies) : IExplosionListener
{
    public void OnExplosion(ExplosionSignal signal)
    {
        var info = explosives.Get(signal.ExplosiveItemId);
        if (signal.OwnerId.IsNull())
        {
            camera.Shake(info.ShakeId, 0);
        }
        // From the local player: from the shooter, a bot's blast beside itself shook the player's camera in full across the map.
        else if (bodies.Has(localPlayer.Id))
        {
            camera.Shake(info.ShakeId, Vector3.Distance(signal.Position, bodies.Get(localPlayer.Id).Position) / info.Radius);
        }
    }
}
