/*
 * Relays pointer events among registered controls. A control calls the mediator with itself as
 * sender, and Pass makes the same call on the other receivers, in order of registration.
 */
namespace Game.Common.Input;

public interface ITouchObject : IPressReceiver, IDragReceiver;

public interface IPassThroughMediator
{
    void Register(ITouchObject receiver);

    void Unregister(ITouchObject receiver);

    void OnPointerDown(ITouchObject sender, PointerEvent pointer);

    void OnPointerUp(ITouchObject sender, PointerEvent pointer);

    void OnDrag(ITouchObject sender, PointerEvent pointer);
}

/// <summary>Hands one control's touches on to the others, so that a single finger can fire and turn the view.</summary>
public sealed class PassThroughMediator : IPassThroughMediator
{
    private readonly List<ITouchObject> _receivers = [];

    public void Register(ITouchObject receiver)
    {
        // A duplicate entry would receive each event twice, and a single Unregister would leave
        // one copy behind.
        if (!_receivers.Contains(receiver))
        {
            _receivers.Add(receiver);
        }
    }

    public void Unregister(ITouchObject receiver) => _receivers.Remove(receiver);

    /// <summary>
    /// The pointer is passed as an argument, so the lambda captures nothing and can be static.
    /// </summary>
    public void OnPointerDown(ITouchObject sender, PointerEvent pointer) =>
        Pass(sender, pointer, static (to, what) => to.OnPointerDown(what));

    public void OnPointerUp(ITouchObject sender, PointerEvent pointer) => Pass(sender, pointer, static (to, what) => to.OnPointerUp(what));

    public void OnDrag(ITouchObject sender, PointerEvent pointer) => Pass(sender, pointer, static (to, what) => to.OnDrag(what));

    private void Pass(ITouchObject sender, PointerEvent pointer, Action<ITouchObject, PointerEvent> call)
    {
        // A receiver must not register or unregister anyone during its call: changing the list
        // makes the enumeration throw.
        foreach (var receiver in _receivers)
        {
            if (receiver != sender)
            {
                call(receiver, pointer);
            }
        }
    }
}
