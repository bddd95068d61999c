using Lunabel.Core.Shop;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>
/// The boxes that keys open: the gold box with the bonus chosen before each opening, and the platinum box. Each opening is
/// saved at once.
/// </summary>
internal sealed class BonusBoxTab : Column
{
    private const float BonusSide = 32;

    private readonly Dictionary<BonusBox, OfferCard> _cards = [];
    private int? _bonus;

    public BonusBoxTab()
    {
        (Grow, Gap) = (1, 8);
        // The gold box's bonuses stand under both boxes, where the name of each choice has the room of a line in every language.
        AddRange(
            new Row(
                Card(BonusBoxes.Gold, "PopUI/상점_황금상자", "GoldBox_Open"),
                Card(BonusBoxes.Platinum, "PopUI/상점_백금상자", "SilverBox_Open"))
            { Grow = 1, Gap = 12 },
            Bonuses());
    }

    /// <summary>Each choice serves one opening; choosing a tab again forgets it.</summary>
    protected override void OnShow() => _bonus = null;

    private OfferCard Card(BonusBox box, string titleKey, string art)
    {
        var offer =
            new Offer(() => T(titleKey), OfferPrice.Of(() => box.Keys, "PopUI/상점_오픈"), () => Open(box))
            {
                Art = art,
                Goods = () => box.Goods.Select(good => (Prize)good),
            };
        return _cards[box] = new OfferCard(offer) { Grow = 1 };
    }

    private Panel Bonuses()
    {
        var choices = BonusBoxes.Gold.Bonuses.Select((bonus, index) => new ChoiceButton(
            new Picture(bonus.Currency.Icon, BonusSide),
            new Label(() => bonus.Line(), Theme.Fine.Wrapped),
            () => _bonus == index,
            () => BonusBoxes.Gold.Keys.CanPay(Data),
            () => Choose(index))
        {
            Name = Invariant($"Bonus{index + 1}"),
        });
        return new Panel(Theme.Well, new Column(
            new Label("PopUI/상점_황상보너스", Theme.Subheading.Centered),
            new Label("PopUI/상점_황상보너스설명", Theme.Note.Centered.Wrapped),
            new Grid(2, choices) { Gap = 6 })
        { Gap = 6 })
        {
            Padding = 10,
        };
    }

    private void Choose(int bonus)
    {
        if (!BonusBoxes.Gold.Keys.CanPay(Data))
            Toast(BonusBoxes.Gold.Keys.Currency.Shortage);
        else if (_bonus != bonus)
        {
            _bonus = bonus;
            Play(UiSound.WeaponActive);
        }
    }

    private void Open(BonusBox box)
    {
        switch (BonusBoxes.Open(Data, box, _bonus))
        {
            case BoxOpening.NoBonusChosen:
                Toast(T("PopUI/상점_황상보너스선택해"));
                return;
            case BoxOpening.ShortOfKeys:
                Toast(box.Keys.Currency.Shortage);
                return;
        }

        Data.DataSave(SaveType.Grant);
        _cards[box].Done(T(box == BonusBoxes.Gold ? "PopUI/상점_황금상자오픈" : "PopUI/상점_백금상자오픈"), UiSound.GoldBox);
        _bonus = null;
    }
}
