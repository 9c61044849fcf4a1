using Core.Ai.Behaviours;
using Core.Ai.Behaviours.Nodes;
using Core.Players;

namespace Content.Bots;

internal sealed partial class BotBranches
{
    private const float VolleySeconds = 0.8f;
    private const float PatientSeconds = 1.5f;
    private const float CloseEnough = 10;
    private const float StormEverySeconds = 10;
    private const float StormSeconds = 4;
    private const string Shield = "Shield";
    private const string Hunt = "Hunt";

    /// <summary>Faces the enemy, fires in volleys and keeps moving, for as long as it is in sight.</summary>
    public Node Combat() => new SubTree("Combat", new Guard(
        new IsEnemyInCone() & new IsWeaponReady() & !SeesThroughAWall(),
        new Together(
            new Repeat(new RotateToPoint(Enemy, RotationToTargetSpeed)),
            new Repeat(new Sequence(new IsAimingTimeExpired(AimingSpeedDuration, AimingDistancePenalty), Attack())),
            new Repeat(Footwork()),
            new Repeat(Use(Shield)))));

    /// <summary>
    /// While a flag stands, now and then fights its way onto it instead of keeping its distance, so that a side at the flag can be driven
    /// off; only in bursts, or both sides would crowd the flag and no one would ever hold it.
    /// </summary>
    public Node Storm() => new SubTree("Storm", new Cooldown(StormEverySeconds, new Guard(
        new IsFlagInGame() & new IsEnemyInCone() & new IsWeaponReady() & !SeesThroughAWall(),
        For(StormSeconds, new Together(
            new Repeat(new RotateToPoint(Enemy, RotationToTargetSpeed)),
            new Repeat(new Sequence(new IsAimingTimeExpired(AimingSpeedDuration, AimingDistancePenalty), Attack())),
            new Repeat(new Sequence(
                new GetFlagPosition(_goal),
                new Optional(new MoveToPosition(_goal, AttackAreaSpeedMultiplier, keepDistance: 1.2f)),
                new Idle(0.3f))),
            new Repeat(Use(Shield)))))));

    /// <summary>
    /// Fights from where it stands while it is in the flag's ring, so that a holder who drives off a foe still holds the flag; the
    /// footwork of an open fight would carry it out of the ring and undo its own hold.
    /// </summary>
    public Node Hold() => new SubTree("Hold", new Guard(
        new IsAtFlag() & new IsEnemyInCone() & new IsWeaponReady() & !SeesThroughAWall(),
        new Together(
            new Repeat(new RotateToPoint(Enemy, RotationToTargetSpeed)),
            new Repeat(new Sequence(new IsAimingTimeExpired(AimingSpeedDuration, AimingDistancePenalty), Attack())),
            new Repeat(Use(Shield)))));

    /// <summary>Fights that one participant, whoever else is about, for as long as it is in sight.</summary>
    private Together Fight(Variable<PlayerId> quarry)
    {
        var at = blackboard.AddLive("QuarryPosition", () => blackboard.GetPlayersContext().Get<Body>(quarry.Value).Position);
        var distance = blackboard.AddLive("DistanceToQuarry", () => Vector3.Distance(at.Value, blackboard.FromPlayerContext<Body>().Position));
        return new(
            new Repeat(new RotateToPoint(at, RotationToTargetSpeed)),
            new Repeat(new Sequence(
                new IsAimedAt(quarry, AimingSpeedDuration, AimingDistancePenalty),
                new AimToPoint(at, AimingShootingFov, AimingShootingNoise),
                new Shoot(),
                new Selector(
                    new IsSingleWeaponFireMode(),
                    For(VolleySeconds, new Repeat(new Sequence(new AimToPoint(at, AimingShootingFov, AimingShootingNoise), new Shoot())))),
                Pause(AttackDelay, AttackDelayRnd))),
            new Repeat(new Sequence(
                Less(AttackAreaMax, distance),
                For(1, new MoveToPosition(at, AttackAreaSpeedMultiplier, keepDistance: 1.5f)))),
            new Repeat(Use(Shield)));
    }

    /// <summary>Fights the foe in sight while it walks on towards that participant.</summary>
    private Together PushOn(Variable<PlayerId> quarry) => new(
        new Repeat(new RotateToPoint(Enemy, RotationToTargetSpeed)),
        new Repeat(new Sequence(new IsAimingTimeExpired(AimingSpeedDuration, AimingDistancePenalty), Attack())),
        new Repeat(new Sequence(
            new GetPlayerPosition(quarry, _goal, Vector3.Zero),
            For(1, new MoveToPosition(_goal, AttackAreaSpeedMultiplier, keepDistance: 2)),
            new Idle(0.1f))),
        new Repeat(Use(Shield)));

