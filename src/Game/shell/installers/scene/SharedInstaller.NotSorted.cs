namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    partial void BindNotSorted()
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
