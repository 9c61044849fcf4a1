namespace Core.Players;

/// <summary>Places a participant's body object and passes the physics steps on to its controller.</summary>
public sealed class PlayerBodyView : Component
{
    private IFixedUpdateable? _fixedUpdateable;

    public void SetUpdateable(IFixedUpdateable fixedUpdateable) => _fixedUpdateable = fixedUpdateable;

    public void Rotate(Quaternion rotation) => Owner.Rotation = rotation;

    public void MoveTransform(Vector3 position) => Owner.Position = position;

    protected override void OnCreate() => Owner.LocalRotation = Quaternion.Identity;

    protected override void OnFixedUpdate() => _fixedUpdateable?.FixedUpdate();
}
