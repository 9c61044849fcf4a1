namespace Game.Common.Installers;

public sealed class BattleRoyaleTemplatesInstaller : Installer
{
    public required DeathAreaDatabaseAssets DeathAreaDatabaseAssets { get; init; }

    protected override void InstallBindings()
    {
        BindInstance(DeathAreaDatabaseAssets);
    }
}
