/*
 * Plays through the life of loot piles in a running scene: how they are taken, glow, show a
 * pop-up, drop from boxes and dead players, and push out older ones. Most tests put weapons in the
 * player's hands with Draw, lay piles at offsets from Origin with Lay, advance the frames through
 * Play and then compare the piles left with what the player has. Two tests build a raycast
 * controller of their own and update it by hand, with the nested TargetListener recording what the
 * ray reports.
 */
using Core.Assets;
using Core.Characters.Arms;
using Core.Damageable;
using Core.Game.Common.Interactable;
using Core.Game.Common.ItemBoxes;
using Core.Game.Common.ItemLoots;
using Core.Inventory;
using Core.Inventory.Containers;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersDamage;
using Game.Common.Cameras;
using Game.Inventory;
using Playtest;

namespace Game.Tests;

public sealed class LootTests : LootTest
{
    private CharacterModel Stats => Me.Character.CurrentModel;

    [Fact]
    public void WalkingOverPilesStoresAmmunitionHealsAndArmoursButLeavesWeapons()
    {
        Draw("Weapon.Pistol");
        // Health starts at 10, so the range checked at the end allows a gain of 35 to 50 from the
        // one health drop.
        Stats.Health = 10;
        Lay("Consumable.HealthDrop", new(0, 0, 2));
        Lay("Ammunition.Heavy", new(0, 0, 3));
        Lay("Weapon.Rifle", new(0, 0, 4));
        Lay("Equipment.Armor", new(0, 0, 5));

        // The walk ends two metres past the last pile, so all four are crossed on the way.
        Play.WalkStraightTo(Origin + new Vector3(0, 0, 7));
        Play.HoldFor(0.3f, Key.W, Key.LeftShift);

        Assert.Equal(["Weapon.Rifle"], PileItems);
        // The rounds are stored, while the health drop is used up at once and must leave no item
        // behind.
        Assert.Equal((30, 0), (Carried("Ammunition.Heavy"), Carried("Consumable.HealthDrop")));
        Assert.InRange(Stats.Health, 45, 60);
        Assert.Equal((100f, 100f), (Stats.Shield, Stats.ShieldMaximum));
    }

    [Fact]
    public void NeitherBusyHandsNorTheDeadTakeAPile()
    {
        // One round loaded and thirty in reserve give the reload something to do; the pile is laid
        // only once the reloading state is reached.
        Draw("Weapon.Rifle", loaded: 1, reserve: 30);
        Press(Controls.Reload);
        WaitFor(EArmsState.Reloading);
        Lay("Ammunition.Light", Vector3.Zero);
        Play.Step(5);
        Assert.Single(Piles);

        WaitFor(EArmsState.Armed);
        // Death follows directly on the armed state, because the first pile still lies there and
        // free hands could take it. Both piles must survive for the count of two.
        Die();
        Lay("Ammunition.Light", Vector3.Zero);
        Play.Step(5);
        Assert.Equal(2, Piles.Length);
    }

    [Fact]
    public void WeaponsGlowByRarityWithinTwentyMetres()
    {
        // The two weapons lie just either side of the limit, 19.8 and 20.2 metres away, and on
        // different axes, so the distance alone separates them.
        var (near, far) = (Lay("Weapon.Launcher", new(0, 0, 19.8f)), Lay("Weapon.Pistol", new(20.2f, 0, 0)));
        var rounds = Lay("Ammunition.Light", new(0, 0, 5));
        Assert.Equal(0, HighestBeamOver(far, seconds: 1));

        // The expected colour is looked up through the weapon's rarity, so retuned data does not
        // break the test.
        var rarity = Play.Get<IWeaponItemsDatabase>().Get(near.ItemId).Rarity;
        Assert.Equal(Play.Get<LootSettings>().HighlightEffects.Single(info => info.Rarity == rarity).Color, BeamOf(near)!.StartColor);
        Assert.True(BeamOf(near)!.Points[^1].Y > 1);
        // The rounds are only five metres away, so distance cannot be why they have no beam.
        Assert.Null(BeamOf(rounds));

        // The glow of the near pile goes back to the pool alight, and comes out again far away.
        Play.Get<IItemLootDestructor>().Destroy(near.InteractableId);
        Play.Get<IItemLootContainerDatabase>().Remove(near.InteractableId);
        Assert.Equal(0, HighestBeamOver(Lay("Weapon.Rifle", new(-25, 0, 0)), seconds: 0.5f));

        Line? BeamOf(IItemLootContainer pile) => ViewOf(pile).SceneObjectView.FindInChildren<Line>();

        // Steps the game for the given time and keeps the greatest height reached by the last
        // point of a beam, so 0 means that none rose in any frame. The pile's view needs at least
        // one line, since Max throws on an empty sequence of floats.
        float HighestBeamOver(IItemLootContainer pile, float seconds)
        {
            var highest = 0f;
            for (var frame = 0; frame * Scenario.FrameSeconds < seconds; frame++)
            {
                Play.Step();
                highest = MathF.Max(highest, ViewOf(pile).SceneObjectView.FindAllInChildren<Line>().Max(beam => beam.Points[^1].Y));
            }

            return highest;
        }
    }

