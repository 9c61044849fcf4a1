/*
 * Checks, in a running game, how the markers over characters share the screen and shrink with
 * distance. The crowd and third-person tests stand victims round the player, let the game run, and
 * look up each victim's view by player id in the pool's active views. The others spawn or
 * instantiate a view and pass a distance straight to its position method. Where a result is
 * compared with the resting size, that size is read first, since positioning changes the widget.
 */
using Core.Assets;
using Core.Players;
using Core.PlayersCharacter;
using Core.Vision;
using Game.Common.Cameras;
using Game.Common.Ui.CharacterIndicators;
using Game.Common.Ui.WorldPositions;

namespace Game.Tests;

public sealed class PlateTests : BulletTest
{
    /// <summary>
    /// The second victim stands half a unit aside of the first and two farther off, so their plates
    /// crowd. The third is well to the side, and the fourth is nearly in line with the first but at
    /// 40.
    /// </summary>
    [Fact]
    public void OfPlatesThatCrowdTogetherOnlyTheNearestShowsItsNameAndABarOnAnotherHidesUntilTheyPart()
    {
        StandAt(Vector3.Zero);
        PlayerId[] people = [Victim(new(0, 0, 12)), Victim(new(0.5f, 0, 14)), Victim(new(8, 0, 14)), Victim(new(-1, 0, 40))];
        var plates = Play.Get<ICharacterIndicatorsPool>().Active;
        Play.WaitSeconds(0.2f);
        // Covered is separate from visible: the second and fourth plates are covered and still
        // count as visible.
        Assert.Equal([true, true, true, true], people.Select(id => plates[id].IsVisible));
        Assert.Equal([true, false, true, false], people.Select(id => plates[id].ShowsName));
        Assert.Equal([false, true, false, true], people.Select(id => plates[id].IsCovered));

        // At six to the left the second is clear of the others and regains its name. The fourth
        // stays covered, as the first still stands in front of it.
        Play.Get<ICharacterContextDatabase>().Get(people[1]).Place(Origin + new Vector3(-6, 0, 14), Quaternion.Euler(0, 180, 0));
        Play.WaitSeconds(0.2f);
        Assert.Equal([true, true, true, false], people.Select(id => plates[id].ShowsName));
        Assert.Equal([false, false, false, true], people.Select(id => plates[id].IsCovered));
    }

    /// <summary>
    /// In third person the player's own body hides the plate of somebody straight behind it, which would sit on the player's chest,
    /// but stops no line of sight: the player sees that one die and is shown no skull for it.
    /// </summary>
    [Fact]
    public void InThirdPersonOnlyThePlateOfSomebodyRightBehindThePlayersBodyHides()
    {
        StandAt(Vector3.Zero);
        Play.Get<ICameraSwitchController>().SetCamera(CameraId.Tps);
        Play.WaitSeconds(1);
        // Read only after the switch and a second's wait, so that the line below starts from the
        // third-person camera.
        var eye = Camera.Main!.Owner.Position;
        // Dropping Y keeps the direction level, so that the victims are placed at the height of
        // the player's body and not along the camera's downward or upward slant.
        var away = Vector3.Normalize((MyBody.Position - eye) with { Y = 0 });
        var behind = Victim((MyBody.Position - Origin) + (away * 8));
        // The cross product of a level unit vector with up is a level unit vector at right angles
        // to it, so this victim is equally far behind but four units to the side.
        var aside = Victim((MyBody.Position - Origin) + (away * 8) + (Vector3.Cross(away, Vector3.Up) * 4));
        Play.WaitSeconds(0.5f);

        var plates = Play.Get<ICharacterIndicatorsPool>().Active;
        var seen = Play.Get<IPlayersVisibilityProvider>();
        Assert.Equal([false, true], new[] { behind, aside }.Select(id => plates[id].IsVisible));
        // Both are in sight, which shows that the hidden plate is not due to a blocked line of
        // sight.
        Assert.Equal([true, true], new[] { behind, aside }.Select(seen.IsVisible));

        var dying = Play.Get<ICharacterDatabase>().Get(behind);
        dying.CurrentModel.Health = 0;
        Play.WaitUntil(() => !dying.IsAlive());
        // Leaves time for a skull to appear, so that its absence means something.
        Play.WaitSeconds(0.5f);
        Assert.False(Play.Get<ICharacterDeathIndicatorsPool>().Active.ContainsKey(behind), "A skull marks a death seen in the open.");
    }

