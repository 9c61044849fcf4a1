/*
 * Paints the signs, bars and borders that tell the teams apart. Style draws one full set from a
 * team, a colour and a silhouette, and Rimmed gives the sign and the death pointer their dark
 * outline. All gathers the sets for the three team values.
 */
using Core.Players;
using Game.Common.Ui.TeamUiStyles;
using static Platform.Ui.Silhouette;

namespace Content.Screens;

/// <summary>The sides differ in shape as well as in colour. The player's side is Alpha, and whoever has no team is an enemy.</summary>
public static class TeamStyles
{
    /// <summary>
    /// Must stay above Teamless and All: static initialisers run in textual order, and the sprites
    /// painted there read it.
    /// </summary>
    private static readonly Color Rim = Theme.Ink.WithAlpha(0.8f);

    public static TeamUiStyle Teamless { get; } = Style(EPlayerTeam.None, Theme.Enemy, Star(24, 24, 2, 16, 16));

    /// <summary>
    /// Bravo is a copy of Teamless with only the team changed, so a change to the enemy look
    /// reaches both.
    /// </summary>
    public static TeamUiStyleDatabaseAsset All { get; } =
        new(Teamless, Style(EPlayerTeam.Alpha, Theme.Ally, Circle(24, 24, 13)), Teamless with { Team = EPlayerTeam.Bravo });

    private static TeamUiStyle Style(EPlayerTeam team, Color color, Silhouette sign) => new(
        team,
        Border: Sprite.Paint(10, 10, border: 4, paint: painter => painter
            .Fill(Box(0, 0, 10, 10, 3), Rim)
            .Fill(Box(2, 2, 6, 6, 1), color.Shade(0.25f))),
        HealthBar: Sprite.Paint(4, 8, painter => painter.Fill(Box(0, 0, 4, 8), Color.Lerp(color, Color.White, 0.25f), color)),
        Icon: Rimmed(sign, color),
        DeathIcon: Icons.Paint(painter => painter
            .Fill(Circle(24, 24, 23), Rim)
            .Fill(Circle(24, 24, 20.5f), color, color.Shade(0.7f))
            .Fill(Circle(24, 21.5f, 12) + Box(17.5f, 28, 13, 9, 2), Theme.Text)
            .Fill((Circle(19, 23, 3.4f) + Box(21, 32.5f, 1.4f, 4.5f) + Polygon("24,26 22,30 24,30")).Mirrored(24), color.Shade(0.4f))),
        DeathFlicker: Icons.Paint(painter => painter.Glow(24, 24, 24, color).Fill(Ring(24, 24, 17, 1.5f), color)),
        DeathPointer: Rimmed(Polygon("24,38 39,15 9,15"), color));

    /// <summary>
    /// Scaling works about the origin, so the shape is moved there from its centre at 24,24 and
    /// back. A circle of radius 13 gets a backing of 18.2, which leaves a rim of 5.2.
    /// </summary>
    private static Sprite Rimmed(Silhouette shape, Color color) =>
        Icons.Paint(painter => painter.Fill(shape.Moved(-24, -24).Scaled(1.4f, 1.4f).Moved(24, 24), Rim).Fill(shape, color));
}
