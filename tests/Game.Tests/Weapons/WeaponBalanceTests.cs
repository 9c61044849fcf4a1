using Core.Characters.Weapons;
using Core.Players;
using Core.PlayersCharacter;
using Playtest;
using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>
/// Duels over the real weapon tables: a target stands still in the yard, the view rests on its chest and the trigger is held
/// until it falls, reloads included. Each gun but the starting pistol should be among the quickest somewhere, and none the
/// quickest everywhere.
/// </summary>
public sealed class WeaponBalanceTests(ITestOutputHelper output) : ArmsTest
{
    private const float GiveUpSeconds = 15;
    private const float Shield = 100;
    private const int Trials = 5;
    private const string StartingSidearm = "Weapon.Pistol";

    // Up close from the hip, farther off down the sights, as a player would.
    private const float HipFireReach = 10;

    private static readonly string[] Guns =
    [
        "Weapon.Pistol", "Weapon.Smg", "Weapon.Shotgun", "Weapon.Rifle", "Weapon.BurstRifle", "Weapon.Sniper",
        "Weapon.EnergyGun", "Weapon.Launcher",
    ];

    private static readonly (float Distance, bool Shielded)[] Fights = [(5, false), (5, true), (15, false), (15, true), (30, false), (30, true)];

    [Fact]
    public void EachGunHasAFightWhereItLeadsAndNoneLeadsEverywhere()
    {
        var times = Guns.ToDictionary(gun => gun, gun => Fights.Select(fight => TimeToKill(gun, fight.Distance, fight.Shielded)).ToArray());
        foreach (var (gun, row) in times)
        {
            output.WriteLine($"{gun,-18} {string.Join(" ", row.Select(seconds => $"{seconds,6:F2}"))}");
        }

        // A place: near the quickest in some fight; the pistol that everyone starts with need only keep up. No reign: well behind
        // the quickest in another fight.
        float Best(int fight) => times.Values.Min(row => row[fight]);
        Assert.All(times, entry => Assert.Contains(
            Fights.Index(),
            fight => entry.Value[fight.Index] <= Best(fight.Index) * (entry.Key == StartingSidearm ? 2 : 1.35f)));
        Assert.All(times, entry => Assert.Contains(Fights.Index(), fight => entry.Value[fight.Index] > Best(fight.Index) * 1.5f));

        // Up close the scattergun is at least as quick as the long rifle, and quicker through a shield; far off the long rifle wins,
        // and outlasts the sidearms too.
        Assert.True(times["Weapon.Shotgun"][0] <= times["Weapon.Sniper"][0]);
        Assert.True(times["Weapon.Shotgun"][1] < times["Weapon.Sniper"][1]);
        Assert.All([4, 5], fight => Assert.True(times["Weapon.Sniper"][fight] < new[] { "Weapon.Shotgun", "Weapon.Smg", "Weapon.Pistol" }
            .Min(gun => times[gun][fight])));
    }

    private float TimeToKill(string gun, float distance, bool shielded) =>
        Enumerable.Range(0, Trials).Average(_ => OneDuel(gun, distance, shielded));

    /// <summary>Seconds from the first pull of the trigger to the target's fall.</summary>
    private float OneDuel(string gun, float distance, bool shielded)
    {
        Draw(gun);
        Assert.True(Give(Weapon.AmmoId.Value, 5 * Weapon.MagazineMax));

        // The trigger is held, so a gun that can fire for as long as it is held is set to.
        var trigger = Play.Get<IFireModeController>();
        while (Weapon.AvailableFireModes.HasFlag(EWeaponFireMode.Spray) && trigger.FireMode != EWeaponFireMode.Spray)
        {
            trigger.NextMode();
        }

        var target = Target(new(0, 0, distance));
        var model = CharacterOf(target).CurrentModel;
        Play.WaitUntil(() => model.Invulnerability <= 0);
        model.Shield = model.ShieldMaximum = shielded ? Shield : 0;
        Play.AimAt(target);
        if (distance > HipFireReach)
        {
            Controls.Aim.Fire();
            Play.WaitUntil(() => Arms.Weapon.WasAiming);
            Play.AimAt(target);
        }

        var frames = 0;
        for (; CharacterOf(target).IsAlive() && frames * Scenario.FrameSeconds < GiveUpSeconds; frames++)
        {
            Play.Engage(target);
            Play.Step();
        }

        Play.CeaseFire();
        Assert.True(Me.Character.IsAlive(), $"{gun} killed its holder");
        if (Arms.Weapon.WasAiming)
        {
            Controls.Aim.Fire();
        }

        Play.Get<IPlayersManager>().Disable(target);
        Discard();
        Play.Step(2);
        return frames * Scenario.FrameSeconds;
    }
}
