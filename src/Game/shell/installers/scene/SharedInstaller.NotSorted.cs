namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    private void BindNotSorted()
    {
        Bind<CurveDatabase>();
        Bind<PoolDatabase>();
        Bind<TemplatesPool>();
        Bind<ViewFilterDataProvider>();
        Bind<ViewFilterSettingsSetter>();
        Bind<InteractableDamageableRaycastController>().AndSelf();
        Bind<NewbieBuffController>().AndSelf();
    }
}
