/*
 * Runs an ability's round as a state machine of Ready, Active and Cooldown. Init has to come
 * first, since it sets the owner, the id and both durations. Activate starts the round, Update
 * counts StateTimer down and moves the ability on when it runs out, and Cooldown, Deactivate and
 * CompleteCooldown make such moves on command. Each change goes through Enter, which stores the
 * new state before it fires the signal, so listeners read the new state. Subclasses apply their
 * effect in OnActivate and undo it in OnDeactivate.
 */
using Core.Abilities.Database;
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;

namespace Core.Abilities;

/// <summary>The round of every active ability: ready, active for a while, cooling down.</summary>
public abstract class ABaseAbility(PlayersContext players, IPlayerBus bus, ILocalPlayerProvider localPlayer) : IAbility
{
    /// <summary>
    /// Compared with ActiveTime after efficiency has scaled it; exactly 1000 seconds is not yet
    /// endless.
    /// </summary>
    private const float EndlessSeconds = 1000;
    /// <summary>
    /// A reduction closer to zero than this counts as none, which also keeps Init from dividing by
    /// zero.
    /// </summary>
    private const float LeastCooldownReduction = 0.01f;

    /// <summary>
    /// True from the end of OnActivate until the effect is undone. If a listener ends the round
    /// during the Active signal, it is still false, so OnDeactivate does not undo what was never
    /// applied.
    /// </summary>
    private bool _isInEffect;

    public AbilityId Id { get; private set; }
    public EAbilityState State { get; private set; }
    public PlayerId Owner { get; private set; }
    public float StateTimer { get; private set; }
    public float CooldownTime { get; private set; }
    public float ActiveTime { get; private set; }
    public bool IsEndless => ActiveTime > EndlessSeconds;

    protected PlayersContext Players => players;
    protected Character Character => players.Get<Character>(Owner);
    protected bool IsLocal => localPlayer.IsLocal(Owner);
    protected float Efficiency => Character.CurrentModel.AbilityEfficiency;

    public virtual void Init(PlayerId ownerId, AbilityItem abilityItem)
    {
        (Owner, Id) = (ownerId, abilityItem.AbilityId);
        var reduction = Character.CurrentModel.AbilityCooldownReduction;
        var cooldown = IsLocal ? abilityItem.Cooldown : abilityItem.CooldownForBots;
        ActiveTime = abilityItem.ActionTime * Efficiency;
        // The reduction is a divisor: a cooldown of 30 becomes 20 at 1.5 and 60 at 0.5.
        CooldownTime = MathF.Abs(reduction) < LeastCooldownReduction ? cooldown : cooldown / reduction;
    }

    public void Update(float deltaTime)
    {
        if (State == EAbilityState.Ready)
        {
            return;
        }

        // Time beyond zero is not carried over: with 0.1 left and a step of 0.3, the next state
        // still starts with its full duration.
        StateTimer -= deltaTime;
        if (StateTimer > 0)
        {
            return;
        }

        if (State == EAbilityState.Active)
        {
            Cooldown();
        }
        else
        {
            CompleteCooldown();
        }
    }

    public void Activate()
    {
        if (State != EAbilityState.Ready)
        {
            Log.Warning($"Ability '{Id.Value}' already active !");
            return;
        }

        // The signal goes out before OnActivate, so listeners see an active ability whose effect
        // is not there yet.
        Enter(EAbilityState.Active, ActiveTime);

        // A listener may have ended it already.
        if (State == EAbilityState.Active)
        {
            OnActivate();
            _isInEffect = true;
        }
    }

    public void Cooldown()
    {
        if (State != EAbilityState.Active)
        {
            Log.Warning($"You are trying to cooldown an inactive ability '{Id.Value}' !");
            return;
        }

        EndEffect();
        Enter(EAbilityState.Cooldown, CooldownTime);
    }

    public void Deactivate()
    {
        if (State == EAbilityState.Ready)
        {
            Log.Warning($"You are trying to deactivate an inactive ability '{Id.Value}' !");
            return;
        }

        EndEffect();
        // Goes straight to Ready without a cooldown, so the ability can be activated again at
        // once.
        Enter(EAbilityState.Ready, 0, deactivation: true);
    }

    public void CompleteCooldown()
    {
        if (State != EAbilityState.Cooldown)
        {
            Log.Warning($"You are trying to complete cooldown but ability '{Id.Value}' not in cooldown state !");
            return;
        }

        Enter(EAbilityState.Ready, 0);
    }

    protected virtual void OnActivate()
    {
    }

    /// <summary>Runs once for each activation, however that ends.</summary>
    protected virtual void OnDeactivate()
    {
    }

    private void EndEffect()
    {
        if (_isInEffect)
        {
            // Cleared before the call, so a nested end of the round cannot run OnDeactivate twice.
            _isInEffect = false;
            OnDeactivate();
        }
    }

    private void Enter(EAbilityState state, float seconds, bool deactivation = false)
    {
        (State, StateTimer) = (state, seconds);
        bus.Fire(new AbilityStateChangedSignal(Owner, Id, state, deactivation));
    }
}
