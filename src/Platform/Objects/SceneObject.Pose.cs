/*
 * Holds an object's pose relative to its parent and derives the world pose from it. Setters write
 * local values and call InvalidatePose, which marks the branch below as stale; world getters go
 * through RefreshPose, which brings the ancestors up to date first. World setters convert into the
 * parent's space and then use the local setters.
 */
namespace Platform;

// The world pose is worked out when it is read, and kept until this object or one above it moves.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    /// <summary>
    /// Starts true so that the first read computes the pose; writes before that read raise no
    /// event.
    /// </summary>
    private bool _isPoseStale = true;

    /// <summary>
    /// Raised when the world pose changes for the first time since it was last read. A listener only takes note;
    /// it must not read poses or change the tree.
    /// </summary>
    public event Action? PoseInvalidated;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _rotation;
        }
        // World rotation is parent * local, so the parent's inverse goes on the left. Normalizing
        // keeps rounding errors from building up over repeated writes.
        set => LocalRotation = (Parent is null ? value : Parent.Rotation.Inverted * value).Normalized;
    }

    /// <summary>The product of the scales down to this object; exact unless a turned child lies under an uneven scale.</summary>
    public Vector3 Scale
    {
        get
        {
            RefreshPose();
            return _scale;
        }
    }

    /// <summary>
    /// Returns a reference to the cached field, which spares copying 16 floats; a caller that holds
    /// on to it sees later refreshes.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref _worldMatrix;
        }
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        (_localPosition, _localRotation) = (position, rotation);
        InvalidatePose();
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// Undoes the parents' transforms from the root down, then this object's position, rotation and
    /// scale, the reverse of how they were applied. With no parent or rotation, position 1 and
    /// scale 2, world x = 5 gives (5 - 1) / 2 = 2.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        DivideScale(_localRotation.Inverted * ((Parent?.ToLocalPoint(world) ?? world) - _localPosition), _localScale);

    /// <summary>
    /// An axis scaled to zero has no inverse; 0 keeps infinities and NaN out of local positions and
    /// scales.
    /// </summary>
    private static Vector3 DivideScale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0f ? 0f : value.X / scale.X, scale.Y == 0f ? 0f : value.Y / scale.Y, scale.Z == 0f ? 0f : value.Z / scale.Z);

    private void InvalidatePose()
    {
        // A stale object has only stale descendants, since refreshing a child refreshes its
        // ancestors too. The walk can therefore stop here, and repeated moves between reads cost
        // almost nothing.
        if (_isPoseStale)
        {
            return;
        }

        _isPoseStale = true;
        // Children are not marked yet at this point, so a listener reading a child's pose would
        // get the old one.
        PoseInvalidated?.Invoke();
        foreach (var child in _children)
        {
            child.InvalidatePose();
        }
    }

    private void RefreshPose()
    {
        if (!_isPoseStale)
        {
            return;
        }

        _isPoseStale = false;
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One)
        {
            // Vectors multiply from the left, so scale applies before rotation. The translation is
            // set afterwards and stays unscaled and unrotated.
            local = Matrix4x4.CreateScale(_localScale) * local;
        }

        local.Translation = _localPosition;
        if (Parent is null)
        {
            (_worldMatrix, _rotation, _scale) = (local, _localRotation, _localScale);
            return;
        }

        // Must come before the next two lines: reading Parent.WorldMatrix refreshes the parent,
        // and they then read its cached fields directly.
        _worldMatrix = local * Parent.WorldMatrix;
        _rotation = Parent._rotation * _localRotation;
        _scale = Parent._scale * _localScale;
    }
}
