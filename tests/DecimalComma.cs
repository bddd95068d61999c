using System.Globalization;
using System.Runtime.CompilerServices;

namespace Lunabel.Tests;

/// <summary>
/// Every thread of the tests that link this, the server's and its web host's among them, runs with a decimal comma and a minus
/// sign of its own, so that any number written or read in the machine's culture shows.
/// </summary>
public sealed class DecimalComma
{
    [Fact]
    public void IsInForce() => Assert.Equal("−1,5", $"{-1.5}");

    [ModuleInitializer]
    internal static void Install() => CultureInfo.DefaultThreadCurrentCulture =
        new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" } };
}
