/*
 * Gathers the templates, icons, crosshairs, scopes and team styles that scenes share into one
 * container. Register only hands the asset catalog a factory under this class's name and returns
 * the reference. The factory then marks the HUD pictures on the current stage and calls Make,
 * which reads two tables from disk and collects the lists of the other content classes.
 */
using Content.Characters;
using Content.Effects;
using Content.Maps;
using Content.Screens;
using Content.Weapons;
using Core.Weapons.BulletEffects;
using Game.Common.Resources;
using Game.Common.ViewFilters;

namespace Content;

/// <summary>The content that every scene shares. Template names and icon ids are unique across all lists.</summary>
public static class SharedResources
{
    public static AssetReference Register(AssetCatalog catalog, GameData data) =>
        catalog.Register(nameof(SharedResources), () =>
        {
            // This stands inside the factory so that it reaches the stage that is current when the
            // container is made, not the one at registration.
            Stage.Current.ShownLater.UnionWith(HudPictures.All);
            return Make(data);
        });

    private static SharedResourcesContainer Make(GameData data) => new()
    {
        BulletEffects = DataFile.Read<BulletEffectsDatabaseAssets>("Tables/BulletEffects.json"),
        CrosshairDatabase = Crosshairs.All,
        SniperScopeDatabase = Scopes.All,
        TeamUiStyleDatabase = TeamStyles.All,
        DamagePopup = Crosshairs.DamagePopup,
        TemplatesListAssets =
        [
            EffectTemplates.All,
            new(BattleMenu.Tiles),
            new([.. ShieldEffects.Templates, .. PlayerMarkers.Templates, LoadoutScreen.Element]),
            ItemModels.Templates,
            new([GunfightProps.Bomb]),
            new([LootHighlight.Template]),
            new([.. Skin.All.Select(FirstPersonArms.Template)]),
            new(HeldTemplates.All(data)),
        ],
        IconsData =
        [
            Icons.Currencies,
            SettingsScreens.FilterIcons(DataFile.Read<ViewFilterDatabaseAssets>("Tables/ViewFilters.json")),
            AbilityIcons.All,
            SkinIcons.Make(),
            ItemModels.Icons,
            GunfightScreens.Headers,
            RarityIcons.All,
        ],
    };
}
