/*
 * Binds the audio services and the shared data tables. Tables are offered in two ways: curves, AI
 * models, AI buffs and AI names are bound as raw assets for anyone to take, while auras,
 * abilities, passive abilities and preferred weapons are reached through a database class. The
 * audio installer runs first, then the tables are added.
 */
using Core.Abilities.Database;
using Core.Ai;
using Core.Ai.Buffs;
using Core.Ai.PreferredWeapons;
using Core.Assets.Curves;
using Core.PlayersCharacter.Database;
using Engine.Extensions.Audio;
using Game.Common.Audio;

namespace Game.Common.Installers;

/// <summary>The sound services and the data tables that every scene reads.</summary>
public sealed class SharedDataInstaller : Installer
{
    public required CurveDatabaseAsset CurveDatabaseAsset { get; init; }
    public required AiModelDatabaseAssets AiModelDatabaseAssets { get; init; }
    public required AiBuffDatabaseAsset AiBuffDatabaseAsset { get; init; }
    public required AiNamesDatabaseAssets AiNamesDatabaseAssets { get; init; }
    public required AurasDatabaseAsset AurasDatabaseAsset { get; init; }
    public required AbilitiesDatabaseAsset AbilitiesDatabaseAsset { get; init; }
    public required PassiveAbilitiesDatabaseAsset PassiveAbilitiesDatabaseAsset { get; init; }
    public required AiPreferredWeaponsDatabaseAssets AiPreferredWeaponsDatabaseAssets { get; init; }

    protected override void InstallBindings()
    {
        Include(new AudioInstaller());
        Bind<SoundIdProvider>();
        BindInstance(CurveDatabaseAsset);
        BindInstance(AiModelDatabaseAssets);
        BindInstance(AiBuffDatabaseAsset);
        BindInstance(AiNamesDatabaseAssets);
        // Here and below, each narrowed asset is followed by the database that receives it. Keep
        // such pairs together: without the second line nothing can reach the table, and without
        // the first the database lacks its data.
        BindInstance(AurasDatabaseAsset).For<AurasParametersDatabase>();
        Bind<AurasParametersDatabase>();
        BindInstance(AbilitiesDatabaseAsset).For<AbilityItemsDatabase>();
        Bind<AbilityItemsDatabase>();
        BindInstance(PassiveAbilitiesDatabaseAsset).For<PassiveAbilityItemsDatabase>();
        Bind<PassiveAbilityItemsDatabase>();
        BindInstance(AiPreferredWeaponsDatabaseAssets).For<AiPreferredWeaponsDatabase>();
        Bind<AiPreferredWeaponsDatabase>();
    }
}
