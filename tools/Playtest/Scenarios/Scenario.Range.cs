using Core.Characters.Bots;
using Core.Characters.Weapons;
using Core.Game.Common.ItemLoots;
using Core.Inventory;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersCharacter;

namespace Playtest;

// A visit to the Firing Range.
public sealed partial class Scenario
{
    private const float TableDistance = 1.5f;
    private const float SideTablesX = 13;

    private static readonly Vector3 _rangeHall = new(0, 0, -3.4f);
    private static readonly Vector3 _firingLine = new(0, 0, 4);

    /// <summary>Kills a target with the fist and then with every weapon from the tables, calling for fresh targets as needed.</summary>
    /// <param name="beforeKill">Runs with each weapon in hands and the view on its target.</param>
    public void TryEveryWeapon(Action<ItemId>? beforeKill = null)
    {
        foreach (var weapon in Get<IWeaponItemsDatabase>().GetItems().Select(row => row.ParentId))
        {
            TakeUp(weapon);
            var target = NearestTarget();
            WalkStraightTo(_rangeHall, within: 0.5f);
            WalkStraightTo(_firingLine, within: 0.5f);
            AimAt(target);
            beforeKill?.Invoke(weapon);
            Kill(target);
            WalkStraightTo(_firingLine, within: 0.5f);
            WalkStraightTo(_rangeHall, within: 0.5f);
        }
    }

    /// <summary>Changes to a weapon that is carried already, or fetches it from its table.</summary>
    public void TakeUp(ItemId weapon)
    {
        Note($"take up {weapon}");
        WaitUntilArmed();
        if (Get<IPlayerWeaponHelper>().GetWeapon(Me.Player.Id, otherWeapon: true)?.TargetInstanceId.TargetItemId == weapon)
        {
            Tap(Key.Digit1);
        }
        else if (MyWeapon.TargetInstanceId.TargetItemId != weapon)
        {
            var pile = Get<IItemLootContainerDatabase>().Values.First(pile => pile.ItemId == weapon && !pile.Dropped);
            var place = Get<IItemLootDatabase>().Get(pile.InteractableId)!.Position;
            var away = MathF.Abs(place.X) > SideTablesX ? Vector3.Left * MathF.Sign(place.X) : Vector3.Back;
            var stand = place + away * TableDistance;
            WalkStraightTo(stand with { Z = _rangeHall.Z }, within: 0.4f);
            WalkStraightTo(stand, within: 0.4f);
            LookAt(place + Vector3.Up * 0.15f);
            Tap(Key.E);
            WalkStraightTo(stand with { Z = _rangeHall.Z }, within: 0.4f);
        }

        WaitUntil(() => MyWeapon.TargetInstanceId.TargetItemId == weapon);
        WaitUntilArmed();
    }

    private PlayerId NearestTarget()
    {
        var characters = Get<ICharacterDatabase>();
        var near = Get<IBotStorage>().Enables.Where(id => characters.IsAlive(id) && ChestOf(id).Z < 20);
        if (!near.Any())
        {
            Click("FiringRange.Respawn");
            WaitSeconds(1);
        }

        return near.MinBy(id => ChestOf(id).Z);
    }
}
