/*
 * Builds the HUD controls for firing, aiming, reloading, fire mode, quick attacks and the ability,
 * and a separate layer for picking things up. Each template creates its widgets first and then
 * hands them to a view through its properties. The ability button also gets an animator, which
 * takes triggers and cooldown times from outside and turns them into scale, colour and glow once a
 * frame.
 */
using Game.BattleRoyale.Windows;
using Game.Common.Input;
using Game.Common.Windows;

namespace Content.Screens;

/// <summary>The buttons that work the weapon and the ability. Those that only a thumb needs appear with the cursor.</summary>
public static class WeaponHud
{
    /// <summary>
    /// Left offset just past the vitals plate: the screen edge, the width of the plate and one gap.
    /// </summary>
    private const float BesideVitals = BottomHud.Edge + BottomHud.PlateWidth + Theme.Gap;

    public static Template<WeaponButtonsPanelView> Template { get; } = new("WeaponButtonsPanel", root =>
    {
        var screen = root.FullScreen();
        var chips = screen.Row().At(Anchor.BottomRight, BottomHud.Edge, BottomHud.ChipLine);
        var aim = chips.Chip(Icons.Aim, Key.MouseRight).Hidden();
        var reload = chips.Chip(Icons.Reload, Key.R).Hidden();
        var fireMode = chips.Chip(Icons.Bullets, Key.B, out var fireModeKey).Hidden();
        // The shot button starts transparent and fades in within an eighth of a second once the
        // mouse is no longer captured. Its hotkey works either way.
        return root.Add(new WeaponButtonsPanelView
        {
            ShotButton = screen.HudButton(new PassThroughButton(), Icons.Bullet, 104).At(Anchor.BottomRight, 104, 232)
                .WithHotkey(Key.MouseLeft, isPrinted: false).ShownToFreeCursor(),
            AimButton = aim,
            LeaveScopeKey = Key.Escape,
            ReloadButton = reload,
            FireModeButton = fireMode,
            FireModeButtonImage = fireMode.Glyph,
            FireModeName = fireMode.Caption("FireMode.Spray").Colored(Theme.Text),
            FireModeKey = fireModeKey.Owner,
            FireModeSprites = new(SmartFireModeSprite: Icons.Eye, SprayFireModeSprite: Icons.Bullets, SingleFireModeSprite: Icons.Bullet),
            QuickAttackButtonLeft = screen.HudButton(Icons.Knife).At(Anchor.Left, BottomHud.Edge, 60).Hidden(),
            QuickAttackButtonRight = screen.HudButton(Icons.Knife).At(Anchor.Right, BottomHud.Edge, 60).Hidden(),
            AbilityButtonView = Ability(screen),
        });
    });

    /// <summary>Nothing to see: it takes the double taps that the look pad passes on, and the pick-up key.</summary>
    public static Template<InteractablePickUpPanelView> PickUp { get; } = new("InteractablePickUpPanel", root =>
    {
        // The layer takes the pointer, while the button sits on an unsized child. A hit on the
        // layer therefore does not press the button, but E does.
        var layer = root.FullScreen();
        layer.TakesHits = true;
        return root.Add(new InteractablePickUpPanelView { TakeAimed = layer.Box().Owner.Add(new Button { Hotkeys = [Key.E] }) });
    });

    private static AbilityButtonView Ability(Widget screen)
    {
        // Later children are drawn over earlier ones, so the order here is the stacking: glow,
        // rim, cooldown dial, icon, seconds. The dial uses the same ring sprite as the rim and
        // covers it as far as it is filled.
        var face = screen.Icon(Surfaces.Disc, 64).Colored(Theme.Glass).At(Anchor.BottomLeft, BesideVitals + Theme.Gap, BottomHud.Edge + 8);
        var glow = face.Icon(Surfaces.Glow, 150).Colored(Theme.Amber).At(Anchor.Center);
        var rim = face.Cover(Theme.Amber, Surfaces.Ring);
        var dial = face.Cover(Theme.Text.WithAlpha(0.85f), Surfaces.Ring);
        dial.FillDirection = FillDirection.Anticlockwise;
        var icon = face.Icon(null, 34).At(Anchor.Center, 0, 2);
        var seconds = face.HudText(size: 24).At(Anchor.Center, 0, 1);
        // The animator gets the same icon and seconds widgets as the view, so what the view does
        // to them shows in the animation.
        return face.Owner.Add(new AbilityButtonView
        {
            AbilityButton = face.Controlled(new Button()).WithHotkey(Key.G).Hidden(),
            AbilityIconImage = icon,
            CooldownTimerText = seconds,
            CooldownTimerProgressImage = dial,
            Animator = face.Owner.Add(new AbilityButtonLook(rim, glow, icon, seconds)),
        });
    }

    /// <summary>An amber rim when ready, a breathing glow while active, and a jolt at each change and in the last seconds.</summary>
    private sealed class AbilityButtonLook(Image rim, Image glow, Widget icon, Widget seconds) : Component, IAbilityButtonAnimator
    {
        private const float JoltSeconds = 0.3f;
        private const float CountedSeconds = 3;

        private EAbilityButtonTrigger _state;
        /// <summary>
        /// Strength of the current jolt, from 1 at its start down to 0 at rest.
        /// </summary>
        private float _jolt;

        /// <summary>
        /// Each trigger starts a full jolt except Abort, which also cuts short one that is running.
        /// </summary>
        public void SetTrigger(EAbilityButtonTrigger trigger) =>
            (_state, _jolt) = (trigger, trigger == EAbilityButtonTrigger.Abort ? 0 : 1);

        /// <summary>
        /// Each call with 3 seconds or less left restarts the jolt; above that a running jolt is
        /// left to fade.
        /// </summary>
        public void SetCooldownTime(float secondsLeft) => _jolt = secondsLeft <= CountedSeconds ? 1 : _jolt;

        protected override void OnLateUpdate()
        {
            // There is no cooldown flag of its own: the ability counts as cooling while the object
            // of the seconds text is active.
            var isCooling = seconds.Owner.IsActive;
            _jolt = Maths.MoveTowards(_jolt, 0, Time.Delta / JoltSeconds);
            // Squaring makes the swelling drop fast and settle softly: 1.35 at the start, about
            // 1.09 halfway through, 1 after 0.3 seconds.
            icon.Scale = seconds.Scale = 1 + 0.35f * _jolt * _jolt;
            rim.Color = isCooling ? Theme.Line : Theme.Amber;
            // Active comes before cooling: the glow then swings between 0.6 and 1 about once a
            // second. Otherwise it is dark during a cooldown, and when ready it only flashes with
            // the jolt.
            glow.Opacity = _state == EAbilityButtonTrigger.Active ? 0.8f + 0.2f * MathF.Sin(6 * Time.Now) : isCooling ? 0 : _jolt;
        }
    }
}
