/*
 * Builds the two panels for a deathmatch's clock and team scores: Plain shows bare numbers and a
 * large countdown, WithLimits adds a bar under each score. Both take the clock from Clock and
 * place two score cards at equal distances left and right of it, through a local function that
 * uses the screen widget.
 */
using Game.Deathmatch;

namespace Content.Screens;

/// <summary>The clock and the scores at the top of the screen.</summary>
public static class DeathmatchHud
{
    public static Template<DeathmatchGameInfoPanelView> Plain { get; } = new("DeathmatchGameInfo", root =>
    {
        var screen = root.FullScreen();
        // The countdown starts invisible. Its curve holds the opacity at 1 until 0.45 and then
        // eases to 0 at 1.
        return root.Add(new DeathmatchGameInfoPanelView
        {
            Ally = Score(-96, Theme.Ally),
            Enemy = Score(96, Theme.Enemy),
            TimerText = Clock(screen),
            LargeCountdown = screen.HudText(size: 96).Colored(Theme.Amber).Centered().At(Anchor.Top, 0, 96).Faded(0),
            CountdownAlphaCurve = Curve.Eased((0, 1), (0.45f, 1), (1, 0)),
        });

        DeathmatchGameInfoPanelView.ScoreUiGroup Score(float x, Color side)
        {
            var card = screen.Card(side.Shade(0.82f)).At(Anchor.Top, x, 38).Sized(84, 52);
            // With the pivot in the middle, y is 38 because the clock starts at 16 and is 44 high:
            // 16 + 22 puts both centres level.
            card.Pivot = Anchor.Center;
            return new(card.HudText(size: 32).Centered().Stretched(), card);
        }
    });

    public static Template<DeathmatchGameInfoWithLimitsPanelView> WithLimits { get; } = new("DeathmatchGameInfoWithLimits", root =>
    {
        var screen = root.FullScreen();
        return root.Add(new DeathmatchGameInfoWithLimitsPanelView
        {
            BlueTeam = Score(-140, Theme.Ally),
            RedTeam = Score(140, Theme.Enemy),
            TimeText = Clock(screen),
        });

        DeathmatchGameInfoWithLimitsPanelView.TeamScore Score(float x, Color side)
        {
            var card = screen.Card(Theme.Glass).At(Anchor.Top, x, 16).Sized(168, 44).AsColumn(0).Padded(10, 4);
            var score = card.HudText(size: 20).Colored(side).Centered().Tall(26);
            card.Bar(out var fill, side, height: 6);
            fill.FillAmount = 0;
            return new(score, fill);
        }
    });

    private static Label Clock(Widget screen) =>
        screen.Card(Theme.Glass).At(Anchor.Top, 0, 16).Sized(96, 44).HudText(size: 24).Centered().Stretched();
}
