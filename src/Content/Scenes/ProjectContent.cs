/*
 * Puts together the installers of the project context in one array. Settings and tables come
 * straight from GameData, whose Plugins entry is already an installer and goes in as it is. Other
 * parts come from content classes written in code, such as the tutorial cards, the loading screen,
 * the promotion video and the shield settings, while ItemViews builds the last installer from the
 * data. Filling the first installer also registers the skins in the host's asset catalog, so a
 * call does more than create objects.
 */
using Content.Effects;
using Content.Screens;
using Game.Common.Installers;

namespace Content;

/// <summary>The installers of the project context, filled with their content.</summary>
public static class ProjectContent
{
    /// <summary>
    /// Elements are evaluated from top to bottom, so the skins reach host.Assets before the later
    /// installers are made. Every call makes new installers and registers each skin again under its
    /// key, "Skins/" plus its id.
    /// </summary>
    public static Installer[] Installers(Host host, GameData data) =>
    [
        new ProjectInstaller
        {
            TutorialTemplatesListAssets = TutorialCards.All,
            PlayerSkinAssetCatalogBindingConfig = SkinCatalog.Register(host.Assets),
            LoadScreenView = LoadingScreen.Template,
            Application = data.Application,
        },
        new DataProviderInstaller { Keys = data.SaveKeys },
        new PluginInstaller { VideoView = PromotionScreens.Video },
        data.Plugins,
        new NotificationInstaller { NotificationConfig = data.Notifications },
        new GameSettingsInstaller
        {
            Controls = data.Controls,
            BodyLerpSettings = data.BodyLook,
            Gliding = data.Gliding,
            AudioSettings = data.Audio,
            ArmsTimings = data.ArmsTimings,
            WeaponsSettings = data.Weapons,
            HomingSettings = data.Homing,
            EffectLimits = data.EffectLimits,
            HealthLevels = data.HealthLevels,
            ScenesInfo = data.Scenes,
            UiSettings = data.Ui,
            ViewFilters = data.ViewFilters,
            ScreenHighlight = data.ScreenHighlight,
            Outlines = data.Outlines,
            ShieldAbility = ShieldEffects.Settings,
            BackgroundDatabaseAsset = data.LoadingCards,
            GameModeSettings = data.GameMode,
            LootSettings = data.Loot,
            DeathmatchSettings = data.Deathmatch,
            GunfightSettings = data.Gunfight,
            GunfightBombsSettings = data.GunfightBombs,
            AiSettings = data.Ai,
            DebugSettings = data.Debug,
            ABTestSettings = data.ABTests,
            BodySettings = data.Body,
            BodyPhysics = data.BodyPhysics,
            SpringRotationSettings = data.HandsSway,
            CameraRotation = data.CameraRotation,
        },
        new SharedDataInstaller
        {
            CurveDatabaseAsset = data.Curves,
            AiModelDatabaseAssets = data.BotModels,
            AiNamesDatabaseAssets = data.BotNames,
            AiBuffDatabaseAsset = data.BotBuffs,
            AiPreferredWeaponsDatabaseAssets = data.BotWeapons,
            AurasDatabaseAsset = data.Auras,
            AbilitiesDatabaseAsset = data.Abilities,
            PassiveAbilitiesDatabaseAsset = data.Passives,
        },
        new ConfigSettingsInstaller { ConfigProviderSetting = data.Survival },
        ItemViews.Installer(data),
    ];
}
