/*
 * Carries news of a camera switch from CameraSwitchController to the listeners, which the handler
 * calls one after another. The handler subscribes in its constructor, so it must be built before
 * the first switch for them to hear of it.
 */
using Engine.SignalBus;

namespace Game.Common.Cameras;

public interface ICameraBus : ISignalBus;

public interface ICameraBusSubscriber : ISignalBusSubscriber;

public sealed class CameraSignalBus : BaseSignalBus, ICameraBus, ICameraBusSubscriber
{
    public CameraSignalBus() => DeclareSignal<CameraSwitchedSignal>();
}

public readonly record struct CameraSwitchedSignal(CameraId CurrentId, CameraId PreviousId);

public interface ICameraSwitchedListener
{
    void OnCameraSwitched(CameraId currentId, CameraId previousId);
}

public sealed class CameraChangedSignalHandler
{
    public CameraChangedSignalHandler(ICameraBusSubscriber bus, LazyList<ICameraSwitchedListener> listeners) =>
        bus.Subscribe<CameraSwitchedSignal>(signal =>
        {
            // The list is walked only when a signal arrives, not while the handler is being built.
            foreach (var listener in listeners)
            {
                listener.OnCameraSwitched(signal.CurrentId, signal.PreviousId);
            }
        });
}