    [Fact]
    public void ThePopUpNamesTheNearWeaponUnderTheCrosshair()
    {
        Draw("Weapon.Pistol");
        var popUp = Play.Get<LootPopUpPanelView>();
        (string Item, Vector3 At, bool IsShown)[] piles =
        [
            ("Weapon.Rifle", new(-0.7f, 0, 3), true),
            ("Weapon.Shotgun", new(0.7f, 0, 3), true),
            ("Weapon.Smg", new(7, 0, 0), false),
            ("Weapon.Sniper", new(0, 0, -0.5f), true),
            ("Ammunition.Heavy", new(-3, 0, 0), false),
        ];
        // All the piles lie there together, so the rifle and the shotgun, 1.4 metres apart at the
        // same depth, must be told apart by the aim alone.
        Array.ForEach(piles, pile => Lay(pile.Item, pile.At));

        foreach (var (item, at, isShown) in piles)
        {
            Play.LookAt(Origin + at);
            Play.WaitSeconds(0.2f);
            // The item is on both sides only so that a failure names the case; its name and its
            // description must appear or be absent together.
            Assert.Equal((item, isShown, isShown), (item, Play.ShowsText(item), Play.ShowsText($"{item}.Description")));
            Assert.Equal(isShown, popUp.Owner.IsActive && popUp.LootIcon.Sprite == Play.Get<IIconsDatabase>().Get(item)!.Sprite);
        }
    }

    [Fact]
    public void TurningFromAnEnemyOntoLootLetsGoOfTheEnemy()
    {
        var listener = new TargetListener();
        // This controller is updated only by the calls below, so the listener hears of nothing but
        // what those two updates find.
        var ray = new InteractableDamageableRaycastController([], Play.Get<ICameraSwitchController>(), [listener],
            Play.Get<IBodyViewDatabase>());
        var enemy = Target(new(0, 0, 10));
        Lay("Weapon.Rifle", new(3, 0, 6));

        Play.AimAt(enemy);
        ray.Update(1);
        // The listener starts out without a target, so the last assertion proves a release only
        // because a target was seen here first.
        Assert.True(listener.HasTarget);

        Play.LookAt(Origin + new Vector3(3, 0, 6));
        ray.Update(1);
        Assert.False(listener.HasTarget);
    }

