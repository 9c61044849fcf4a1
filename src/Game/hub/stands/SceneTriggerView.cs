namespace Game.Camp.SceneTriggers;

public readonly record struct SceneTriggerId(string Value)
{
    public override string ToString() => Value;
}

public enum ETriggerState
{
    Enter,
    Exit,
}

/// <summary>Sits on a trigger volume and reports a player's entering and leaving, strictly in turn.</summary>
public sealed class SceneTriggerView : Component, ITriggerReceiver
{
    private const string PlayerTag = "Player";

    private Action<SceneTriggerId, ETriggerState>? _trigger;
    private bool _entered;

    public required SceneTriggerId Identifier { get; init; }

    /// <summary>Whether a player is in the volume.</summary>
    public bool IsEntered => _entered;

    public void Listen(Action<SceneTriggerId, ETriggerState> callback) => _trigger = callback;

    public void OnTriggerEnter(Collider other) => Report(other, entered: true);

    public void OnTriggerExit(Collider other) => Report(other, entered: false);

    /// <summary>
    /// Tells of a player put out of the volume, as walking out would. A body that was rebuilt inside the volume, as a
    /// new skin's is, is not known to it and would never be seen to leave.
    /// </summary>
    public void ReportLeft()
    {
        if (_entered)
        {
            _trigger?.Invoke(Identifier, ETriggerState.Exit);
            _entered = false;
        }
    }

    protected override void OnDestroy() => _trigger = null;

    private void Report(Collider other, bool entered)
    {
        if (other.Owner.Tag == PlayerTag && _entered != entered)
        {
            _trigger?.Invoke(Identifier, entered ? ETriggerState.Enter : ETriggerState.Exit);
            _entered = entered;
        }
    }
}

public sealed class SceneTriggersProviderView : Component
{
    public required SceneTriggerView[] SceneTriggers { get; init; }
}
