using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>The four starter packages, each once, each opened by the one before.</summary>
internal sealed class StepUpTab : Column
{
    private static readonly IntKey[] Marks = [Key.Shop_Step1, Key.Shop_Step2, Key.Shop_Step3, Key.Shop_Step4];

    // What each step adds to its goods, under its title.
    private static readonly string[][] LineKeys =
    [
        ["PopUI/상점_스탭업버프2", "PopUI/상점_초보마법사패키지추가설명"],
        ["PopUI/상점_스탭업버프3", "PopUI/상점_중급마법사패키지추가설명"],
        ["PopUI/상점_스탭업버프4"],
        ["PopUI/상점_마스터마법사패키지추가설명"],
    ];

    public StepUpTab(ShopSession session)
    {
        Grow = 1;
        Gap = 10;
        // One row that fills the page: a card whose words run long in a language stands its picture lower to keep within it.
        var cards = Enumerable.Range(0, Marks.Length).Select(step => new OfferCard(Step(session, step)));
        AddRange(
            new Label("PopUI/상점_스탭업설명", Theme.Caption.Centered),
            new OfferShelf(Marks.Length, cards) { Fills = true });
    }

    private static Offer Step(ShopSession session, int step) =>
        session.Package($"KEY_STARTER_{step + 1}", TitleKey(step), $"Pack_Step{step + 1}") with
        {
            Lines = [.. LineKeys[step].Select(key => (Func<string>)(() => T(key)))],
            OwnedWhen = () => Data[Marks[step]] != 0,
            Gate = step == 0 ? null : new Gate(() => Data[Marks[step - 1]] != 0, () => T("PopUI/상점_스탭업조건", T(TitleKey(step - 1)))),
        };

    private static string TitleKey(int step) => $"PopUI/상점_스탭업{step + 1}";
}
