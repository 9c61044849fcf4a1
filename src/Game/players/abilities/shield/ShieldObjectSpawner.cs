using Core.Assets;
using Core.Players;
using Engine.Mediators;

namespace Game.Common.Abilities.Shield;

/// <summary>The names of the shield's pool templates.</summary>
public sealed record ShieldAbilitySettings(string ShieldImpactEffectTemplate, string ShieldTemplate);

public interface IShieldObjectSpawner
{
    void SpawnShield(PlayerId playerId);

    void DespawnShield(PlayerId playerId);
}

/// <remarks>
/// One barrier is parked in the pool while the level loads, so that its meshes go to the card with the level's: sent when the first
/// shield went up, they were some 0.3 MB of garbage in that frame.
/// </remarks>
public sealed class ShieldObjectSpawner(IBodyViewDatabase bodyViews, IPool pool, ShieldAbilitySettings settings)
    : IShieldObjectSpawner, IInitializable
{
    private const float Tilt = -6;

    private static readonly Vector3 Offset = new(0, -0.2f, 0.5f);

    public void Initialize() => pool.Despawn(pool.Spawn(settings.ShieldTemplate));

    public void SpawnShield(PlayerId playerId)
    {
        var view = bodyViews.Get(playerId);
        var shield = view.AbilityShield = pool.Spawn(settings.ShieldTemplate);

        // The first-person weapon's mount has the same pose, but what hangs there is drawn over the world, walls included.
        view.AttachPointsView.Attach(shield, EAttachPointKeys.DefaultCamera);
        shield.LocalPosition = Offset;
        shield.LocalRotation = Quaternion.Euler(Tilt, 0, 0);
    }

    public void DespawnShield(PlayerId playerId)
    {
        var view = bodyViews.Get(playerId);
        pool.Despawn(view.AbilityShield!);
        view.AbilityShield = null;
    }
}
