/*
 * Checks auras and passive abilities by their effect on a character's stats. Tests apply an aura
 * directly or pick a passive through Choose, let game time pass with Live, and read the stats
 * afterwards. At sets a health value and lets the stats follow, which is how the health-dependent
 * passives are probed. Passives may remember earlier health, so the order of the At calls within a
 * test matters.
 */
using Core.Abilities;
using Core.Abilities.Database;
using Core.PlayersCharacter;
using Core.PlayersDamage;
using static Core.Abilities.Database.EPassiveAbilityParameter;

namespace Game.Tests;

public sealed class AuraTests : StatsTest
{
    [Fact]
    public void HealthReturnsOnlyToThoseLeftInPeace()
    {
        var other = Join("2");
        foreach (var player in new[] { Hero, other })
        {
            Auras.Apply<HealthRegenerationAura>(player.Id);
        }

        Live();
        Stats.Health = CharacterOf(other).CurrentModel.Health = 10;
        // Each hit restarts the wait one second before it ends, so the hero gains nothing although
        // the three waits together outlast the timeout. The other player takes no hits and heals
        // meanwhile.
        for (var hit = 0; hit < 3; hit++)
        {
            Observer.OnDamageApplied(new(Hero.Id, new()));
            Live(Stats.RegenerationTimeoutAfterDamage - 1);
        }

        Assert.Equal(10, Stats.Health);
        Assert.True(CharacterOf(other).CurrentModel.Health > 50);
        Live(60);
        Assert.Equal(Stats.HealthMaximum, Stats.Health);
    }

    [Fact]
    public void SpawnProtectionStandsStillOverADeathAndReturnsWithEachLife()
    {
        var duration = InvulnerabilityOnSpawnAura.Duration(Services.Resolve<IPassiveAbilityItemsDatabase>());
        for (var life = 0; life < 2; life++)
        {
            Auras.Apply<InvulnerabilityOnSpawnAura>(Hero.Id);
            // Applied twice on purpose: the second must neither add to the invulnerability of 1
            // nor leave an aura behind.
            Auras.Apply<InvulnerabilityOnSpawnAura>(Hero.Id);
            Live(duration - 0.2f);
            Stats.Status = ECharacterStatus.Dead;
            // Death comes with 0.2 seconds left. Five seconds dead use up none of it, and 0.4
            // seconds alive then finish it.
            Live(5);
            Assert.Equal(1, Stats.Invulnerability);

            Stats.Status = ECharacterStatus.Alive;
            Live(0.4f);
            Assert.Equal(0, Stats.Invulnerability);
            Assert.Empty(CharacterOf(Hero).Auras.List);
        }
    }

    [Fact]
    public void EveryOfferedPassiveGivesAnAuraAndListsAValueForEachParameter()
    {
        var rows = Services.Resolve<IPassiveAbilityItemsDatabase>().Values.SelectMany(levels => levels).ToList();
        Assert.All(rows, row => Assert.Equal(row.Parameters.Length, row.ParameterValues.Length));

        var controller = Services.Resolve<IPassiveAbilitiesController>();
        // With 200 random picks, missing one of the 8 passives is very unlikely.
        var players = Enumerable.Range(100, 200).Select(id => Join($"{id}")).ToList();
        players.ForEach(player => controller.SelectRandomAbility(player.Id));
        Live();

        Assert.Equal(8, players.Select(player => controller.GetPlayerAbilities(player.Id)).Distinct().Count());
        // An ability's id is its aura's id with "Passive." in front, and Assert.Single also proves
        // that each player carries exactly one aura.
        Assert.All(players, player => Assert.Equal(
            controller.GetPlayerAbilities(player.Id).Value, $"Passive.{Assert.Single(CharacterOf(player).Auras.List).Id.Value}"));
    }

