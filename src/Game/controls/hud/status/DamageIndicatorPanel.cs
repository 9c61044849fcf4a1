/*
 * Turns a hit on the local player into two flashes: one indicator that points towards the
 * attacker, and a frame. The presenter filters the damage signals and compares the attacker's
 * bearing with the player's own facing. It rounds the difference to a sector number, which the
 * view wraps into its list of indicators.
 */
using Core.Players;
using Core.PlayersDamage;

namespace Game.Common.Windows;

public sealed class DamageIndicatorPanelView : APassivePanelView
{
    /// <summary>Clockwise, starting with the one for a hit from ahead.</summary>
    public required IReadOnlyList<Flash> DirectionsCenter { get; init; }

    public required Flash DamageFrame { get; init; }

    public void ShowHit(int hitDirection, float indicatorFadeTime, float frameHighlightTime)
    {
        // A remainder keeps its sign in C#, so count is added and the remainder taken again: with
        // 8 indicators, sector -2 gives (-2 + 8) % 8 = 6.
        var count = DirectionsCenter.Count;
        DirectionsCenter[(hitDirection % count + count) % count].Play(indicatorFadeTime);
        DamageFrame.Play(frameHighlightTime);
    }
}

/// <summary>Shows from which side the local player was hit.</summary>
public sealed class DamageIndicatorPanelPresenter(
    DamageIndicatorPanelView view,
    IBodyViewDatabase bodies,
    ILocalPlayerProvider localPlayer,
    ScreenHighlightSettings settings)
    : APassiveHudPanel<DamageIndicatorPanelView>(view, EPanelType.DamageIndicatorPanel), IPlayerDamageListener, IGameplayHudPanel
{
    /// <summary>
    /// In degrees; a full turn makes 360 / 45 = 8 sectors, which is how many indicators the view's
    /// list needs for the wrapping to come out right.
    /// </summary>
    public const float SectorAngle = 45;

    public void OnDamageApplied(PlayerDamageSignal signal)
    {
        var dealer = signal.Damage.Dealer;
        if (dealer == PlayerId.Empty || !localPlayer.IsLocal(signal.TargetId) || !bodies.Has(dealer))
        {
            return;
        }

        var me = bodies.Get(signal.TargetId).BodyObject;
        // The difference may lie beyond half a turn and needs no normalising: -170 minus 170 is
        // -340, which rounds to sector -8 and wraps to 0, ahead, just as 20 degrees would.
        var turn = Bearing(bodies.Get(dealer).BodyObject.Position - me.Position) - Bearing(me.Forward);
        View.ShowHit((int)MathF.Round(turn / SectorAngle), settings.DamageIndicatorHighlightTime, settings.DamageFrameHighlightTime);
    }

    // Seen from above, so that the attacker's height does not count.
    private static float Bearing(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
