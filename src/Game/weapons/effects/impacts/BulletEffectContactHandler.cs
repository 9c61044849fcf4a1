/*
 * Shows each contact that the effects controller allows, as a wound on a player or as impact and
 * decal elsewhere. Wounds are stored by victim, and at a death the victim's are shown again as
 * death impacts, with their projection onto surfaces.
 */
using Core.PlayersDamage;
using Core.Weapons.Bullets;

namespace Core.Weapons.BulletEffects;

/// <summary>Shows the frame's impacts, and remembers each victim's last wounds to show them again at its death.</summary>
public sealed class BulletEffectContactHandler(BulletEffectController effects) : IBulletContactHandler, IPlayerDeadListener
{
    private readonly Dictionary<PlayerId, List<BulletContactData>> _lastWounds = [];
    /// <summary>
    /// Tells a victim's first wound in the current batch of contacts from the later ones.
    /// </summary>
    private readonly HashSet<PlayerId> _woundedThisFrame = [];

    public void OnProcessContacts(List<BulletContactData> contacts)
    {
        _woundedThisFrame.Clear();
        foreach (var contact in contacts)
        {
            if (!effects.CanShow(contact))
            {
                continue;
            }

            if (contact.Tag == BulletContactData.PlayerTag)
            {
                Remember(contact);
                effects.ShowImpactEffectForPlayer(contact, deathImpact: false);
            }
            else
            {
                effects.ShowImpactAndDecalEffectsForSurfaces(contact);
            }
        }
    }

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        if (!_lastWounds.TryGetValue(signal.Player.Id, out var wounds))
        {
            return;
        }

        foreach (var wound in wounds)
        {
            effects.ShowImpactEffectForPlayer(wound, deathImpact: true);
            effects.ShowProjectedOnSurfacePenetration(wound);
        }

        // The emptied list stays in the dictionary, so another death without new wounds shows
        // nothing.
        wounds.Clear();
    }

    private void Remember(BulletContactData contact)
    {
        var victim = contact.DamageablePlayerId;
        if (!_lastWounds.TryGetValue(victim, out var wounds))
        {
            _lastWounds.Add(victim, wounds = []);
        }

        // Add is true only for the victim's first wound in this batch, and that drops the wounds
        // of earlier batches. Of three hits at once, the first clears the list and all three are
        // kept.
        if (_woundedThisFrame.Add(victim))
        {
            wounds.Clear();
        }

        wounds.Add(contact);
    }
}
