/*
 * Creates and keeps the scope overlays that belong to particular weapons. The pool asks the
 * factory for an overlay, and the factory looks the weapon up in the database and instantiates the
 * template from its row. A weapon without a row yields null all the way from the factory, so
 * callers must allow for it.
 */
using Core.Database;
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

public sealed class SniperScopeView : APassivePanelView
{
    public void SetVisible(bool isVisible) => Owner.IsActive = isVisible;
}

public sealed class SniperScopePresenter(SniperScopeView view, ItemId weaponId) : APanelPresenter<SniperScopeView>(view), IHideablePanel
{
    public ItemId WeaponId => weaponId;

    public override void Listen() { }

    public void SetVisible(bool isVisible) => View.SetVisible(isVisible);
}

/// <summary>
/// WeaponName is the database key and must equal the Value of the weapon's ItemId, or the lookup
/// finds no overlay.
/// </summary>
public sealed record SniperScopeData(string WeaponName, Template<SniperScopeView> SniperScopeView);

public sealed record SniperScopeDatabaseAsset(IReadOnlyList<SniperScopeData> Data);

public interface ISniperScopeDatabase
{
    SniperScopeData? Get(string key);
}

public sealed class SniperScopeDatabase(SniperScopeDatabaseAsset asset)
    : ADatabase<string, SniperScopeData>(asset.Data, row => row.WeaponName), ISniperScopeDatabase;

public interface ISniperScopeFactory
{
    /// <summary>Null for a weapon that has no overlay.</summary>
    SniperScopePresenter? Create(ItemId weaponId);
}

public sealed class SniperScopeFactory(ISniperScopeDatabase database) : ISniperScopeFactory
{
    /// <summary>
    /// The template is instantiated only after a row is found, so a weapon without one creates no
    /// view.
    /// </summary>
    public SniperScopePresenter? Create(ItemId weaponId) =>
        database.Get(weaponId.Value) is { } row ? new SniperScopePresenter(row.SniperScopeView.Instantiate(), weaponId) : null;
}

public interface ISniperScopePool
{
    SniperScopePresenter? Get(ItemId weaponId);

    /// <summary>
    /// Takes back a scope obtained from Get; the weapon id it carries tells which weapon it belongs
    /// to.
    /// </summary>
    void Return(SniperScopePresenter scope);
}

/// <summary>Keeps one overlay for each sniper weapon, from its first use on.</summary>
public sealed class SniperScopePool(ISniperScopeFactory factory) : AKeptPanelPool<ItemId, SniperScopePresenter>, ISniperScopePool
{
    protected override SniperScopePresenter? Create(ItemId weaponId) => factory.Create(weaponId);
}
