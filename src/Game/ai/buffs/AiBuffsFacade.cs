using Core.Characters.Bots;
using Core.PlayersCharacter;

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
    // The match runs on for a few frames after the player has left it, when the switcher already names the next mode.
    private readonly string _mode = modes.CurrentGameMode.ToString();

    public void ApplyBuffs(Character localCharacter, Character aiCharacter, AiEntity aiEntity)
    {
        applicator.Apply(calculator.Calculate(localCharacter, aiCharacter), steps.Get(_mode), aiEntity);
        characterUpdater.UpdateModel(aiCharacter, aiEntity);
    }
}
