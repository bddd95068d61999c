namespace Lunabel.Game.Services.Packages;

/// <summary>The captions of the store's packages, as the purchase road prices them for this edition.</summary>
public interface IPackagePrices
{
    /// <returns>Null while the package cannot be bought here.</returns>
    string? Caption(string product);
}
