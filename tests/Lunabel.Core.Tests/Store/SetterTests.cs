/*
 * Checks the ways a value in the store is written: by name through the Hack setters, with the mode
 * Change or Plus, and by typed key through Change and Plus. Writes convert the amount to the
 * value's own type, and health and shield are also kept in bounds. A name, mode or key that
 * doesn't fit is reported through UnknownKey and changes nothing.
 */
using Lunabel.Core.Numbers;

namespace Lunabel.Core.Tests.Store;

public sealed class SetterTests
{
    private readonly Data_MG _data = new();

    /// <summary>
    /// For a whole-number value the amount is cut toward zero before it is added: 5 − 2.9 becomes 5
    /// − 2 = 3, and a start of 2.9 is stored as 2, so adding 1.9 gives 3. NaN adds nothing, and
    /// overflow stops at the int limits.
    /// </summary>
    [Theory]
    [InlineData("AbilityPoint", 5, 2.9, 7)]
    [InlineData("AbilityPoint", 5, -2.9, 3)]
    [InlineData("AbilityPoint", 5, double.NaN, 5)]
    [InlineData("AbilityPoint", int.MaxValue, 1, int.MaxValue)]
    [InlineData("AbilityPoint", 5, double.PositiveInfinity, int.MaxValue)]
    [InlineData("AbilityPoint", -5, -1e10, int.MinValue)]
    [InlineData("Ruby", 10, -15.5, -5.5)]
    [InlineData("Get_ItemRate", 0, 0.1, 0.1f)]
    [InlineData("Dungeon_Stack", 2.9, 1.9, 3)]
    [InlineData("LineStatLevel", 3e9, 0, int.MaxValue)]
    [InlineData("TransEffect_Orb1", 12.75, 0, 12)]
    [InlineData("TransEffect_Orb2", 12.75, 0, 12.75)]
    public void AmountsTakeTheTypeOfTheirValue(string name, double start, double amount, double expected)
    {
        _data.Hack_ItemPlus(name, start, "Change");
        _data.Hack_ItemPlus(name, amount, "Plus");
        Assert.Equal(expected, _data[(NumberKey)Key.Find(name)!]);
    }

    [Fact]
    public void EveryKeyHasAValueOfItsOwn()
    {
        var keys = Key.All.OfType<NumberKey>().Index().ToList();
        // Write all keys first and read them in a second pass: two keys sharing one place would
        // both show the later index, which a check after each write would miss.
        keys.ForEach(entry => _data.Change(entry.Item, entry.Index));
        Assert.All(keys, entry => Assert.Equal(entry.Index, _data[entry.Item]));
    }

    [Fact]
    public void NamesReachTheMembersOfFamilies()
    {
        _data.Hack_ItemPlus("Ability_Grade", 1, "Change");
        _data.Hack_ItemPlus("Ability3_Option2", 2, "Change");
        _data.Hack_QuestPlus("NormalQuest23_Goal", 3, "Plus");
        _data.Hack_ShopPlus("Shop_Limit4Count", 4, "Plus");
        _data.Hack_PassPlus("PassKey_Premium5", 5, "Plus");
        _data.Hack_StringPlus("AchiveData_WorldBoss2", "x", "Change");

        Assert.Equal((1, 2f, 3), (_data.Ability_Grade[1], _data[Key.Ability_Option(preset: 2, line: 3)], _data.NormalQuest_Goal[23]));
        Assert.Equal((4, 5, "x"), (_data.Shop_LimitCount[4], _data.PassKey_Premium[5], _data.AchiveData_WorldBoss[2]));
        Assert.All(Enumerable.Range(1, 23), kind => Assert.StartsWith($"AbilityOption{kind}_", Key.AbilityOption(kind)!.Name));
        Assert.Null(Key.AbilityOption(0));
    }

