/*
 * Drives the bottom HUD panel by two routes. Update reads health, shield and ammunition each
 * frame, while weapon names and picture are redrawn on a weapon change or a refresh of the
 * player's weapons container. Update draws nothing until both Listen and OnLocalPlayerAdded have
 * run, in either order. The fields for health, shield and bullets hold what the labels last
 * received, and decide whether a label is written again.
 */
using Core.Assets;
using Core.Characters.Weapons;
using Core.Inventory;
using Core.Inventory.Signals;
using Core.Players;
using Core.PlayersCharacter;
using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

/// <summary>Shows the local player's weapons, ammunition, health, shield and stamina.</summary>
public sealed class BottomPanelPresenter(
    BottomPanelView view,
    StaminaPanelPresenter stamina,
    IIconsDatabase icons,
    ICharacterDatabase characters,
    IPlayerInventoryDatabase inventories,
    ILocalPlayerWeaponHelper weapons,
    PlayerControls controls) : APanelPresenter<BottomPanelView>(view),
    IHudPanelPresenter, IUpdatable, ILocalPlayerAddedListener, IWeaponChangedListener, IOnContainerRefreshListener, IDisposable
{
    private const float NoticedChange = 0.1f;

    /// <summary>
    /// Starts below zero so that the first reading is written even when it is 0.
    /// </summary>
    private int _currentHealth = -1;
    private int _currentShield = -1;
    /// <summary>
    /// Null until the first check, so that even an empty (0, 0) is drawn once.
    /// </summary>
    private (int Magazine, int Total)? _bullets;
    private bool _initialized;
    private PlayerInventory? _inventory;
    private Character? _character;

    public EPanelType Type => EPanelType.BottomPanel;

    public override void Listen()
    {
        _initialized = true;
        View.ChangeWeapon.ListenClick(controls.ChangeWeapon.Fire);
    }

    public override void Unlisten()
    {
        base.Unlisten();
        _initialized = false;
    }

    public void OnLocalPlayerAdded(PlayerAddedSignal signal)
    {
        _inventory = inventories.Get(signal.Player.Id);
        _character = characters.Get(signal.Player.Id);
        stamina.SetView(View.StaminaPanel);
        stamina.SetCharacter(_character);
    }

    public void Update(float deltaTime)
    {
        if (!_initialized || _character is null)
        {
            return;
        }

        var model = _character.CurrentModel;
        CheckAmmunition();
        Follow(ref _currentHealth, model.Health, View.Health);
        Follow(ref _currentShield, model.Shield, View.Shield);
        // Uses the number that Follow has just rounded up, so it must come after it. With 57.3 of
        // 100 the label reads 58 and the bar fills to 0.58.
        View.HealthBar.FillAmount = _currentHealth / MathF.Ceiling(model.HealthMaximum);
        stamina.Refresh();
    }

    public void OnWeaponChanged(WeaponChangedSignal signal)
    {
        // Bots may draw their weapons before the local player exists.
        if (_character is not null)
        {
            CheckWeapon();
            CheckAmmunition();
        }
    }

    public bool OnContainerRefreshIsActual(ContainerId targetId) => targetId == _inventory?.Weapons;

    public void OnContainerRefresh(ContainerId targetId) => CheckWeapon();

    /// <summary>
    /// Without a character, Update and OnWeaponChanged return without touching the view.
    /// </summary>
    public void Dispose() => (_inventory, _character) = (null, null);

    private static void Follow(ref int shown, float value, Label label)
    {
        // Compares with the rounded number on the label, not with the previous reading. From 58, a
        // value of 58.05 changes nothing, while 0.4 gives 1, so a sliver of health does not read
        // as zero.
        if (MathF.Abs(shown - value) >= NoticedChange)
        {
            shown = Math.Max(0, Maths.CeilToInt(value));
            label.SetNumber(shown);
        }
    }

    private void CheckAmmunition()
    {
        var (magazine, total) = weapons.HasWeapon() ? (weapons.Magazine, weapons.TotalAmmo) : (0, 0);
        if (_bullets != (magazine, total))
        {
            _bullets = (magazine, total);
            View.SetBullets(magazine, total);
        }
    }

    private void CheckWeapon()
    {
        if (!weapons.HasWeapon())
        {
            View.SetWeapon(weapon: null, icon: null, hasBullets: false, other: null);
            return;
        }

        var held = weapons.WeaponInstanceId.TargetItemId;
        // The second name needs both a successful lookup and a filled slot; otherwise the view
        // gets null for it.
        var hasOther = weapons.TryGetWeapons(out _, out var other) && other != ItemInstanceId.None;
        View.SetWeapon(held, icons.Get(held.Value)?.Sprite, !weapons.IsMelee, hasOther ? other.TargetItemId : null);
    }
}
