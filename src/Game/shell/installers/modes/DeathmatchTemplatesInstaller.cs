using Core.Inventory;
using Game.Common.Gameplay;

namespace Game.Common.Installers;

public sealed class DeathmatchTemplatesInstaller : Installer
{
    public required RewardSettings RewardSettings { get; init; }

    protected override void InstallBindings()
    {
        BindInstance(RewardSettings);

        // The choice of start weapons fills it before anyone joins.
        BindInstance(new StartingInventoryPackage([]));
    }
}
