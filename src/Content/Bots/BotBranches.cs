/*
 * Keeps what a bot's branches share: the blackboard variables through which their nodes pass
 * values, the settings looked up by name, and two small node builders. Building a branch only
 * wires nodes to these variables; a value moves when the tree runs, as one node fills a variable
 * and a later one in the same Sequence reads it. Several branches reuse the same variable, so a
 * branch must fill it before relying on it.
 */
using System.Runtime.CompilerServices;
using Core.Ai.Behaviours;

namespace Content.Bots;

/// <summary>Makes the branches of one bot's tree, bound to its blackboard.</summary>
internal sealed partial class BotBranches(Blackboard blackboard)
{
    private readonly Variable<Vector3> _goal = blackboard.Add("Goal", Vector3.Zero);
    private readonly Variable<Vector3> _lookPoint = blackboard.Add("LookPoint", Vector3.Zero);
    private readonly Variable<Vector3> _lootPosition = blackboard.Add("LootPosition", Vector3.Zero);
    private readonly Variable<InteractableId> _loot = blackboard.Add("Loot", default(InteractableId));
    private readonly Variable<PlayerId> _quarry = blackboard.Add("Quarry", default(PlayerId));
    private readonly Variable<int> _offered = blackboard.Add("OfferedPriority", 0);
    private readonly Variable<int> _held = blackboard.Add("HeldPriority", 0);
    private readonly Variable<float> _pause = blackboard.Add("Pause", 0f);
    private readonly Variable<float> _timeInSight = blackboard.Add("TimeInSight", 0f);
    private readonly Variable<float> _health = blackboard.Add("Health", 0f);
    private readonly Variable<float> _shield = blackboard.Add("Shield", 0f);
    /// <summary>
    /// Arrive writes it; Stalk finds it again through the same Spawned constant, so both must use
    /// that name.
    /// </summary>
    private readonly Variable<float> _spawned = blackboard.Add(Spawned, 0f);

    private Variable<PlayerId> LocalPlayer => blackboard.Get<PlayerId>("LocalPlayerId");
    private Variable<Vector3> Enemy => blackboard.Get<Vector3>(nameof(VariablesSource.EnemyPosition));
    private Variable<float> DistanceToEnemy => Number();
    private Variable<bool> MoveWhenShooting => Switch();
    private Variable<bool> StrafeAbility => Switch();
    private Variable<float> MovementSpeedMultiplier => Number();
    private Variable<float> RotationToTargetSpeed => Number();
    private Variable<float> StrafeSpeedMultiplier => Number();
    private Variable<float> StrafeStepDistance => Number();
    private Variable<float> AttackAreaMin => Number();
    private Variable<float> AttackAreaMax => Number();
    private Variable<float> AttackAreaSpeedMultiplier => Number();
    private Variable<float> AttackDelay => Number();
    private Variable<float> AttackDelayRnd => Number();
    private Variable<float> MeleeAttackDelay => Number();
    private Variable<float> MeleeAttackDelayRnd => Number();
    private Variable<float> AimingSpeedDuration => Number();
    private Variable<float> AimingDistancePenalty => Number();
    private Variable<float> AimingShootingFov => Number();
    private Variable<float> AimingShootingNoise => Number();

    /// <summary>Does something for a while at most; running out of time is no failure.</summary>
    private static Optional For(float seconds, Node node) => new(new TimeLimit(seconds, node));

    /// <summary>
    /// Strictly less, with a constant or a live variable on either side: Less(_health, LowHealth)
    /// passes at 59 and not at 60.
    /// </summary>
    private static IsLess<float> Less(Parameter<float> left, Parameter<float> right) => new(left, right);

    /// <summary>
    /// The compiler passes the name of the calling property, so AttackDelay reads the key
    /// "AttackDelay". Renaming such a property changes the key it looks up.
    /// </summary>
    private Variable<float> Number([CallerMemberName] string name = "") => blackboard.Get<float>(name);

    private Variable<bool> Switch([CallerMemberName] string name = "") => blackboard.Get<bool>(name);
}
