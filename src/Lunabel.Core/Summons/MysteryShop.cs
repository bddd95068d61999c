using Lunabel.Core.Battle;
using Lunabel.Core.Store;

namespace Lunabel.Core.Summons;

/// <summary>The day's offers, on cards numbered from 1. Each can be bought once.</summary>
public readonly struct MysteryShop(Data_MG data)
{
    public const int Cards = 7;

    /// <summary>After this many restocks in a row without a premium offer, the next one has one.</summary>
    public const int RestocksToPremium = 5;

    private const int FewestCards = 5;
    private const int PremiumPerMille = 50;
    private const int LeastDiscount = 10, MostDiscount = 30;

    /// <summary>All that a restock can bring.</summary>
    public static IEnumerable<Currency> Range => MysteryGoods.All.Where(goods => goods.Percent > 0).Select(goods => goods.Currency);

    public int OffersLeft => Enumerable.Range(1, Cards).Select(Offer).Count(offer => offer is not null);

    /// <summary>Null for a card that is empty or bought.</summary>
    public MysteryOffer? Offer(int card)
    {
        int type = data.MysteryShop_Type[card];
        if (data.MysteryShop_Buy[card] != 0 || MysteryGoods.All.FirstOrDefault(kind => kind.Type == type) is not { } goods)
            return null;

        int amount = data.MysteryShop_Amount[card];
        int? discount = data.MysteryShop_PreRate[card] >= 1 ? data.MysteryShop_PreDiscount[card] : null;
        long fullPrice = (long)amount * goods.RubiesPerLot / goods.LotSize;

        // The discount counts whole hundreds only.
        double price = fullPrice - ((discount ?? 0) * (fullPrice / 100));
        return new MysteryOffer(new Reward(goods.Currency, amount), new Price(Currency.Ruby, price), discount);
    }

    public bool TryBuy(int card)
    {
        if (Offer(card) is not { } offer || !((Cost)offer.Price).TryPay(data))
            return false;

        data.Change(Key.MysteryShop_Buy[card], 1);
        offer.Goods.Grant(data);
        return true;
    }

    /// <summary>A new day's stock, with at most one premium offer. What was not bought is gone.</summary>
    public void Restock()
    {
        for (int card = 1; card <= Cards; card++)
            Put(card, type: 0, amount: 0, discount: null);

        bool owed = data.MysteryShop_Stack >= RestocksToPremium;
        bool hasPremium = false;
        int count = data.Random.Between(FewestCards, Cards);
        for (int card = 1; card <= count; card++)
            hasPremium |= Stock(card, premiumPerMille: hasPremium ? 0 : owed ? 1000 : PremiumPerMille);

        data.Change(Key.MysteryShop_Stack, hasPremium ? 0 : data.MysteryShop_Stack + 1);
        data.Shop2_Reset = true;
    }

    /// <summary>True when the card became a premium offer.</summary>
    private bool Stock(int card, int premiumPerMille)
    {
        var random = data.Random;
        var goods = MysteryGoods.All[random.Weighted(MysteryGoods.All, kind => kind.Percent)];
        int amount = goods.LotSize * random.Between(goods.Lots.Least, goods.Lots.Most);
        int? discount = random.Roll(1000) <= premiumPerMille ? random.Between(LeastDiscount, MostDiscount) : null;
        if (discount is not null)
            amount *= random.Between(goods.PremiumFactor.Least, goods.PremiumFactor.Most);
        Put(card, goods.Type, amount, discount);
        return discount is not null;
    }

    private void Put(int card, int type, int amount, int? discount)
    {
        data.Change(Key.MysteryShop_Buy[card], 0);
        data.Change(Key.MysteryShop_Type[card], type);
        data.Change(Key.MysteryShop_Amount[card], amount);
        data.Change(Key.MysteryShop_PreRate[card], discount is null ? 0 : 1);
        data.Change(Key.MysteryShop_PreDiscount[card], discount ?? 0);
    }
}
