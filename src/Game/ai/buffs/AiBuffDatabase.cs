using Core.Assets;
using Core.Database;

namespace Core.Ai.Buffs;

/// <summary>One step of difficulty in the mode named by <see cref="Id"/>. Damage and resistance are added, the rest are fractions.</summary>
public sealed record AiBuffData
{
    public required string Id { get; init; }
    public float AimingAccuracy { get; init; }
    public float AimingPause { get; init; }
    public float AimingDistancePenalty { get; init; }
    public float MovementSpeed { get; init; }
    public float StrafeSpeed { get; init; }
    public float RotationSpeed { get; init; }
    public float StrafePauseBefore { get; init; }
    public float Damage { get; init; }
    public float Resistance { get; init; }
    public float BotsDamage { get; init; }
    public float DamageTaken { get; init; }
}

public sealed record AiBuffDatabaseAsset(AiBuffData[] Data);

public interface IAiBuffDatabase : IAssetDatabase<AiBuffData>;

public sealed class AiBuffDatabase(AiBuffDatabaseAsset asset) : ADatabase<string, AiBuffData>(asset.Data, row => row.Id), IAiBuffDatabase
{
    /// <summary>A miss is logged, and gives a step that changes nothing.</summary>
    public override AiBuffData Get(string key) => base.Get(key) ?? new() { Id = key };
}
