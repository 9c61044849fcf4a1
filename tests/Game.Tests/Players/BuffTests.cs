/*
 * Checks how buffs combine into a character's stats and when those stats are recalculated. Most
 * tests change the hero's buffs, let time pass with Live and compare the result with BaseStats.
 * Copying a stats model and subtracting two operations are checked without a character.
 */
using Core.PlayersCharacter;
using Core.PlayersDamage;

namespace Game.Tests;

public sealed class BuffTests : StatsTest
{
    [Fact]
    public void EveryStatSurvivesACopyExceptMoneyAndExperience()
    {
        // Reflection picks up new float stats by itself, and the distinct values from 1000 upwards
        // reveal a field copied into the wrong place.
        var fields = typeof(CharacterModel).GetFields().Where(stat => stat.FieldType == typeof(float)).ToList();
        var source = new CharacterModel { Status = ECharacterStatus.Expire };
        fields.ForEach(stat => stat.SetValue(source, 1000f + fields.IndexOf(stat)));
        var copy = new CharacterModel();

        source.CopyTo(copy);

        var lost = fields.Where(stat => !Equals(stat.GetValue(source), stat.GetValue(copy)));
        Assert.Equal(["Money", "Experience"], lost.Select(stat => stat.Name));
        Assert.Equal(source.Status, copy.Status);
    }

    [Fact]
    public void SpeedBuffsCompoundWhileAgilityBuffsAddUp()
    {
        var character = CharacterOf(Hero);
        var speed = new SpeedBuff(1.5f);
        character.AddBuff(speed);
        // The same instance counts twice, 1.5 * 1.5 = 2.25, and a removal takes away one of the
        // two.
        character.AddBuff(speed);
        Live();
        Assert.Equal(BaseStats.MovementSpeed * 2.25f, Stats.MovementSpeed);

        character.RemoveBuff(speed);
        Live();
        Assert.Equal(BaseStats.MovementSpeed * 1.5f, Stats.MovementSpeed);

        character.RemoveBuff(speed);
        character.AddBuff(new AgilityBuff(1.5f, 1));
        character.AddBuff(new AgilityBuff(1.5f, 1));
        Live();
        // Agility bonuses are summed before they are applied: 1 + 0.5 + 0.5 = 2.
        Assert.Equal(BaseStats.MovementSpeed * 2, Stats.MovementSpeed);
        Assert.Equal(["Speed (1.5)", "Agility (1.5, 1)"], [speed.Name, character.Buffs.List[0].Name]);
    }

    [Fact]
    public void OnlyAChangeOfBuffsRewritesTheStatsAndItSparesTheLiveOnes()
    {
        (Stats.ArmorResistance, Stats.Health) = (0.5f, 40);
        Live();
        Assert.Equal(0.5f, Stats.ArmorResistance);

        // This buff was not added before, but the removal still triggers a rewrite: armor
        // resistance returns to 0 while health stays at 40.
        CharacterOf(Hero).RemoveBuff(new HealthBuff(10));
        Live();
        Assert.Equal((0f, 40f), (Stats.ArmorResistance, Stats.Health));
    }

    /// <summary>
    /// The first term would be 1 - 3 = -2 but stops at 0. The third alone goes negative, and the
    /// fifth stops at 1.
    /// </summary>
    [Fact]
    public void SubtractionFloorsEveryTermButTheFactor() =>
        Assert.Equal(new Operation(0, 0, -1, 0, 1, 0), new Operation(1) - new Operation(3, 3, 3, 3, 3, 3));
}
