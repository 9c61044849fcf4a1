/*
 * Shortcuts over a bot's record for weapon choice, allegiance, life and the running of its tree.
 * The character checks go through the blackboard, so they need it to be set and filled first, and
 * StopAi needs the systems that the fillers assign.
 */
using Core.Ai.Behaviours;
using Core.Database;
using Core.Inventory.Items;
using Core.Players;
using Core.PlayersCharacter;

namespace Core.Ai;

public static class AiEntityExtensions
{
    /// <summary>
    /// Added to an item's power: a preferred weapon of power 40 counts 140 and beats another of
    /// 120, but not one of 150.
    /// </summary>
    private const int PreferenceBonus = 100;

    /// <summary>Null for a participant that is no bot.</summary>
    public static AiEntity? BotOf(this PlayersContext players, Player player) =>
        player.Type == EPlayerType.Bot ? players.Get<AiEntity>(player.Id) : null;

    public static int GetWeaponPriority(this AiEntity owner, Item item) =>
        item.Power + (owner.PreferredWeapons.Contains(item.Id) ? PreferenceBonus : 0);

    public static bool IsFriend(this AiEntity current, PlayerId opponent) =>
        current.Blackboard.FromPlayerContext<Character>().IsFriend(current.Blackboard.GetPlayersContext().Get<Character>(opponent));

    public static bool IsAlive(this AiEntity current) => current.Blackboard.FromPlayerContext<Character>().IsAlive();

    public static void StartAi(this AiEntity entity) => entity.BehaviourTreeOwner.Start();

    public static void StopAi(this AiEntity entity)
    {
        // Forgets the enemies as well, so that a bot started again does not resume an old chase.
        entity.SensoryMemory.Clear();
        entity.BehaviourTreeOwner.Stop();
        entity.PathFollower.Stop();
        entity.SteeringSystem.Stop();
        entity.SteeringSystem.Destination = Vector3.Zero;
        entity.BodyRotationSystem.Target = Vector3.Zero;
    }
}
