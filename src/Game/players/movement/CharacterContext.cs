using Core.Players;
using Core.PlayersCharacter;

namespace Core.Characters;

public enum ECharacterState
{
    None,
    OnGround,
    Falling,
    Gliding,
    Jumping,
    Sprint,
    FlyToState,
    GameOver,
    Water,
}

/// <summary>One participant's side of the movement state machine.</summary>
public sealed class CharacterContext : IFsmContext<ECharacterState>
{
    public ECharacterState PreviousState { get; set; }
    public ECharacterState CurrentState { get; set; }
    public bool NeedToReset { get; set; }
    public bool IsEnable { get; set; }

    /// <summary>Seconds before a jump or a glide may end.</summary>
    public float Pause { get; set; }

    /// <summary>Seconds since the current fall began.</summary>
    public float FallingTime { get; set; }

    public required Player Player { get; init; }
    public required Body Body { get; init; }
    public required BodyView BodyView { get; init; }
    public required Character Character { get; init; }
    public required CharacterControls Controls { get; init; }

    public bool IsActive => IsEnable && Character.IsAlive();

    /// <summary>Stands the participant on a spot, with its look input starting along the same heading.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        BodyView.PlayerBodyView.Rotate(rotation);
        BodyView.PlayerBodyController.Teleport(position);
        Controls.Look.Set(rotation.EulerAngles.Y, 0);
        Body.Position = position;
        Body.Rotation = rotation;
    }
}
