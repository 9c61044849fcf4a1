/*
 * Builds the gunfight's results window and the panel shown during the match, and paints the
 * pictures that belong to them. Info puts a clock between two rows of faces, which Faces fills
 * from the sprite pairs made by FacesOf, one pair for the player's own side and one for the other.
 * Pictures exposes the same sprites, so that they can be painted ahead of their first showing.
 * Results leaves its headline picture empty for the view, while Headers holds the lettering under
 * ids computed by the window's presenter.
 */
using Core.Assets;
using Engine.PluginWrappers.Localization;
using Game.Gunfight.Windows;
using static Platform.Ui.Silhouette;

namespace Content.Screens;

public static class GunfightScreens
{
    /// <summary>The largest side that the Camp offers.</summary>
    public const int FacesInRow = 3;

    /// <summary>
    /// The eye at x = 17 is mirrored about 24, the middle of the sheet, to x = 31. The arc's angles
    /// count from the top, so 115 to 245 passes through the bottom and makes a smile. This and the
    /// next two shapes stand above the face pairs, so that they are set however early the painting
    /// in FacesOf reads them.
    /// </summary>
    private static readonly Silhouette Grin = Circle(17, 19, 3.4f).Mirrored(24) + Arc(24, 24, 12, 115, 245, 3.8f);
    private static readonly Silhouette Bone = Ellipse(24, 21, 16, 15) + Box(15, 28, 18, 14, 3.5f);
    /// <summary>
    /// The eye and the slit between the teeth are mirrored about x = 24; the nose is added after
    /// the mirroring because its triangle is already even about that line.
    /// </summary>
    private static readonly Silhouette Sockets =
        (Ellipse(17.3f, 22.5f, 4.4f, 4.8f) + Box(19.8f, 37, 2, 6)).Mirrored(24) + Polygon("24,27 27,33 21,33");

    // Painted once for each side rather than for every screen, so that they can be painted while a match loads.
    private static readonly (Sprite Smile, Sprite Skull) OwnFaces = FacesOf(Theme.Ally);
    private static readonly (Sprite Smile, Sprite Skull) OtherFaces = FacesOf(Theme.Enemy);

    /// <summary>The faces that stand for the sides' lives, shown only once a life is counted.</summary>
    public static IEnumerable<Sprite> Pictures => [OwnFaces.Smile, OwnFaces.Skull, OtherFaces.Smile, OtherFaces.Skull];

    /// <summary>The lettering over the result, for either outcome in either language.</summary>
    public static IconsListAssets Headers { get; } = new(
        Header(isWin: true, ELanguage.English, "VICTORY"),
        Header(isWin: false, ELanguage.English, "DEFEAT"),
        Header(isWin: true, ELanguage.Russian, "ПОБЕДА"),
        Header(isWin: false, ELanguage.Russian, "ПОРАЖЕНИЕ"));

    public static Template<GunfightBattleResultsWindowView> Results { get; } = new("GunfightBattleResultsWindow", root =>
    {
        var page = root.Shade(0.78f).Column(2 * Theme.Gap).At(Anchor.Center).Wide(600);
        root.EntersWith(page);
        // The page's width of 600 and this height of 112 match the sheet that Header paints, so
        // the lettering keeps its proportions.
        var header = page.Picture().Tall(112);
        var reason = page.Heading(size: 22).Centered().Tall(32);

        var panel = page.Panel();
        var prize = panel.Card(Theme.Well).AsColumn(0).Padded(0, 16);
        prize.Caption("Gunfight.Results.Reward").Centered();
        var amount = prize.Row(20).Centered().Tall(64);
        amount.Icon(Icons.Coin, 44);

        panel.Caption("Gunfight.Results.Record").Centered();
        var record = panel.Row(2 * Theme.Gap);
        var buttons = panel.Row(2 * Theme.Gap).Padded(new Insets(0, Theme.Gap, 0, 0));
        // The cards and buttons are created inside this initialiser, which runs in the order
        // written: moving a line here moves its card or button on the screen.
        return root.Add(new GunfightBattleResultsWindowView
        {
            BattleResultImage = header,
            ReasonText = reason,
            ScoreText = amount.Heading(size: 44).Colored(Theme.Amber).Centered().Showing("0"),
            Battles = Total(record, Icons.Flag, "Gunfight.Results.Battles"),
            Kills = Total(record, Icons.Skull, "Gunfight.Results.Kills"),
            Wins = Total(record, Icons.Cup, "Gunfight.Results.Wins"),
            LobbyButton = buttons.Button("Gunfight.Results.Lobby", Icons.Home).Grown(),
            ReplayButton = buttons.PrimaryButton("Gunfight.Results.Replay", Icons.Reload).Grown(),
        });
    });

