namespace Game.Common.Installers;

public sealed class BattleRoyaleTemplatesInstaller : Installer
{
    public required DeathAreaDatabaseAssets DeathAreaDatabaseAssets { get; init; }
    public required StartingInventoryDatabaseAssets StartingInventoryDatabaseAssets { get; init; }

    protected override void InstallBindings()
    {
        BindInstance(DeathAreaDatabaseAssets);
        BindInstance(new StartingInventoryPackage(StartingInventoryDatabaseAssets.StartItems));
    }
}
