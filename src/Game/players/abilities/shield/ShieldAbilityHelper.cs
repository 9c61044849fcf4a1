/*
 * Answers questions about a participant's shield from its current ability, body and auras.
 * IsShieldResist combines the state and angle checks, and both the damage calculators and the
 * impact effects use it, so they agree on what is blocked.
 */
using System.Diagnostics.CodeAnalysis;
using Core.Abilities;
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;

namespace Game.Common.Abilities.Shield;

/// <summary>Whether a participant's shield is up, and whether it faces a hit.</summary>
public sealed class ShieldAbilityHelper(PlayersContext players)
{
    public bool IsShieldActive(PlayerId playerId, [NotNullWhen(true)] out ShieldAbility? shield)
    {
        // A shield that is not active is still handed out, so callers have to go by the returned
        // bool and not by null.
        shield = players.Get<AbilityEntity>(playerId).Ability as ShieldAbility;
        return shield is { State: EAbilityState.Active };
    }

    /// <summary>Degrees between the body's facing and the point, as seen from above.</summary>
    public float GetAngleToPointXZ(PlayerId playerId, Vector3 point)
    {
        var body = players.Get<Body>(playerId);
        // Zeroing Y drops the height difference, so a shot from a roof counts by its horizontal
        // direction alone.
        return Vector3.Angle(body.Rotation * Vector3.Forward, (point - body.Position) with { Y = 0 });
    }

    public float GetAngleToPlayerXZ(PlayerId playerId, PlayerId otherId) =>
        GetAngleToPointXZ(playerId, players.Get<Body>(otherId).Position);

    /// <summary>
    /// The angle has no sign, so half the cone lies on each side: a width of 120 blocks anything
    /// under 60 degrees to the left or right, but not 60 itself.
    /// </summary>
    public bool IsShieldResist(PlayerId playerId, Vector3 hitOrigin, [NotNullWhen(true)] out ShieldAbility? shield) =>
        IsShieldActive(playerId, out shield) && GetAngleToPointXZ(playerId, hitOrigin) < shield.ResistanceAngle / 2;

    public bool IsKineticAbilityActive(PlayerId playerId) => players.Get<Character>(playerId).HasAura<SprintAura>();
}
