using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.Tests.UI;

/// <summary>A look that must hold in all twelve languages.</summary>
internal static class EveryLanguage
{
    /// <summary>
    /// Shows the game in each language in turn and gathers what <paramref name="faults"/> finds there, then goes back to Korean.
    /// </summary>
    public static List<string> Faults(Driver driver, Func<Language, IEnumerable<string>> faults)
    {
        var found = new List<string>();
        foreach (var language in Language.All)
        {
            language.Apply();
            driver.Host.Frames();
            found.AddRange(faults(language).Select(fault => $"{language.Name}: {fault}"));
        }

        Language.Korean.Apply();
        return found;
    }

    /// <summary>The packages on show whose name folds on its ribbon, in each language.</summary>
    public static List<string> FoldedPackageNames(Driver driver) => Faults(driver, _ =>
        from card in driver.Shown<OfferCard>()
        where card.Offer.Price.IsPackage
        let name = driver.Shown<Label>(card)[0]
        where name.InkBounds.Height > name.Style.Size * 1.5f
        select $"\"{name.Text}\" folds");
}
