namespace Core.Game.Common.Interactable;

/// <summary>
/// Follows the aim ray's target on one layer: it is reported at every cast while it stays under the ray, and once when it leaves.
/// </summary>
public sealed class RaycastTargetHandler<T>(Layer layer, Action<bool, T, float> onRaycast) where T : class
{
    private SceneObject? _targetSceneObject;
    private T? _targetComponent;

    public bool TryHandle(in Hit hit)
    {
        if (hit.Owner.Layer != layer)
        {
            ResetTarget();
            return false;
        }

        if (hit.Owner != _targetSceneObject)
        {
            _targetComponent = hit.Owner.Find<T>()
                ?? throw new ArgumentException($"{hit.Owner} is on the layer {layer} but has no {typeof(T).Name}.");
            _targetSceneObject = hit.Owner;
        }

        onRaycast(true, _targetComponent!, hit.Distance);
        return true;
    }

    public void ResetTarget()
    {
        if (_targetSceneObject is not null)
        {
            _targetSceneObject = null;
            onRaycast(false, _targetComponent!, 0);
        }
    }
}
