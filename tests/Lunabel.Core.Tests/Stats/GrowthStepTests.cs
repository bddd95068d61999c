/*
 * Checks the steps by which an account grows, such as levels, awakening and runes, and some
 * figures worked out of what it holds. A step test writes counters and currencies into a first
 * save, with a StatusSetting refresh in between where the price is read from the store, and then
 * takes the step. Levels and runes get exactly their price, so a balance of zero afterwards shows
 * that it was enough and was charged in full.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Save;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Core.Tests.Stats;

public sealed class GrowthStepTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each row, so a row may overwrite this store
    /// without touching the next one.
    /// </summary>
    private readonly Data_MG _data = FirstSave.Create("Tester");

    public enum Grower { Mage, Spirit }

    // Her level and the spirit's: the counter, the price of one level, the step that buys it and the mission that it counts for.
    private static readonly Dictionary<Grower, (IntKey Level, Func<Data_MG, Cost> Price, Func<Data_MG, bool> Step, int Mission)> Growers =
        new()
        {
            [Grower.Mage] = (Key.Chr_Grade, GrowthPrices.CharacterLevelCost, CharacterSteps.LevelUp, 5),
            [Grower.Spirit] = (Key.SpiritGrade, GrowthPrices.SpiritLevelCost, SpiritSteps.Grow, 6),
        };

    /// <summary>
    /// The extra levels depend on the level just paid for. Mage 298 pays for 299 and gains 3 more,
    /// 302; 299 pays for 300 and gains only 2, again 302. Judged by the old level, 299 would end at
    /// 303. In these rows the spirit gains 2 below 100, 1 from 100 and none from 200.
    /// </summary>
    [Theory]
    [InlineData(Grower.Mage, 298, 302)]
    [InlineData(Grower.Mage, 299, 302)]
    [InlineData(Grower.Mage, 599, 601)]
    [InlineData(Grower.Mage, 998, 1000)]
    [InlineData(Grower.Mage, 999, 1000)]
    [InlineData(Grower.Spirit, 1, 4)]
    [InlineData(Grower.Spirit, 97, 100)]
    [InlineData(Grower.Spirit, 98, 101)]
    [InlineData(Grower.Spirit, 99, 101)]
    [InlineData(Grower.Spirit, 100, 102)]
    [InlineData(Grower.Spirit, 198, 200)]
    [InlineData(Grower.Spirit, 199, 200)]
    [InlineData(Grower.Spirit, 200, 201)]
    public void TheBurningLevelsAreJudgedAfterThePaidOne(Grower grower, int before, int after)
    {
        var (level, price, step, mission) = Growers[grower];
        _data.Change(level, before);
        _data.StatusSetting();
        var cost = price(_data);
        foreach (var (currency, amount) in cost)
            _data.Change(currency.StoreKey, amount);

        Assert.True(step(_data));
        // The mission counts the step once, however many levels came with it.
        Assert.Equal((after, 1), (_data[level], _data.SeventNormalMisison_Now[mission]));
        Assert.All(cost, paid => Assert.Equal(0, paid.Currency.Balance(_data).ToDouble()));
    }

    /// <summary>
    /// The last row is 30 and 280 doubled by each of ten awakenings: 30 × 1,024 = 30,720 and 280 ×
    /// 1,024 = 286,720.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 0, 2412, 7097, 0)]
    [InlineData(2, 1, 0, 35, 328, 0)]
    [InlineData(2, 0, 1, 62, 570, 5)]
    [InlineData(1, 0, 10, 30_720, 286_720, 62)]
    public void TheShownFiguresAreCutAtEveryStep(int level, int trans, int awake, double power, double hp, double amplification)
    {
        var mage = new Character(level, trans, awake);
        Assert.Equal((power, hp, amplification), (mage.ShownPower.ToDouble(), mage.ShownHp.ToDouble(), mage.ShownAmplification.ToDouble()));
    }

    /// <summary>
    /// The rows fit a price of 863. Two awakening stones leave 861 to transcend stones, so 2 of
    /// those remain; a thousand cover it alone, leaving 137 and the transcend stones untouched.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(1_000, 137, 863)]
    public void AwakeningStonesAreSpentInPlaceOfTranscendStones(int held, int left, int transStonesLeft)
    {
        (_data.Chr_Trans, _data.EtherGrade, _data.MagicStone, _data.DimensionCrystal) = (140, 1, 1e12, 40);
        _data.StatusSetting();
        (_data.AwakeStone, _data.TransStone) = (held, _data.ChrTrans_UpCost1);

        Assert.True(CharacterSteps.Awaken(_data));
        Assert.Equal((left, transStonesLeft, 0), (_data.AwakeStone, _data.TransStone, _data.DimensionCrystal));
    }

    /// <summary>
    /// The rune's number is the draw plus one. With rune 1 far ahead, a draw of 0 is repeated, so
    /// 0, 0, 5 ends at rune 6; after 0, 0, 0 the third draw stands and rune 1 rises.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3.0 }, 4)]
    [InlineData(new[] { 0.0, 0, 5 }, 6)]
    [InlineData(new[] { 0.0, 0, 0 }, 1)]
    public void ARuneAboveTheAverageIsDrawnAgainTwiceAtMost(double[] draws, int raised)
    {
        (_data.RuneData[0].Grade, _data.RunePiece, _data.MagicStone, _data.Random) = (10, 11, 55, new ScriptedRandom(draws));

        Assert.Equal(raised, RuneGrant.Grant(_data)?.Num);
        Assert.Equal((0, 0), (_data.RunePiece, _data.MagicStone));
    }

    /// <summary>
    /// Both costumes are held in both rows, yet they give nothing until one step is bought.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 118, 60)]
    public void EternalBonusStepsCountOnlyOnceOneIsBought(int bought, double purple, double yellow)
    {
        (_data.EternalTrans, _data.BossCos[13], _data.BossSpiritCos[13]) = (bought, 1, 1);
        var trans = EternalTranscendence.Of(_data);
        Assert.Equal((purple, yellow), (trans.GemPercent(GemColor.Purple).ToDouble(), trans.GemPercent(GemColor.Yellow).ToDouble()));
    }

    [Fact]
    public void APresetIsLoggedWithItsGradeKindsAndValues()
    {
        (_data.Ability_Grade[2], _data.Ability1_Index[2], _data.Ability2_Index[2], _data.Ability3_Index[2]) = (4, 15, 20, 1);
        (_data.Ability1_Option[2], _data.Ability2_Option[2], _data.Ability3_Option[2]) = (61.5f, 0.9f, 40);
        // The values print as floats: 0.9f widened to a double would show a longer tail of digits.
        Assert.Equal("2◆4◈15◇20◇1◈61.5◇0.9◇40", new AbilityPreset(_data, 2).LogText);
    }
}
