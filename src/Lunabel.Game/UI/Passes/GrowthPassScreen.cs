/*
 * Builds one TabView from the books it is given: a GrowthPassPage for each, the crystal line if
 * asked for, and the shop last. The tabs hold factories for their pages, and each page reports
 * through Save.Request, so claims and purchases lead to the same pending save.
 */
using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>A growth pass screen: a tab for each of its passes, the crystal line where it has one, and their shop.</summary>
public abstract class GrowthPassScreen : PassScreen
{
    private protected GrowthPassScreen(string titleKey, string icon, IReadOnlyList<GrowthPassBook> books, bool crystalLine)
    {
        // The union of what the books list, without repeats, shared by the tabs: a Ruby and a Key
        // book together give the dimension piece once.
        IReadOnlyList<Currency> balances =
            [.. books.SelectMany(BalancesOf).Distinct(), .. crystalLine ? [Currency.DimensionCrystal] : Array.Empty<Currency>()];
        var tabs = books.Select(book => new Tab(book.TabKey, () => new GrowthPassPage(book, Save.Request))
        {
            DotWhen = () => book.Pages.Any(page => page.Waits(Data)),
            Balances = balances,
        }).ToList();
        if (crystalLine)
        {
            tabs.Add(new Tab("PopUI/성장패스_신차결", () => new CrystalLinePage(Save.Request))
            {
                Gate = new Gate(() => Data.MaxStage >= CrystalLine.FirstStage, "PopUI/성장패스_신차결패스불가"),
                DotWhen = () => CrystalLine.Waits(Data),
                Balances = balances,
            });
        }

        tabs.Add(new Tab("PopUI/상점_상점", () => new GrowthShopPage(books, Sale, Save.Request)) { Balances = balances });
        Add(new Frame(titleKey) { Icon = icon, FullSize = true, Body = new TabView([.. tabs]) });
    }

    /// <summary>
    /// The first page's kind speaks for the whole book, so a book's pages must be of one kind.
    /// </summary>
    private static IEnumerable<Currency> BalancesOf(GrowthPassBook book) =>
        book.Pages[0].Kind switch
        {
            PassKind.Ruby => [Currency.Ruby, Currency.DimensionPiece],
            PassKind.Key => [Currency.DungeonKey, Currency.DimensionKey, Currency.DimensionPiece],
            _ => [Currency.MagicTicket, Currency.DimensionPiece],
        };
}
