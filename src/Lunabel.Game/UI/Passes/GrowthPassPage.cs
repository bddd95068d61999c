using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>
/// One growth pass: a tab for each of its five pages, each a table of its rows, under the page's name and what it asks for.
/// Each showing opens the first page whose free rows are not all taken.
/// </summary>
internal sealed class GrowthPassPage : Column
{
    private readonly GrowthPassBook _book;
    private readonly TabView _pages;

    public GrowthPassPage(GrowthPassBook book, Action claimed)
    {
        (_book, Gap, Grow) = (book, 8, 1);
        var tabs = book.Pages.Select(line => new Tab(() => T("PopUI/패스_레벨표시", line.Page), () => new PassTable(line, claimed))
        {
            DotWhen = () => line.Waits(Data),
        });
        _pages = new TabView([.. tabs]) { Nested = true, Grow = 1 };
        var name = new Label(() => T(book.NameKey, Page.Page), Theme.Strong);
        var about = new Label(() => T(book.AboutKey, Page.Page, book.Finish(Page)), Theme.Note);
        AddRange(new PassHeading(name, about, book.Progress), _pages);
    }

    private PassLine Page => _book.Pages[_pages.Index];

    protected override void OnShow() => _pages.Select(PassLines.FirstUnfinished(_book.Pages, Data).Page - 1);
}
