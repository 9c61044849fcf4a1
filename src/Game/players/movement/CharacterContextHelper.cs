/*
 * Turns a participant's controls into body movement, heading and animation, and answers whether
 * the body is under water or moving. It keeps no state of its own: each call reads the context,
 * and the water level comes from the current scene.
 */
using Core.Assets;
using Core.Players;

namespace Core.Characters;

public interface ICharacterContextHelper
{
    void Move(CharacterContext context, Vector2 input);

    /// <summary>Moves by the context's own controls.</summary>
    void Move(CharacterContext context);

    void Rotate(CharacterContext context);

    bool IsPlayerUnderWater(CharacterContext context);

    bool IsMoving(CharacterContext context);
}

/// <summary>The walking and turning that the movement states share.</summary>
public sealed class CharacterContextHelper(IGameModeSwitcher gameModeSwitcher, ISceneInfoDatabase sceneInfos) : ICharacterContextHelper
{
    /// <summary>
    /// Compared with the squared length, so the stick must pass about 0.32: an input of 0.3 gives
    /// 0.09 and idles, 0.4 gives 0.16 and walks.
    /// </summary>
    private const float WalkingInputSquared = 0.1f;

    public void Move(CharacterContext context, Vector2 input)
    {
        var model = context.Character.CurrentModel;
        // An input of 0 also picks the backward speed, which does no harm because it is multiplied
        // by that 0.
        var lengthwiseSpeed = input.Y > 0 ? model.MovementSpeed : model.BackMovementSpeed;
        var body = context.BodyView.PlayerBodyController;
        // The input is relative to the body, so it is turned by the body's rotation into a world
        // direction. This happens below the walking threshold too; the threshold picks only the
        // animation.
        body.SetDesiredDirection(body.Rotation * new Vector3(input.X * model.AsideMovementSpeed, 0, input.Y * lengthwiseSpeed));

        var animator = context.BodyView.AnimatorController;
        animator.SetPlayerState(input.LengthSquared() > WalkingInputSquared ? EAnimationState.Walk : EAnimationState.Idle);
        animator.SetMoveDirection(input);
    }

    public void Move(CharacterContext context) => Move(context, new Vector2(context.Controls.Move.X, context.Controls.Move.Y));

    public void Rotate(CharacterContext context)
    {
        // Look.X is a whole heading, not a change, so repeating the call with the same look does
        // not turn the body further.
        context.BodyView.PlayerBodyView.Rotate(Quaternion.Euler(0, context.Controls.Look.X, 0));
        context.BodyView.AnimatorController.SetLookPoint(context.Controls.LookAt);
    }

    public bool IsPlayerUnderWater(CharacterContext context) =>
        context.Body.Position.Y < sceneInfos.Get(gameModeSwitcher.CurrentScene).WaterLevel;

    public bool IsMoving(CharacterContext context) => context.BodyView.PlayerBodyController.IsMoving();
}
