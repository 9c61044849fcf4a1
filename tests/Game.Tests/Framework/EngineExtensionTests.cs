/*
 * Checks extension methods for scene objects, cameras, sequences and dictionaries, each against a
 * small hand-made example or the real inventory data. The tests are independent and share nothing
 * but the host that the base class sets up.
 */
using System.Collections;
using Core.Extensions;
using Game.Inventory;
using Orvo.Helpers;
using Tests;

namespace Game.Tests;

public sealed class EngineExtensionTests : HostTest
{
    [Fact]
    public void ChildrenAreSearchedOneLevelDownOrDepthFirstInTheirOrder()
    {
        var root = new SceneObject("Root");
        var first = new SceneObject("First", root);
        var grandchild = new SceneObject("Match", first);
        grandchild.Add<Image>();
        var second = new SceneObject("Match", root);
        var secondImage = second.Add<Image>();
        _ = new SceneObject("Third", root);

        // The grandchild has an Image too, but it lies two levels down and must not be returned.
        Assert.Equal([secondImage], root.GetComponentsInDirectChildren<Image>());
        // Depth first means that First's child is reached before Root's second child, although
        // both are named "Match".
        Assert.Same(grandchild, root.FirstChildOrDefault(child => child.Name == "Match"));
        Assert.Same(second, root.FirstChildOrDefault(child => child.Name == "Match" && child.Parent == root));
        // The search starts below the object it is called on, so Root does not find itself.
        Assert.Null(root.FirstChildOrDefault(child => child.Name == "Root"));
        Assert.Null(grandchild.FirstChildOrDefault(_ => true));
    }

    [Fact]
    public void ACamerasHorizontalFieldOfViewFollowsItsShape()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.FieldOfView = 60;

        Assert.Equal(60, CameraExtensions.HorizontalFov(60, 1), 3);
        // The width follows from 2·atan(tan(60°/2)·16/9): 0.577 times 1.778 is 1.026, whose
        // arctangent is 45.75°, doubled to 91.49°.
        Assert.Equal(91.49f, CameraExtensions.HorizontalFov(60, 16 / 9f), 2);
        Assert.Equal(CameraExtensions.HorizontalFov(60, camera.Aspect), camera.HorizontalFov(), 5);
    }

    [Fact]
    public void AnyRunOfWeaponsGivesOneOfItsOwnAndNoneFailsAsAnEmptyListDoes()
    {
        var weapons = DataFile.Read<InventoryDatabase>("Items/Inventory.json").Weapons;
        // This is a lazy sequence without an indexer, so RandomElem has to cope with more than
        // lists.
        var some = weapons.Where((_, index) => index % 2 == 0);

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Contains(some.RandomElem(), some));
        Assert.Throws<ArgumentOutOfRangeException>(() => weapons.Take(0).RandomElem());
    }

    [Fact]
    public void ACachedMapsEnumeratorTellsItsEntryAsADictionaryEnumerator()
    {
        IDictionary<string, int> map = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }.WithCachedEnumerator();
        var seen = new List<(object, object?, DictionaryEntry)>();
        using (var walk = map.GetEnumerator())
        {
            // Both variables refer to one enumerator, so moving walk also moves what entries
            // reports.
            var entries = Assert.IsAssignableFrom<IDictionaryEnumerator>(walk);
            while (walk.MoveNext())
            {
                seen.Add((entries.Key, entries.Value, entries.Entry));
            }
        }

        Assert.Equal([("a", 1, new DictionaryEntry("a", 1)), ("b", 2, new DictionaryEntry("b", 2))], seen);
    }
}
