using Core.Characters.Arms;
using Core.Inventory;
using Core.Inventory.Consumables;
using Core.Inventory.Containers;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersCharacter;
using Game.Common.Input;
using Game.Inventory;

namespace Game.Tests;

/// <summary>The yard, with the means to arm the player, to work its weapon's controls, and to stand targets up.</summary>
public abstract class ArmsTest : YardTest
{
    private int _targets;

    protected ArmsContext Arms => Play.MyArms;
    protected WeaponInstance Weapon => Play.MyWeapon;
    protected PlayerControls Controls => Play.Get<PlayerControls>();
    protected int Reserve => Play.Get<IInventoryWeaponHelper>().TotalAmmo(Arms.Inventory, Weapon);
    protected string? HeldItem => Arms.Weapon.WeaponInstance?.TargetInstanceId.TargetItemId.Value;

    protected bool Give(string item, int count = 1) => Play.Get<IInventoryGiveController>().TryGive(Me.Player.Id, new(item), count);

    protected int Carried(string item) => Play.Get<IStackManipulator>().Count(Arms.Inventory.Items, new(item));

    /// <summary>Takes a weapon up, with exactly so many rounds in the magazine and in the backpack.</summary>
    protected void Draw(string weapon, int? loaded = null, int reserve = 0)
    {
        Assert.True(Give(weapon));
        Play.WaitUntil(() => HeldItem == weapon && Arms.CurrentState == EArmsState.Armed);
        Weapon.MagazineAmount = loaded ?? Weapon.MagazineMax;
        Play.Get<IStackManipulator>().RemoveAll(Arms.Inventory.Items, Weapon.AmmoId);
        Assert.True(reserve == 0 || Give(Weapon.AmmoId.Value, reserve));
    }

    /// <summary>What the inventory's bin does with the weapon in hands.</summary>
    protected void Discard()
    {
        var id = Weapon.TargetInstanceId;
        var cell = Play.Get<IContainersDatabase>().Get(Arms.Inventory.Weapons).GetCellWithItem(id)!;
        Play.Get<IWeaponItemApplicator>().OnRemoved(Me.Player.Id, id);
        Play.Get<ICellsManipulator>().ClearCell(cell.Id);
    }

    protected void Press(DeferredSignal control)
    {
        control.Fire();
        Play.Step();
    }

    protected void PullTrigger(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Press(Controls.Shoot);
        }

        // The release reaches the fire mode in the next frame, and the arms in the one after.
        Play.Step(2);
    }

    protected void Use(string consumable)
    {
        Arms.Consumable = Play.Get<IConsumableItemsDatabase>().Get(new ItemId(consumable));
        Arms.Request(Arms.Consumable.Type == EConsumableType.Shield ? EArmsCommand.Shield : EArmsCommand.Heal);
    }

    protected void WaitFor(EArmsState state) => Play.WaitUntil(() => Arms.CurrentState == state, what: $"the arms are {state}");

    protected void Die()
    {
        Me.Character.CurrentModel.Health = 0;
        Play.WaitUntil(() => !Me.Character.IsAlive());
        Play.Step(2);
    }

    protected void Respawn()
    {
        Play.Get<IPlayersManager>().Disable(Me.Player.Id);
        Play.Step();
        Play.Get<IPlayersManager>().Enable(Me.Player.Id);
        Play.Step();
    }

    /// <summary>A participant without a mind, which stands where it is put.</summary>
    protected PlayerId Target(Vector3 position)
    {
        var id = new PlayerId($"target{_targets++}");
        Play.Get<IPlayersDatabase>().Add(id, new Player(id, EPlayerType.Remote));
        Play.Get<IProfileDatabase>().Add(id, new Profile(id) { Skin = Play.Get<IProfileDatabase>().Get(Me.Player.Id).Skin });
        Play.Get<IPlayersManager>().Add(id);
        Play.Step();
        Play.Get<ICharacterContextDatabase>().Get(id).Place(Origin + position, Quaternion.Euler(0, 180, 0));
        Play.Step(2);
        return id;
    }

    protected Character CharacterOf(PlayerId id) => Play.Get<ICharacterDatabase>().Get(id);
}
