/*
 * Abstracts a clock, so that its readers need no concrete source.
 */
namespace Game.Common.Gameplay;

public interface ITimeProvider
{
    double Realtime { get; }
}
