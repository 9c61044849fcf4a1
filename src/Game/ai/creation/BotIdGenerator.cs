/*
 * Counts ids upwards; the first call returns 10000 itself, the next 10001.
 */
using Core.Identifiers;

namespace Core.Characters.Bots;

public interface IBotIdGenerator : IIdGenerator<PlayerId>;

public sealed class BotIdGenerator : IBotIdGenerator
{
    private int _last = 10000;

    public PlayerId Next() => new($"{_last++}");
}
