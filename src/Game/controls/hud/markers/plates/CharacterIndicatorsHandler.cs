using Core.Abilities;
using Core.Assets;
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
    IIconsDatabase icons)
    : IPlayerEnableListener, IPlayerDeadListener, IPlayerDisableListener, IPlayerRemovedListener,
        IAbilityStateChangedListener, ILateUpdatable
{
    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        var id = signal.Player.Id;
        if (signal.Player.Type != EPlayerType.Local && visibleTeams.CheckVisibilityFromTeam(id))
        {
            var passive = passives.GetPlayerAbilities(id);
            pool.Get(id).Init(id, profiles.Get(id).Nickname, passive.IsNull() ? null : icons.Get(passive)?.Sprite);
        }
    }

    public void OnPlayerDead(PlayerDeadSignal signal) => pool.Return(signal.Player.Id);

    public void OnPlayerDisable(PlayerDisableSignal signal) => pool.Return(signal.Player.Id);

    public void OnPlayerRemoved(PlayerRemovedSignal signal) => pool.Return(signal.Player.Id);

    public void OnAbilityStateChanged(AbilityStateChangedSignal signal)
    {
        if (pool.Active.ContainsKey(signal.OwnerId))
        {
            pool.Active[signal.OwnerId].SetStatus(signal.State == EAbilityState.Active
                ? translator.Get(signal.AbilityId.NameTerm)
                : CharacterIndicatorPresenter.NoStatus);
        }
    }

    public void LateUpdate(float deltaTime)
    {
        foreach (var (id, plate) in pool.Active)
        {
            var character = characters.Get(id);
            var model = character.CurrentModel;
            plate.SetHealth(model.Health, model.HealthMaximum, model.Invulnerability > 0);
            plate.SetTeam(character.Team);
        }
    }
}
