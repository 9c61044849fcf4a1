using Core.Characters.Weapons;
using Core.Weapons.TargetCapture;
using Game.Common.Ui.CharacterIndicators;
using Game.Common.Ui.Crosshair;
using Game.Common.Ui.DamagePopups;
using Game.Common.Ui.TargetCaptureIndicators;

namespace Game.Tests;

/// <summary>
/// A target's plate makes room for the crosshair, the lock frames and the faces of signs, the hint of a lock for the plates, and a
/// rising number for all of them.
/// </summary>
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

    /// <summary>After a change of weapon the plates keep clear of the crosshair in hand, not of the one handed back.</summary>
    [Fact]
    public void AfterAChangeOfWeaponAtTheHipAPlateKeepsClearOfTheLiveCrosshair()
    {
        Draw("Weapon.Rifle", reserve: 2);
        var rifle = Crosshair;
        Draw("Weapon.Launcher", reserve: 2);
        Assert.NotSame(rifle, Crosshair);
        var target = Target(new(0, 0, 30));
        Play.LookAt(Play.ChestOf(target));
        Play.WaitSeconds(0.3f);

        var plate = PlateOf(target);
        var top = PlateDeclutter.Extent(Crosshair).Max.Y;
        Assert.True(plate.BarBox.Y >= top, $"The bar's foot at {plate.BarBox.Y} is under the launcher crosshair's top at {top}.");
        Assert.False(rifle.IsHiddenForSights, "The rifle's crosshair, handed back, counts as a raised sight.");
    }

    /// <summary>
    /// Down the sights the crosshair is hidden, and the plates keep clear of the sight's ring that stands in its place. The ring's side,
    /// as a share of the screen's height, is as measured on pictures of each gun at the eye.
    /// </summary>
    [Theory]
    [InlineData("Weapon.Rifle", 35, 0.10f)]
    [InlineData("Weapon.Shotgun", 15, 0.06f)]
    [InlineData("Weapon.Launcher", 30, 0.178f)]
    public void DownTheSightsATargetsPlateStandsClearAboveTheSight(string weapon, float distance, float ring)
    {
        Draw(weapon, reserve: 2);
        var target = Target(new(0, 0, distance));
        Play.LookAt(Play.ChestOf(target));
        Controls.Aim.Fire();
        Play.WaitUntil(() => Arms.Weapon.WasAiming);
        Play.LookAt(Play.ChestOf(target));
        Play.WaitSeconds(0.3f);

        var crosshair = Play.Get<CrosshairPanelView>().Owner.GetInChildren<CrosshairView>();
        Assert.True(crosshair.IsHiddenForSights && !crosshair.Owner.IsActiveInScene, "The crosshair shows down the sights.");
        var top = crosshair.CrosshairArea.ScreenRect.Center.Y + (ring * Screen.Height / 2);
        var plate = PlateOf(target);
        Assert.True(plate.BarBox.Y >= top, $"The bar {plate.BarBox} lies on the sight's ring, whose top is at {top}.");

        Controls.Aim.Fire();
        Play.WaitUntil(() => !Arms.Weapon.WasAiming);
        Play.WaitSeconds(0.3f);
        Assert.False(crosshair.IsHiddenForSights);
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

    [Fact]
    public void APlateAndARisingNumberStandClearOfASignsFaceInTheFrameThatFindsIt()
    {
        var (target, plate) = RestingPlate();
        var camera = Camera.Main!;

        // A board over the plate's own place, as one stands behind a target on the range.
        var board = new SceneObject("Board") { Position = camera.ScreenRay(plate.BarBox.Center).GetPoint(17.8f), Rotation = FacingBack };
        var face = board.Add(new SignFace { Size = new(1, 0.3f) });
        Play.Step();
        var sign = face.ScreenRect(camera)!.Value;
        Assert.True(plate.BarBox.Y >= sign.Y + sign.Height, $"The plate {plate.BarBox} lies on the sign {sign}.");

        Play.WaitUntil(() => CharacterOf(target).CurrentModel.Invulnerability <= 0);
        CharacterOf(target).DamageReceived.Add(new() { Dealer = Me.Player.Id, Amount = 20 });
        Play.Step(3);
        var number = Play.Get<CharacterDeathIndicatorsPanelView>().Owner.FindInChildren<DamagePopupView>()!;
        board.Position = camera.ScreenRay(number.DigitsBox.Center).GetPoint(17.8f);
        Play.Step();
        sign = face.ScreenRect(camera)!.Value;
        var digits = number.DigitsBox with { Y = number.DigitsBox.Y + number.Lift };
        Assert.True(number.Lift > 0 && Clear(digits, sign), $"The number {digits} lies on the sign {sign}.");
        Assert.True(Clear(digits, plate.BarBox), $"The number {digits} lies on the plate {plate.BarBox}.");
    }

    /// <summary>
    /// A sign counts only where the player sees it: behind a wall of the level it moves no plate, while a person standing in the way
    /// hides nothing of it. The same sign in the open moves the plate clear, and what is seen is looked at again within a few frames.
    /// </summary>
    [Fact]
    public void OnlyASignInSightMovesAPlate()
    {
        var (target, plate) = RestingPlate();
        var (camera, resting) = (Camera.Main!, plate.Lift);
        Assert.True(plate.IsNear && !plate.IsCrowded, "The plate shows no name.");
        var through = camera.ScreenRay(new(plate.BarBox.Center.X, plate.NameBox.Max.Y - 6));

        // A board behind the plate's name row, and walls just before it and a little larger, that hide it and not the plate's owner.
        SceneObject Wall(Layer layer)
        {
            var wall = new SceneObject("Wall") { Position = through.GetPoint(17.2f), Layer = layer, IsActive = false };
            wall.Add(new BoxCollider { Size = new(1.3f, 0.45f, 0.2f) });
            return wall;
        }

        var (level, person) = (Wall(Layer.Obstacle), Wall(Layer.BodyHitboxes));
        level.IsActive = true;
        var board = new SceneObject("Board") { Position = through.GetPoint(17.8f), Rotation = FacingBack, Layer = Layer.Obstacle };
        var face = board.Add(new SignFace { Size = new(1, 0.3f) });

        // Solid as the level's boards and walls are, its letters 0.01 m inside its front as on a container's side: the line of sight
        // has to end short of what bears the sign, or the sign would count as hidden by its own board.
        board.Add(new BoxCollider { Center = new(0, 0, -0.015f), Size = new(1.1f, 0.4f, 0.05f) });
        foreach (var (inTheWay, isSeen) in ((SceneObject?, bool)[])[(level, false), (null, true), (person, true), (level, false)])
        {
            level.IsActive = person.IsActive = false;
            inTheWay?.IsActive = true;
            Play.Step(SignFace.SightFrames + 1);

            var (sign, shown) = (face.ScreenRect(camera)!.Value, plate.IsNear && !plate.IsCrowded ? plate.NameBox : plate.BarBox);
            var what = $"The sign {sign} {(inTheWay is null ? "in the open" : "behind a " + inTheWay.Layer)} against the plate {shown}";
            Assert.True(plate.Owner.IsActiveInScene && !plate.IsCovered, $"{what}: the plate is hidden.");
            Assert.True(isSeen == face.IsInSight(camera), $"{what}: seen {!isSeen}.");
            Assert.True(isSeen == Clear(shown, sign), $"{what}: clear {!isSeen}.");
            Assert.True(isSeen ? plate.Lift > resting : plate.Lift == resting, $"{what}: lifted {plate.Lift} from {resting}.");
        }
    }

    /// <summary>
    /// Raised over the crosshair, a plate climbs no sign that would take it far off its owner's head. Where it is drawn clear of the
    /// sign it stands within its cap; where no room is clear of the sign, the one aimed at keeps its bar just over the crosshair,
    /// also where the aim ray passes just beside him.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.7f, false)]
    public void APlateRaisedOverTheCrosshairClimbsNoSignHigherThanItsCap(float aside, bool isUnderTheRay)
    {
        Draw("Weapon.Rifle", reserve: 2);
        var target = Target(new(0, 0, 35));
        Play.LookAt(Play.ChestOf(target) + new Vector3(aside, 0, 0));
        Play.WaitSeconds(0.3f);
        var plate = PlateOf(target);
        var camera = Camera.Main!;
        var raised = plate.Lift;
        Assert.True(raised > 0, "The plate is not raised over the crosshair.");
        Assert.Equal(isUnderTheRay, Crosshair.Images[0].Color != Color.White);

        // A board just over the raised plate, as the lane numbers stand over the targets, once low and once too tall to climb.
        var board = new SceneObject("Board")
        {
            Position = camera.ScreenRay(plate.BarBox.Center + new Vector2(0, 4)).GetPoint(34.8f),
            Rotation = FacingBack,
        };
        foreach (var (height, isClearOfSign) in ((float, bool)[])[(0.3f, true), (3, false)])
        {
            var face = board.Add(new SignFace { Size = new(1.2f, height) });
            Play.Step(2);
            var (sign, shown) = (face.ScreenRect(camera)!.Value, plate.IsNear && !plate.IsCrowded ? plate.NameBox : plate.BarBox);
            Assert.False(plate.IsCovered, "The plate of the one aimed at is hidden.");
            Assert.Equal(isClearOfSign, Clear(shown, sign));
            Assert.True(plate.Lift <= raised + (isClearOfSign ? PlateRoom.MostLift * shown.Height : 0) + 0.5f, $"The plate floats {plate.Lift} px up.");
            Assert.True(plate.BarBox.Y >= PlateDeclutter.Extent(Crosshair).Max.Y, "The plate fell back onto the crosshair.");

            face.Destroy();
            Play.Step();
        }
    }

    [Fact]
    public void ALockBracketOnASignsLettersIsLeftOutAndTheRestOfTheFrameShows()
    {
        Draw("Weapon.Launcher", reserve: 2);
        var target = Target(new(0, 0, 20));
        Play.AimAt(target);
        Play.WaitSeconds(2);
        var frame = Scenes.Current.FindAll<TargetCaptureIndicatorView>()
            .Single(view => view.Target == target && view.Owner.IsActiveInScene);
        Assert.True(frame.IndicatorArea.Owner.IsActiveInScene, "The lock shows its frame.");
        var camera = Camera.Main!;
        var bracket = frame.LineImages[0];
        var board = new SceneObject("Board") { Position = camera.ScreenRay(bracket.ScreenRect.Center).GetPoint(19.8f), Rotation = FacingBack };
        var face = board.Add(new SignFace { Size = new(0.3f, 0.3f) });
        Play.Step();
        var sign = face.ScreenRect(camera)!.Value;
        Assert.All(frame.LineImages, line => Assert.Equal(Clear(line.ScreenRect, sign) ? 1 : 0, line.Opacity));
        Assert.Equal(0, bracket.Opacity);
        Assert.Contains(frame.LineImages, line => line.Opacity == 1);
    }

    /// <summary>A board turned to face the player, who looks along +Z.</summary>
    private static Quaternion FacingBack => Quaternion.Euler(0, 180, 0);

    private static bool Clear(Rect a, Rect b) => a.Intersection(b) is not { Width: > 0, Height: > 0 };

    private CrosshairView Crosshair => Play.Get<CrosshairPanelView>().Owner.GetInChildren<CrosshairView>(includeInactive: false);

    /// <summary>A rifle drawn and a target 18 m off with the crosshair beside it, so that its plate rests over its head.</summary>
    private (PlayerId Target, CharacterIndicatorView Plate) RestingPlate()
    {
        Draw("Weapon.Rifle", reserve: 2);
        var target = Target(new(0, 0, 18));
        Play.LookAt(Play.ChestOf(target) + new Vector3(2.5f, 0, 0));
        Play.WaitSeconds(0.3f);
        return (target, PlateOf(target));
    }

    private static CharacterIndicatorView PlateOf(PlayerId target) =>
        Scenes.Current.FindAll<CharacterIndicatorView>().Single(plate => plate.Target == target && plate.Owner.IsActiveInScene);
}
