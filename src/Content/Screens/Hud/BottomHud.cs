/*
 * Lays out the bottom of the HUD: health and shield in a plate at the left, the weapon in one at
 * the right, and stamina between them. A second template puts the consumables' buttons just over
 * the left plate. The builders hand their widgets to the views, while small components added on
 * the way keep up the looks: HealthBarLook follows the health bar's fill every frame, and a
 * SwitchLook governs the other weapon's tab. The size constants tie the plates, the chips and the
 * tab together, so a change to one moves what is stacked above it.
 */
using Game.BattleRoyale.Windows;
using Game.Common.Windows;

namespace Content.Screens;

/// <summary>The two lower corners: the body at the left, the weapon at the right.</summary>
public static class BottomHud
{
    public const float Edge = 24;
    public const float PlateWidth = 304;
    public const float PlateHeight = 72;

    /// <summary>The height at which chips stand over a plate.</summary>
    public const float ChipLine = Edge + PlateHeight + Theme.Gap;

    /// <summary>
    /// Sets the height of the chips and also, in OtherWeapon, how far the tab is lifted to clear a
    /// line of them.
    /// </summary>
    private const float ChipHeight = 36;

    public static Template<BottomPanelView> Template { get; } = new("BottomPanel", root =>
    {
        var screen = root.FullScreen();

        var vitals = screen.Card(Theme.Glass).Sized(PlateWidth, PlateHeight).At(Anchor.BottomLeft, Edge, Edge);
        vitals.Icon(Icons.Heart, 22).Colored(Theme.Text).At(Anchor.TopLeft, 16, 15);
        var health = vitals.HudText(size: 32).Aligned(Anchor.Left).Sized(90, 36).At(Anchor.TopLeft, 46, 8);
        vitals.Icon(Icons.Shield, 22).Colored(Theme.Ally).At(Anchor.TopRight, 16, 17);
        var shield = vitals.HudText(size: 24).Colored(Theme.Ally).Aligned(Anchor.Right).Sized(70, 32).At(Anchor.TopRight, 44, 12);

        var weapon = screen.Card(Theme.Glass).Sized(PlateWidth, PlateHeight).At(Anchor.BottomRight, Edge, Edge);
        // The whole plate is the button, and both digits press it. They are not printed here
        // because the tab made by OtherWeapon shows their caps.
        var change = weapon.Controlled(new Button()).WithHotkey(Key.Digit1, isPrinted: false).WithHotkey(Key.Digit2, isPrinted: false);
        // In BulletsFormat only the second number and its slash are tinted: 30 and 90 read as
        // 30/90 with "/90" in grey.
        return root.Add(new BottomPanelView
        {
            ChangeWeapon = change,
            WeaponImage = weapon.Picture().Sized(136, 48).At(Anchor.TopLeft, 10, 3).Hidden(),
            WeaponName = weapon.Heading(size: 15).Aligned(Anchor.Right).Sized(190, 20).At(Anchor.BottomRight, 16, 7),
            Bullets = weapon.HudText(size: 32).Aligned(Anchor.Right).Sized(140, 36).At(Anchor.TopRight, 16, 8).Hidden(),
            BulletsFormat = "{0}<color=#B4C2CF>/{1}</color>",
            OtherWeaponName = OtherWeapon(weapon),
            Health = health,
            HealthBar = HealthBar(vitals),
            Shield = shield,
            StaminaPanel = Stamina(screen),
        });
    });

    public static Template<ConsumableButtonPanelView> Consumables { get; } = new("ConsumableButtonPanel", root =>
    {
        var row = root.FullScreen().Row().At(Anchor.BottomLeft, Edge, ChipLine);
        return root.Add(new ConsumableButtonPanelView
        {
            Aid = row.Chip(Icons.Aid, Key.Digit3, Theme.Good).Hidden(),
            Shield = row.Chip(Icons.Shield, Key.Digit4, Theme.Ally).Hidden(),
        });
    });

    /// <summary>A low glass button with its key beside its icon.</summary>
    public static Button Chip(this IUiPart parent, Sprite icon, Key key, Color? color = null) => parent.Chip(icon, key, out _, color);

