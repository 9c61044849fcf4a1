/*
 * Draws the match clock and scores in two styles. One scales the leading team's score up and
 * counts down the last seconds in large digits; the other fills a bar for each team towards the
 * limit.
 */
using Orvo.VazUdivuz;

namespace Game.Deathmatch;

/// <summary>The clock between the two scores, the leader's larger, and big digits for the last seconds.</summary>
public sealed class DeathmatchGameInfoPanelView : APanelViewTemplate, IDeathmatchGameInfoPanelView
{
    private const int CountdownStartsAt = 5;

    /// <summary>
    /// Starts at a value that no real second has, so the first countdown digit is never taken for a
    /// repeat.
    /// </summary>
    private int _previousSecond = -99;

    public required ScoreUiGroup Ally { get; init; }
    public required ScoreUiGroup Enemy { get; init; }
    public required Label TimerText { get; init; }
    public required Label LargeCountdown { get; init; }
    public required Curve CountdownAlphaCurve { get; init; }

    public void SetTeamScore(int ally, int enemy, int max)
    {
        // At a tie neither side is ahead, so both take the smaller scale. This view has no use for
        // max.
        Ally.Show(ally, isAhead: ally > enemy);
        Enemy.Show(enemy, isAhead: enemy > ally);
    }

    public void SetTime(int minutes, int seconds)
    {
        TimerText.Text = $"{minutes:00}:{seconds:00}";
        // Holds from 00:05 to 00:01 and not at 00:00. The last test keeps a second that is
        // reported twice from restarting the fade.
        if (minutes == 0 && seconds is > 0 and <= CountdownStartsAt && seconds != _previousSecond)
        {
            LargeCountdown.SetNumber(_previousSecond = seconds);
            // Stops the previous digit's fade, which would otherwise go on setting the same
            // opacity.
            LargeCountdown.KillTweens();
            Tween.Run(LargeCountdown, 1, t => LargeCountdown.Opacity = CountdownAlphaCurve.Evaluate(t));
        }
    }

    public override void Unlisten() { }

    public sealed record ScoreUiGroup(Label Score, Widget Container)
    {
        public void Show(int score, bool isAhead)
        {
            Container.KillTweens();
            Container.TweenScale(isAhead ? 1 : 0.65f, 0.4f).With(Ease.SineIn);
            Score.SetNumber(score);
        }
    }
}

/// <summary>The clock between two bars that fill towards the score limit.</summary>
public sealed class DeathmatchGameInfoWithLimitsPanelView : APanelViewTemplate, IDeathmatchGameInfoPanelView
{
    public required Label TimeText { get; init; }
    public required TeamScore BlueTeam { get; init; }
    public required TeamScore RedTeam { get; init; }

    public void SetTeamScore(int ally, int enemy, int max)
    {
        BlueTeam.Show(ally, max);
        RedTeam.Show(enemy, max);
    }

    public void SetTime(int minutes, int seconds) => TimeText.Text = $"{minutes:00}:{seconds:00}";

    public override void Unlisten() { }

    public sealed record TeamScore(Label Score, Image Progress)
    {
        public void Show(int score, int max)
        {
            Score.SetNumber(score);
            Progress.KillTweens();
            // The cast avoids integer division: 15 of 50 fills 0.3 of the bar. A maximum of 0
            // counts as 1, which prevents a division by zero.
            Progress.TweenFill((float)score / Math.Max(1, max), 0.5f);
        }
    }
}
