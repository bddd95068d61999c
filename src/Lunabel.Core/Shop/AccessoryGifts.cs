using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>The limited tab's two gifts of the eighth ring and the eighth necklace.</summary>
public static class AccessoryGifts
{
    /// <summary>Purchases along the package chain from which the ring gift leaves the shelf.</summary>
    public const int RingGiftGoneFrom = 3;

    public static AccessoryGift Ring { get; } = new(AccessoryType.Ring, Key.Shop_LimitRingGift, 140);

    public static AccessoryGift Necklace { get; } = new(AccessoryType.Neck, Key.Shop_LimitNeckGift, 180);

    /// <summary>Whether its card stands on the shelf.</summary>
    public static bool IsShown(Data_MG data, AccessoryGift gift) =>
        !gift.IsTaken(data) && (gift != Ring || data.Shop_Chloe < RingGiftGoneFrom);

    public static GiftTaking Take(Data_MG data, AccessoryGift gift)
    {
        if (gift.IsTaken(data))
            return GiftTaking.AlreadyTaken;
        if (!gift.IsOpen(data))
            return GiftTaking.TooEarly;

        data.Change(gift.Taken, 1);
        gift.Item(data).AddCopies(1);
        return GiftTaking.Taken;
    }
}
