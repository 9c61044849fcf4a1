/*
 * Registers services that belong to none of the other steps, among them the curve and pool
 * databases and the view filters. InstallBindings runs this step between the loadout and the
 * audio.
 */
using Core.Assets;
using Core.Assets.Curves;
using Core.Game.Common.Interactable;
using Game.Common.Gameplay;
using Game.Common.ViewFilters;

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
