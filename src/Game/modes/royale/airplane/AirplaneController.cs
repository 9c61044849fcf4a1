/*
 * Moves the airplane through a precomputed list of legs and tells listeners when one ends and the
 * next begins. Start must be called to make the plan; Update then advances one running clock,
 * places the view, and returns false once the Dead leg is reached. The view holds the scene
 * objects, and jumpers take their place and heading from its drop point.
 */
using Engine.Mediators;
using Game.Common.SpawnPoints;

namespace Game.BattleRoyale.Airplane;

public interface IAirplaneController
{
    EAirplaneState AirplaneState { get; }

    void Listen(Action<EAirplaneState> callback);

    void Unlisten(Action<EAirplaneState> callback);

    SceneObject GetCamera();

    ISpawnPointInfo GetDropPoint();
}

/// <summary>Flies the airplane along its plan and reports each new leg.</summary>
public sealed class AirplaneController(AirplaneView view, AirplaneSettings settings) : IAirplaneController, IDynamicUpdatable
{
    private Action<EAirplaneState>? _onChangeStateListeners;
    private AirplaneState[] _states = [];
    private int _stateIndex;
    private float _counterTime;

    public EAirplaneState AirplaneState { get; private set; }

    /// <summary>
    /// The index begins at 1 because each leg reads its starting time from the entry before it.
    /// </summary>
    public void Start(float startAngle, float offsetAngle)
    {
        (_states, _stateIndex, _counterTime) = (AirplanePlanner.CalculateStates(settings, startAngle, offsetAngle), 1, 0);
        view.SetPosition(_states[1].Position);
        // Update moves the airplane without turning it, so this yaw is kept on later legs.
        view.SetAngle(Quaternion.Look(_states[1].Orientation).EulerAngles.Y);
    }

    public bool Update(float deltaTime)
    {
        // Until Start has made a plan there is nothing to fly, but updates go on.
        if (_states.Length == 0)
        {
            return true;
        }

        _counterTime += deltaTime;
        var leg = _states[_stateIndex];
        // Time is when a leg ends, counted from the start of the flight. If the entry before ends
        // at 10 and this leg has speed 40, then at 12 the airplane is 80 along from the leg's
        // position.
        view.SetPosition(leg.Position + leg.Orientation * leg.Speed * (_counterTime - _states[_stateIndex - 1].Time));
        if (_counterTime >= leg.Time)
        {
            // The plan must close with a Dead entry, or the index would run past its end. The
            // first leg is not announced, as listeners are called only on a change.
            AirplaneState = _states[++_stateIndex].Id;
            view.Owner.IsActive = AirplaneState != EAirplaneState.Dead;
            _onChangeStateListeners?.Invoke(AirplaneState);
        }

        return AirplaneState != EAirplaneState.Dead;
    }

    public void Listen(Action<EAirplaneState> callback) => _onChangeStateListeners += callback;

    public void Unlisten(Action<EAirplaneState> callback) => _onChangeStateListeners -= callback;

    public SceneObject GetCamera() => view.Camera;

    public ISpawnPointInfo GetDropPoint() => new SpawnPointInfo(view.GetDropPoint());

    public sealed class Factory(ServiceContainer services) : APlaceholderFactory<AirplaneController>(services);
}

public sealed class AirplaneView : Component
{
    /// <summary>Level, and outside the look mounts: its heading is every jumper's.</summary>
    public required SceneObject Camera { get; init; }

    public required SceneObject DropPoint { get; init; }

    public void SetPosition(Vector3 position) => Owner.Position = position;

    public void SetAngle(float yaw) => Owner.Rotation = Quaternion.Euler(0, yaw, 0);

    /// <summary>
    /// Turns the shared drop point to the camera's heading on each call, so the rotation is current
    /// when a jumper reads it.
    /// </summary>
    public SceneObject GetDropPoint()
    {
        DropPoint.Rotation = Camera.Rotation;
        return DropPoint;
    }
}
