using Core.Characters.Weapons;
using Core.Weapons.TargetCapture;
using Game.Common.Ui.CharacterIndicators;
using Game.Common.Ui.Crosshair;
using Game.Common.Ui.TargetCaptureIndicators;

namespace Game.Tests;

/// <summary>A target's plate makes room for the crosshair and for the lock frames, and the hint of a lock for the plates.</summary>
public sealed class PlateRoomTests : ArmsTest
{
    [Theory]
    [InlineData("Weapon.Rifle", 35)]
    [InlineData("Weapon.Launcher", 30)]
    [InlineData("Weapon.Launcher", 60)]
    public void ATargetUnderTheCrosshairKeepsItsWholePlateRaisedClearAboveIt(string weapon, float distance)
    {
        Draw(weapon, reserve: 2);
        var target = Target(new(0, 0, distance));
        foreach (var point in new[] { Play.ChestOf(target), Play.ChestOf(target) + Vector3.Up * 0.6f })
        {
            Play.LookAt(point);
            Play.WaitSeconds(0.3f);

            var plate = PlateOf(target);
            var top = PlateDeclutter.Extent(Crosshair).Max.Y;
            Assert.True(top > Crosshair.CrosshairArea.ScreenRect.Max.Y, "The arms stand above the area.");
            Assert.False(plate.IsCovered);
            Assert.Equal(1, plate.Owner.Get<Widget>().Opacity);
            Assert.True(plate.BarBox.Y >= top, $"The bar's foot at {plate.BarBox.Y} is under the crosshair's top at {top}.");
        }
    }

    [Fact]
    public void ALockedTargetKeepsItsPlateInItsOwnFrameAndTheHintOfAFailedLockStepsClearOfThePlates()
    {
        Draw("Weapon.Launcher", reserve: 2);
        PlayerId[] targets = [Target(new(-3, 0, 20)), Target(new(3, 0, 20)), Target(new(0, 0, 22))];
        var capture = Play.Get<ITargetCaptureController>();
        foreach (var target in targets)
        {
            Play.AimAt(target);
            Play.WaitSeconds(0.5f);
            Assert.False(PlateOf(target).IsCovered);
            Assert.True(PlateOf(target).Nickname.Owner.IsActive, "The frame hides its own target's name.");
            Play.WaitSeconds(1.5f);
        }

        Assert.Equal([ECaptureStatus.Captured, ECaptureStatus.Captured, ECaptureStatus.Problems], targets.Select(capture.GetStatus));
        var hint = Scenes.Current.FindAll<TargetCaptureIndicatorView>()
            .Single(frame => frame.Target == targets[2] && frame.Owner.IsActiveInScene).Text;
        Assert.True(hint.Owner.IsActiveInScene);
        Assert.Equal(1, hint.Opacity);
        foreach (var plate in targets.Select(PlateOf).Where(plate => !plate.IsCovered))
        {
            var box = plate.IsNear && !plate.IsCrowded ? plate.NameBox : plate.BarBox;
            Assert.False(box.Intersection(hint.ScreenRect) is { Width: > 0, Height: > 0 }, $"The hint {hint.ScreenRect} lies on the plate {box}.");
        }
    }

    private CrosshairView Crosshair => Play.Get<CrosshairPanelView>().Owner.GetInChildren<CrosshairView>(includeInactive: false);

    private static CharacterIndicatorView PlateOf(PlayerId target) =>
        Scenes.Current.FindAll<CharacterIndicatorView>().Single(plate => plate.Target == target && plate.Owner.IsActiveInScene);
}