    [Fact]
    public void AgilityIsFasterStillWhileHealthIsLow()
    {
        var row = Choose(PassiveIds.Agility);
        var healthy = BaseStats.MovementSpeed * row.GetParameter(MovementSpeed);

        // The low-health factor multiplies the ordinary agility factor and does not replace it.
        // The last argument is the number of decimals compared.
        Assert.Equal(healthy * row.GetParameter(LowHealthMovementSpeed), At(health: 10).MovementSpeed, 2);
        Assert.Equal(healthy, At(health: 90).MovementSpeed, 2);
    }

    [Fact]
    public void RageGrowsWithMissingHealth()
    {
        var row = Choose(PassiveIds.Rage);

        // Half the health is missing, so half of the damage modifier is added to 1.
        Assert.Equal(1 + row.GetParameter(DamageModifier) / 2, At(health: 50).DamageMultiplier, 3);
        Assert.Equal(row.GetParameter(IncomingDamageModifier), At(health: 10).IncomingDamageMultiplier, 3);
        // The tuple is evaluated left to right, so Stats is read after At has set full health.
        Assert.Equal((1f, 1f), (At(health: 100).DamageMultiplier, Stats.IncomingDamageMultiplier));
    }

    [Fact]
    public void RecuperationSwitchesOnlyToALowerBandAndStopsAtItsTarget()
    {
        Choose(PassiveIds.Recuperation);
        var bands = Services.Resolve<IRegenerationStrategiesBuilder>().BuildStrategies(2);
        var (upper, lower) = (bands[0], bands[1]);
        // The bonus is what the passive adds over the base regeneration, which is why zero means
        // that no band is active.
        float BonusAt(float fraction) => At(fraction * Stats.HealthMaximum).HealthRegeneration - BaseStats.HealthRegeneration;

        Assert.Equal(0, BonusAt(upper.LowHealth + 0.01f));
        Assert.Equal(upper.HealthRegenerationSpeed, BonusAt(upper.LowHealth - 0.01f));
        Assert.Equal(lower.HealthRegenerationSpeed, BonusAt(lower.LowHealth - 0.01f));
        // Health has climbed back here, yet the lower band stays in force until its own target is
        // passed.
        Assert.Equal(lower.HealthRegenerationSpeed, BonusAt(lower.TargetHealth - 0.01f));
        Assert.Equal(0, BonusAt(lower.TargetHealth + 0.01f));
    }

    [Fact]
    public void DurabilityNeitherStacksOverRespawnsNorProtectsForGood()
    {
        var row = Choose(PassiveIds.Durability);
        // Two revivals must leave one health boost, and the 10 seconds after them let any
        // protection run out.
        Revive(Hero);
        Live();
        Revive(Hero);
        Live(10);
        var boosted = BaseStats.HealthMaximum + row.GetParameter(HealthBoost);
        Assert.Equal((boosted, boosted, 0f), (Stats.Health, Stats.HealthMaximum, Stats.Invulnerability));

        Assert.Equal(1, At(health: 5).Invulnerability);
        Live(5);
        // Health is still low, so the spent protection does not come back. It takes a rise to 100
        // and a new drop to trigger it again.
        Assert.Equal(0, At(health: 4).Invulnerability);
        At(health: 100);
        Assert.Equal(1, At(health: 5).Invulnerability);
    }

    /// <summary>
    /// Gives the hero the passive and lets time pass so that its aura reaches the stats. The
    /// returned row holds the parameters for the level the controller uses, so expected values
    /// follow the data.
    /// </summary>
    private PassiveAbilityItem Choose(AbilityId id)
    {
        Services.Resolve<IPassiveAbilitiesController>().InitPlayer(Hero.Id, id);
        Live();
        return Services.Resolve<IPassiveAbilityItemsDatabase>().Require(id, PassiveAbilitiesController.Level);
    }

    /// <summary>
    /// Returns Stats itself and not a snapshot, so read the value before the next call changes it.
    /// </summary>
    private CharacterModel At(float health)
    {
        Stats.Health = health;
        Live();
        return Stats;
    }
}
