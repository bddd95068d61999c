/*
 * Rerolls ability lines through Data_MG and checks prices, grades, drawn ranges and the written
 * best values. Ability_Reset takes one lock flag per line and returns whether the grade rose. It
 * works on the preset chosen by AbilitySlot and pays from the account, so the slot and purse must
 * be set before the call.
 */
using Lunabel.Core.Stats.Abilities;

namespace Lunabel.Core.Tests.Stats;

public sealed class AbilityTests
{
    private const string Purse = "AbilityPoint=10 MagicStone=100 Ruby=100 Ability_ResetCost1=3 Ability_ResetCost2=40 ";

    [Fact]
    public void TheFirstRerollPaysRaisesTheGradeAndFillsEveryLine()
    {
        var data = With(Purse + "AbilitySlot=5");
        // Both events write into one list, so the sound must come before the save request.
        List<object> requests = [];
        data.BattleSoundRequested += requests.Add;
        data.SaveRequested += type => requests.Add((int)type);

        Assert.True(data.Ability_Reset(0, 0, 0));

        AssertValues(data, "AbilityPoint=7 MagicStone=60 Ruby=100 NormalQuest4_Rate=1 Ability_Grade5=1 Ability_Grade=0");
        Assert.All([data.Ability1_Option[5], data.Ability2_Option[5], data.Ability3_Option[5]], value => Assert.True(value > 0));
        Assert.Equal(["Summon2", 1], requests);
    }

    [Fact]
    public void AValueRerollTakesRubiesAndKeepsKindsAndLockedLines()
    {
        // Lines one and two are locked and both of kind 1, so 9 + 5 gives AbilityOption1_Power=14.
        // A power of 60 raised by 14 percent is 68.4, held as 68. The open third line keeps kind
        // 11 and gets a new value from 41 to 80.
        var data = With(Purse + "AbilitySlot=1 Ability_Grade=4 Ability1_Index=1 Ability2_Index=1 Ability3_Index=11 "
            + "Ability1_Option=9 Ability2_Option=5");
        data.AbilityResetMode = 2;

        Assert.False(data.Ability_Reset(1, 1, 0));

        AssertValues(data, "Ruby=60 MagicStone=100 Ability_Grade=4 Ability3_Index=11 AbilityOption1_Power=14 Chr_Power=68");
        Assert.InRange(data.AbilityOption11_HellFire, 41, 80);

        data.AbilitySlot = 0;
        data.Ablity_Refresh();
        AssertValues(data, "AbilityOption1_Power=0 Chr_Power=60");
    }

    [Theory]
    [InlineData("AbilitySlot=0")]
    [InlineData("AbilitySlot=9")]
    [InlineData("AbilitySlot=1 MagicStone=39")]
    public void ARefusedRerollChangesNothing(string account)
    {
        // The account text follows Purse, so its MagicStone=39 replaces the 100 and misses the
        // price of 40 by one.
        var data = With(Purse + account);
        var before = Snapshot(data);
        Assert.False(data.Ability_Reset(0, 0, 0));
        Assert.Equal(before, Snapshot(data));
    }

    [Theory]
    [InlineData(1, 2000, true)]
    [InlineData(1, 2001, false)]
    [InlineData(2, 1000, true)]
    [InlineData(2, 1001, false)]
    public void TheFirstPresetRisesTwiceAsOften(int slot, int roll, bool rises)
    {
        var data = With(Purse + $"AbilitySlot={slot} Ability_Grade=1 Ability_Grade2=1");
        // With three locked lines only the grade is rolled; a second draw would find the queue
        // empty and fail.
        data.Random = new ScriptedRandom(roll);
        Assert.Equal(rises, data.Ability_Reset(1, 1, 1));
    }

    [Fact]
    public void EveryKindButTheSingleSpellOnesIsDrawn()
    {
        var random = new SeededRandom(1);
        var kinds = Enumerable.Range(0, 1000).Select(_ => AbilityRanges.DrawKind(random)).Distinct().Order();
        // Kinds 9 to 13 must never appear, and a thousand draws are enough to meet the other
        // eighteen.
        Assert.Equal([.. Enumerable.Range(1, 8), .. Enumerable.Range(14, 10)], kinds);
    }

    /// <summary>
    /// The rise over the roll differs between rows: 5 becomes 7.5, but 0.55 becomes 0.7. The roll
    /// must also lie within the range asked for, or ScriptedRandom fails.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5, 7.5f)]
    [InlineData(20, 3, 0.55f, 0.7f)]
    [InlineData(23, 4, 1.85f, 2.6f)]
    public void TheFirstLineIsWorthHalfAsMuchAgain(int kind, int grade, float roll, float value) =>
        Assert.Equal(value, AbilityRanges.DrawValue(new ScriptedRandom(roll), kind, grade, firstLine: true));

    /// <summary>
    /// The first delegate supplies the text around a value in seconds, the second the number's
    /// notation, which is why 2.2% turns into 2,2% in German.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 20, "en", "1.5 s")]
    [InlineData(3, 1, 23, "en", "2.2%")]
    [InlineData(3, 1, 23, "de", "2,2%")]
    [InlineData(3, 1, 6, "en", "10.5%")]
    [InlineData(4, 0, 4, "en", "80%")]
    [InlineData(0, 0, 4, "en", "0%")]
    [InlineData(4, 0, 0, "en", "0")]
    public void TheBestValueIsWrittenInTheLanguagesNotation(int grade, int first, int kind, string language, string text) =>
        Assert.Equal(text, With($"AbilitySlot=1 Ability_Grade={grade}").Ability_Option_Check(
            first, kind, _ => "{0} s", value => value.ToString(System.Globalization.CultureInfo.GetCultureInfo(language))));
}
