/*
 * Shows the local player's health level through two images laid over the HUD. The presenter maps
 * each level from the signal to one of the view's three methods, and these fade the images towards
 * 0 or 1. Critical uses both images, Low brings up the first, and Normal clears the two.
 */
using Core.PlayersDamage;
using Engine.Logging;

namespace Game.Common.Windows;

public sealed class LowHealthIndicatorPanelView : APassivePanelView
{
    public required Image LowHealth { get; init; }
    public required Image CriticalHealth { get; init; }
    /// <summary>
    /// By default the fades quicken as health worsens: 1 second to clear, 0.4 for low and 0.1 for
    /// critical.
    /// </summary>
    public float IndicateNormalHealthDuration { get; init; } = 1;
    public float IndicateLowHealthDuration { get; init; } = 0.4f;
    public float IndicateCriticalHealthDuration { get; init; } = 0.1f;

    public void IndicateNormalHealth()
    {
        Fade(LowHealth, 0, IndicateNormalHealthDuration);
        Fade(CriticalHealth, 0, IndicateNormalHealthDuration);
    }

    public void IndicateLowHealth() => Fade(LowHealth, 1, IndicateLowHealthDuration);

    public void IndicateCriticalHealth()
    {
        Fade(LowHealth, 1, IndicateCriticalHealthDuration);
        Fade(CriticalHealth, 1, IndicateCriticalHealthDuration);
    }

    private static void Fade(Image image, float opacity, float seconds)
    {
        // An earlier fade of the same image must end first, or both would write its opacity. The
        // new one starts from the opacity reached so far, so a level that changes midway causes no
        // jump.
        Tween.KillAll(image);
        Tween.Value(image, image.Opacity, opacity, seconds, value => image.Opacity = value);
    }
}

public sealed class LowHeathIndicatorPanelPresenter(LowHealthIndicatorPanelView view)
    : APassiveHudPanel<LowHealthIndicatorPanelView>(view, EPanelType.LowHealthIndicatorPanel), IPlayerHealthLevelChangedListener,
    IGameplayHudPanel
{
    public void OnPlayerHealthLevelChange(LocalPlayerHealthChangedSignal signal)
    {
        switch (signal.NewHealthLevel)
        {
            // ZeroDeath is treated as Normal, so the warning fades away instead of staying up.
            case EHealthLevel.Normal or EHealthLevel.ZeroDeath:
                View.IndicateNormalHealth();
                break;
            case EHealthLevel.Low:
                View.IndicateLowHealth();
                break;
            case EHealthLevel.Critical:
                View.IndicateCriticalHealth();
                break;
            default:
                // The message names the unknown health level; the images keep the state they had.
                D.Error($"Неизвестное состояние здоровья {signal.NewHealthLevel}");
                break;
        }
    }
}
