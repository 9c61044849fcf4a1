/*
 * Hands out cell ids in sequence, the first being 0.
 */
using Core.Identifiers;

namespace Core.Inventory;

public sealed class CellIdGenerator : IIdGenerator<CellId>
{
    private int _last;

    public CellId Next() => new(_last++);
}
