/*
 * Checks how large numbers are shown to players: in groups of four digits, the top two of them
 * named by the units of the account's language. Korean and English take their names from separate
 * tables in NumberUnits. A number beyond its language's table is written with an exponent, which
 * happens earlier in English.
 */
using System.Globalization;
using Lunabel.Core.Numbers;

namespace Lunabel.Core.Tests.Numbers;

public sealed class NumberDisplayTests
{
    /// <summary>
    /// Below the top two groups digits are dropped, so 100000005 shows only its 1억, and the space
    /// after the unit stays when the second group is zero. A fraction rounds: 12345.5 ends in 2346
    /// and 99999.5 carries to 10만.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "0")]
    [InlineData("9999", "9999", "9999")]
    [InlineData("10000", "1만 ", "1K ")]
    [InlineData("10005", "1만 5", "1K 5")]
    [InlineData("10050", "1만 50", "1K 50")]
    [InlineData("12345.4", "1만 2345", "1K 2345")]
    [InlineData("12340001", "1234만 1", "1234K 1")]
    [InlineData("12345.5", "1만 2346", "1K 2346")]
    [InlineData("99999.5", "10만 ", "10K ")]
    [InlineData("100000005", "1억 ", "1M ")]
    [InlineData("102345678", "1억 234만", "1M 234K")]
    [InlineData("123456789", "1억 2345만", "1M 2345K")]
    [InlineData("199999999", "1억 9999만", "1M 9999K")]
    [InlineData("2147483647", "21억 4748만", "21M 4748K")]
    [InlineData("35000000000000", "35조 ", "35B ")]
    [InlineData("1999999999999999", "1999조 9999억", "1999B 9999M")]
    [InlineData("99999999999999984", "9경 9999조", "9T 9999B")]
    [InlineData("-1234", "-1234", "-1234")]
    [InlineData("-12345", "-1만 2345", "-1K 2345")]
    [InlineData("1.25e16", "1경 2500조", "1T 2500B")]
    [InlineData("1.5e20", "1해 5000경", "1a 5000T")]
    [InlineData("1e23", "1000해 ", "1000a ")]
    [InlineData("1e40", "1정 ", "1f ")]
    [InlineData("1.9999999999999998e120", "1만조 9999만억", "1z 9999y")]
    [InlineData("1.2e116", "1만억 2000만만", "1y 2000x")]
    [InlineData("1.0234e116", "1만억 234만만", "1y 234x")]
    [InlineData("1.0234e124", "1만경 234만조", "1aa 234z")]
    [InlineData("3e228", "3억조 ", "3ca ")]
    [InlineData("1.5e3028", "1만☆ 5000찬찬", "1ccy 5000ccx")]
    [InlineData("7e2724", "7온자 ", "7aaa ")]
    [InlineData("2.5e5427", "2500솔자☆ ", "2500zzz ")]
    [InlineData("1.5e6052", "1만만★ 5000찬찬☆", "1.500E+6052")]
    [InlineData("1.5e8972", "1.500E+8972", "1.500E+8972")]
    public void ShowsTwoGroupsInTheUnitsOfTheLanguage(string value, string korean, string other)
    {
        // The invariant culture is passed in because the exponent form has a decimal point, which
        // the tests' own culture would write as a comma.
        Assert.Equal(
            korean,
            new Data_MG { Lang = "Korean" }.NumberToStringKR(BigNumber.Parse(value), numbers: CultureInfo.InvariantCulture));
        Assert.Equal(
            other,
            new Data_MG { Lang = "English" }.NumberToStringKR(BigNumber.Parse(value), numbers: CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A name used for two sizes would collapse in Distinct and lower the count.
    /// </summary>
    [Fact]
    public void NoUnitNamesTwoSizes()
    {
        Assert.Equal(1357, NumberUnits.unitEn.Distinct().Count());
        Assert.Equal(2241, NumberUnits.unitKR.Where(unit => unit != "").Distinct().Count());
    }
}
