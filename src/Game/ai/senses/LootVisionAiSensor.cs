/*
 * Rebuilds a bot's loot memory from the live loot. A pile counts only if it is in range, inside
 * the sight area and on a free line from the eye; the type of its item then decides which pick it
 * may fill. Weapons compete by priority and by distance, while for ammunition and consumables the
 * last pile visited wins.
 */
using Core.Game.Common.ItemLoots;
using Core.Players;
using Core.Vision;

namespace Core.Ai.Sensors;

public sealed class LootVisionAiSensor(
    BodySettings settings,
    IVisionLineRayCast visionLine,
    IItemLootDatabase loot,
    IItemLootContainerHelper piles) : IAiSensor
{
    private static readonly Vector3 AbovePile = new(0, 0.5f, 0);

    public void Refresh(AiEntity owner)
    {
        var memory = owner.LootMemory;
        // Straight above the body's position, without the sideways reach that SensedArea.EyeOf
        // adds.
        var eye = owner.Body.Position + Vector3.Up * settings.CharacterAimHeight;
        var sight = SensedArea.SightOf(owner);
        var range = owner.CurrentProperties.LootVisionDistance;
        // Starting at 0 means that only a weapon with a priority above zero can become
        // PriorityWeapon; one at 0 can still be the nearest.
        var (nearestWeapon, bestPriority) = (float.MaxValue, 0);

        memory.Clear();
        foreach (var pile in loot.LiveValues)
        {
            var point = pile.Position + AbovePile;
            var sqrDistance = Vector3.DistanceSquared(owner.Body.Position, point);
            // The ray is cast last, only for piles that pass both cheaper tests.
            if (sqrDistance >= range * range || !sight.Contains(point) || !visionLine.IsUnobstructed(eye, point))
            {
                continue;
            }

            memory.VisibleLoot.Add(pile.Id, pile);
            var item = piles.GetItem(pile.Id);
            switch (item.Type)
            {
                case EItemType.Weapon:
                    // The var pattern always matches and just names the value. On a tie the
                    // earlier pile stays.
                    if (owner.GetWeaponPriority(item) is var priority && priority > bestPriority)
                    {
                        (bestPriority, memory.PriorityWeapon) = (priority, pile);
                    }

                    if (sqrDistance < nearestWeapon)
                    {
                        (nearestWeapon, memory.NearestWeapon) = (sqrDistance, pile);
                    }

                    break;
                case EItemType.Ammunition:
                    memory.Ammo = pile;
                    break;
                case EItemType.Consumable:
                    memory.Health = pile;
                    break;
            }
        }
    }
}
