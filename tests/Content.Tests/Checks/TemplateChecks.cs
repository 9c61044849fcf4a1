/*
 * Checks the templates and pictures that the project's asset lists name, by spawning or
 * instantiating them and looking for missing terms.
 */
using Content.Screens;
using Core.Assets;

namespace Content.Tests;

public sealed class TemplateChecks : ContentCheck
{
    [Fact]
    public void EveryPoolTemplateSpawnsAndParks()
    {
        var pool = Camp.Get<IPool>();
        foreach (var template in Camp.Host.Project.Services.ResolveAll<PoolTemplatesListAssets>().SelectMany(list => list.Templates))
        {
            var spawned = pool.Spawn(template.Name);
            AssertTermsExist(spawned);
            // Parking each object before the next spawn also runs the pool's way back for every
            // template.
            pool.Despawn(spawned);
        }
    }

    [Fact]
    public void IconIdsAreUnique() =>
        Assert.Distinct(Camp.Host.Project.Services.ResolveAll<IconsListAssets>().SelectMany(list => list.Icons).Select(icon => icon.Id));

    [Fact]
    public void EveryLoadingCardExists()
    {
        var cards = Camp.Get<BackgroundDatabaseAsset>();
        foreach (var name in cards.Backgrounds.SelectMany(row => row.Backgrounds).Append(cards.DefaultBackground).Distinct())
        {
            // Single fails on a missing card as well as on two cards of one name.
            AssertTermsExist(Assert.Single(TutorialCards.All.Templates, card => card.Name == name).Instantiate());
        }
    }
}
