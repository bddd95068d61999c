using System.Globalization;
using System.Runtime.CompilerServices;

namespace Lunabel.Core.Tests;

/// <summary>Every test here runs with a decimal comma, so that any number written or read in the device's culture shows.</summary>
public sealed class DecimalComma
{
    [Fact]
    public void IsInForce() => Assert.Equal("1,5", $"{1.5}");

    [ModuleInitializer]
    internal static void Install() => CultureInfo.DefaultThreadCurrentCulture =
        new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
}
