/*
 * Keeps the match HUD up to date. The counts of the living and of kills are polled in Update, the
 * clock follows the timer between Listen and Unlisten, and the alarm level arrives through a
 * subscription made in Initialize. The view only stores that level and reads it at the next
 * SetTime: 0 starts no pulse, 1 makes the clock pulse, and 2 or more also makes it shake.
 */
using Core.Players;
using Engine.Mediators;
using Game.Common.GameplayStatistics;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

/// <summary>Shows how many are alive, the player's kills and the round's clock.</summary>
public sealed class GameInfoPanelPresenter(
    GameInfoPanelView view,
    IGameplayStatistics statistics,
    IGameplayStatisticsDatabase entries,
    ILocalPlayerProvider localPlayer,
    ITimerAnimationController alarm,
    ITimer timer) : APanelPresenter<GameInfoPanelView>(view), IHudPanelPresenter, IInitializable, IUpdatable, IGameplayHudPanel
{
    public EPanelType Type => EPanelType.MainPanel;

    // Each level is announced once, which may be while a scope or a window hides the panel.
    public void Initialize() => alarm.OnChangeAnimationLevel += View.SetAnimationLevel;

    public void Update(float deltaTime)
    {
        View.AliveText.SetNumber(statistics.Alive);
        View.KillsText.SetNumber(entries.KillsOf(localPlayer.Id));
    }

    public override void Listen()
    {
        // The event tells only of changes, so the present time is set first; otherwise old text
        // would stay until the next one.
        SetTime(timer.IntegerTime);
        timer.OnTimeChange += SetTime;
    }

    public override void Unlisten()
    {
        base.Unlisten();
        timer.OnTimeChange -= SetTime;
    }

    /// <summary>
    /// Whole hours are dropped: 3725 seconds are 62 minutes, shown as 2, and 5 seconds, so the
    /// clock reads 02:05.
    /// </summary>
    private void SetTime(int seconds) => View.SetTime(seconds / 60 % 60, seconds % 60);
}

public sealed class GameInfoPanelView : APassivePanelView
{
    private const float DurationTimeAnimation = 1;
    private const float AnimateScale = 1.5f;
    private const float MaxVibrationAmplitude = 3;

    private int _level;

    public required Label AliveText { get; init; }
    public required Label KillsText { get; init; }
    public required Label TimerText { get; init; }

    /// <summary>The copy of the clock that swells and fades with each pulse.</summary>
    public required Label TimerTextAnim { get; init; }

    public required Color ColorDefault { get; init; }
    public required Color ColorAnim { get; init; }

    public void SetAnimationLevel(int level) => _level = level;

    public void SetTime(int minutes, int seconds)
    {
        TimerText.Text = TimerTextAnim.Text = $"{minutes:00}:{seconds:00}";
        if (_level > 0)
        {
            this.KillTweens();
            Tween.Run(this, DurationTimeAnimation, Pulse).With(Ease.Linear);
        }
    }

    /// <summary>
    /// Halfway, at 0.5, the copy has scale 1.25 and opacity 0.25. At 1 the colour is back to the
    /// default, the copy is invisible and the shake is zero, so a finished pulse needs no clean-up.
    /// </summary>
    private void Pulse(float progress)
    {
        var left = 1 - progress;
        TimerText.Color = TimerTextAnim.Color = Color.Lerp(ColorAnim, ColorDefault, progress);
        TimerTextAnim.Opacity = left * left;
        TimerTextAnim.Owner.LocalScale = new(Maths.Lerp(1, AnimateScale, progress));
        TimerText.AnchoredPosition = _level > 1 ? Rng.Show.InsideUnitCircle * MaxVibrationAmplitude * left : Vector2.Zero;
    }
}

/// <summary>
/// The null test comes first, so the database is not asked about a null id, and Has guards Get for
/// a player without an entry.
/// </summary>
internal static class KillCounts
{
    /// <summary>0 for someone who has not joined yet.</summary>
    public static int KillsOf(this IGameplayStatisticsDatabase entries, PlayerId id) => !id.IsNull() && entries.Has(id) ? entries.Get(id).Kills : 0;
}
