using Game.Common.Ui.Crosshair;
using Game.Common.Ui.DamagePopups;
using static Platform.Ui.Silhouette;

namespace Content.Screens;

/// <summary>A crosshair for each type of weapon, and the number that rises from a hit.</summary>
public static class Crosshairs
{
    private const float Sheet = 32;

    // Each arm is drawn pointing up from the middle of its sheet.
    private static readonly Sprite Long = Edged(Box(14.75f, 5, 2.5f, 11));
    private static readonly Sprite Short = Edged(Box(14.75f, 8, 2.5f, 8));
    private static readonly Sprite Bow = Edged(Arc(16, 32, 18, -28, 28, 2));
    private static readonly Sprite Wedge = Edged(Line(2, "10,9 16,14 22,9"));
    private static readonly Sprite Bracket = Edged(Line(2, "9,6 16,-1 23,6").Moved(0, 4));
    private static readonly Sprite Dot = Edged(Circle(16, 16, 1.5f));
    private static readonly Sprite OutOfRange = Edged(Ring(16, 16, 8, 2) + Line(2, "11,21 21,11"));
    private static readonly Sprite HitMark = Edged(Line(2.6f, "3,3 9,9").Around(4, 16, 16));

    private static readonly float[] Cross = [0, 90, 180, 270];
    private static readonly float[] Saltire = [45, 135, 225, 315];

    /// <summary>Every picture of the crosshairs, whose images are made only when a gun is first held.</summary>
    public static IEnumerable<Sprite> Pictures => [Long, Short, Bow, Wedge, Bracket, Dot, OutOfRange, HitMark];

    public static CrosshairDatabaseAsset All { get; } = new(
    [
        Row(EWeaponType.Rifle, Long, Cross),
        Row(EWeaponType.MachineGun, Wedge, Cross),
        Row(EWeaponType.SubmachineGun, Short, Cross),
        Row(EWeaponType.Pistol, Short, [90, 180, 270]),
        Row(EWeaponType.Shotgun, Bow, Cross),
        Row(EWeaponType.SniperRifle, Long, Saltire),
        // The launcher's wide sight ring spans about a sixth of the height.
        Row(EWeaponType.RocketLauncher, Bracket, Saltire, sight: 0.19f),
        Row(EWeaponType.Melee, Bow, [90, 270]),
    ]);

    public static Template<DamagePopupView> DamagePopup { get; } = new("DamagePopup", root => root.Add(new DamagePopupView
    {
        Damage = root.FullScreen().HudText().Sized(220, 80).ChangingSize(),
        Color = new((0, Color.White), (0.15f, Color.Hex(0xFFD25E)), (0.7f, Theme.Amber), (1, Theme.Amber.WithAlpha(0))),
        // It rises from just over the victim's plate, whose name it would otherwise hide while the shots go on.
        Position = new(new CurveKey(0, 1, 0, 1.4f), new CurveKey(1, 1.6f)),
        PositionMultiplier = 64,
        FontSize = Curve.Eased((0, 32), (0.15f, 24), (1, 22)),
        FontSizeCounter = Curve.Linear((0, 1), (1, 1.4f)),
        TextSizeCounterMaximum = 6,
        SizeDeltaFactor = new(0.003f),
        Offset = new(0, 1.9f, 0),
    }));

    private static CrosshairData Row(EWeaponType type, Sprite arm, float[] bearings, float sight = CrosshairView.DefaultSightShare) =>
        new(type, new($"Crosshair.{type}", root =>
    {
        var screen = root.FullScreen();
        var area = screen.Box();
        var tooFar = screen.Icon(OutOfRange, Sheet).Hidden();
        var hit = screen.Icon(HitMark, 40).Faded(0);
        return root.Add(new CrosshairView
        {
            Images = [tooFar, area.Icon(Dot, Sheet), .. bearings.Select(bearing => Arm(area, arm, bearing))],
            CrosshairArea = area,
            CrosshairObject = area.Owner,
            TargetTooFarObject = tooFar.Owner,
            Hit = root.Add(new CrosshairHitBehaviour { Group = hit, Duration = 0.4f, CurveAlpha = Curve.Linear((0.75f, 1), (1, 0)) }),
            Dead = root.Add(KillMark(area)),
            SightShare = sight,
        });
    }));

    // The area is one spread wide, so an arm anchored a whole width from its centre stands on the rim of the spread.
    private static Image Arm(Widget area, Sprite sprite, float bearing)
    {
        const float leastGap = 4;
        var (x, y) = float.SinCosPi(bearing / 180);
        var arm = area.Icon(sprite, Sheet);
        arm.AnchorMin = arm.AnchorMax = Anchor.Center + new Vector2(x, y);
        arm.AnchoredPosition = new Vector2(x, y) * leastGap;
        arm.SetAngle(-bearing);
        return arm;
    }

    // Under the crosshair's lowest arm however far the spread opens, with room for the badge's first swell.
    private static CrosshairDeadBehaviour KillMark(Widget area)
    {
        var place = area.Box().At(Anchor.Bottom, 0, -68);
        var wave = place.Icon(Surfaces.ThinRing, 56).Colored(Theme.Enemy).Faded(0);
        var badge = place.Icon(Surfaces.Disc, 44).Colored(Theme.Enemy.Shade(0.85f)).Faded(0);
        badge.Icon(Icons.Skull, 28).Colored(Theme.Text);
        return new CrosshairDeadBehaviour
        {
            Duration = 1.4f,
            Skull = badge,
            ScaleCurve = Curve.Eased((0, 1.8f), (0.2f, 0.92f), (0.35f, 1)),
            AlphaCurve = Curve.Linear((0, 0), (0.1f, 1), (0.88f, 1), (1, 0)),
            Falloff = wave,
            FalloffCurve = Curve.Linear((0.1f, 0.7f), (0.7f, 1.8f)),
            FalloffAlphaCurve = Curve.Linear((0.1f, 0), (0.2f, 1), (0.7f, 0)),
        };
    }

    /// <summary>White with a dark edge, to be seen against sky and shadow alike.</summary>
    private static Sprite Edged(Silhouette shape) => Sprite.Paint(Sheet, Sheet, density: 3, paint: painter => painter
        .Fill(Union(Saltire.Select(angle => shape.Turned(-angle, 0, 0).Moved(1.3f, 0).Turned(angle, 0, 0))), Color.Black.WithAlpha(0.55f))
        .Fill(shape));
}
