namespace Platform.Cameras;

/// <summary>Sits beside the real camera and gives it the pose and lens of the leading virtual camera, blending when that changes.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? _outgoing;
    private CameraBlend _blend;
    private float _elapsed;

    // Poses are kept relative to a virtual camera, so that a blend keeps up with a running body.
    private (Vector3 Offset, Quaternion Turn) _fromLive;
    private (Vector3 Offset, Quaternion Turn) _start;
    private float _startFieldOfView;

    /// <summary>Used for the next change of camera.</summary>
    public CameraBlend DefaultBlend { get; set; }

    public VirtualCamera? Live { get; private set; }

    private Camera Camera => field ??= Owner.Get<Camera>();

    internal void Direct(VirtualCamera leader, float deltaTime)
    {
        if (leader != Live)
        {
            BeginBlend(leader);
        }

        _elapsed += deltaTime;
        var weight = _blend.WeightAfter(_elapsed);
        var (position, rotation, fieldOfView) = (leader.Owner.Position, leader.Owner.Rotation, leader.FieldOfView);
        if (weight < 1 && _outgoing is { IsDestroyed: false, Owner: var from })
        {
            position = Vector3.Lerp(from.Position + from.Rotation * _start.Offset, position, weight);
            rotation = Quaternion.BlendEvenly(from.Rotation * _start.Turn, rotation, weight);
            fieldOfView = Maths.Lerp(_startFieldOfView, fieldOfView, weight);
        }
        else
        {
            _outgoing = null;
        }

        Owner.SetPose(position, rotation);
        Camera.FieldOfView = fieldOfView;
        var state = new CameraState();
        leader.Owner.Find<INoiseStage>()?.MutateCameraState(ref state, deltaTime);
        (Camera.DrawnOffset, Camera.DrawnTurn) = (state.PositionCorrection, state.OrientationCorrection);

        var toLocal = leader.Owner.Rotation.Inverted;
        _fromLive = (toLocal * (position - leader.Owner.Position), toLocal * rotation);
    }

    protected override void OnEnable() => Host.Current.CameraRig.Director = this;

    protected override void OnDisable()
    {
        if (Host.Current.CameraRig.Director == this)
        {
            Host.Current.CameraRig.Director = null;
        }
    }

    private void BeginBlend(VirtualCamera next)
    {
        (_outgoing, Live) = (Live, next);
        _start = _fromLive;
        _startFieldOfView = Camera.FieldOfView;
        _blend = DefaultBlend;
        _elapsed = 0;
    }
}
