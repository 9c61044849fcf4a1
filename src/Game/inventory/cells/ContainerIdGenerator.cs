/*
 * Numbers containers upwards from 0, with a separate count per generator.
 */
using Core.Identifiers;

namespace Core.Inventory;

public sealed class ContainerIdGenerator : IIdGenerator<ContainerId>
{
    private int _last;

    public ContainerId Next() => new(_last++);
}
