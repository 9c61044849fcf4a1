using Core.Ai.Movement;
using Core.Ai.Pathfinding;
using Core.Ai.Sensors;
using Core.Inventory;
using Core.Players;

namespace Core.Ai;

/// <summary>Everything that the AI keeps of one bot.</summary>
public sealed class AiEntity
{
    public required string ModelId { get; init; }
    public required PlayerId PlayerId { get; init; }

    /// <summary>Whether the sensors work for it.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>While set by <see cref="IBotMediator"/>, it neither moves nor thinks.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The model's own record, shared with the table and never written.</summary>
    public required AiProperties BaseProperties { get; init; }

    public AiPropertiesBuffed BuffedProperties { get; } = new();
    public required AiProperties CurrentProperties { get; init; }
    public required HashSet<ItemId> PreferredWeapons { get; init; }
    public required BehaviourTree? BehaviourTree { get; init; }
    public LootMemory LootMemory { get; } = new();

    // The fillers set the rest when the bot is added.
    public Body Body { get; set; } = null!;
    public SensoryMemory SensoryMemory { get; set; } = null!;
    public ISteeringSystem SteeringSystem { get; set; } = null!;
    public IBodyRotationSystem BodyRotationSystem { get; set; } = null!;
    public IPathFollower PathFollower { get; set; } = null!;
    public BehaviourTreeOwner BehaviourTreeOwner { get; set; } = null!;
    public Blackboard Blackboard { get; set; } = null!;
}
