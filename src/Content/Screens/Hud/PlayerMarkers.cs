using Game.Common.Components;
using Game.Common.Ui.CharacterIndicators;
using Game.Common.Ui.TargetCaptureIndicators;

namespace Content.Screens;

/// <summary>What floats over people: plates, death markers and lock-on frames.</summary>
public static class PlayerMarkers
{
    // A plate that rose much with distance would peep over the wall that its owner hides behind.
    private static readonly Vector3 SlightRise = new(0, 0.002f, 0);

    private static readonly Sprite Corner = Icons.Paint(painter => painter
        .Fill(Silhouette.Line(15, "9,39 9,9 39,9"), Color.Black.WithAlpha(0.45f))
        .Fill(Silhouette.Line(9, "9,39 9,9 39,9")));

    public static IEnumerable<Template> Templates =>
    [
        new(CharacterIndicatorFactory.TemplateName, Plate),
        new(CharacterDeathIndicatorFactory.TemplateName, Death),
        new(TargetCaptureIndicatorFactory.TemplateName, LockOn),
    ];

    private static void Plate(SceneObject root)
    {
        var plate = root.AsWidget(76, 16);
        plate.Pivot = Anchor.Bottom;
        var style = TeamStyles.Teamless;

        // The bar is the top ten sixteenths of the plate, and the name and the status stand on the plate, so that all go down with it.
        var border = plate.Cover(Color.White, style.Border).Spanning(new(0, 6 / 16f), Vector2.One);
        var track = border.Box().Stretched(2);
        var name = plate.Row(3).OnTop(1).Tall(18);
        var sign = border.Icon(Icons.Shield, 16).At(Anchor.Right, -19).Colored(Theme.Amber);
        root.Add(new CharacterIndicatorView
        {
            Offset = new(0, 1.9f, 0),
            OffsetByDistanceFactor = SlightRise,
            SizeDeltaFactor = new(0.012f, 0.008f),
            HealthBarBorder = border,
            HealthSubBar = track.Cover(Theme.Text),
            HealthBar = track.Cover(Color.White, style.HealthBar),
            TeamIcon = name.Icon(style.Icon, 14),
            Nickname = name.HudText(size: 14),
            Status = plate.HudText(size: 14).Colored(Theme.Amber).OnTop(19),
            PassiveAbilityIcon = border.Icon(null, 18).At(Anchor.Left, -20),
            InvulnerabilitySign = sign.Hidden().Owner,
        });
    }

    private static void Death(SceneObject root)
    {
        const float size = 36;
        var marker = root.AsWidget(size, size);
        var style = TeamStyles.Teamless;
        root.Add(new CharacterDeathIndicatorView
        {
            Offset = Vector3.Up,
            OffsetByDistanceFactor = SlightRise,
            SizeDeltaFactor = new(0.005f),

            // The halo and the pointer are shares of the marker, so that the whole marker shrinks together.
            FlickerImage = marker.Picture(style.DeathFlicker).Spanning(new(-14 / size), new(1 + 14 / size)),
            DeathImage = marker.Cover(Color.White, style.DeathIcon),
            PointerImage = marker.Picture(style.DeathPointer).Spanning(new(0.25f, -0.5f), new(0.75f, 0)),
            ImageFlicker = root.Add(new ImageFlicker { AnimationCurve = Curve.Eased((0, 0.2f), (0.4f, 1)) }),
        });
    }

    private static void LockOn(SceneObject root)
    {
        var marker = root.AsWidget();
        var area = marker.Box(64, 64);
        Vector2[] corners = [Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight];
        root.Add(new TargetCaptureIndicatorView
        {
            Offset = new(0, 1.1f, 0),
            OffsetByDistanceFactor = Vector3.Zero,
            SizeDeltaFactor = 0.005f,
            IndicatorArea = area,
            LineImages = [.. corners.Select(Bracket)],
            Text = marker.HudText("TargetCapture.Problems", 16).Colored(Theme.Amber).At(Anchor.Center, 0, -40).Hidden(),

            // It ends as a diamond, to be told from the launcher's square crosshair.
            AnimationSettings = new()
            {
                StartAngle = 135,
                EndAngle = 45,
                StartSize = 3.5f,
                LineStartSize = new(1.8f),
                CapturedColor = Color.Hex(0xFF3B2C),
            },
        });

        Image Bracket(Vector2 corner, int quarter)
        {
            var line = area.Icon(Corner, 20).At(corner);
            line.Pivot = Anchor.Center;
            line.SetAngle(90 * quarter);
            return line;
        }
    }
}
