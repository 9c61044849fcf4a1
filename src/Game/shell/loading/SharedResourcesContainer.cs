/*
 * Registers the templates, icons and database assets that scenes share. The content arrives
 * through required properties, and InstallBindings binds the damage popup as an element and the
 * rest as instances. SharedInstaller registers services for the same areas, such as crosshairs,
 * sniper scopes and team styles, but not these assets.
 */
using Core.Assets;
using Core.Weapons.BulletEffects;
using Game.Common.Ui.Crosshair;
using Game.Common.Ui.DamagePopups;
using Game.Common.Ui.TeamUiStyles;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Common.Resources;

/// <summary>The content that every scene shares. It is loaded at start and added to the running project context.</summary>
public sealed class SharedResourcesContainer : Installer
{
    public required IReadOnlyList<PoolTemplatesListAssets> TemplatesListAssets { get; init; }
    public required IReadOnlyList<IconsListAssets> IconsData { get; init; }
    public required BulletEffectsDatabaseAssets BulletEffects { get; init; }
    public required TeamUiStyleDatabaseAsset TeamUiStyleDatabase { get; init; }
    public required CrosshairDatabaseAsset CrosshairDatabase { get; init; }
    public required SniperScopeDatabaseAsset SniperScopeDatabase { get; init; }
    public required Template<DamagePopupView> DamagePopup { get; init; }

    protected override void InstallBindings()
    {
        Services.BindElement(DamagePopup);
        BindInstance(TeamUiStyleDatabase);
        BindInstance(CrosshairDatabase);
        BindInstance(SniperScopeDatabase);

        // Each list is bound as an instance of its own and not merged with the others, in the
        // order of the property. An empty collection simply adds nothing.
        foreach (var templates in TemplatesListAssets)
        {
            BindInstance(templates);
        }

        foreach (var icons in IconsData)
        {
            BindInstance(icons);
        }

        BindInstance(BulletEffects);
    }
}
