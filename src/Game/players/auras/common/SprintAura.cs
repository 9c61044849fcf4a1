using Core.PlayersCharacter.Database;

namespace Core.PlayersCharacter;

/// <summary>Trades stamina for speed, and ends itself when the stamina is gone.</summary>
public sealed class SprintAura : ABaseAura
{
    private const float LeastStamina = 0.1f;

    private readonly float _staminaConsumption;
    private readonly SpeedBuff _buff;
    private bool _buffApplied;

    public SprintAura(IAurasParametersDatabase database)
        : base("Sprint")
    {
        // The database logs a missing row; such a sprint costs nothing and gains nothing.
        var parameters = database.Get(Id)?.Parameters ?? [0, 1];
        _staminaConsumption = parameters[0];
        _buff = new SpeedBuff(parameters[1]);
    }

    public override void OnRefresh(float deltaTime)
    {
        if (!_buffApplied)
        {
            AddBuff(_buff);
        }

        _buffApplied = true;

        Model.Stamina = Math.Clamp(Model.Stamina - _staminaConsumption * deltaTime, 0, Model.StaminaMaximum);
        if (Model.Stamina < LeastStamina)
        {
            Character.Auras.Removed.Add(this);
        }
    }

    public override void OnRemove()
    {
        if (_buffApplied)
        {
            RemoveBuff(_buff);
        }
    }
}
