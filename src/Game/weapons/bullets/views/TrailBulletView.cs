/*
 * Draws a bullet's trail and readies it for repeated launches: OnCreate remembers the configured
 * fade time, Launch restores it, and Die may shorten it.
 */
namespace Core.Weapons.Bullets;

/// <summary>A travelling bullet that draws a trail.</summary>
public class TrailBulletView : ABulletView
{
    private float _fadeTime;
    private float _launchedAt;

    public required Trail Trail { get; init; }

    public override void Launch(Vector3 from, Vector3 direction)
    {
        Move(from, direction);
        // Cleared after the move, or the trail would streak from the view's last place to the new
        // start.
        Trail.Clear();
        Trail.FadeTime = _fadeTime;
        _launchedAt = Time.Real;
    }

    public override void Move(Vector3 position, Vector3 direction) => Owner.SetPose(position, Quaternion.Look(direction));

    public override void Die()
    {
        // With a fade time of 1 and 0.3 seconds since launch, 0.7 remain; a DyingDuration of 0.5
        // is shorter, so the trail is cut to 0.5.
        if (DyingDuration < Trail.FadeTime - (Time.Real - _launchedAt))
        {
            Trail.FadeTime = DyingDuration;
        }

        base.Die();
    }

    protected override void OnCreate() => _fadeTime = Trail.FadeTime;

    protected override void Complete()
    {
        Owner.IsActive = false;
        base.Complete();
    }
}

/// <summary>A trail with something at its head that shows only in flight.</summary>
public class TrailFlamesBulletView : TrailBulletView
{
    public required SceneObject Flames { get; init; }

    public override void Launch(Vector3 from, Vector3 direction)
    {
        base.Launch(from, direction);
        Flames.IsActive = true;
    }

    public override void Die()
    {
        Flames.IsActive = false;
        base.Die();
    }
}
