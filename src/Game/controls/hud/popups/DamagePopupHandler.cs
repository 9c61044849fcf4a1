using Core.Players;
using Core.PlayersDamage;
using Engine.Mediators;
using Game.Common.Ui.CharacterIndicators;
using Game.Common.Ui.WorldPositions;

namespace Game.Common.Ui.DamagePopups;

public interface IDamagePopupPool : IMarkerPool<DamagePopupPanelPresenter>;

public sealed class DamagePopupPool(
    IWorldPositionToScreenDatabase database,
    DamagePopupPanelPresenter.Factory factory,
    CharacterDeathIndicatorsPanelView panel) : AMarkerPool<DamagePopupPanelPresenter>(database, factory, panel), IDamagePopupPool;

/// <summary>Floats the damage that the local player deals over its victims.</summary>
public sealed class DamagePopupHandler(IDamagePopupPool pool, ILocalPlayerProvider localPlayer)
    : IPlayerDamageListener, IUpdatable, IInitializable
{
    /// <summary>
    /// Numbers made while the level loads, about as many as float over different victims at once: made at a victim's first hurt,
    /// each was some 5 to 8 KB of garbage in that frame.
    /// </summary>
    private const int Ahead = 4;

    public void Initialize() => pool.Reserve(Ahead);

    public void OnDamageApplied(PlayerDamageSignal signal)
    {
        if (localPlayer.IsLocal(signal.Damage.Dealer) && signal.Damage.Amount >= 1)
        {
            var popup = pool.Get(signal.TargetId);
            popup.SetDamage(signal.Damage.Amount);
            popup.AnchorTo(signal.TargetId);
        }
    }

    public void Update(float deltaTime)
    {
        foreach (var (id, popup) in pool.Active)
        {
            popup.Update(deltaTime);
            if (!popup.InProgress)
            {
                pool.AddForReturning(id);
            }
        }

        pool.ReturnAll();
    }
}
