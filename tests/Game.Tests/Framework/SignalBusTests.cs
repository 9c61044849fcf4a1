/*
 * Checks the signal bus's rules on subscription order, changes during a fire, and misuse. Handlers
 * append to _calls, and the nested Bus declares the signals that may be used.
 */
using Engine.SignalBus;

namespace Game.Tests;

public sealed class SignalBusTests
{
    private readonly Bus _bus = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void SubscribersAreCalledInOrderAndANewcomerHearsTheRunningFire()
    {
        _bus.Subscribe<int>(First);
        _bus.Subscribe<int>(Inviting);
        // Subscribing again puts First behind Inviting. The newcomer that Inviting adds goes to
        // the end and is still called in the same fire.
        _bus.Unsubscribe<int>(First);
        _bus.Subscribe<int>(First);

        _bus.Fire(7);

        Assert.Equal(["inviting", "first 7", "newcomer"], _calls);
    }

    [Fact]
    public void MisuseIsRefused()
    {
        _bus.Subscribe<int>(First);

        Assert.Throws<InvalidOperationException>(() => _bus.Subscribe<int>(First));
        Assert.Throws<InvalidOperationException>(() => _bus.Unsubscribe<int>(Inviting));
        Assert.Equal("Fired undeclared signal 'Single'!", Assert.Throws<InvalidOperationException>(_bus.Fire<float>).Message);
        _bus.LateDispose();
        // After LateDispose even a declared signal is refused, and First is not called.
        Assert.Throws<InvalidOperationException>(_bus.Fire<int>);
        Assert.Empty(_calls);
    }

    [Fact]
    public void OneMethodOnTwoSignalsMakesTwoSubscriptions()
    {
        _bus.Subscribe<int>(Counting);
        _bus.Subscribe<string>(Counting);
        // A subscription is identified by signal and method together, so the string one stays and
        // "two" is counted once.
        _bus.Unsubscribe<int>(Counting);

        _bus.Fire(1);
        _bus.Fire("two");

        Assert.Equal(["counted"], _calls);
        Assert.StartsWith(
            "Called unsubscribe for signal '{0}'",
            Assert.Throws<InvalidOperationException>(() => _bus.Unsubscribe<int>(Counting)).Message);
    }

    private void Counting() => _calls.Add("counted");

    private void First(int signal) => _calls.Add($"first {signal}");

    private void Inviting()
    {
        _calls.Add("inviting");
        _bus.Subscribe<int>(() => _calls.Add("newcomer"));
    }

    /// <summary>
    /// Float is left undeclared on purpose, as MisuseIsRefused fires it to get the error.
    /// </summary>
    private sealed class Bus : BaseSignalBus
    {
        public Bus()
        {
            DeclareSignal<int>();
            DeclareSignal<string>();
        }
    }
}
