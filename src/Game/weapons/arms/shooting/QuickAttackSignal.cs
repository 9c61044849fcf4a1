/*
 * Carries a CanHit flag over the player bus; the handler binds the signal to the listeners'
 * OnQuickAttackStateChanged.
 */
using Core.Players;
using Engine.SignalBus;

namespace Core.Characters.Weapons;

public sealed record QuickAttackSignal(bool CanHit);

public interface IQuickAttackListener
{
    void OnQuickAttackStateChanged(QuickAttackSignal signal);
}

public sealed class QuickAttackSignalHandler(IPlayerBusSubscriber bus, List<IQuickAttackListener> listeners)
    : ASignalHandler<QuickAttackSignal, IQuickAttackListener>(bus, listeners, (l, s) => l.OnQuickAttackStateChanged(s));
