/*
 * Sums up the owned costumes through one CostumeBook, taken when the panel is built and again at
 * each refresh. The four tabs filter the same CostumeLines, and their labels look up _book when
 * evaluated, so a new book reaches lines already built.
 */
using Lunabel.Core.Costumes;

namespace Lunabel.Game.UI.Costumes;

/// <summary>What all owned costumes give together, line by line, on four pages: everything, stats, gains and the rest.</summary>
internal sealed class CostumeSummary : Panel
{
    private CostumeBook _book = CostumeBook.Of(Data);

    public CostumeSummary() : base(Theme.Well)
    {
        (Width, Padding) = (280, 12);
        Pages = new TabView([.. Enum.GetValues<CostumeLinePage>().Select(Page)]) { Nested = true, Grow = 1 };
        Add(new Column(
            new Label(Title, Theme.Subheading.Centered),
            Pages,
            new Label("PopUI/코스튬_소수점표기", Theme.Note.Centered.Wrapped))
        {
            Gap = 8,
        });
    }

    public TabView Pages { get; }

    protected override void OnRefresh() => _book = CostumeBook.Of(Data);

    private string Title() =>
        Figures.Counted(T("PopUI/코스튬_적용중인효과"), _book.InForce, CostumeLines.All.Count);

    /// <summary>
    /// Page values must run from 1 in the order of CaptionKeys: value 1 takes the first caption,
    /// value 4 the last.
    /// </summary>
    private Tab Page(CostumeLinePage page) => new(CaptionKeys[(int)page - 1], () => new ScrollView(
        new Column(CostumeLines.All.Where(line => CostumeLines.IsOn(line, page)).Select(Line)) { Gap = 4, Anchor = Anchor.TopEdge }));

    /// <summary>
    /// A line is built even when its total is 0 and stays hidden until the book holds more for it.
    /// </summary>
    private Panel Line(CostumeLine line) =>
        new(Theme.Strip, new Label(() => T(CostumeLines.KeyOf(line), Short(_book[line])), Theme.Fine.Wrapped))
        {
            Padding = new Insets(10, 5),
            VisibleWhen = () => _book[line] > 0,
        };

    private static readonly string[] CaptionKeys =
        ["PopUI/코스튬_리스트전체", "PopUI/코스튬_리스트능력치", "PopUI/코스튬_리스트획득량", "PopUI/코스튬_리스트기타"];
}
