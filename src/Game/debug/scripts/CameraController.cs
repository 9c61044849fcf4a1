/*
 * Moves its owner smoothly towards a point offset from the player and keeps it facing the player.
 * The first OnUpdate finds the target and sets the offset; later ones start from _lastPosition,
 * which OnLateUpdate records at the end of each frame. While following is off the owner stays in
 * place but still turns to the target.
 */
namespace Game.Common.Debugging;

/// <summary>Follows the object tagged "Player". Q and E orbit it, and F stops or resumes following.</summary>
public sealed class CameraController : Component
{
    private SceneObject? _target;
    private Vector3 _offset;
    private Vector3 _lastPosition;
    private bool _following = true;

    /// <summary>Degrees a frame.</summary>
    public float RotateSpeed { get; init; }

    public float OffsetDistance { get; init; }
    public float OffsetHeight { get; init; }
    public float Smoothing { get; init; }

    protected override void OnUpdate()
    {
        if (_target is null)
        {
            _target = FindPlayer(Scenes.Current.Loaded.SelectMany(scene => scene.Roots)) ?? throw new InvalidOperationException("No object is tagged \"Player\".");
            // The starting offset lies above the target and behind it along the world's Z axis,
            // whichever way the target faces.
            _offset = new(0, OffsetHeight, -OffsetDistance);
            _lastPosition = _target.Position + _offset;
        }

        _following ^= Keyboard.WasPressed(Key.F);
        Owner.Position = _lastPosition;
        if (_following)
        {
            // Q wins when both keys are held. At a RotateSpeed of 2, holding E for 45 frames turns
            // the offset by 90 degrees.
            var turn = Keyboard.IsDown(Key.Q) ? -1 : Keyboard.IsDown(Key.E) ? 1 : 0;
            _offset = Quaternion.AngleAxis(turn * RotateSpeed, Vector3.Up) * _offset;
            // With a Smoothing of 5 and a frame of 0.02 s, a tenth of the remaining way is
            // covered. The clamp keeps a long frame from overshooting the target point.
            Owner.Position = Vector3.Lerp(_lastPosition, _target.Position + _offset, Maths.Clamp01(Smoothing * Time.Delta));
        }

        Owner.LookAt(_target.Position);
    }

    protected override void OnLateUpdate() => _lastPosition = Owner.Position;

    /// <summary>
    /// Searches depth first, testing an object before its children. The query is lazy, so it stops
    /// at the first match, and a tree without one gives null.
    /// </summary>
    private static SceneObject? FindPlayer(IEnumerable<SceneObject> objects) =>
        objects.Select(each => each.Tag == "Player" ? each : FindPlayer(each.Children)).FirstOrDefault(found => found is not null);
}
