/*
 * Gathers the game's settings and tables in one object, filled by property initialisers when it is
 * constructed. They run from top to bottom, and an exception in one of them ends the construction,
 * so a caller gets a complete object or none. Nearly everything comes from a JSON file through
 * DataFile.Read; Audio is built by GameAudio, and the bot models pass through BotTrees.PlantIn
 * after reading. The setters let a caller put another object in place after that, which changes
 * this instance and no other.
 */
using Content.Bots;
using Content.Cameras;
using Content.Sounds;
using Core.Abilities.Database;
using Core.Ai;
using Core.Ai.Buffs;
using Core.Ai.PreferredWeapons;
using Core.Assets;
using Core.Assets.Curves;
using Core.Assets.DatabaseAssets;
using Core.Characters;
using Core.Characters.Arms;
using Core.Game.Common.ItemLoots;
using Core.GameMode;
using Core.Inventory;
using Core.Inventory.Weapons;
using Core.OutlineEffect;
using Core.Players;
using Core.PlayersCharacter.Database;
using Core.PlayersDamage;
using Core.TradeImplementation;
using Core.Weapons;
using Core.Weapons.BulletEffects;
using Core.Weapons.Bullets;
using Engine.Extensions.Audio;
using Game.BattleRoyale.Airplane;
using Game.Common;
using Game.Common.Cameras;
using Game.Common.Cameras.Rig;
using Game.Common.Gameplay;
using Game.Common.Input;
using Game.Common.Installers;
using Game.Common.ViewFilters;
using Game.Common.Windows;
using Game.Deathmatch;
using Game.Gunfight;
using Game.Inventory;
using Game.Notifications;

namespace Content;

/// <summary>Every data file of the game, read afresh for each start so that a script can change its own copy.</summary>
public sealed class GameData
{
    // Shell
    public ApplicationSettings Application { get; set; } = DataFile.Read<ApplicationSettings>("Settings/Application.json");
    /// <summary>
    /// The type argument decides how the file is read, so the property's type, the type argument
    /// and the shape of the JSON have to change together.
    /// </summary>
    public GameModeSettings GameMode { get; set; } = DataFile.Read<GameModeSettings>("Settings/GameMode.json");
    public ABTestSettings ABTests { get; set; } = DataFile.Read<ABTestSettings>("Settings/ABTests.json");
    /// <summary>
    /// Replacing a table through its setter does not reach code that has already taken the old
    /// object; replace it before the data is handed out.
    /// </summary>
    public SceneInfoDatabaseAssets Scenes { get; set; } = DataFile.Read<SceneInfoDatabaseAssets>("Tables/Scenes.json");
    public BackgroundDatabaseAsset LoadingCards { get; set; } = DataFile.Read<BackgroundDatabaseAsset>("Tables/LoadingCards.json");
    public CurveDatabaseAsset Curves { get; set; } = DataFile.Read<CurveDatabaseAsset>("Tables/Curves.json");

    // Saves, sound and services
    public SaveKeys SaveKeys { get; set; } = DataFile.Read<SaveKeys>("Settings/SaveKeys.json");
    /// <summary>
    /// Comes from code and not from a data file, so sound settings are changed in GameAudio.
    /// </summary>
    public AudioSettings Audio { get; set; } = GameAudio.Settings();
    public PluginsSettingsInstaller Plugins { get; set; } = DataFile.Read<PluginsSettingsInstaller>("Settings/Plugins.json");
    public NotificationConfig Notifications { get; set; } = DataFile.Read<NotificationConfig>("Settings/Notifications.json");
    public DebugSettings Debug { get; set; } = DataFile.Read<DebugSettings>("Settings/Debug.json");

