/*
 * Casts a ray along the camera's aim and reports what it meets to two groups of listeners, one for
 * interactables and one for damageable participants. Update paces the casts, CastPastOwnBody finds
 * the first hit that counts, and Cast offers that hit to the two target handlers. Each handler
 * remembers its own target and calls back into OnInteractable or OnDamageable, which fan the news
 * out. The camera switch and the arrival of the local player set the state that the casts rely on:
 * the start offset and the body to skip. GetInteractableOnRay stands apart, and neither reads nor
 * changes the current targets.
 */
using Core.Damageable;
using Core.Players;
using Game.Common.Cameras;

namespace Core.Game.Common.Interactable;

public interface IInteractableDamageableRaycastController
{
    /// <summary>How far ahead of the present camera the aim ray starts.</summary>
    float StartOffset { get; }

    IInteractable? GetInteractableOnRay(Ray ray, float distance);
}

/// <summary>Ten times a second, tells its listeners which participant or interactable lies under the crosshair.</summary>
public sealed class InteractableDamageableRaycastController
    : IInteractableDamageableRaycastController, ICameraSwitchedListener, ILocalPlayerAddedListener, IUpdatable
{
    private const float RaycastDistance = 100;
    private const float RaycastTimerValue = 0.1f;
    private const float FpsRaycastStartOffset = 0.2f;
    private const float TpsRaycastStartOffset = 2.5f;
    private const float NormalRaycastMinValue = 0.5f;
    private const float SecondRaycastOffset = 0.5f;
    /// <summary>
    /// Added to each skipped distance so that the next cast starts just beyond the surface it has
    /// passed, rather than on it.
    /// </summary>
    private const float Skin = 0.01f;

    private readonly List<IInteractableRaycastListener> _interactableListeners;
    private readonly List<IDamageableRaycastListener> _damageableListeners;
    private readonly ICameraSwitchController _cameras;
    private readonly IBodyViewDatabase _bodies;
    private readonly RaycastTargetHandler<IInteractable> _interactables;
    private readonly RaycastTargetHandler<IDamageable> _damageables;
    /// <summary>
    /// Null until the local player is added; up to then no body is skipped as the player's own.
    /// </summary>
    private BodyView? _ownBody;
    private bool _isFpsCamera;
    private float _raycastTimer = RaycastTimerValue;

    public InteractableDamageableRaycastController(
        List<IInteractableRaycastListener> interactableListeners,
        ICameraSwitchController cameras,
        List<IDamageableRaycastListener> damageableListeners,
        IBodyViewDatabase bodies)
    {
        _interactableListeners = interactableListeners;
        _damageableListeners = damageableListeners;
        _cameras = cameras;
        _bodies = bodies;
        _interactables = new(Layer.Interactable, OnInteractable);
        _damageables = new(Layer.Player, OnDamageable);
    }

    public float StartOffset => _isFpsCamera ? FpsRaycastStartOffset : TpsRaycastStartOffset;

    /// <summary>
    /// Casts against the interactable layer alone, so a wall or a body in between does not block
    /// it. The result is also null when the object hit carries no such component.
    /// </summary>
    public IInteractable? GetInteractableOnRay(Ray ray, float distance) =>
        Physics.Raycast(ray, out var hit, distance, Layer.Interactable, withTriggers: true)
            ? hit.Collider.Owner.Find<IInteractable>()
            : null;

    /// <summary>
    /// Until the first switch is heard the flag is false, and the third-person offset applies.
    /// </summary>
    public void OnCameraSwitched(CameraId currentId, CameraId previousId) => _isFpsCamera = CameraId.IsFps(currentId);

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _ownBody = _bodies.Get(signal.Player.Id);

    public void Update(float deltaTime)
    {
        // Without a camera the timer stands still too, and the targets stay as they were.
        if (_cameras.Current is not { } camera)
        {
            return;
        }

        _raycastTimer -= deltaTime;
        if (_raycastTimer <= 0)
        {
            // Starts afresh instead of carrying the overshoot over: a frame of 0.25 seconds gives
            // one cast, not two.
            _raycastTimer = RaycastTimerValue;
            Cast(Advanced(camera.GetAim(), StartOffset));
        }
    }

    private static Ray Advanced(Ray ray, float distance) => new(ray.Origin + ray.Direction * distance, ray.Direction);

    private void Cast(Ray ray)
    {
        // Nothing within reach means that both targets are lost, and their listeners hear of it
        // once.
        if (!CastPastOwnBody(ray, out var hit))
        {
            _interactables.ResetTarget();
            _damageables.ResetTarget();
            return;
        }

        // A participant nearer than 0.5 is passed over by a second cast that starts 0.5 further
        // on. Only the player layer counts here, so loot at 0.3 is still taken as it is.
        var isTooClose = hit.Owner.Layer == Layer.Player && hit.Distance < NormalRaycastMinValue;
        if (isTooClose && !Physics.Raycast(Advanced(ray, SecondRaycastOffset), out hit))
        {
            return;
        }

        // TryHandle drops the handler's own target when the hit is on another layer. A wall
        // therefore fails here and again in the else branch, and ends both targets.
        if (_interactables.TryHandle(hit))
        {
            // An enemy left when the aim turned onto loot stayed the target, so the crosshair and smart fire still saw it there.
            _damageables.ResetTarget();
        }
        else
        {
            _damageables.TryHandle(hit);
        }
    }

    // The player's own arms and legs would otherwise hide whatever lies at their feet, and a zone such as a flag's
    // would hide everyone standing in it.
    private bool CastPastOwnBody(Ray ray, out Hit hit)
    {
        var skipped = 0f;
        while (Physics.Raycast(Advanced(ray, skipped), out hit, RaycastDistance, LayerMask.All, withTriggers: true))
        {
            if (hit.Owner != _ownBody?.BodyObject && !IsZone(hit))
            {
                // The last cast measured from its own advanced start, so the skipped part is added
                // back. With the player's leg at 0.3, skipped becomes 0.31; a box found 1.2 beyond
                // that is reported at 1.51 from the start of the ray.
                hit = hit with { Distance = skipped + hit.Distance };
                return true;
            }

            skipped += hit.Distance + Skin;
        }

        return false;
    }

    /// <summary>A trigger that is no pile or box: the ray sees only what stands in it.</summary>
    private static bool IsZone(in Hit hit) => hit.Collider.IsTrigger && hit.Owner.Layer != Layer.Interactable;

    private void OnInteractable(bool isUnderRay, IInteractable interactable, float distance)
    {
        foreach (var listener in _interactableListeners)
        {
            // A listener that declines the target gets the exit call at each cast, even if it
            // never had an enter call, so exit must bear repeating. When the target is lost
            // CanInteract is not asked, as the distance passed then is a mere 0.
            if (isUnderRay && listener.CanInteract(interactable, distance))
            {
                listener.OnInteractableEnterRay(interactable);
            }
            else
            {
                listener.OnInteractableExitRay();
            }
        }
    }

    private void OnDamageable(bool isUnderRay, IDamageable damageable, float distance)
    {
        foreach (var listener in _damageableListeners)
        {
            // Unlike interactables, a damageable is reported at whatever distance it was hit;
            // judging the range is left to the listener.
            if (isUnderRay)
            {
                listener.OnDamageableUnderRay(damageable, distance);
            }
            else
            {
                listener.OnDamageableExitRay(damageable);
            }
        }
    }
}
