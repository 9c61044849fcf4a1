/*
 * Flashes one shared image in a colour that tells what happened: the local player was hurt, hit
 * someone or fired. The presenter picks colour and time from the signal, taking hit and shot times
 * from the weapon and the rest from the settings. As there is a single Flash, a new event replaces
 * the colour and restarts the fade of the one before.
 */
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersDamage;

namespace Game.Common.Windows;

public sealed class ScreenHighlightPanelView : APassivePanelView
{
    /// <summary>
    /// A time this close to zero means no flash at all, so a weapon whose time is 0 leaves a
    /// running flash untouched.
    /// </summary>
    private const float ShortestFlash = 0.01f;

    public required Flash HighlightFlash { get; init; }

    public void Highlight(float fadeTime, Color color)
    {
        if (MathF.Abs(fadeTime) > ShortestFlash)
        {
            HighlightFlash.Image.Color = color;
            HighlightFlash.Play(fadeTime);
        }
    }
}

/// <summary>Flashes the screen's edge when the local player is hit, hits or fires.</summary>
public sealed class ScreenHighlightPanelPresenter(
    ScreenHighlightPanelView view,
    ILocalPlayerProvider localPlayer,
    IWeaponInstancesDatabase weapons,
    ScreenHighlightSettings settings)
    : APassiveHudPanel<ScreenHighlightPanelView>(view, EPanelType.GameOtherPanel), IPlayerDamageListener, IPlayerShotListener,
    IGameplayHudPanel
{
    public void OnDamageApplied(PlayerDamageSignal signal)
    {
        // Being the dealer is checked first, so damage that players do to themselves counts as a
        // hit dealt, not as one received. Without a weapon, such damage shows nothing.
        var isDealer = localPlayer.IsLocal(signal.Damage.Dealer);
        if (!isDealer && localPlayer.IsLocal(signal.TargetId))
        {
            View.Highlight(settings.DamageScreenHighlightTime, settings.DamageScreenHighlightColor);
        }
        else if (isDealer && signal.Damage.Weapon is { } weapon)
        {
            View.Highlight(weapon.ScreenHighlight.HitTime, settings.HitScreenHighlightColor);
        }
    }

    public void OnPlayerShot(PlayerShotSignal signal)
    {
        if (localPlayer.IsLocal(signal.OwnerId) && weapons.Get(signal.WeaponId) is { } weapon)
        {
            View.Highlight(weapon.ScreenHighlight.ShotTime, settings.ShotScreenHighlightColor);
        }
    }
}
