/*
 * Runs the life of auras once AuraApplicator has queued them. Update takes the living characters
 * in turn, activates what is in Added, carries out Removed and refreshes the rest. The signal
 * hooks walk _active, which joins the auras of all characters, so Activate and Remove must change
 * it in step with each character's own list. The dead are skipped, and their queues wait until
 * they live again.
 */
using Core.Players;
using Core.PlayersDamage;

namespace Core.PlayersCharacter;

/// <summary>Activates, removes and refreshes the auras of the living, and passes signals on to the auras that want them.</summary>
public sealed class CharacterAurasObserver(ICharacterDatabase characters)
    : IUpdatable, IPlayerDamageListener, IPlayerDeadListener, IPlayerEnableListener
{
    /// <summary>The active auras of every character, in the order of their activation.</summary>
    private readonly List<IAura> _active = [];

    public void Update(float deltaTime)
    {
        foreach (var character in characters.Values)
        {
            if (!character.IsAlive())
            {
                continue;
            }

            // Activation precedes removal, so a unique aura applied while its predecessor still
            // awaits removal finds the id taken and is dropped.
            Activate(character.Auras);
            Remove(character.Auras);
            foreach (var aura in character.Auras.List)
            {
                aura.OnRefresh(deltaTime);
            }
        }
    }

    public void OnDamageApplied(PlayerDamageSignal signal)
    {
        // A listener may queue auras here, but changing _active during the loop would make it
        // throw.
        foreach (var aura in _active)
        {
            (aura as IAuraPlayerDamageListener)?.OnDamageApplied(signal);
        }
    }

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        foreach (var aura in _active)
        {
            (aura as IAuraPlayerDeadListener)?.OnPlayerDead(signal);
        }

        var auras = characters.Get(signal.Player.Id).Auras;
        // These are just queued: as Update skips the dead, OnRemove comes in the first pass after
        // the character lives again, and until then they still hear signals.
        auras.Removed.AddRange(auras.List.Where(aura => !aura.IsPersistent));
    }

    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        foreach (var aura in _active)
        {
            (aura as IAuraPlayerEnableListener)?.OnPlayerEnable(signal);
        }
    }

    private void Activate(AurasList auras)
    {
        foreach (var aura in auras.Added)
        {
            // Unique.Add returns false for an id that is already active, so the duplicate gets
            // neither OnAdd nor a refresh.
            if (aura.IsUnique && !auras.Unique.Add(aura.Id))
            {
                continue;
            }

            aura.OnAdd();
            auras.List.Add(aura);
            _active.Add(aura);
        }

        auras.Added.Clear();
    }

    private void Remove(AurasList auras)
    {
        foreach (var aura in auras.Removed)
        {
            aura.OnRemove();
            auras.List.Remove(aura);
            _active.Remove(aura);
            // Frees the id; otherwise the aura could not be activated on this character again.
            if (aura.IsUnique)
            {
                auras.Unique.Remove(aura.Id);
            }
        }

        auras.Removed.Clear();
    }
}
