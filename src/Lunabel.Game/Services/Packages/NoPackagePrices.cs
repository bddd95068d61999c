namespace Lunabel.Game.Services.Packages;

/// <summary>Stands in until the purchase road is open: no package has a price, so none is sold.</summary>
public sealed class NoPackagePrices : IPackagePrices
{
    public string? Caption(string product) => null;
}
