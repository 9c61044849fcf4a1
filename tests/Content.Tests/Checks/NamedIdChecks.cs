/*
 * Checks that ids held in code and in data tables point at something real. The sounds are gathered
 * by reflection from static fields, and the curves and start items from freshly made game data;
 * each set is then reduced by what exists, and a remainder fails the test.
 */
using System.Reflection;
using Core.Inventory.Items;
using Engine.Extensions.Audio;
using Engine.Extensions.Audio.Animations;

namespace Content.Tests;

public sealed class NamedIdChecks : ContentCheck
{
    [Fact]
    public void EverySoundThatTheRulesHoldAnIdOfExists()
    {
        // The footstep player's two ids are only the endings of real ones.
        var named = typeof(SoundId).Assembly.GetTypes()
            .Where(type => type != typeof(AnimationWalkSoundPlayer) && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(SoundId))
            .Select(field => (SoundId)field.GetValue(null)!)
            .Where(id => !id.IsEmpty)
            .ToList();

        // Guards the search itself: were the reflection to find nothing, the check below would
        // pass on an empty list.
        Assert.Contains(new SoundId("LobbyMusic"), named);
        Assert.Empty(named.Except(Camp.Get<ISoundDatabase>().All.Select(sound => sound.Key)));
    }

    [Fact]
    public void EveryCurveAndStartItemThatDataNamesExists()
    {
        var data = new GameData();
        string[] curves =
        [
            .. data.Inventory.Weapons.Select(row => row.DistanceCurveModifier),
            .. data.Inventory.Explosives.Select(row => row.Curve),
        ];
        var startItems = data.StartItems.Values.SelectMany(mode => mode.StartItems).Select(item => item.Id);

        // Several rows may name one curve, since Except compares sets and reports a missing id
        // once.
        Assert.Empty(curves.Except(data.Curves.Data.Select(row => row.Id)));
        Assert.Empty(startItems.Except(Camp.Get<IItemsDatabase>().All.Select(item => item.Id)));
    }
}