    /// <summary>
    /// At 10 the zone surrounds the enemy and at 0 the player, so the ray either enters the trigger
    /// on its way or starts inside it.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(0)]
    public void AFoeIsUnderTheCrosshairWhoeverStandsInACaptureZone(float zoneAt)
    {
        var listener = new TargetListener();
        var ray = new InteractableDamageableRaycastController([], Play.Get<ICameraSwitchController>(), [listener],
            Play.Get<IBodyViewDatabase>());
        var enemy = Target(new(0, 0, 10));
        var zone = new SceneObject("Zone") { Position = Origin + new Vector3(0, 0, zoneAt) };
        zone.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 2.5f, Height = 7.5f, IsTrigger = true });
        // A step passes before the ray is cast, so that the scene can take in the new collider.
        Play.Step();

        Play.AimAt(enemy);
        ray.Update(1);
        Assert.True(listener.HasTarget);
    }

    [Fact]
    public void ATouchedBoxTurnsIntoARingOfFourPiles()
    {
        var centre = Origin + new Vector3(0, 0, 10);
        Play.Get<IItemBoxFactory>().Create(EItemBoxType.GoldBox, new(10000)).SetPosition(centre);

        // Noted as they appear, because the nearest is walked over at once.
        List<Vector3> places = [];
        Play.Get<IPlayerBusSubscriber>().Subscribe<ItemLootSpawnedSignal>(signal =>
            places.Add(Play.Get<IItemLootDatabase>().Get(signal.LootId)!.Position));
        Play.Hold(Key.W);
        // The wait ends with the first pile, so the comparison below also requires the other three
        // to have appeared by the end of the same frame.
        Play.WaitUntil(() => places.Count > 0);

        Assert.Empty(Play.Get<IItemBoxDatabase>().Values);
        // The order matters as well as the places: the piles are compared one by one, going round
        // from the front to the right, the back and the left.
        Vector3[] ring = [Vector3.Forward, Vector3.Right, -Vector3.Forward, -Vector3.Right];
        Assert.Equal(ring.Select(side => centre + 1.25f * side), places, (a, b) => (a - b).Length() < 0.01f);
    }

    [Fact]
    public void AThirdWeaponComesWithAMagazineAndPushesOutTheOneInHands()
    {
        Draw("Weapon.Knife");
        // The pistol is drawn last and is therefore the one in hands, which the rifle must replace
        // while the knife keeps its cell.
        Draw("Weapon.Pistol");
        // The block is 0.9 high and centred at 0.45, so its top is at 0.9. The rifle is laid at
        // that height, and the dropped pistol must come to rest there and not on the ground below.
        var table = Block(new(0, 0.45f, 1.1f), new(2, 0.9f, 1.1f));
        var rifle = Lay("Weapon.Rifle", new(0, 0.9f, 1));
        Play.LookAt(ViewOf(rifle).Position);

        Play.Get<IItemLootPickUpController>().PickUp(Me.Player.Id, rifle);
        Play.WaitUntil(() => HeldItem == "Weapon.Rifle");

        Assert.Equal(["Weapon.Knife", "Weapon.Rifle"], Contents(Arms.Inventory.Weapons).AsEnumerable());
        Assert.Equal((Weapon.MagazineMax, Weapon.MagazineMax), (Weapon.MagazineAmount, Reserve));
        var dropped = Assert.Single(Piles);
        Assert.Equal(("Weapon.Pistol", true), (dropped.ItemId.Value, dropped.Dropped));
        Assert.Equal(table.Position.Y + 0.45f, ViewOf(dropped).Position.Y, 0.01f);
    }

    [Fact]
    public void TheSixthDroppedWeaponClearsAwayTheOldest()
    {
        // Neither of these two counts towards the limit: the rifle was not dropped, and the
        // dropped rounds are no weapon.
        Lay("Weapon.Rifle", new(5, 0, 5));
        Lay("Ammunition.Light", new(5, 0, 5), dropped: true);
        for (var i = 0; i < 6; i++)
        {
            // Each pass finds one pile more, from 2 up to 7. The sixth weapon would make 8, but
            // the sniper, dropped first, goes, which leaves 7.
            Assert.Equal(2 + i, Piles.Length);
            Lay(i == 0 ? "Weapon.Sniper" : "Weapon.Smg", new(5, 0, i), dropped: true);
            Play.Step();
        }

        Assert.Equal(7, Piles.Length);
        Assert.DoesNotContain("Weapon.Sniper", PileItems);
    }

    [Fact]
    public void APileWithNoGroundBeneathStaysWhereItWasAskedFor() =>
        Assert.Equal(Origin + new Vector3(3, 10, 3), ViewOf(Lay("Weapon.Rifle", new(3, 10, 3))).Position);

    [Theory]
    [InlineData("Weapon.Rifle", false)]
    [InlineData("Weapon.Knife", true)]
    public void OnlyAMeleeKillDropsHealthAndAmmunition(string weapon, bool drops)
    {
        Draw("Weapon.Shotgun");
        Draw(weapon);
        var victim = Play.Get<IPlayersDatabase>().Get(Target(new(0, 0, 10)));

        // The death is only announced, victim first and killer second, so the loot has to follow
        // from the signal and the weapon in the killer's hands.
        Play.Get<IPlayerBus>().Fire(new PlayerDeadSignal(victim, Me.Player));

        // For the rifle both ranges shrink to exactly 0; for the knife the number may vary between
        // the two bounds.
        Assert.InRange(PileItems.Count(item => item == "Consumable.HealthDrop"), drops ? 2 : 0, drops ? 4 : 0);
        Assert.InRange(PileItems.Count(item => item == "Ammunition.Fraction"), drops ? 1 : 0, drops ? 2 : 0);
    }

    [Fact]
    public void AVictimDropsAmmunitionForTheGunInHandsEvenWithItsFirstCellEmpty()
    {
        var killer = Target(new(0, 0, 10));
        // The roles are reversed here: the target is the killer, and it gets a knife because a
        // melee kill is what makes a victim drop ammunition.
        Play.Get<IInventoryGiveController>().TryGive(killer, new("Weapon.Knife"), 1);
        Draw("Weapon.Pistol");
        Draw("Weapon.Shotgun");
        // The pistol went into the first cell, so clearing that leaves a gap in front of the
        // shotgun in hands.
        Play.Get<ICellsManipulator>().ClearCell(Play.Get<IContainersDatabase>().Get(Arms.Inventory.Weapons).Cells[0].Id);

        Play.Get<IItemLootSpawnerFromDeadPlayer>().SpawnFromDeadPlayer(Me.Player.Id, killer);

        Assert.Contains("Ammunition.Fraction", PileItems);
    }

    /// <summary>
    /// Remembers only the latest report, so leaving one damageable clears the flag even if another
    /// had been entered before.
    /// </summary>
    private sealed class TargetListener : IDamageableRaycastListener
    {
        public bool HasTarget { get; private set; }

        public void OnDamageableUnderRay(IDamageable damageable, float distance) => HasTarget = true;

        public void OnDamageableExitRay(IDamageable damageable) => HasTarget = false;
    }
}
