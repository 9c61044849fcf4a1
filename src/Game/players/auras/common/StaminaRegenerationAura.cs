namespace Core.PlayersCharacter;

/// <summary>Restores stamina in ticks, while none is being spent.</summary>
public sealed class StaminaRegenerationAura() : ABaseAura("StaminaRegeneration")
{
    private const float NoticedSpending = 0.1f;
    private const float Exhausted = 0.05f;
    private const float OverdriveSeconds = 4;

    private float _pause;
    private float _pauseOverdrive;
    private float _previousStamina;

    /// <summary>The character ran out of breath a moment ago. It is only shown and heard; stamina returns all the same.</summary>
    public bool IsOverdrive { get; private set; }

    public override void OnRefresh(float deltaTime)
    {
        IsOverdrive = _pauseOverdrive > 0;
        if (IsOverdrive)
        {
            _pauseOverdrive -= deltaTime;
        }

        _pause -= deltaTime;
        if (_pause > 0)
        {
            return;
        }

        if (_previousStamina - Model.Stamina < NoticedSpending)
        {
            Model.Stamina = Math.Clamp(Model.Stamina + Model.StaminaRegeneration, 0, Model.StaminaMaximum);
        }

        _previousStamina = Model.Stamina;
        _pause = Model.StaminaRegenerationPeriod;
        if (Model.Stamina < Exhausted)
        {
            _pauseOverdrive = OverdriveSeconds;
        }
    }
}
