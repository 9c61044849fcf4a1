/*
 * Eases the hands to a holding offset after a pick-up and back again after a drop. OnPickUp and
 * Drop only move _holdWeight up and down over several frames, and OnLateUpdate applies it to the
 * hands.
 */
using System.Collections;

namespace Game.Common.Debugging;

/// <summary>Tries out a holding pose: the hands ease to an offset on pick-up, and D drops the object.</summary>
public sealed class PickUpWeapon : Component
{
    private const float DropSpeed = 3;

    private HandReach? _hands;
    private float _holdWeight;

    public required Graspable Weapon { get; init; }
    public Vector3 HoldOffset { get; init; }

    public IEnumerator OnPickUp()
    {
        _hands = Weapon.LastUser?.Get<HandReach>();
        while (_holdWeight < 1)
        {
            // Rises by 1 a second. The last step may pass 1, which is why OnLateUpdate clamps the
            // weight.
            _holdWeight += Time.Delta;
            yield return null;
        }
    }

    protected override void OnUpdate()
    {
        if (_hands is not null && Keyboard.WasPressed(Key.D))
        {
            // A pick-up routine still running here would go on raising the weight while Drop
            // lowers it.
            StopAllRoutines();
            StartRoutine(Drop());
        }
    }

    /// <summary>
    /// The offset is turned with the hands' owner, so it stays the same relative to the holder.
    /// </summary>
    protected override void OnLateUpdate() => _hands?.Shift(_hands.Owner.Rotation * HoldOffset * Maths.Clamp01(_holdWeight));

    private IEnumerator Drop()
    {
        Owner.Get<RigidBody>().IsKinematic = false;
        Owner.SetParent(null);
        while (_holdWeight > 0)
        {
            // At a speed of 3, a full weight is gone in a third of a second.
            _holdWeight -= DropSpeed * Time.Delta;
            yield return null;
        }
    }
}
