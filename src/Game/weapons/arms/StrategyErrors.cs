/*
 * Builds the message for an enum value that a strategy lookup doesn't list.
 */
namespace Core.Characters.Arms;

internal static class StrategyErrors
{
    public static string Unlisted(Enum value) => $"Error. Add type {value} to selection statement.";
}
