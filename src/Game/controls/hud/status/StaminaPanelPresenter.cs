/*
 * Passes a character's stamina on to its bar and plays a sound when overdrive begins. SetView and
 * SetCharacter may come in either order, since Refresh does nothing until both are there; Refresh
 * must then be called again for each change to show.
 */
using Core.PlayersCharacter;
using Engine.Extensions.Audio;

namespace Game.Common.Windows;

public sealed class StaminaPanelPresenter(ISoundController sounds)
{
    private const float NoticedLack = 0.1f;

    private static readonly SoundId _staminaOverdrive = new("Player_Stamina");
    private bool _isOverdrive;
    private StaminaPanelView? _view;
    private Character? _character;
    private StaminaRegenerationAura? _aura;

    public void SetView(StaminaPanelView view) => _view = view;

    public void SetCharacter(Character character)
    {
        _character = character;
        // Looked up once, here: Refresh reads this same aura until SetCharacter is called again.
        _aura = character.Auras.Added.Concat(character.Auras.List).OfType<StaminaRegenerationAura>().FirstOrDefault();
    }

    public void Refresh()
    {
        if (_view is null || _character is null)
        {
            return;
        }

        var model = _character.CurrentModel;
        var isOverdrive = _aura is { IsOverdrive: true };
        _view.SetValue(model.Stamina / model.StaminaMaximum);
        _view.SetOverdrive(isOverdrive);
        // A lack under 0.1 counts as full: 99.95 of 100 hides the bar.
        _view.SetVisibility(MathF.Abs(model.StaminaMaximum - model.Stamina) >= NoticedLack);
        // Compares with the last refresh, so the sound plays once at the start of an overdrive and
        // not on each refresh during it.
        if (isOverdrive && !_isOverdrive)
        {
            sounds.Play(_staminaOverdrive);
        }

        _isOverdrive = isOverdrive;
    }
}
