using Lunabel.Core.Records;
using Lunabel.Core.Shop;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>The eighth ring and the eighth necklace, a copy of each given once the dimension has been climbed far enough.</summary>
internal static class GiftCards
{
    // Each gift's title, its refusal below its stage and its words on being taken.
    private static readonly (AccessoryGift Gift, string Title, string TooEarly, string Taken)[] Words =
    [
        (AccessoryGifts.Ring, "PopUI/상점_반지팩", "PopUI/상점_반지팩획득불가능", "PopUI/상점_반지팩획득함"),
        (AccessoryGifts.Necklace, "PopUI/상점_목걸이팩", "PopUI/상점_목걸이팩획득불가능", "PopUI/상점_목걸이팩획득함"),
    ];

    public static IEnumerable<Widget> All() => Words.Select(Card);

    private static OfferCard Card((AccessoryGift Gift, string Title, string TooEarly, string Taken) words)
    {
        var gift = words.Gift;
        OfferCard? card = null;
        var offer = new Offer(() => T(words.Title), OfferPrice.Free, () => Take(words, card!))
        {
            Art = gift.Type.ArtOf(AccessoryDataClass.Kinds),
            Goods = () =>
                [new Prize(gift.Type.ArtOf(AccessoryDataClass.Kinds), () => T(gift.Type.NameKeyOf(AccessoryDataClass.Kinds)), () => "1")],
            Gate = new Gate(() => gift.IsOpen(Data), () => T(words.TooEarly)),
        };
        return card = new OfferCard(offer) { VisibleWhen = () => AccessoryGifts.IsShown(Data, gift) };
    }

    private static void Take((AccessoryGift Gift, string Title, string TooEarly, string Taken) words, OfferCard card)
    {
        if (AccessoryGifts.Take(Data, words.Gift) != GiftTaking.Taken)
            return;

        card.Done(T(words.Taken), UiSound.RewardGet);
        Data.DataSave(SaveType.Grant);
    }
}
