/*
 * Gives a plate to each non-local player who is enabled while visible to the team check, and takes
 * it back on death, disabling or removal. In between, ability signals write the plate's status
 * line, ray callbacks only record who is aimed at, and LateUpdate pushes that mark, health and
 * team into the active plates. The pool's active set, keyed by player id, decides who is updated;
 * the aimed-at id is the only state kept here.
 */
using Core.Abilities;
using Core.Assets;
using Core.Damageable;
using Core.Players;
using Core.PlayersDamage;
using Core.Vision;
using Engine.PluginWrappers.Localization;

namespace Game.Common.Ui.CharacterIndicators;

/// <summary>Keeps a plate over every other participant for as long as it lives.</summary>
public sealed class CharacterIndicatorsHandler(
    ICharacterIndicatorsPool pool,
    IPlayerVisibleTeamProvider visibleTeams,
    ICharacterDatabase characters,
    IProfileDatabase profiles,
    ITranslator translator,
    IPassiveAbilitiesController passives,
    IIconsDatabase icons,
    IDamageablePlayerDatabase damageables)
    : IPlayerEnableListener, IPlayerDeadListener, IPlayerDisableListener, IPlayerRemovedListener,
        IAbilityStateChangedListener, IDamageableRaycastListener, ILateUpdatable
{
    /// <summary>The one under the aim ray, whose plate the layout keeps in sight.</summary>
    private PlayerId? _aimedAt;

    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        var id = signal.Player.Id;
        if (signal.Player.Type != EPlayerType.Local && visibleTeams.CheckVisibilityFromTeam(id))
        {
            var passive = passives.GetPlayerAbilities(id);
            // Without a passive ability or its icon the sprite is null, and the view switches the
            // icon off. Init also forgets the last health, so the trailing bar starts at the new
            // owner's share.
            pool.Get(id).Init(id, profiles.Get(id).Nickname, passive.IsNull() ? null : icons.Get(passive)?.Sprite);
        }
    }

    public void OnPlayerDead(PlayerDeadSignal signal) => pool.Return(signal.Player.Id);

    public void OnPlayerDisable(PlayerDisableSignal signal) => pool.Return(signal.Player.Id);

    public void OnPlayerRemoved(PlayerRemovedSignal signal) => pool.Return(signal.Player.Id);

    public void OnAbilityStateChanged(AbilityStateChangedSignal signal)
    {
        // An owner without a plate is skipped; leaving the Active state blanks the line.
        if (pool.Active.ContainsKey(signal.OwnerId))
        {
            pool.Active[signal.OwnerId].SetStatus(signal.State == EAbilityState.Active
                ? translator.Get(signal.AbilityId.NameTerm)
                : CharacterIndicatorPresenter.NoStatus);
        }
    }

    public void OnDamageableUnderRay(IDamageable damageable, float distance) =>
        _aimedAt = damageable.DamageableType == EDamageableType.Player ? damageables.Get(damageable.DamageableId) : null;

    public void OnDamageableExitRay(IDamageable damageable) => _aimedAt = null;

    public void LateUpdate(float deltaTime)
    {
        foreach (var (id, plate) in pool.Active)
        {
            // A null _aimedAt equals no id, so this also clears the mark that PlateDeclutter may
            // have put on a plate resting on the crosshair.
            plate.IsAimedAt = id == _aimedAt;
            var character = characters.Get(id);
            var model = character.CurrentModel;
            plate.SetHealth(model.Health, model.HealthMaximum, model.Invulnerability > 0);
            plate.SetTeam(character.Team);
        }
    }
}
