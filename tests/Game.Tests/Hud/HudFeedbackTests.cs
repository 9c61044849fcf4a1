/*
 * Checks what the HUD shows in answer to combat: crosshair, damage numbers, direction sectors, low
 * health, stamina and the quick attack signal. Hurt puts damage straight into a character's model,
 * so amounts are exact, while the crosshair and shooter tests fire real weapons. Opacities and
 * texts are then read from the views, often over a waited span, since the effects fade in and out.
 */
using Core.Characters.Arms;
using Core.Characters.Weapons;
using Core.Players;
using Game.BattleRoyale.Windows;
using Game.Common.Ui.CharacterIndicators;
using Game.Common.Ui.Crosshair;
using Game.Common.Ui.DamagePopups;
using Game.Common.Windows;
using Game.Inventory;

namespace Game.Tests;

public sealed class HudFeedbackTests : ArmsTest
{
    private CrosshairView Crosshair => Play.Get<CrosshairPanelView>().Owner.GetInChildren<CrosshairView>(includeInactive: false);

    [Fact]
    public void TheCrosshairShowsTargetSpreadHitAndKill()
    {
        Draw("Weapon.Rifle", reserve: 60);
        var target = Target(new(0, 0, 8));
        // Turned away, so that the colour and size taken as the resting state are not affected by
        // the target.
        Play.Turn(40);
        Play.WaitUntil(() => CharacterOf(target).CurrentModel.Invulnerability <= 0);
        Assert.Equal(Color.White, Crosshair.Images[0].Color);
        var atRest = Crosshair.CrosshairArea.Size.X;

        Play.AimAt(target);
        Play.WaitUntil(() => Crosshair.Images[0].Color == new Color(1, 0, 0), seconds: 1);
        // Spread and hit mark pass quickly, so every frame of the burst is recorded and the peak
        // is looked for among them.
        var frames = Record(() => (Crosshair.CrosshairArea.Size.X, Crosshair.Hit.Group.Opacity), () => Play.HoldFor(0.2f, Key.MouseLeft));
        Assert.Contains(frames, frame => frame.X > atRest);
        Assert.Contains(frames, frame => frame.Opacity > 0.9f);
        // A hit that does not kill must leave the skull hidden.
        Assert.Equal(0, Crosshair.Dead.Skull.Opacity);

        Play.Kill(target);
        Play.WaitUntil(() => Crosshair.Dead.Skull.Opacity > 0.9f, seconds: 1);
        Play.WaitSeconds(2);
        Assert.Equal((0, 0), (Crosshair.Hit.Group.Opacity, Crosshair.Dead.Skull.Opacity));
    }

    [Fact]
    public void DamageNumbersShowFromTheFirstHitAddUpAndStartOverAboveTheVictimsName()
    {
        var target = Target(new(0, 0, 8));
        var plate = Play.Get<CharacterIndicatorsPanelView>().Owner.GetInChildren<CharacterIndicatorView>();
        // Sums are kept with their fractions and cut when shown: 10.6 + 10.6 is 21.2, hence "-21".
        // The first half point shows nothing and is not carried, or the next text would be "-11".
        // After 1.1 s the sum starts over.
        foreach (var (amount, wait, expected) in ((float, float, string?)[])
            [(0.5f, 0, null), (10.6f, 0, "-10"), (10.6f, 0, "-21"), (5, 1.1f, "-5"), (0.5f, 1.1f, null)])
        {
            Play.WaitSeconds(wait);
            Hurt(target, Me.Player.Id, amount);
            Play.Step(3);
            var popup = Play.Get<CharacterDeathIndicatorsPanelView>().Owner.FindInChildren<DamagePopupView>();
            Assert.Equal(expected, popup?.Damage.Text);
            if (popup is not null)
            {
                var number = popup.Damage.ScreenRect.Center;
                Assert.True(MathF.Abs(number.X - Screen.Width / 2f) < 20);
                Assert.True(plate.Nickname.Owner.IsActiveInScene);
                // Y grows upwards, so the number's lower edge has to be at or above the top of the
                // name.
                Assert.True(number.Y - (popup.Damage.FontSize / 2) >= plate.NameBox.Max.Y, $"{number.Y} over {plate.NameBox}");
            }
        }
    }

