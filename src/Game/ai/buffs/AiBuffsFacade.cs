namespace Core.Ai.Buffs;

public interface IAiBuffsFacade
{
    void ApplyBuffs(Character localCharacter, Character aiCharacter, AiEntity aiEntity);
}

public sealed class AiBuffsFacade(
    IAiBuffDatabase steps,
    IGameModeSwitcher modes,
    IAiBuffsApplicator applicator,
    IAiBuffCalculator calculator,
    IBotCharacterModelUpdater characterUpdater) : IAiBuffsFacade
{
    public void ApplyBuffs(Character localCharacter, Character aiCharacter, AiEntity aiEntity)
    {
        applicator.Apply(calculator.Calculate(localCharacter, aiCharacter), steps.Get(modes.CurrentGameMode.ToString()), aiEntity);
        characterUpdater.UpdateModel(aiCharacter, aiEntity);
    }
}
