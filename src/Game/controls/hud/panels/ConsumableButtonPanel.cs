/*
 * Shows a button for healing and one for the shield, each only while the player's item container
 * holds a matching consumable. Listen and each refresh of that container recompute both buttons. A
 * click looks the item up again, checks that something is missing, requests the arms command and
 * then records which item it uses.
 */
using Core.Characters.Arms;
using Core.Inventory;
using Core.Inventory.Consumables;
using Core.Inventory.Signals;
using Core.Players;
using Core.PlayersDamage;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

public sealed class ConsumableButtonPanelView : APanelViewTemplate
{
    public required Button Aid { get; init; }
    public required Button Shield { get; init; }

    public override void Unlisten()
    {
        Aid.Unlisten();
        Shield.Unlisten();
    }
}

/// <summary>Offers the aid and the shield recharge while the backpack holds one.</summary>
public sealed class ConsumableButtonPanelPresenter(
    ConsumableButtonPanelView view,
    IStackManipulator stacks,
    IConsumableItemsDatabase consumables,
    IArmsContextDatabase armsContexts) : APanelPresenter<ConsumableButtonPanelView>(view),
    IHudPanelPresenter, IOnContainerRefreshListener, ILocalPlayerAddedListener, IDisposable
{
    /// <summary>
    /// The smallest shortfall worth an item: at 99.995 of 100 the lack is 0.005, and the click does
    /// nothing.
    /// </summary>
    private const float NoticedLack = 0.01f;

    private readonly List<ConsumableItem> _aids = consumables.GetAllByType(EConsumableType.Aid);
    private readonly List<ConsumableItem> _shields = consumables.GetAllByType(EConsumableType.Shield);
    /// <summary>
    /// Null before the local player is added and after disposal; both buttons then count as having
    /// nothing to offer.
    /// </summary>
    private ArmsContext? _arms;

    public EPanelType Type => EPanelType.GameButtonsPanel;

    public override void Listen()
    {
        View.Aid.ListenClick(() => Use(_aids, EArmsCommand.Heal, model => model.HealthMaximum - model.Health));
        View.Shield.ListenClick(() => Use(_shields, EArmsCommand.Shield, model => model.ShieldMaximum - model.Shield));
        ShowCarried();
    }

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _arms = armsContexts.Get(signal.Player.Id);

    public bool OnContainerRefreshIsActual(ContainerId targetId) => targetId == _arms?.Inventory.Items;

    public void OnContainerRefresh(ContainerId targetId) => ShowCarried();

    public void Dispose() => _arms = null;

    private void ShowCarried()
    {
        View.Aid.Owner.IsActive = FirstCarried(_aids) is not null;
        View.Shield.Owner.IsActive = FirstCarried(_shields) is not null;
    }

    /// <summary>
    /// Picks by the order of the list, not by strength or count: the first row with at least one
    /// item in the container wins.
    /// </summary>
    private ConsumableItem? FirstCarried(List<ConsumableItem> rows) =>
        _arms is null ? null : rows.Find(row => stacks.Count(_arms.Inventory.Items, row.ParentId) > 0);

    private void Use(List<ConsumableItem> rows, EArmsCommand command, Func<CharacterModel, float> lack)
    {
        // The order matters: Request comes last, so no command is issued without an item or a
        // need. A match also proves that _arms is set, since FirstCarried gives null without it.
        if (FirstCarried(rows) is { } row && MathF.Abs(lack(_arms!.Character.CurrentModel)) >= NoticedLack && _arms.Request(command))
        {
            // Set only once the request is accepted, so a refused click leaves the earlier choice
            // in place.
            _arms.Consumable = row;
        }
    }
}
