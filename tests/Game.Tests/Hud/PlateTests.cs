namespace Game.Tests;

public sealed class PlateTests : BulletTest
{
    [Fact]
    public void OfPlatesThatCrowdTogetherOnlyTheNearestShowsItsNameAndABarOnAnotherHidesUntilTheyPart()
    {
        StandAt(Vector3.Zero);
        PlayerId[] people = [Victim(new(0, 0, 12)), Victim(new(0.5f, 0, 14)), Victim(new(8, 0, 14)), Victim(new(-1, 0, 40))];
        var plates = Play.Get<ICharacterIndicatorsPool>().Active;
        Play.WaitSeconds(0.2f);
        Assert.Equal([true, true, true, true], people.Select(id => plates[id].IsVisible));
        Assert.Equal([true, false, true, false], people.Select(id => plates[id].ShowsName));
        Assert.Equal([false, true, false, true], people.Select(id => plates[id].IsCovered));

        Play.Get<ICharacterContextDatabase>().Get(people[1]).Place(Origin + new Vector3(-6, 0, 14), Quaternion.Euler(0, 180, 0));
        Play.WaitSeconds(0.2f);
        Assert.Equal([true, true, true, false], people.Select(id => plates[id].ShowsName));
        Assert.Equal([false, false, false, true], people.Select(id => plates[id].IsCovered));
    }

    [Theory]
    [InlineData(CharacterIndicatorFactory.TemplateName)]
    [InlineData(CharacterDeathIndicatorFactory.TemplateName)]
    public void AMarkerLosesAShareOfItsWidthAndAnotherOfItsHeightWithDistanceButNeverGoesBelowNought(string template)
    {
        var view = Play.Get<IPool>().Spawn(template).Get<ASizedPlayerMarkerView>();
        var widget = view.Owner.Get<Widget>();
        var (size, factor) = (widget.Size, view.SizeDeltaFactor);

        view.SetIndicatorPosition(Vector2.Zero, 10);
        Assert.Equal(size * (Vector2.One - 10 * factor), widget.Size);
        view.SetIndicatorPosition(Vector2.Zero, 0);
        Assert.Equal(size, widget.Size);
        view.SetIndicatorPosition(Vector2.Zero, 10_000);
        Assert.Equal(Vector2.Zero, widget.Size);
    }
}