    // Players
    public CharacterModelDatabaseAssets Characters { get; set; } = DataFile.Read<CharacterModelDatabaseAssets>("Tables/Characters.json");
    public AurasDatabaseAsset Auras { get; set; } = DataFile.Read<AurasDatabaseAsset>("Tables/Auras.json");
    /// <summary>
    /// Abilities and Passives are two tables of different types, so an entry moved from one file to
    /// the other must be rewritten to fit.
    /// </summary>
    public AbilitiesDatabaseAsset Abilities { get; set; } = DataFile.Read<AbilitiesDatabaseAsset>("Tables/Abilities.json");
    public PassiveAbilitiesDatabaseAsset Passives { get; set; } =
        DataFile.Read<PassiveAbilitiesDatabaseAsset>("Tables/PassiveAbilities.json");
    public BodySettings Body { get; set; } = DataFile.Read<BodySettings>("Settings/Body.json");
    /// <summary>
    /// The type is nested in the controller it belongs to, so a change to that class's settings
    /// also changes what BodyPhysics.json must hold. Body above is a separate object from a file of
    /// its own; a value set in one does not show in the other.
    /// </summary>
    public RigidbodyPlayerController.Settings BodyPhysics { get; set; } =
        DataFile.Read<RigidbodyPlayerController.Settings>("Settings/BodyPhysics.json");
    public SpringRotationSettings HandsSway { get; set; } = DataFile.Read<SpringRotationSettings>("Settings/HandsSway.json");
    public CameraRotationController.Settings CameraRotation { get; set; } =
        DataFile.Read<CameraRotationController.Settings>("Settings/CameraRotation.json");

    // Items and loot
    public InventoryDatabase Inventory { get; set; } = DataFile.Read<InventoryDatabase>("Items/Inventory.json");
    public LootSettings Loot { get; set; } = DataFile.Read<LootSettings>("Settings/Loot.json");
    /// <summary>
    /// Keyed by game mode, with the keys of the JSON object read as EGameMode values. Indexing a
    /// mode that the file leaves out throws, so a new mode needs an entry here or a lookup by
    /// TryGetValue.
    /// </summary>
    public Dictionary<EGameMode, StartingInventoryDatabaseAssets> StartItems { get; set; } =
        DataFile.Read<Dictionary<EGameMode, StartingInventoryDatabaseAssets>>("Items/StartItems.json");

    // Weapons
    public HomingBulletMovingSettings Homing { get; set; } = DataFile.Read<HomingBulletMovingSettings>("Settings/Homing.json");
    /// <summary>
    /// This type and that of HealthLevels below are nested in the classes they configure; renaming
    /// a setting there means renaming it in the JSON as well.
    /// </summary>
    public BulletEffectLimiter.LimitSettings EffectLimits { get; set; } =
        DataFile.Read<BulletEffectLimiter.LimitSettings>("Settings/EffectLimits.json");
    public LocalPlayerHealthObservable.Settings HealthLevels { get; set; } =
        DataFile.Read<LocalPlayerHealthObservable.Settings>("Settings/HealthLevels.json");
    public ArmsTimings ArmsTimings { get; set; } = DataFile.Read<ArmsTimings>("Settings/ArmsTimings.json");
    public WeaponsSettings Weapons { get; set; } = DataFile.Read<WeaponsSettings>("Settings/Weapons.json");
    /// <summary>
    /// Kept with the weapons here, though its file lies under Items beside the inventory and the
    /// starting items. ArmsTimings is read from another file, so a changed reload duration leaves
    /// those timings as they were.
    /// </summary>
    public WeaponAnimationDurationDatabaseAsset ReloadDurations { get; set; } =
        DataFile.Read<WeaponAnimationDurationDatabaseAsset>("Items/ReloadDurations.json");

