/*
 * Shows how many objects the pool holds.
 */
using Core.Assets;

namespace Game.Common.Debugging;

public sealed class PoolDebugPanel(IPool pool) : ADebugPanel("Pool status")
{
    public override void OnGui() => Gui.Label($"Pool size: {pool.ObjectsInPool}");
}
