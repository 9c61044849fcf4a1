/*
 * Builds the deathmatch results window. Template lays out a shaded page from top to bottom:
 * headline, two tables side by side, a summary strip and the buttons. Table makes one row for each
 * place in a team, and the widgets that change later are handed to a DeathmatchResultsWindowView,
 * which also receives two callbacks for playing the win or the loss. The rows share one RowSkin,
 * painted once for the class.
 */
using Game.Deathmatch;

namespace Content.Screens;

/// <summary>The outcome over the two sides' tables, with the player's record, the reward and the ways on.</summary>
public static class DeathmatchResultsScreen
{
    /// <summary>
    /// Three metals, then the plain text colour. RowSkin paints cups from the first three only but
    /// highlights from all four, so order and count matter to both. The field must stay above
    /// RowSkin, because static initialisers run in the order written and RowSkin would otherwise
    /// read null.
    /// </summary>
    private static readonly Color[] Medals = [Theme.Amber, Color.Hex(0xCFD9E4), Color.Hex(0xD98E5A), Theme.Text];

    private static readonly DeathmatchRowSkin RowSkin = new([.. Medals[..3].Select(Cup)], Medals, [.. Medals.Select(Highlight)]);

    /// <summary>
    /// A method rather than a stored template, since the number of rows depends on the team size;
    /// each call gives a new one.
    /// </summary>
    public static Template<DeathmatchResultsWindowView> Template(int teamSize) => new("DeathmatchResults", root =>
    {
        var shade = root.Shade(0.84f);
        var rays = shade.Icon(Surfaces.Rays, 520).At(Anchor.Center, 0, 250).Colored(Theme.Amber.WithAlpha(0.4f)).Spinning(-8).Hidden();
        var page = shade.Column(16).At(Anchor.Center).Wide(960);
        root.EntersWith(page);
        var header = page.Title(size: 64).Centered().Tall(96);
        var tables = page.Row(16).Aligned(Anchor.Top);
        var allies = Table(tables, "Deathmatch.Results.Allies", Theme.Ally, teamSize);
        var enemies = Table(tables, "Deathmatch.Results.Enemies", Theme.Enemy, teamSize);

        var summary = page.Panel().AsRow(40).Padded(24, 12);
        // The tuple is evaluated from left to right, so this order is also the order of the
        // columns on the strip.
        var (battles, wins, kills) = (Total(summary, "Battles"), Total(summary, "Wins"), Total(summary, "Kills"));
        summary.Spacer();
        var pay = summary.Row(12);
        pay.Caption("REWARD");
        pay.Icon(Icons.Coin, 36);
        var reward = pay.Heading(size: 36).Colored(Theme.Amber).Centered().Wide(110);

        var buttons = page.Row(16).Centered();
        // The initialiser runs in the order written and the buttons are created inside it, so
        // Lobby stands before Replay; swapping the two lines would swap them on the screen.
        return root.Add(new DeathmatchResultsWindowView
        {
            Header = header,
            AllyRows = allies,
            EnemyRows = enemies,
            Battles = battles,
            Wins = wins,
            Kills = kills,
            RewardText = reward,
            LobbyButton = buttons.Button("Deathmatch.Results.Lobby", Icons.Home).Wide(240),
            ReplayButton = buttons.PrimaryButton("Deathmatch.Results.Replay", Icons.Reload).Wide(240),
            WinAnimation = () => Announce(Theme.Amber, isWin: true),
            LoseAnimation = () => Announce(Theme.Enemy, isWin: false),
        });

        // Runs when the view calls one of its two callbacks, not while the page is built. The rays
        // are switched on for a win and off for a loss.
        void Announce(Color color, bool isWin)
        {
            (header.Color, rays.Owner.IsActive) = (color, isWin);
            // The starting scale must be set before the tween, which runs from it to 1: a win
            // swells from 0.4, a loss shrinks from 1.6.
            header.Owner.LocalScale = new(isWin ? 0.4f : 1.6f);
            header.TweenScale(1, 0.5f).With(isWin ? Ease.BackOut : Ease.QuadOut);
        }
    });

    private static DeathmatchRowResultBehaviour[] Table(Widget parent, string title, Color side, int rows)
    {
        // Two panels of 472 and the gap of 16 between them make up the page's width of 960.
        var panel = parent.Panel(4).Padded(16, 12).Wide(472);
        var head = panel.Row().Padded(12, 0).Tall(32);
        head.Heading(title, 20).Colored(side).Grown();
        head.Caption("Deathmatch.Results.Score");
        panel.Card(side, radius: 0).Tall(2);
        return [.. Enumerable.Range(0, rows).Select(_ => Row(panel))];
    }

    private static DeathmatchRowResultBehaviour Row(Widget table)
    {
        var holder = table.Card(Theme.Well).Tall(42);
        // Added before the row of texts, so that the tint lies behind them.
        var background = holder.Cover(Color.White);
        var row = holder.Row(12).Padded(12, 0).Stretched();
        // The place's number and its cup share this box, whose 28 by 28 is the size of the sheet
        // that Cup paints.
        var rank = row.Box(28, 28);
        return holder.Owner.Add(new DeathmatchRowResultBehaviour
        {
            Background = background,
            Place = rank.Heading(size: 18).Muted().Centered().Stretched(),
            PlaceCup = rank.Picture().Stretched(),
            Nickname = row.Heading(size: 20).Grown(),
            Score = row.Heading(size: 20).Aligned(Anchor.Right).Wide(64),
            Skin = RowSkin,
        });
    }

    /// <summary>
    /// The name completes the localization key: "Wins" gives "Deathmatch.Results.Wins". Only the
    /// number is returned, as the caption stays as it is.
    /// </summary>
    private static Label Total(Widget parent, string name)
    {
        var column = parent.Column(0);
        var number = column.Heading(size: 26).Centered();
        column.Caption($"Deathmatch.Results.{name}").Centered();
        return number;
    }

    /// <summary>
    /// One handle is drawn and mirrored about x = 14, the middle of the sheet, so its outer point
    /// at x = 4 also appears at x = 24.
    /// </summary>
    private static Sprite Cup(Color metal) => Sprite.Paint(28, 28, sheet => sheet.Fill(
        Silhouette.Polygon("7,3 21,3 20,13 16,17 16,22 20,25 8,25 12,22 12,17 8,13") + Silhouette.Line(1.8f, "7,6 3,6 4,11 9,14").Mirrored(14),
        metal,
        metal.Shade(0.75f)));

    private static Sprite Highlight(Color color) => Sprite.Paint(
        32, 32, sheet => sheet.Fill(Silhouette.Box(0, 0, 32, 32, Theme.Corner), color.WithAlpha(0.22f)), border: 10);
}
