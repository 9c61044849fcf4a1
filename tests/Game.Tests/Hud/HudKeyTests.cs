/*
 * Presses keys with a chosen weapon or item at hand and reads the result both from the HUD's views
 * and from the weapon or character model. Draw, Give and the other helpers come with ArmsTest and
 * set up the arms without a pickup. Actions such as reloading or swapping take time, so most
 * checks wait for the shown state instead of reading it at once.
 */
using Core.Characters.Arms;
using Core.Game.Common.ItemLoots;
using Game.BattleRoyale.Windows;
using Game.Common.Windows;

namespace Game.Tests;

/// <summary>Each key presses its control of the HUD, and the bottom panel shows what came of it.</summary>
public sealed class HudKeyTests : ArmsTest
{
    private BottomPanelView Bottom => Play.Get<BottomPanelView>();

    [Fact]
    public void TheWeaponKeysFireReloadAndSwapWhileThePanelCounts()
    {
        Draw("Weapon.Knife");
        // A blade has no rounds to count and nothing to aim with.
        Assert.False(Bottom.Bullets.IsRunning);
        Assert.False(Play.Get<WeaponButtonsPanelView>().AimButton.IsUsable);

        Draw("Weapon.Rifle", loaded: 10, reserve: 50);
        Play.HoldFor(0.4f, Key.MouseLeft);
        Play.WaitSeconds(0.3f);
        var left = Weapon.MagazineAmount;
        // A range, because the number of shots in 0.4 s depends on frame timing; the upper bound
        // proves that at least two were fired.
        Assert.InRange(left, 3, 8);
        Assert.Equal($"{left}/50", Bottom.Bullets.ShownText);
        Assert.Equal(("Weapon.Rifle", "Weapon.Knife"), (Bottom.WeaponName.Term, Bottom.OtherWeaponName.Term));

        Play.Tap(Key.R);
        // The reload takes from the reserve just what is missing: with 6 left in a magazine of 30,
        // 24 come out of 50 and the panel shows 30/26.
        Play.WaitUntil(() => Bottom.Bullets.ShownText == $"{Weapon.MagazineMax}/{50 + left - Weapon.MagazineMax}");

        foreach (var (key, expected) in ((Key, string)[])[(Key.Digit1, "Weapon.Knife"), (Key.Digit2, "Weapon.Rifle")])
        {
            // Leaves the last reload or swap time to settle before the next key.
            Play.WaitSeconds(0.5f);
            Play.Tap(key);
            Play.WaitUntil(() => Bottom.WeaponName.Term == expected);
        }

        Bottom.SetBullets(30, 1000);
        // A reserve above 999 is capped in the text.
        Assert.Equal("30/999+", Bottom.Bullets.ShownText);
    }

    [Theory]
    [InlineData("Weapon.Knife", false, false, null)]
    [InlineData("Weapon.EnergyGun", true, false, "FireMode.Spray")]
    [InlineData("Weapon.Rifle", true, true, "FireMode.Spray")]
    [InlineData("Weapon.Pistol", true, true, "FireMode.Spray")]
    [InlineData("Weapon.Sniper", true, true, "FireMode.Spray")]
    public void TheFireModeRowShowsOnlyWhatTheWeaponInHandCanDo(string weapon, bool hasMode, bool hasChoice, string? mode)
    {
        Draw(weapon);
        var panel = Play.Get<WeaponButtonsPanelView>();
        var (row, key) = (panel.FireModeButton.Owner, panel.FireModeKey);
        // The key hint is counted only within a visible row, since its own flag says nothing when
        // the row is hidden. The energy gun shows a mode without a choice, so it gets the row but
        // no key.
        Assert.Equal((hasMode, hasChoice), (row.IsActive, row.IsActive && key.IsActive));
        Assert.Equal(mode, row.IsActive ? panel.FireModeName.Term : null);
    }

    [Fact]
    public void TheSmartFireModeTakesTheFireButtonAway()
    {
        Draw("Weapon.Smg");
        Play.Tap(Key.B);
        Play.HoldFor(0.3f, Key.MouseLeft);
        Assert.True(Play.ShowsText("FireMode.Smart"));
        // A full magazine proves that the held mouse button fired nothing in this mode, and the
        // second press of B brings firing back.
        Assert.Equal(Weapon.MagazineMax, Weapon.MagazineAmount);

        Play.Tap(Key.B);
        Play.HoldFor(0.3f, Key.MouseLeft);
        Assert.True(Weapon.MagazineAmount < Weapon.MagazineMax);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryWeaponThatTheLootCardOffersCanBeTaken(bool inThirdPerson)
    {
        Draw("Weapon.Pistol");
        if (inThirdPerson)
        {
            Play.Tap(Key.V);
            Play.WaitSeconds(1);
        }

        var place = Origin + new Vector3(0, 0, 3.5f);
        Play.Get<IItemLootSpawner>().SpawnFromItem(place, new("Weapon.Shotgun"), dropped: false);
        // Aims slightly above the floor, where the weapon lies, so that its card comes up before
        // the key is pressed.
        Play.LookAt(place + Vector3.Up * 0.2f);
        Play.WaitUntil(() => Play.Get<LootPopUpPanelView>().IsRunning, seconds: 1);
        Play.Tap(Key.E);
        Play.WaitUntil(() => HeldItem == "Weapon.Shotgun", seconds: 3);
    }

    [Fact]
    public void ConsumablesAreOfferedWhileCarriedAndUsedOnlyWhenNeeded()
    {
        var buttons = Play.Get<ConsumableButtonPanelView>();
        Draw("Weapon.Pistol");
        Give("Consumable.Aid");
        Give("Consumable.Shield");
        Play.Step(2);

        Play.Tap(Key.Digit3);
        Play.Step(20);
        // With full health the aid must not start; the 20 steps give it time to show if it did.
        Assert.Equal(EArmsState.Armed, Arms.CurrentState);

        Play.Tap(Key.Digit4);
        Play.WaitUntil(() => Bottom.Shield.Text == "100");
        Play.WaitUntilArmed();
        // The one shield is used up, while the aid refused before is still carried.
        Assert.Equal((true, false), (buttons.Aid.IsUsable, buttons.Shield.IsUsable));

        (Me.Character.CurrentModel.Health, Me.Character.CurrentModel.HealthRegeneration) = (73.5f, 0);
        // Regeneration was set to 0 so that health holds at 73.5. It is shown as 74, and the bar
        // is filled from that rounded number, 0.74 and not 0.735.
        Play.Tap(Key.Digit3);
        Assert.Equal(("74", 0.74f), (Bottom.Health.Text, Bottom.HealthBar.FillAmount));
        Play.WaitUntil(() => Carried("Consumable.Aid") == 0);
    }

    [Fact]
    public void TheScopeReplacesTheHudUntilEscape()
    {
        Draw("Weapon.Sniper");
        Play.Tap(Key.Escape);
        Play.WaitSeconds(0.3f);
        Assert.False(Arms.Weapon.WasAiming);

        // Outside the scope the key opened the settings.
        Play.Tap(Key.Escape);
        Play.WaitSeconds(0.5f);

        // The second look proves that leaving the scope by Escape lets it be entered again.
        for (var look = 0; look < 2; look++)
        {
            Play.Tap(Key.MouseRight);
            Play.WaitUntil(() => !Bottom.IsRunning, seconds: 2);
            Assert.True(Assert.Single(Play.Get<SniperScopePanelView>().Owner.Children).IsActiveInScene);
            Play.Tap(Key.Escape);
            Play.WaitUntil(() => Bottom.IsRunning, seconds: 2);
        }
    }
}
