/*
 * Offers cheats for the local player, along with buttons that wipe the preferences and open the
 * skin shop. The god mode and stamina switches are written by Save and read back in
 * OnPlayerEnable, which also applies the god mode aura again. Update carries out the stamina
 * cheat, while the other cheats act at once from OnGui. The player cheats go through Model, which
 * is null while the local player has no character.
 */
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;
using Game.Camp;
using Orvo.DataService;
using Orvo.VazUdivuz;

namespace Game.Common.Debugging;

public sealed class CheatsDebugPanel(
    ICharacterDatabase characters,
    ILocalPlayerProvider local,
    IAuraApplicator auras,
    IDataService data,
    IWindowsController windows,
    IGameModeSwitcher modes) : ADebugPanel("Cheats"), IPlayerEnableListener, IUpdatable
{
    private const string InvulnerableKey = "CheatsDebug.Data.IsInvulnerable";
    private const string StaminaKey = "CheatsDebug.Data.IsInfiniteStamina";

    private bool _isInvulnerable;
    private bool _infiniteStamina;

    /// <summary>
    /// The id is tested first, so the database is not asked about a null id. The model is looked up
    /// on each use and never held, so it is always that of the current character.
    /// </summary>
    private CharacterModel? Model => !local.Id.IsNull() && characters.Has(local.Id) ? characters.Get(local.Id).CurrentModel : null;

    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        // With no character there is nothing to put the aura on, so the switches are left as they
        // are.
        if (Model is null)
        {
            return;
        }

        _isInvulnerable = data.GetBool(InvulnerableKey, false);
        _infiniteStamina = data.GetBool(StaminaKey, false);
        if (_isInvulnerable)
        {
            auras.Apply<GodModeAura>(local.Id);
        }
    }

    public void Update(float deltaTime)
    {
        if (_infiniteStamina && Model is { } model)
        {
            // Spending stamina is not blocked; the value is put back to its maximum on each
            // update.
            model.Stamina = model.StaminaMaximum;
        }
    }

    public override void OnGui()
    {
        // Without a character the whole panel stays empty, the preferences and shop buttons
        // included.
        if (Model is not { } model)
        {
            return;
        }

        if (Gui.Button("Full Health"))
        {
            // The status is set as well as the health, so the button also turns a dead character
            // back to Alive.
            model.Status = ECharacterStatus.Alive;
            model.Health = model.HealthMaximum;
        }

        if (Gui.Button("Full Shield"))
        {
            model.Shield = model.ShieldMaximum;
        }

        if (Gui.Toggle("God Mode", _isInvulnerable))
        {
            SwitchGodMode();
        }

        if (Gui.Toggle("Infinite stamina", _infiniteStamina))
        {
            _infiniteStamina = !_infiniteStamina;
            Save();
        }

        Gui.Space(10);
        if (Gui.Button("Clear player preferences"))
        {
            // The two switches in memory keep their values until OnPlayerEnable next reads them.
            Preferences.Device.DeleteAll();
            Preferences.Device.Flush();
        }

        // The button is drawn in every mode, but a click counts only in Camp and while no shop
        // view is in the scenes, which avoids opening a second one.
        if (Gui.Button("Open NewSkinShop") && modes.CurrentGameMode == EGameMode.Camp && Scenes.Current.FindAll<NewSkinShopView>() is [])
        {
            windows.Window<NewSkinShopPresenter>().Open();
        }
    }

    private void SwitchGodMode()
    {
        _isInvulnerable = !_isInvulnerable;
        if (_isInvulnerable && !auras.HasUniqueAura<GodModeAura>(local.Id))
        {
            auras.Apply<GodModeAura>(local.Id);
        }
        else
        {
            auras.Remove<GodModeAura>(local.Id);
        }

        Save();
    }

    /// <summary>
    /// Writes both switches, whichever of them changed.
    /// </summary>
    private void Save()
    {
        data.SetBool(InvulnerableKey, _isInvulnerable);
        data.SetBool(StaminaKey, _infiniteStamina);
        data.Save();
    }
}