    /// <summary>
    /// Sectors are 45 degrees each, counted clockwise from straight ahead. Facing 90 with the
    /// target at bearing 0 puts it at 270, which is sector 6; a target 8 m up but straight ahead
    /// stays in sector 0.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 8, 6)]
    [InlineData(0, 0, 8, 8, 0)]
    public void AHitLightsTheSectorOfItsBearingWhateverItsHeight(float facing, float x, float y, float z, int sector)
    {
        StandAt(Vector3.Zero, facing);
        // A floor for the target, which in the second case stands 8 m up.
        Block(new(x, y - 0.5f, z), Vector3.One);
        Hurt(Me.Player.Id, Target(new(x, y, z)), 5);
        var sectors = Play.Get<DamageIndicatorPanelView>().DirectionsCenter;
        Assert.Equal([sector], Enumerable.Range(0, sectors.Count).Where(index => sectors[index].Image.Opacity > 0));
    }

    [Fact]
    public void AShotFromTheRightLightsTheRightSectorAndFlashesTheScreen()
    {
        var shooter = Target(new(8, 0, 0));
        Play.Get<IInventoryGiveController>().TryGive(shooter, new("Weapon.Rifle"), 1);
        var arms = Play.Get<IArmsContextDatabase>().Get(shooter);
        // Both waits matter: the shooter must have the rifle in hand, and the player must no
        // longer be invulnerable when the bullet lands.
        Play.WaitUntil(() => arms.CurrentState == EArmsState.Armed && Me.Character.CurrentModel.Invulnerability <= 0);
        arms.Weapon.Held.MagazineAmount = 1;
        arms.Body.Aim = new(arms.Body.CenterPosition + Vector3.Left, Vector3.Left);
        Play.Get<IPlayerArmsHelper>().Shoot(shooter, uninterruptedBurst: false);

        Play.WaitUntil(() => Play.Get<DamageIndicatorPanelView>().DirectionsCenter[2].Image.Opacity > 0, seconds: 1);
        Assert.True(Play.Get<ScreenHighlightPanelView>().HighlightFlash.Image is { Opacity: > 0, Color: { R: 1, G: 0 } });
    }

    [Fact]
    public void LowHealthAndSpentStaminaShowUntilTheyAreRegained()
    {
        var (tint, stamina) = (Play.Get<LowHealthIndicatorPanelView>(), Play.Get<BottomPanelView>().StaminaPanel);
        Assert.Equal((0, 0), (tint.LowHealth.Opacity, stamina.Group.Opacity));

        // The empty id stands for damage without a dealer.
        Hurt(Me.Player.Id, PlayerId.Empty, 95);
        Play.HoldFor(2, Key.LeftShift, Key.W);
        Assert.Equal((1, 1, 1), (tint.LowHealth.Opacity, tint.CriticalHealth.Opacity, stamina.Group.Opacity));
        // The tolerance allows the bar to lag a little behind the model.
        Assert.Equal(Me.Character.CurrentModel.Stamina / 100, stamina.Bar.FillAmount, tolerance: 0.05f);

        Play.WaitUntil(() => (tint.LowHealth.Opacity, tint.CriticalHealth.Opacity, stamina.Group.Opacity) == (0, 0, 0), seconds: 30);
    }

    [Fact]
    public void QuickAttackReachIsAnnouncedOncePerChangeAndNeverWithABlade()
    {
        List<bool> heard = [];
        Play.Get<IPlayerBusSubscriber>().Subscribe<QuickAttackSignal>(signal => heard.Add(signal.CanHit));
        Draw("Weapon.Pistol");
        StandAt(new(0, 0, 10));
        Target(new(0, 0, 14.2f));
        // Drops what was announced while the scene was set up at 4.2 m. Stepping to 3.7 m brings
        // the target into reach, and drawing the knife takes the announcement back.
        heard.Clear();
        StandAt(new(0, 0, 10.5f));
        Draw("Weapon.Knife");
        Assert.Equal([true, false], heard);
    }

    /// <summary>
    /// Waits out the victim's invulnerability before adding the damage, then runs one step so that
    /// the model takes it in.
    /// </summary>
    private void Hurt(PlayerId victim, PlayerId dealer, float amount)
    {
        Play.WaitUntil(() => CharacterOf(victim).CurrentModel.Invulnerability <= 0);
        CharacterOf(victim).DamageReceived.Add(new() { Dealer = dealer, Amount = amount });
        Play.Step();
    }
}
