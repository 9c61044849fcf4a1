/*
 * Routes the enter and exit reports of a scene's trigger volumes to subscribers by id. The
 * constructor gives each volume's id an empty callback list and makes Dispatch the volume's
 * callback, so lists exist only for ids that the view declares. Listen and Unlisten edit those
 * lists, and Dispatch calls what the list holds in order of subscription.
 */
namespace Game.Camp.SceneTriggers;

/// <summary>Subscriptions to the scene's trigger volumes, by id. The id must be one that a volume declares.</summary>
public interface ISceneTriggers
{
    void Listen(SceneTriggerId id, Action<SceneTriggerId, ETriggerState> callback);

    void Unlisten(SceneTriggerId id, Action<SceneTriggerId, ETriggerState> callback);
}

public sealed class SceneTriggersProviderController : ISceneTriggers
{
    private readonly Dictionary<SceneTriggerId, List<Action<SceneTriggerId, ETriggerState>>> _callbacks = [];

    public SceneTriggersProviderController(SceneTriggersProviderView view)
    {
        foreach (var trigger in view.SceneTriggers)
        {
            if (!_callbacks.TryAdd(trigger.Identifier, []))
            {
                throw new InvalidOperationException($"Two triggers with same ID: \"{trigger.Identifier}\"");
            }

            trigger.Listen(Dispatch);
        }
    }

    public void Listen(SceneTriggerId id, Action<SceneTriggerId, ETriggerState> callback)
    {
        // The indexer throws KeyNotFoundException for an id that no volume declares, and so does
        // Unlisten. Unlisten ignores a callback that is not in the list.
        if (_callbacks[id].Contains(callback))
        {
            throw new InvalidOperationException($"Trigger listened twice with same method \"{id}\"");
        }

        _callbacks[id].Add(callback);
    }

    public void Unlisten(SceneTriggerId id, Action<SceneTriggerId, ETriggerState> callback) => _callbacks[id].Remove(callback);

    /// <summary>
    /// List.ForEach throws if the list changes while it runs, so a callback must not subscribe or
    /// unsubscribe on its own id.
    /// </summary>
    private void Dispatch(SceneTriggerId id, ETriggerState state) =>
        _callbacks.GetValueOrDefault(id)?.ForEach(callback => callback(id, state));
}
