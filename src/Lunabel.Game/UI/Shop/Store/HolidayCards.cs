using Lunabel.Core.Shop;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>The holiday step-up: its four packages one at a time, then the fifth step for rubies.</summary>
internal static class HolidayCards
{
    private const string Period = "PopUI/상점_설날스탭업기간";

    public static IEnumerable<Widget> All(ShopSession session) =>
        [.. HolidaySteps.Packages.Select((field, step) => Package(session, field, step)), Fifth()];

    /// <summary>The Korean edition names them for the new year; the global one calls the first a plain step-up.</summary>
    private static string Title(int step) =>
        Data.IsKoreanEdition ? T("PopUI/상점_새해한정스탭업패키지", step + 1)
        : step == 0 ? T("PopUI/상점_스탭업패키지", step + 1)
        : T("PopUI/상점_한정스탭업패키지", step + 1);

    private static OfferCard Package(ShopSession session, string field, int step) =>
        new(session.Package(field, Period, $"Pack_Holiday{step + 1}") with { Title = () => Title(step), Lines = [() => T(Period)] })
        {
            VisibleWhen = () => HolidaySteps.PackageOnSale(Data) == step,
        };

    private static OfferCard Fifth()
    {
        int fifth = HolidaySteps.Packages.Count;
        return HeldRubyBonus.Card(
            new Offer(() => Title(fifth), OfferPrice.Free, static () => { })
            {
                Art = "Pack_Holiday5",
                Lines = [() => T(Period), () => "◈" + T("PopUI/상점_설날스탭업조건", fifth)],
                Goods = () => HolidaySteps.Fifth.Select(good => (Prize)good),
                Gate = new Gate(() => HolidaySteps.FifthIsOpen(Data), () => T("PopUI/상점_이전스탭업구매안내")),
            },
            HolidaySteps.Price,
            () => HolidaySteps.TakeFifth(Data) == FifthStep.Taken,
            () => !HolidaySteps.FifthIsTaken(Data));
    }
}
