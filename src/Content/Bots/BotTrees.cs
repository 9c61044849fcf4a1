using Content.Maps;
using Core.Ai;
using Core.Ai.Behaviours.Nodes;

namespace Content.Bots;

/// <summary>What bots care about in each mode, the most urgent first.</summary>
public static class BotTrees
{
    // Bots no longer leave alone, all match long, a player who stands by the spawn while they fight each other.
    public static BehaviourTree Deathmatch { get; } = Tree(
        "Deathmatch", bot => [bot.Stalk(), bot.Combat(), bot.Seek(), bot.Chase(), bot.Loot(), bot.Patrol()], bot => bot.Arrive());

    public static BehaviourTree Gunfight { get; } = Tree("Gunfight", bot =>
        [bot.Storm(), bot.Hold(), bot.Combat(), bot.Flag(Sides), bot.Chase(), bot.Loot(), bot.Patrol()]);

    public static BehaviourTree BattleRoyale { get; } =
        Tree("BattleRoyale", bot => [bot.Combat(), bot.Loot(), bot.Chase(), bot.Scavenge(IslandStreets()), bot.Wander()]);

    /// <summary>It needs no markers, so it serves the Firing Range and the Camp.</summary>
    public static BehaviourTree Loner { get; } = Tree("Loner", bot => [bot.Combat(), bot.Loot(), bot.Chase(), bot.Wander()]);

    /// <summary>Gives every mode of the table its tree.</summary>
    public static AiModelDatabaseAssets PlantIn(AiModelDatabaseAssets table)
    {
        foreach (var mode in table.ModeSettings)
        {
            mode.Behavior = mode.Id switch
            {
                EGameMode.Deathmatch => Deathmatch,
                EGameMode.Gunfight => Gunfight,
                EGameMode.BattleRoyale => BattleRoyale,
                _ => Loner,
            };
        }

        return table;
    }

    // Each side's spawns on the map that the match is played on.
    private static (Vector3 Alpha, Vector3 Bravo) Sides(EScene scene)
    {
        var markers = MapScenes.Of(scene).Markers;
        return (Side(markers.Alpha), Side(markers.Bravo));
    }

    private static Vector3 Side(MapPoint[] spawns) => spawns.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / spawns.Length;

    private static Vector3[] IslandStreets() => [.. MapScenes.Of(EScene.BattleRoyale).Markers.Boxes.Select(point => point.Position)];

    // The hands look after the weapons whatever the legs are doing, so a bot reloads and swaps on the move.
    private static BehaviourTree Tree(string name, Func<BotBranches, Node[]> concerns, Func<BotBranches, Node>? arrive = null) =>
        new(name, blackboard =>
        {
            var bot = new BotBranches(blackboard);
            var decide = new ReactiveSelector([.. concerns(bot), new Idle(0.5f)]);
            Node play = new Together(new Repeat(decide), new Repeat(bot.Rearm()));
            return new Repeat(new Guard(new IsPlayerEnabled(), arrive is null ? play : new Sequence(arrive(bot), play)));
        });
}
