using Core.Database;
using Core.Players;

namespace Core.Ai.Behaviours;

/// <summary>The live variables of a bot's blackboard.</summary>
public sealed class VariablesSource(AiEntity entity, PlayersContext players)
{
    public PlayerId SelfId => entity.PlayerId;
    public Vector3 SelfPosition => entity.Body.Position;
    public Vector3 SelfPositionCenter => entity.Body.CenterPosition;

    public bool IsEnemyPresent => entity.SensoryMemory.IsEnemyTargetPresent();
    public PlayerId EnemyId => entity.SensoryMemory.CurrentEnemyTarget;

    /// <summary>As last sensed; infinite without an enemy.</summary>
    public float DistanceToEnemy => MathF.Sqrt(entity.SensoryMemory.GetSqrDistanceToEnemy());

    /// <summary>Where it truly is, even behind a wall: a fair tree reads this only while the enemy is in sight.</summary>
    public Vector3 EnemyPosition => IsEnemyPresent ? players.Get<Body>(EnemyId).Position : Vector3.Zero;

    public Vector3 EnemyPositionCenter => EnemyPosition + Body.CenterOffset;

    public void BindTo(Blackboard blackboard)
    {
        blackboard.AddLive(nameof(EnemyPosition), () => EnemyPosition);
        blackboard.AddLive(nameof(SelfPosition), () => SelfPosition);
        blackboard.AddLive(nameof(EnemyPositionCenter), () => EnemyPositionCenter);
        blackboard.AddLive(nameof(SelfPositionCenter), () => SelfPositionCenter);
        blackboard.AddLive(nameof(EnemyId), () => EnemyId);
        blackboard.AddLive(nameof(DistanceToEnemy), () => DistanceToEnemy);
        blackboard.AddLive(nameof(SelfId), () => SelfId);
        blackboard.AddLive(nameof(IsEnemyPresent), () => IsEnemyPresent);
    }
}
