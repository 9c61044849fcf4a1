using Game.Common.Input;

namespace Core.Characters;

public enum ECharacterCommand
{
    None,
    Jump,
    Sprint,
    StopSprint,
}

/// <summary>What the player's input or a bot's mind asks of the movement.</summary>
public sealed class CharacterControls
{
    /// <summary>Lives for one frame.</summary>
    public ECharacterCommand Command { get; set; }

    /// <summary>The point in the world that the head looks at.</summary>
    public Vector3 LookAt { get; set; }

    /// <summary>How far a glide is steered, sideways and up, each from -1 to 1.</summary>
    public Vector2 Gliding { get; set; }

    /// <summary>X is sideways and Y forward, each from -1 to 1.</summary>
    public DoubleAxisVariable Move { get; } = new();

    /// <summary>X is the body's yaw in degrees.</summary>
    public DoubleAxisVariable Look { get; } = new();

    /// <summary>This frame's change of the look; it steers a glide.</summary>
    public DoubleAxisVariable LookDelta { get; } = new();
}
