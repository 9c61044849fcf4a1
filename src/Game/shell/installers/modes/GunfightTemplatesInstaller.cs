/*
 * Binds what a Gunfight match needs from its scene: the reward settings, a starting inventory that
 * begins empty, and the flag's view template, which is registered as an element and not as a
 * window or panel.
 */
using Core.Inventory;
using Game.Common.Gameplay;
using Game.Gunfight;
using Orvo.VazUdivuz;

namespace Game.Common.Installers;

public sealed class GunfightTemplatesInstaller : Installer
{
    public required RewardSettings RewardSettings { get; init; }
    public required Template<GunfightFlagView> GunfightFlagView { get; init; }

    protected override void InstallBindings()
    {
        BindInstance(RewardSettings);

        // The choice of start weapons fills it before anyone joins.
        BindInstance(new StartingInventoryPackage([]));
        Services.BindElement(GunfightFlagView);
    }
}
