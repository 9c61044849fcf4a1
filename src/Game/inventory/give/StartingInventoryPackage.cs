/*
 * Holds the package of items given to joining players and lets it be replaced at run time. Get
 * returns whichever package was set last, starting with the one passed in.
 */
namespace Core.Inventory;

public sealed record InventoryItem(ItemId Id, int Count);

/// <summary>What every participant is given on joining, in that order.</summary>
public sealed record StartingInventoryPackage(InventoryItem[] List);

public interface IStartingInventoryPackageProvider
{
    StartingInventoryPackage Get();
}

public interface IChangeableStartingInventoryPackageProvider : IStartingInventoryPackageProvider
{
    void Set(StartingInventoryPackage package);

    void Set(InventoryItem[] items);
}

public sealed class StartingInventoryPackageProvider(StartingInventoryPackage initial) : IChangeableStartingInventoryPackageProvider
{
    private StartingInventoryPackage _package = initial;

    public StartingInventoryPackage Get() => _package;

    /// <summary>
    /// Replaces the package as a whole, so a caller still going through the earlier one is not
    /// affected.
    /// </summary>
    public void Set(StartingInventoryPackage package) => _package = package;

    /// <summary>
    /// The array is wrapped, not copied, so later changes to it show in the package.
    /// </summary>
    public void Set(InventoryItem[] items) => _package = new(items);
}
