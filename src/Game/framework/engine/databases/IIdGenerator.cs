/*
 * Declares a source of ids, one for each Next call.
 */
namespace Core.Identifiers;

public interface IIdGenerator<out TId>
{
    TId Next();
}
