using Core.Ai;
using Core.Ai.Behaviours;
using Core.Ai.Behaviours.Nodes;
using Core.Ai.Sensors;
using Core.PlayersCharacter;

namespace Content.Bots;

internal sealed partial class BotBranches
{
    private const float LowHealth = 60;
    private const float SeekEverySeconds = 5;
    private const float SeekSeconds = 30;
    private const int StalkersASide = 3;
    private const string Spawned = "Spawned";

    /// <summary>Goes to where the enemy was last seen or heard and looks round, until it is forgotten.</summary>
    public Node Chase() => new SubTree("Chase", new Guard(
        new IsEnemySensed() & new IsWeaponReady(),
        new Sequence(
            new GetEnemyLastRecordedPosition(_goal),
            // Short legs, so that it turns to a newer noise. Running out of time skips the look round.
            For(1, new Sequence(Travel(_goal, keepDistance: 1.5f), LookRound())))));

    /// <summary>Fetches a better weapon, first aid when hurt, or anything at all when it has nothing to shoot with.</summary>
    public Node Loot() => new SubTree("Loot", new When(
        new Selector(
            new Sequence(
                new GetWeaponLoot(EWeaponLootSearchType.Priority, _lootPosition, _loot),
                new GetLootPriority(_loot, _offered),
                Beats(otherWeapon: false),
                Beats(otherWeapon: true)),
            new Sequence(new GetHealthLoot(_lootPosition, _loot), new GetHealthAndArmor(_health, _shield), Less(_health, LowHealth)),
            new Sequence(
                new HasWeapon() & !new IsWeaponReady(otherWeapon: true),
                new Selector(new IsMeleeWeapon(), !new IsWeaponReady()),
                new Selector(
                    new GetWeaponLoot(EWeaponLootSearchType.Nearest, _lootPosition, _loot),
                    new FindNearestLoot(_lootPosition, _loot)))),
        new Sequence(
            Travel(_lootPosition, keepDistance: 0.5f),
            // The grid keeps clear of a table, so the last step goes straight up to it.
            For(0.6f, new SimpleMove(_lootPosition, MovementSpeedMultiplier)),
            new PickUpLoot(_loot),
            new Idle(0.3f)),
        retryAfter: 5));

    /// <summary>
    /// Goes to the flag and keeps watch there, now and then towards the side that the other team comes from, so that a lone
    /// foe walking up does not always find the holders looking the other way.
    /// </summary>
    public Node Flag(Func<EScene, (Vector3 Alpha, Vector3 Bravo)> sidesOf)
    {
        (Vector3 Alpha, Vector3 Bravo)? sides = null;
        var approach = blackboard.AddLive("Approach", () =>
        {
            var (alpha, bravo) = sides ??= sidesOf(blackboard.FromPlayerContext<GunfightHelpersLocator>().Modes.CurrentScene);
            return blackboard.FromPlayerContext<Character>().Team == EPlayerTeam.Alpha ? bravo : alpha;
        });
        return new SubTree("Flag", new Guard(
            new IsFlagInGame(),
            new Sequence(
                new GetFlagPosition(_goal),
                new Optional(Travel(_goal, keepDistance: 1.2f)),
                Watch(approach))));
    }

    /// <summary>
    /// Between fights, heads for the local player when it is a foe, as it comes upon the other foes on its rounds, so that a player
    /// who keeps away from the places of interest is found too.
    /// </summary>
    public Node Seek() => new SubTree("Seek", new Cooldown(SeekEverySeconds, new Sequence(
        new GetLocalPlayer(_quarry),
        new IsLivingFoe(_quarry) & new IsWeaponReady(),
        new GetPlayerPosition(_quarry, _goal, Vector3.Zero),
        For(SeekSeconds, Travel(_goal, keepDistance: 2)))));

    /// <summary>
    /// Sends the last three of a side to come into play after the local player when it is a foe: they walk to it and fight it on
    /// sight, and fight the other foes that they meet on the way without stopping, so that a front held by the player's team mates
    /// does not keep them from a player who stays away from the fights.
    /// </summary>
    public Node Stalk() => new SubTree("Stalk", new Guard(
        new IsLivingFoe(LocalPlayer) & new IsAmongLastSpawned(Spawned, StalkersASide) & new IsWeaponReady(),
        new Selector(
            new Guard(new IsInSight(LocalPlayer), Fight(LocalPlayer)),
            new Guard(new IsEnemyInCone() & !SeesThroughAWall(), PushOn(LocalPlayer)),
            new Sequence(new GetPlayerPosition(LocalPlayer, _goal, Vector3.Zero), For(2, Travel(_goal, keepDistance: 2))))));

    /// <summary>Notes when the bot came into play.</summary>
    public Node Arrive() => new SaveTime(_spawned);

    public Node Patrol() => new SubTree("Roam", new Together(
        new Sequence(new GetRandomPOIPosition(_goal), Travel(_goal, keepDistance: 1.5f)),
        new Sequence(new Idle(6f), Use(Hunt))));

    /// <summary>Bots see no boxes, so it walks the streets where they stand and opens them by running into them.</summary>
    public Node Scavenge(Vector3[] places) => new SubTree("Roam", new Sequence(
        new GetNearbyPlace(_goal, places, among: 9),
        Travel(_goal, keepDistance: 0.5f),
        LookRound()));

    public Node Wander() => new SubTree("Roam", new Selector(
        new Sequence(new GetNearestReachableRandomPoint(_goal, steps: 40), Travel(_goal, keepDistance: 1), LookRound()),
        new Sequence(
            new GetNearestRandomPoint(_goal, radiusMin: 5, radiusMax: 15),
            For(1.5f, new Together(new SimpleMove(_goal, MovementSpeedMultiplier), Face(_goal))))));

    /// <summary>Walks a path facing forward. Held up by another body, it steps aside and fails.</summary>
    private Selector Travel(Variable<Vector3> goal, float keepDistance) => new(
        new Together(
            new Guard(new IsMakingHeadway(), new TimeLimit(40f, new MoveToPosition(goal, MovementSpeedMultiplier, keepDistance))),
            new Repeat(new Sequence(new GetPathNextWaypoint(_lookPoint), new RotateToPoint(_lookPoint, RotationToTargetSpeed)))),
        new Sequence(For(0.7f, new Strafe(MovementSpeedMultiplier, 1.5f)), new Idle(0.35f), new IsTrue(false)));

    private Selector Beats(bool otherWeapon) => new(
        !new IsWeaponReady(otherWeapon),
        new Sequence(new GetWeaponPriority(_held, otherWeapon), new IsLess<int>(_held, _offered)));

    private Selector Watch(Variable<Vector3> approach) => new(
        new Sequence(new GetEnemyLastRecordedPosition(_lookPoint), For(1, Face(_lookPoint))),
        new Sequence(For(1.5f, Face(approach)), LookRound()));

    private Sequence LookRound() => new(new GetNearestRandomPoint(_lookPoint, radiusMin: 5, radiusMax: 5), For(0.9f, Face(_lookPoint)));

    private RotateToPoint Face(Variable<Vector3> point) => new(point, RotationToTargetSpeed, waitActionFinish: true);
}
