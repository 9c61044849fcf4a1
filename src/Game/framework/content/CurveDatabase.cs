/*
 * Fills the inherited database with the asset's curves at construction, one Add for each entry, in
 * array order, under its Id.
 */
using Core.Database;

namespace Core.Assets.Curves;

public sealed record CurveEntry(string Id, Curve Curve);

public sealed record CurveDatabaseAsset(CurveEntry[] Data);

public interface ICurveDatabase : IDatabase<string, Curve>;

public sealed class CurveDatabase : ADatabase<string, Curve>, ICurveDatabase
{
    public CurveDatabase(CurveDatabaseAsset asset)
    {
        foreach (var (id, curve) in asset.Data)
        {
            Add(id, curve);
        }
    }
}