    /// <summary>The same, handing back the printed key, for a view that shows it only at times.</summary>
    public static Button Chip(this IUiPart parent, Sprite icon, Key key, out Image keyCap, Color? color = null)
    {
        var face = parent.Card(Theme.Glass).AsRow().Padded(8, 0).Tall(ChipHeight);
        // The hotkey is not printed by the button itself, since the key cap is added by hand on
        // the next line, ahead of the icon, and can so be handed back to the caller.
        var button = face.Controlled(new Button()).WithHotkey(key, isPrinted: false);
        keyCap = button.KeyCap(key, 20);
        face.Icon(icon, 22).Colored(color ?? Theme.Text);
        return button;
    }

    /// <summary>
    /// Only the fill is returned. Whoever sets its FillAmount need not know about the strip for the
    /// loss, as HealthBarLook reads the fill by itself.
    /// </summary>
    private static Image HealthBar(Image plate)
    {
        // 304 less 32 leaves 272, a margin of 16 at each side of the plate.
        var track = plate.Bar(out var fill, height: 10).Wide(PlateWidth - 32).At(Anchor.Bottom, 0, 13);
        var loss = track.Cover(Theme.Enemy, fill.Sprite);
        // The strip was added after the fill and would be drawn over it; the first place among the
        // siblings puts it behind.
        loss.Owner.SiblingIndex = 0;
        track.Owner.Add(new HealthBarLook(fill, loss));
        return fill;
    }

    private static Label OtherWeapon(Image plate)
    {
        // The negative offset lifts the tab out of the plate. Its top is two chips and two gaps
        // above the plate and its own height is one chip, so a line of chips fits below it with a
        // gap on either side.
        var tab = plate.Card(Theme.Glass).AsRow(4).Padded(8, 0).Tall(ChipHeight).At(Anchor.TopRight, 0, -2 * (ChipHeight + Theme.Gap));
        tab.KeyCap(Key.Digit1, 20);
        tab.KeyCap(Key.Digit2, 20);
        tab.Icon(Icons.Swap, 16).Wide(24).Colored(Theme.Muted);
        var name = tab.Heading(size: 15);
        // The tab's opacity hangs on whether the name has any text, so the view has only to write
        // the name. The text must not be null, as its length is read.
        tab.Owner.Add(new SwitchLook(() => name.Text.Length > 0, shown => tab.Opacity = shown));
        return name;
    }

    private static StaminaPanelView Stamina(Widget screen)
    {
        // Starts fully transparent; the view receives the plate as its Group and can fade it in.
        var plate = screen.Plate().Padded(10, 0).Sized(208, 24).At(Anchor.Bottom, 0, 48).Faded(0);
        plate.Icon(Icons.Bolt, 16).Colored(Theme.Amber);
        plate.Bar(out var bar, height: 6).Grown();
        // The compensation curve runs straight from (0, 0) to (1, 1), so it returns its input
        // unchanged.
        return plate.Owner.Add(new StaminaPanelView
        {
            Bar = bar,
            Group = plate,
            GlowCompensationCurve = Curve.Linear((0, 0), (1, 1)),
            Colors = new((0.1f, Theme.Enemy), (0.4f, Theme.Amber), (0.8f, Theme.Text)),
            Overdrive = new((0, Theme.Text), (1, Color.Hex(0xFF2A1C))),
            BlinkPeriod = 0.6f,
        });
    }

    /// <summary>Reddens the bar as it empties, and lets a loss linger behind it for a moment.</summary>
    private sealed class HealthBarLook(Image fill, Image loss) : Component
    {
        private const float DrainPerSecond = 0.4f;

        private static readonly Gradient Colors = new((0.2f, Color.Hex(0xFF7A66)), (0.4f, Theme.Amber), (0.6f, Theme.Text));

        /// <summary>
        /// Done in the late update, so that it sees the fill as the frame's ordinary updates left
        /// it.
        /// </summary>
        protected override void OnLateUpdate()
        {
            var health = fill.FillAmount;
            fill.Color = Colors.Evaluate(health);
            // After a hit from 0.8 to 0.5 the strip shrinks by 0.4 a second and meets the health
            // after 0.75 seconds. The maximum stops it there, and also lifts it at once when
            // health is regained.
            loss.FillAmount = MathF.Max(health, loss.FillAmount - DrainPerSecond * Time.Delta);
            // Once the two are level the strip is hidden, so that no red shows around the edges of
            // the fill.
            loss.Opacity = loss.FillAmount > health ? 0.8f : 0;
        }
    }
}
