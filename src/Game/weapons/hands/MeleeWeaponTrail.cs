/*
 * Times the trail of a melee swing. The activator hears of a shot, picks the model on show and
 * sets its trail's EmitTime; the trail component then counts that down frame by frame and emits
 * until it is spent.
 */
using Core.Inventory.Weapons;
using Core.Players;
using Game.Common.Cameras;

namespace Core.Characters.Weapons;

/// <summary>Draws a melee weapon's trail for as long as <see cref="EmitTime"/> lasts.</summary>
public sealed class MeleeWeaponTrail : Component
{
    public required Trail Trail { get; init; }

    /// <summary>The seconds of one swing.</summary>
    public float StandardEmitTime { get; init; } = 0.3f;

    public float EmitTime { get; set; }

    /// <summary>
    /// Models are pooled, so one put away in mid-swing must not resume its old trail when it is
    /// next used.
    /// </summary>
    protected override void OnEnable()
    {
        EmitTime = 0;
        Trail.IsEmitting = false;
    }

    protected override void OnUpdate()
    {
        // Clears what an earlier swing left before a new one starts. A swing that begins while the
        // trail still emits only renews the time.
        if (EmitTime > 0 && !Trail.IsEmitting)
        {
            Trail.Clear();
        }

        Trail.IsEmitting = EmitTime > 0;
        // Lowered after the emitting flag is set, so even a short time gives one frame. With 0.3
        // seconds and frames of 0.2, two frames emit and the third stops.
        EmitTime = MathF.Max(0, EmitTime - Time.Delta);
    }
}

/// <summary>Starts the trail of whichever model of a swung weapon is on show.</summary>
public sealed class MeleeWeaponTrailActivator(IBodyViewDatabase bodyViews, IPlayersDatabase players)
    : IWeaponShootingListener, ICameraSwitchedListener
{
    private CameraId _camera = CameraId.Fps;

    public void OnCameraSwitched(CameraId currentId, CameraId previousId) => _camera = currentId;

    public void OnWeaponShooting(WeaponShootingSignal signal)
    {
        if (signal.Weapon.Type != EWeaponType.Melee)
        {
            return;
        }

        var view = bodyViews.Get(signal.PlayerId);
        var isFirstPerson = players.Get(signal.PlayerId).Type == EPlayerType.Local && _camera == CameraId.Fps;
        // In first person the search starts at the hands, since a melee weapon hangs from the
        // right one.
        var model = isFirstPerson ? view.ArmsAttachPointsView?.Owner : view.TpsWeapon;
        if (model?.FindInChildren<MeleeWeaponTrail>() is { } trail)
        {
            trail.EmitTime = trail.StandardEmitTime;
        }
    }
}
