using Core.Players;
using Engine.SignalBus;

namespace Core.Abilities;

public enum EAbilityState
{
    Ready,
    Active,
    Cooldown,
}

/// <summary><paramref name="Deactivation"/> tells that the ability was cut short, rather than having cooled down.</summary>
public sealed record AbilityStateChangedSignal(PlayerId OwnerId, AbilityId AbilityId, EAbilityState State, bool Deactivation);

public interface IAbilityStateChangedListener
{
    void OnAbilityStateChanged(AbilityStateChangedSignal signal);
}

public sealed class AbilityStateChangedSignalHandler(IPlayerBusSubscriber bus, List<IAbilityStateChangedListener> listeners)
    : ASignalHandler<AbilityStateChangedSignal, IAbilityStateChangedListener>(bus, listeners, (l, s) => l.OnAbilityStateChanged(s));
