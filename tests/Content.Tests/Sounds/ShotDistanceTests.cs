/*
 * Records every weapon's shot in the deathmatch level with a DistanceProbe and checks its report:
 * each shot has a peak at 10 metres and is at least 10 decibels lower at 40.
 */
using Core.Inventory.Weapons;
using Playtest;

namespace Content.Tests;

public sealed class ShotDistanceTests
{
    [Fact]
    public void EveryShotIsHeardAt10MetresAndAtLeast10DecibelsQuieterAt40()
    {
        var folder = Directory.CreateTempSubdirectory("brakmoor-distance-").FullName;
        var file = Path.Combine(folder, "shots.wav");
        using var game = Scenario.In(EScene.Camp);
        game.BeginSwitchTo(EScene.DeathmatchDay);
        DistanceReport report;
        // The probe is disposed before the file's length is read and its folder deleted.
        using (var probe = new DistanceProbe(game, file))
        {
            report = probe.Measure();
        }

        Assert.Null(report.Floor);
        Assert.Null(report.FloorAfter);
        Assert.Equal(game.Get<IWeaponInfoDatabase>().GetItems().Length, report.Weapons.Count);
        Assert.All(report.Weapons, weapon =>
        {
            Assert.NotNull(weapon.Value.Peak10);
            // No peak at all at 40 metres passes too, as the shot has then faded out entirely.
            Assert.True(weapon.Value.Peak40 is null || weapon.Value.PeakGap >= 10, $"{weapon.Key}: {weapon.Value}");
        });
        // A plain WAV header takes 44 bytes, so only a longer file holds sound.
        Assert.True(new FileInfo(file).Length > 44, "Nothing was written.");
        // A failed check above skips this, and the recording stays on disk to be listened to.
        Directory.Delete(folder, recursive: true);
    }
}