    // Controls, cameras and HUD
    public PlayerControls Controls { get; set; } = DataFile.Read<PlayerControls>("Settings/Controls.json");
    /// <summary>
    /// Separate from Controls and from CameraRotation: the three come from three files, and tuning
    /// one leaves the other two alone.
    /// </summary>
    public PlayerInputHelper.Settings BodyLook { get; set; } = DataFile.Read<PlayerInputHelper.Settings>("Settings/BodyLook.json");
    public GlidingSettings Gliding { get; set; } = DataFile.Read<GlidingSettings>("Settings/Gliding.json");
    /// <summary>
    /// Lenses, blends and shakes are read one by one from the Cameras folder. An initialiser cannot
    /// refer to another property of the same instance, so a check that they agree has to run after
    /// construction.
    /// </summary>
    public CameraLenses CameraLenses { get; set; } = DataFile.Read<CameraLenses>("Cameras/Lenses.json");
    public CameraBlendConfig CameraBlends { get; set; } = DataFile.Read<CameraBlendConfig>("Cameras/Blends.json");
    public ShakeCameraItemsDatabaseAssets CameraShakes { get; set; } = DataFile.Read<ShakeCameraItemsDatabaseAssets>("Cameras/Shakes.json");
    public ScreenHighlightSettings ScreenHighlight { get; set; } = DataFile.Read<ScreenHighlightSettings>("Settings/ScreenHighlight.json");
    public UiSettings Ui { get; set; } = DataFile.Read<UiSettings>("Settings/Ui.json");
    public OutlineSettings Outlines { get; set; } = DataFile.Read<OutlineSettings>("Settings/Outlines.json");

    // Modes
    public ConfigsSetting Survival { get; set; } = DataFile.Read<ConfigsSetting>("Settings/Survival.json");
    public AirplaneSettings Airplane { get; set; } = DataFile.Read<AirplaneSettings>("Settings/Airplane.json");
    public DeathAreaDatabaseAssets DeathAreas { get; set; } = DataFile.Read<DeathAreaDatabaseAssets>("Tables/DeathAreas.json");
    public DeathmatchSettings Deathmatch { get; set; } = DataFile.Read<DeathmatchSettings>("Settings/Deathmatch.json");
    public GunfightSettings Gunfight { get; set; } = DataFile.Read<GunfightSettings>("Settings/Gunfight.json");
    /// <summary>
    /// Gunfight is split over two files and two objects; code that needs both the mode's settings
    /// and its bombs must be given both.
    /// </summary>
    public GunfightBombsSettings GunfightBombs { get; set; } = DataFile.Read<GunfightBombsSettings>("Settings/GunfightBombs.json");
    public RewardSettings TeamRewards { get; set; } = DataFile.Read<RewardSettings>("Settings/TeamRewards.json");

    // Bots
    public AiModelDatabaseAssets BotModels { get; set; } = BotTrees.PlantIn(DataFile.Read<AiModelDatabaseAssets>("Bots/Models.json"));
    /// <summary>
    /// Used as read, unlike BotModels above: a model table that is loaded again and assigned by
    /// hand needs BotTrees.PlantIn too, or it lacks what that step adds.
    /// </summary>
    public AiNamesDatabaseAssets BotNames { get; set; } = DataFile.Read<AiNamesDatabaseAssets>("Bots/Names.json");
    public AiBuffDatabaseAsset BotBuffs { get; set; } = DataFile.Read<AiBuffDatabaseAsset>("Bots/Buffs.json");
    public AiPreferredWeaponsDatabaseAssets BotWeapons { get; set; } =
        DataFile.Read<AiPreferredWeaponsDatabaseAssets>("Bots/PreferredWeapons.json");
    /// <summary>
    /// One object for the bots as a whole, next to the tables above that hold models, names, buffs
    /// and preferred weapons.
    /// </summary>
    public AiSettings Ai { get; set; } = DataFile.Read<AiSettings>("Settings/Ai.json");

    // Hub
    public ViewFilterDatabaseAssets ViewFilters { get; set; } = DataFile.Read<ViewFilterDatabaseAssets>("Tables/ViewFilters.json");
    /// <summary>
    /// Skins and bundles are loaded apart, and nothing here compares them; an entry renamed in one
    /// file has to be followed up by hand wherever the other mentions it.
    /// </summary>
    public SkinsDatabaseAssets Skins { get; set; } = DataFile.Read<SkinsDatabaseAssets>("Shop/Skins.json");
    public ShopBundleDatabaseAssets Bundles { get; set; } = DataFile.Read<ShopBundleDatabaseAssets>("Shop/Bundles.json");
}
