/*
 * Registers the services for item boxes, item loot and the highlighting of loot, in two steps that
 * InstallBindings calls separately. BindInteractable runs directly after the damageable step, and
 * BindLootAndBoxes follows once the collision handler is bound. Neither step calls the other, so
 * their order is decided in InstallBindings alone.
 */
using Core.Game.Common.Interactable;
using Core.Game.Common.ItemBoxes;
using Core.Game.Common.ItemLoots;

namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    private void BindInteractable()
    {
        Bind<InteractableRaycastListenerLoot>();
        Bind<GeneratorInteractableId>();
    }

    private void BindLootAndBoxes()
    {
        Bind<PlayerItemBoxHandler>();
        Bind<PlayerItemLootHandler>();
        Bind<PlayerDeadItemLootDropHandler>();
        Bind<ItemBoxesManager>();
        Bind<ItemBoxDatabase>();
        Bind<ItemBoxDestructor>();
        Bind<ItemBoxFactory>();
        Bind<ItemBoxSpawner>();
        Bind<ItemLootSpawner>();
        Bind<ItemLootSpawnerFromDeadPlayer>();
        Bind<ItemLootDatabase>();
        Bind<ItemLootDestructor>();
        Bind<ItemLootFactory>();
        Bind<ItemLootGroundPlacer>();
        Bind<ItemLootContainerDatabase>();
        Bind<ItemLootContainerHelper>();
        Bind<ItemLootPickUpController>();
        Bind<ItemLootContainerLimiter>();
        BindSelf<ItemLootSpawnedSignalHandler>().Eager();
        BindSelf<ItemLootDestroyedSignalHandler>().Eager();
        Bind<MockItemLootContainerFactory>();
        Bind<HighlightEffectDatabase>();
        Bind<HighlightEffectFactory>();
        Bind<ItemLootHighlightEffectBuilder>();
        Bind<ItemLootHighlightEffectDestructor>();
        Bind<ItemLootHighlighter>().Eager();
        // Only the presenter and the provider are bound here. The LootPopUpPanelView template is
        // registered in SharedWindowsTemplatesInstaller, so removing or replacing the panel
        // touches both installers.
        Bind<LootPopUpPanelPresenter>().AndSelf();
        Bind<LootPopUpPanelProvider>().AndSelf();
    }
}