    [Fact]
    public void UnknownKeysAndModesChangeNothingAndAreReported()
    {
        // Names and modes are case-sensitive, and null is a mistake like the others, not an
        // exception. Ability_Grade1 is unknown because the first preset goes without a number, and
        // slot 0 of that family can't be written either.
        Action[] mistakes =
        [
            () => _data.Hack_ItemPlus("ruby", 1, "Plus"),
            () => _data.Hack_ItemPlus("Ruby", 1, "plus"),
            () => _data.Hack_ItemPlus(null, 1, null),
            () => _data.Hack_ItemPlus("Gold", 1, "Plus"),
            () => _data.Hack_ItemPlus("Shop_Ruby1", 1, "Plus"),
            () => _data.Hack_ItemPlus("ReviewCount", 1, "Plus"),
            () => _data.Hack_ItemPlus("Ability_Grade1", 1, "Plus"),
            () => _data.Hack_StringPlus("WorldBoss_Data", "x", "Plus"),
            () => _data.Plus(Key.ExploreArea_Stage[6], 1),
            () => _data.Change(Key.Ability_Grade[0], 1),
        ];
        var reported = new List<string>();
        _data.UnknownKey += reported.Add;
        Array.ForEach(mistakes, mistake => mistake());

        var fresh = new Data_MG();
        Assert.All(Key.All.OfType<NumberKey>(), key => Assert.Equal(fresh[key], _data[key]));
        Assert.Equal(fresh.WorldBoss_Data, _data.WorldBoss_Data);
        // Each mistake is reported exactly once.
        Assert.Equal(mistakes.Length, reported.Count);
    }

    /// <summary>
    /// Healing past the maximum becomes shield only with the necklace: 900 + 300 leaves 200 over,
    /// of which 10% is 20, 20% at step 14 is 40 and 27% at step 15 is 54. The gain stops at 200, so
    /// 195 + 20 gives 200, but a shield already at 250 is not lowered.
    /// </summary>
    [Theory]
    [InlineData(50, -80, null, 0, 0, 0)]
    [InlineData(50, -20, null, 0, 30, 0)]
    [InlineData(900, 300, null, 0, 1000, 0)]
    [InlineData(1200, 10, null, 0, 1000, 0)]
    [InlineData(900, 100, 0, 0, 1000, 0)]
    [InlineData(900, 300, 0, 0, 1000, 20)]
    [InlineData(900, 300, 14, 0, 1000, 40)]
    [InlineData(900, 300, 15, 0, 1000, 54)]
    [InlineData(900, 300, 0, 195, 1000, 200)]
    [InlineData(900, 300, 0, 250, 1000, 250)]
    public void HealthStaysInBoundsAndTheArchNecklaceShieldsWithTheRest(
        int health, int amount, int? necklaceTrans, int shield, int healthAfter, int shieldAfter)
    {
        (_data.Chr_HP, _data.Chr_MAXHP, _data.Chr_Shield, _data.Chr_MAXShield) = (health, 1000, shield, shield);
        (_data.NeckData[7].Ea, _data.NeckData[7].Trans) = (necklaceTrans is null ? 0 : 1, necklaceTrans ?? 0);
        _data.Plus(Key.Chr_HP, amount);
        // The maximum shield must rise with the shield, hence the same expected figure twice.
        Assert.Equal<BigNumber>([healthAfter, shieldAfter, shieldAfter], [_data.Chr_HP, _data.Chr_Shield, _data.Chr_MAXShield]);
    }

    /// <summary>
    /// 80 + 50 stops at the maximum of 100, and 80 − 120 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(50, 100)]
    [InlineData(-120, 0)]
    public void ShieldStaysInBounds(int amount, int expected)
    {
        (_data.Chr_Shield, _data.Chr_MAXShield) = (80, 100);
        _data.Hack_BigItemPlus("Chr_Shield", amount, "Plus");
        Assert.Equal(expected, _data.Chr_Shield);
    }
}
