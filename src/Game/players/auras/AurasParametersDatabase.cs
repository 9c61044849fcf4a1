/*
 * Makes an asset's aura parameters available by aura id. The constructor enters the items once, so
 * later changes to the asset's array are not picked up.
 */
using Core.Database;

namespace Core.PlayersCharacter.Database;

public sealed class AuraParameters
{
    public required AuraId AuraId { get; init; }
    /// <summary>
    /// The values carry no names, so position alone tells them apart.
    /// </summary>
    public required float[] Parameters { get; init; }
}

public sealed class AurasDatabaseAsset
{
    public required AuraParameters[] Items { get; init; }
}

public interface IAurasParametersDatabase : IDatabase<AuraId, AuraParameters>;

public sealed class AurasParametersDatabase : ADatabase<AuraId, AuraParameters>, IAurasParametersDatabase
{
    public AurasParametersDatabase(AurasDatabaseAsset asset)
    {
        foreach (var item in asset.Items)
        {
            Add(item.AuraId, item);
        }
    }
}