    [Theory]
    [InlineData(CharacterIndicatorFactory.TemplateName)]
    [InlineData(CharacterDeathIndicatorFactory.TemplateName)]
    public void AMarkerLosesAShareOfItsWidthAndAnotherOfItsHeightWithDistanceButNeverGoesBelowNought(string template)
    {
        var view = Play.Get<IPool>().Spawn(template).Get<ASizedPlayerMarkerView>();
        var widget = view.Owner.Get<Widget>();
        // The factor has a share for each axis: at 0.02 for the width, a distance of 10 would take
        // off a fifth of it.
        var (size, factor) = (widget.Size, view.SizeDeltaFactor);

        view.SetIndicatorPosition(Vector2.Zero, 10);
        Assert.Equal(size * (Vector2.One - 10 * factor), widget.Size);
        // Coming back to nought restores the full size, so each call must work from the resting
        // size and not from the last result.
        view.SetIndicatorPosition(Vector2.Zero, 0);
        Assert.Equal(size, widget.Size);
        // Far enough for one minus distance times factor to fall below nought, where the size has
        // to stop at zero.
        view.SetIndicatorPosition(Vector2.Zero, 10_000);
        Assert.Equal(Vector2.Zero, widget.Size);
    }
    [Fact]
    public void ADamagePopupShrinksLikeTheMarkersAndNeverBelowNought()
    {
        var popup = Content.Screens.Crosshairs.DamagePopup.Instantiate();
        var (size, factor) = (popup.Damage.Size, popup.SizeDeltaFactor);

        popup.SetPosition(Vector2.Zero, 100);
        // Compared within a tolerance, as the product need not come out bit for bit the same.
        Assert.Equal(size * (Vector2.One - 100 * factor), popup.Damage.Size, new Near());
        popup.SetPosition(Vector2.Zero, 10_000);
        Assert.Equal(Vector2.Zero, popup.Damage.Size);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(150)]
    public void ADeathMarkersHaloSkullAndPointerShrinkTogetherAndThePointerStaysUnderTheSkull(float distance)
    {
        var view = Play.Get<IPool>().Spawn(CharacterDeathIndicatorFactory.TemplateName).Get<CharacterDeathIndicatorView>();
        Widget[] parts = [view.FlickerImage, view.DeathImage, view.PointerImage];
        var near = parts.Select(part => part.ScreenRect.Size).ToList();

        view.SetIndicatorPosition(Vector2.Zero, distance);

        // The X factor alone gives the share for both axes, so the three parts keep their
        // proportions.
        var share = 1 - distance * view.SizeDeltaFactor.X;
        Assert.All(parts.Zip(near), pair => Assert.Equal(pair.Second * share, pair.First.ScreenRect.Size, new Near()));
        // Screen Y grows upwards: the skull's lower edge must meet the pointer's upper edge at
        // each distance.
        Assert.Equal(view.DeathImage.ScreenRect.Min.Y, view.PointerImage.ScreenRect.Max.Y, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(47)]
    [InlineData(100)]
    public void APlatesBarNameAndStatusStayAboveItsAnchorAsItShrinks(float distance)
    {
        var view = Play.Get<IPool>().Spawn(CharacterIndicatorFactory.TemplateName).Get<CharacterIndicatorView>();
        var plate = view.Owner.Get<Widget>();
        view.SetIndicatorPosition(new(300, 200), distance);

        var (anchor, bar) = (plate.ScreenRect, view.HealthBarBorder.ScreenRect);
        // The bar hangs from the anchor's top edge and takes ten sixteenths of its height: in an
        // anchor 16 high it fills the upper 10 and leaves 6 below.
        Assert.Equal((anchor.Max.Y, anchor.Height * 10 / 16), (bar.Max.Y, bar.Height), new Near());
        Assert.True(bar.Min.Y >= anchor.Min.Y, $"The bar reaches {anchor.Min.Y - bar.Min.Y} below the anchor.");
        Assert.True(view.Nickname.ScreenRect.Min.Y >= bar.Max.Y, "The name hangs into the bar.");
        Assert.True(view.Status.ScreenRect.Min.Y >= view.Nickname.ScreenRect.Max.Y, "The status line hangs into the name.");
    }

    /// <summary>
    /// Equality within a hundredth, for vectors and for pairs of floats, which are compared as
    /// vectors.
    /// </summary>
    private sealed class Near : IEqualityComparer<Vector2>, IEqualityComparer<(float, float)>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 0.01f;

        public bool Equals((float, float) x, (float, float) y) => Equals(new Vector2(x.Item1, x.Item2), new Vector2(y.Item1, y.Item2));

        /// <summary>
        /// Values that count as equal must share a hash, and near values have no finer hash in
        /// common, so it is constant.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;

        public int GetHashCode((float, float) obj) => 0;
    }
}
