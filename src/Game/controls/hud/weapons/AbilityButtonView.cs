/*
 * Draws the ability button: its icon, or during a cooldown the timer and progress image in the
 * icon's place. AbilityButtonPresenter calls Listen first, which sets the ready look without any
 * motion, and then passes on states and times. The view remembers the last state and the last time
 * shown, so repeated values neither restart the animator nor rewrite the label.
 */
using Core.Abilities;
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

public interface IAbilityButtonViewProvider
{
    AbilityButtonView GetAbilityButtonView();
}

public enum EAbilityButtonTrigger
{
    Ready,
    Active,
    Cooldown,
    Abort,
}

/// <summary>The motion of the ability button. It keeps its state while the HUD is hidden.</summary>
public interface IAbilityButtonAnimator
{
    void SetTrigger(EAbilityButtonTrigger trigger);

    void SetCooldownTime(float seconds);
}

public sealed class AbilityButtonView : Component
{
    /// <summary>
    /// No real time is negative, so the first value set, even 0, differs from this and is shown.
    /// </summary>
    private float _cooldownTime = -1;
    private EAbilityState _state;

    public required Button AbilityButton { get; init; }
    public required Image AbilityIconImage { get; init; }
    public required Label CooldownTimerText { get; init; }
    public required Image CooldownTimerProgressImage { get; init; }
    public required IAbilityButtonAnimator Animator { get; init; }

    public void Listen(Action onPressed)
    {
        AbilityButton.ListenClick(onPressed);
        Show(EAbilityState.Ready);
    }

    public void SetAbilityButtonVisibility(bool isVisible) => AbilityButton.Owner.IsActive = isVisible;

    public void SetAbilityButtonSprite(Sprite? sprite) => AbilityIconImage.Sprite = sprite;

    public void SetAbilityButtonState(EAbilityState state, bool deactivation)
    {
        // Returns before the animator is reached, so a repeated state starts no motion, whatever
        // deactivation says.
        if (state == _state)
        {
            return;
        }

        Show(state);
        // The first arm wins over the state: a change to Cooldown with deactivation set triggers
        // Abort, and without it Cooldown.
        Animator.SetTrigger(state switch
        {
            _ when deactivation => EAbilityButtonTrigger.Abort,
            EAbilityState.Active => EAbilityButtonTrigger.Active,
            EAbilityState.Cooldown => EAbilityButtonTrigger.Cooldown,
            _ => EAbilityButtonTrigger.Ready,
        });
    }

    public void SetCooldownTime(float seconds)
    {
        // An exact comparison is enough, as the presenter passes whole seconds: 2.9 and 2.3 both
        // arrive as 3, so the label changes about once a second and not on each update.
        if (seconds != _cooldownTime)
        {
            _cooldownTime = seconds;
            CooldownTimerText.SetNumber((int)seconds);
            Animator.SetCooldownTime(seconds);
        }
    }

    public void SetCooldownProgress(float progress) => CooldownTimerProgressImage.FillAmount = progress;

    /// <summary>
    /// Changes what is visible and records the state, but leaves the animator alone, so Listen can
    /// use it for the starting look.
    /// </summary>
    private void Show(EAbilityState state)
    {
        _state = state;
        CooldownTimerText.Owner.IsActive = CooldownTimerProgressImage.Owner.IsActive = state == EAbilityState.Cooldown;
        AbilityIconImage.Owner.IsActive = state != EAbilityState.Cooldown;
    }
}
