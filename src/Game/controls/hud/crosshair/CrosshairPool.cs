/*
 * Supplies crosshairs by weapon type. The pool asks the factory when it has none for a type, and
 * the factory looks the type up in the database and instantiates the view its row names. A type
 * without a row yields null all the way up, so callers must check.
 */
using Core.Database;
using Orvo.VazUdivuz;

namespace Game.Common.Ui.Crosshair;

public sealed record CrosshairData(EWeaponType WeaponType, Template<CrosshairView> CrosshairView);

public sealed record CrosshairDatabaseAsset(IReadOnlyList<CrosshairData> Data);

public interface ICrosshairDatabase
{
    CrosshairData? Get(EWeaponType key);
}

/// <summary>
/// The weapon type is the key by which Get finds a row.
/// </summary>
public sealed class CrosshairDatabase(CrosshairDatabaseAsset asset)
    : ADatabase<EWeaponType, CrosshairData>(asset.Data, row => row.WeaponType), ICrosshairDatabase;

public interface ICrosshairFactory
{
    /// <summary>Null for a type that has no crosshair.</summary>
    CrosshairPresenter? Create(EWeaponType type);
}

public sealed class CrosshairFactory(ICrosshairDatabase database, ICanvasProvider canvas) : ICrosshairFactory
{
    /// <summary>
    /// The view is instantiated only once a row is found, so a missing type leaves no stray object.
    /// </summary>
    public CrosshairPresenter? Create(EWeaponType type) =>
        database.Get(type) is { } row ? new CrosshairPresenter(row.CrosshairView.Instantiate(), canvas, type) : null;
}

public interface ICrosshairPool
{
    CrosshairPresenter? Get(EWeaponType type);

    void Return(CrosshairPresenter crosshair);
}

/// <summary>Keeps one crosshair for each weapon type, from its first use on.</summary>
public sealed class CrosshairPool(ICrosshairFactory factory) : AKeptPanelPool<EWeaponType, CrosshairPresenter>, ICrosshairPool
{
    protected override CrosshairPresenter? Create(EWeaponType type) => factory.Create(type);
}
