/*
 * Keeps products by their ProductId, with storage and lookup inherited from ADatabase.
 */
using Core.Database;
using Core.Trade;

namespace Core.TradeImplementation;

public interface IProductDatabase : IDatabase<ProductId, IProduct>;

/// <summary>Every product of the scene.</summary>
public sealed class ProductDatabase : ADatabase<ProductId, IProduct>, IProductDatabase;