    /// <summary>Swaps a dry weapon, reloads in a lull, and draws the better of the two.</summary>
    public Node Rearm() => new SubTree("Rearm", new Sequence(
        new Idle(0.3f),
        new Selector(
            new Sequence(!new IsWeaponReady() & new IsWeaponReady(otherWeapon: true), Swap()),
            new Sequence(!new IsEnemyInCone() & !new HasAmmoInMagazine() & new HasAmmoInInventory(), new Shoot()),
            new Sequence(
                new Selector(!new IsEnemyInCone(), new IsMeleeWeapon()),
                new IsWeaponReady(otherWeapon: true),
                new GetWeaponPriority(_offered, otherWeapon: true),
                new GetWeaponPriority(_held),
                new IsLess<int>(_held, _offered),
                Swap()))));

    private static ConditionNode SeesThroughAWall() => new IsAbilityActive() & new CheckAbilityType(Hunt) & !new IsEnemyUnobstructed();

    private static Sequence Use(string ability) => new(new IsAbilityReadyToActivate() & new CheckAbilityType(ability), new ActivateAbility());

    private static Sequence Swap() => new(new SelectNextWeapon(), new Idle(1f));

    // A pause follows only an attack that came off, so a bot that is still turning fires the moment it can.
    private Selector Attack() => new(
        new Sequence(new IsMeleeWeapon(), Less(DistanceToEnemy, AttackAreaMax), Shot(), Pause(MeleeAttackDelay, MeleeAttackDelayRnd)),
        new Sequence(
            !new IsMeleeWeapon(),
            Shot(),
            new Selector(new IsSingleWeaponFireMode(), For(VolleySeconds, new Repeat(Shot()))),
            Pause(AttackDelay, AttackDelayRnd)));

    private Sequence Shot() => new(new AimToPoint(Enemy, AimingShootingFov, AimingShootingNoise), new Shoot());

    private Sequence Pause(Parameter<float> seconds, Parameter<float> spread) =>
        new(new SetFloatRandomComp(seconds, spread, _pause), new Idle(_pause));

    private Selector Footwork() => new(
        new Sequence(new IsMeleeWeapon(), For(0.5f, new MoveToPosition(Enemy, MovementSpeedMultiplier, keepDistance: 1.1f))),
        new Sequence(Less(AttackAreaMax, DistanceToEnemy), For(1, new MoveToPosition(Enemy, AttackAreaSpeedMultiplier, keepDistance: 1.5f))),
        // It takes aim before it backs off: a step back round a corner would else spoil the aim, again and again.
        new Sequence(
            Less(DistanceToEnemy, AttackAreaMin),
            new IsAimingTimeExpired(AimingSpeedDuration, AimingDistancePenalty),
            new TimeLimit(1.5f, new CustomStrafe(CustomStrafeDirection.Back, AttackAreaSpeedMultiplier, StrafeStepDistance))),
        new Sequence(new IsTrue(MoveWhenShooting) & new IsTrue(StrafeAbility), new Selector(PressOn(), Dodge()), new Idle(0.15f)),
        new Idle(0.3f));

    // A fight at the far end of the weapon's reach could go on for ever, so it is brought closer.
    private Cooldown PressOn() => new(1f, new Sequence(
        new GetTimeEnemyHasBeenVisible(_timeInSight),
        Less(PatientSeconds, _timeInSight) & Less(CloseEnough, DistanceToEnemy),
        For(1, new MoveToPosition(Enemy, AttackAreaSpeedMultiplier, keepDistance: 1.5f))));

    // It shifts its ground now and then, so as not to pace like a sentry, and wherever a slope or a wall leaves no straight sidestep.
    private Selector Dodge() => new(
        new Cooldown(3f, ShiftGround()),
        new Sequence(new CanStrafe(StrafeStepDistance), For(1.5f, new Strafe(StrafeSpeedMultiplier, StrafeStepDistance))),
        ShiftGround());

    private Sequence ShiftGround() =>
        new(new GetNearestReachableRandomPoint(_goal, steps: 6), For(1.2f, new MoveToPosition(_goal, StrafeSpeedMultiplier, 0.3f)));
}
