/*
 * Publishes the tuning objects and database assets so that a service can take the ones it needs as
 * dependencies. The values arrive from outside through required properties, and InstallBindings
 * passes each of them to the container once. A record is found by its declared type, which is why
 * each property has a type of its own. No binding reads another, so their order is free.
 */
using Core.Ai;
using Core.Assets;
using Core.Assets.DatabaseAssets;
using Core.Characters;
using Core.Characters.Arms;
using Core.Game.Common.ItemLoots;
using Core.GameMode;
using Core.OutlineEffect;
using Core.Players;
using Core.PlayersDamage;
using Core.Weapons;
using Core.Weapons.BulletEffects;
using Core.Weapons.Bullets;
using Engine.Extensions.Audio;
using Game.Common.Abilities.Shield;
using Game.Common.Input;
using Game.Common.ViewFilters;
using Game.Common.Windows;
using Game.Deathmatch;
using Game.Gunfight;

namespace Game.Common.Installers;

/// <summary>The game's tuning records.</summary>
public sealed class GameSettingsInstaller : Installer
{
    /// <summary>
    /// Adding a setting takes two edits: a required property here and a BindInstance call below.
    /// Leaving the value out of the object initialiser fails to compile, but forgetting the call
    /// compiles and leaves the type unbound.
    /// </summary>
    public required PlayerControls Controls { get; init; }
    public required PlayerInputHelper.Settings BodyLerpSettings { get; init; }
    public required CameraRotationController.Settings CameraRotation { get; init; }
    public required BodySettings BodySettings { get; init; }
    public required GlidingSettings Gliding { get; init; }
    public required RigidbodyPlayerController.Settings BodyPhysics { get; init; }
    public required SpringRotationSettings SpringRotationSettings { get; init; }
    public required BulletEffectLimiter.LimitSettings EffectLimits { get; init; }
    public required AudioSettings AudioSettings { get; init; }
    public required ArmsTimings ArmsTimings { get; init; }
    public required WeaponsSettings WeaponsSettings { get; init; }
    public required HomingBulletMovingSettings HomingSettings { get; init; }
    /// <summary>
    /// Holds the limits of the HUD markers; by default a death marker lasts 5 seconds and shows up
    /// to 500 metres away.
    /// </summary>
    public required UiSettings UiSettings { get; init; }
    public required ViewFilterDatabaseAssets ViewFilters { get; init; }
    public required ScreenHighlightSettings ScreenHighlight { get; init; }
    public required OutlineSettings Outlines { get; init; }
    public required GunfightBombsSettings GunfightBombsSettings { get; init; }
    public required LocalPlayerHealthObservable.Settings HealthLevels { get; init; }
    public required AiSettings AiSettings { get; init; }
    public required GameModeSettings GameModeSettings { get; init; }
    public required LootSettings LootSettings { get; init; }
    public required ShieldAbilitySettings ShieldAbility { get; init; }
    public required SceneInfoDatabaseAssets ScenesInfo { get; init; }
    public required BackgroundDatabaseAsset BackgroundDatabaseAsset { get; init; }
    /// <summary>
    /// The settings of both modes are bound whichever mode is played, unlike RewardSettings, which
    /// the Deathmatch and Gunfight template installers bind for themselves.
    /// </summary>
    public required DeathmatchSettings DeathmatchSettings { get; init; }
    public required GunfightSettings GunfightSettings { get; init; }
    public required DebugSettings DebugSettings { get; init; }
    public required ABTestSettings ABTestSettings { get; init; }

    protected override void InstallBindings()
    {
        // AndInterfaces also registers the controls under the interfaces they implement, so
        // callers can depend on one of those instead of PlayerControls. The other records are
        // registered by their own type only.
        BindInstance(Controls).AndInterfaces();
        BindInstance(BodyLerpSettings);
        BindInstance(CameraRotation);
        BindInstance(AudioSettings);
        BindInstance(BodyPhysics);
        BindInstance(SpringRotationSettings);
        BindInstance(BodySettings);
        BindInstance(Gliding);
        BindInstance(ArmsTimings);
        BindInstance(WeaponsSettings);
        BindInstance(HomingSettings);
        BindInstance(ScenesInfo);
        BindInstance(UiSettings);
        BindInstance(ViewFilters);
        BindInstance(ScreenHighlight);
        BindInstance(Outlines);
        BindInstance(BackgroundDatabaseAsset);
        BindInstance(GunfightBombsSettings);
        BindInstance(HealthLevels);
        BindInstance(AiSettings);
        BindInstance(GameModeSettings);
        BindInstance(EffectLimits);
        BindInstance(LootSettings);
        BindInstance(ShieldAbility);
        BindInstance(DeathmatchSettings);
        BindInstance(GunfightSettings);
        BindInstance(DebugSettings);
        BindInstance(ABTestSettings);
    }
}