    /// <summary>
    /// A method rather than a stored template, because the colours and captions of the two sides
    /// depend on the local player's team. Alpha is at the left and Bravo at the right whichever
    /// team is local; a team that is neither would give both sides the other side's look.
    /// </summary>
    public static Template<GunfightGameInfoPanelView> Info(EPlayerTeam localTeam) => new("GunfightGameInfoPanel", root =>
    {
        var screen = root.FullScreen();
        var clock = screen.Plate(10).Centered().Sized(152, Theme.ControlHeight).At(Anchor.Top, 0, 2 * Theme.Gap);
        // The ring is later added as a child of this sign and centred on it, so the two keep
        // together.
        var sign = clock.Icon(Icons.Clock, 26).Colored(Theme.Amber);

        // Hidden at first and handed to the view as ModeMessage. The band is added before the
        // words, so that it lies behind them.
        var message = screen.Box(760, 72).At(Anchor.Top, 0, 128).Hidden();
        message.Cover(Theme.Ink.WithAlpha(0.7f), Surfaces.Band);
        var words = message.Row(16).At(Anchor.Center);
        words.Icon(Icons.Flag, 36).Colored(Theme.Amber);
        words.Title("Gunfight.CaptureTheFlag", 32);

        return root.Add(new GunfightGameInfoPanelView
        {
            TimerText = clock.HudText(size: 26).Wide(84),
            ModeImage = sign,
            TimerIndicatorImage = sign.Icon(Surfaces.Ring, 36).At(Anchor.Center).Colored(Theme.Amber),
            ModeMessage = message,
            Team1Lives = Faces(screen, isLeft: true, isOwn: localTeam == EPlayerTeam.Alpha),
            Team2Lives = Faces(screen, isLeft: false, isOwn: localTeam == EPlayerTeam.Bravo),
            ClockTimerSprite = Icons.Clock,
            FlagTimerSprite = Icons.Flag,
        });
    });

    // The faces take the colour of the name plates above the same side's heads, whichever team the player is on.
    private static FacesRow Faces(Widget screen, bool isLeft, bool isOwn)
    {
        // The clock is 152 wide, so its edge is 76 from the middle; an inner edge at 84 leaves 8
        // between clock and plate.
        var plate = screen.Plate(6).Tall(Theme.ControlHeight).At(Anchor.Top, isLeft ? -84 : 84, 2 * Theme.Gap);
        // The pivot sits on the edge nearest the clock, so a wider plate reaches outwards instead
        // of over the clock.
        plate.Pivot = isLeft ? Anchor.TopRight : Anchor.TopLeft;
        plate.Plate().Padded(Theme.Gap, 2).At(Anchor.Bottom, 0, -25).HudText(isOwn ? "Gunfight.OwnSide" : "Gunfight.OtherSide", 14);
        var (smile, skull) = isOwn ? OwnFaces : OtherFaces;
        // The icons start hidden and without a sprite; FacesRow receives them in the order of
        // creation, together with both pictures.
        return new([.. Enumerable.Range(0, FacesInRow).Select(_ => plate.Icon(null, 34).Hidden())], smile, skull);
    }

    /// <summary>
    /// The skull's colour is drawn 0.55 of the way to the muted one, so that a lost life looks
    /// duller yet still shows its side. The sockets are erased after the bone is filled, which
    /// leaves real holes with the background showing through.
    /// </summary>
    private static (Sprite Smile, Sprite Skull) FacesOf(Color color) => (
        Icons.Paint(painter => painter.Fill(Circle(24, 24, 22), color, color.Shade(0.85f)).Fill(Grin, Theme.Ink)),
        Icons.Paint(painter => painter.Fill(Bone, Color.Lerp(color, Theme.Muted, 0.55f)).Erase(Sockets)));

    /// <summary>
    /// The number is created last but stands beside the icon, because it is added to the line and
    /// not to the card; the caption comes below both.
    /// </summary>
    private static Label Total(Widget record, Sprite icon, string term)
    {
        var card = record.Card().AsColumn(4).Padded(Theme.Gap, 12).Grown();
        var line = card.Row(10).Centered().Tall(36);
        line.Icon(icon).Colored(Theme.Muted);
        card.Caption(term).Centered();
        return line.Heading(size: 28);
    }

    /// <summary>
    /// The id comes from the presenter's own method, so that the key stored here and the one
    /// computed there cannot drift apart.
    /// </summary>
    private static Icon Header(bool isWin, ELanguage language, string word) => new(
        GunfightBattleResultsWindowPresenter.GetHeaderIconId(isWin, language),
        Sprite.Paint(600, 112, painter =>
        {
            var color = isWin ? Theme.Amber : Theme.Enemy;
            var letters = Text(word, 300, 50, 76, tracking: 0.06f);
            // Two copies, one unit to each side, thicken the upright strokes by two units.
            var heavy = letters.Moved(-1, 0) + letters.Moved(1, 0);
            // Later fills cover earlier ones, so the shadow, four units lower, goes first. The
            // line beneath the word fades towards its ends: at x = 140, which is 160 from the
            // middle, the alpha is (160 - 260) / (60 - 260) = 0.5, and at x = 40 or 560 it is 0.
            painter.Fill(heavy.Moved(0, 4), Theme.Ink.WithAlpha(0.7f))
                .Fill(heavy, Color.Lerp(color, Color.White, 0.45f), color)
                .Fill(Box(40, 102, 520, 3), point => color.WithAlpha(Maths.InverseLerp(260, 60, MathF.Abs(point.X - 300))));
        }));
}
