using Lunabel.Core.Purchases;

namespace Lunabel.Game.Services.Packages;

/// <summary>A package's name as its purchase mail gives it, which the shop's cards whose names are ours give it too.</summary>
public static class PackageNames
{
    public static string Of(Product product) => ProductTitles.Of(product) is var title && title.Number is { } number
        ? T(title.Key, number)
        : T(title.Key) + title.Appended;

    /// <summary>The name by the catalogue's name of the package, as "KEY_SPECIAL_RUBY".</summary>
    public static string Of(string field) => Of(Products.Named(field));
}
