/*
 * Ends a participant's movement: Update ignores the controls and keeps returning its own id.
 */
namespace Core.Characters;

/// <summary>Stands still for good.</summary>
public sealed class GameOverState() : ACharacterState(ECharacterState.GameOver)
{
    public override ECharacterState Update(CharacterContext context, float deltaTime) => Id;
}
