/*
 * Keeps one table of counters over the player's data, which both reading and clearing walk, so a
 * new kind of gain needs only its row here. Prizes turns the counters above zero into lines for
 * the reward list, and Clear sets them back to zero. IdleUI clears when power save is shown,
 * before it makes the page, so the page starts from an empty list.
 */
using static Lunabel.Core.Store.Currency;
using static Lunabel.Game.UI.Common.AmountForm;

namespace Lunabel.Game.UI.Events.PowerSave;

/// <summary>
/// What has been gathered since power save began, in the order in which it is listed, each written in the form that the list
/// gives its line: the currencies that mount up fastest in units, the rest grouped.
/// </summary>
internal static class IdleGains
{
    /// <summary>
    /// The order of the rows is the order on screen. Each row holds a reference to a field rather
    /// than a value, so the same lambda serves to read the field and to zero it.
    /// </summary>
    private static readonly Counter[] All =
    [
        Items("Menu_Weapon", "PopUI/장비_오브", Groups, data => ref data.Idle_GetOrb),
        Items("Menu_Costume", "PopUI/장비_의상", Groups, data => ref data.Idle_GetRobe),
        BigGoods(Gold, Units, data => ref data.Idle_GetGold),
        Goods(MagicStone, Units, data => ref data.Idle_GetMagicStone),
        Items("Menu_Spell", "Main/드랍_마법", Groups, data => ref data.Idle_GetMagic),
        Goods(DimensionKey, Groups, data => ref data.Idle_GetDimensionKey),
        BigGoods(SpiritStone, Units, data => ref data.Idle_GetSpiritStone),
        Goods(ElementStone, Units, data => ref data.Idle_GetElementStone),
        Goods(TransStone, Groups, data => ref data.Idle_GetTransStone),
        Goods(RunePiece, Groups, data => ref data.Idle_GetRunePiece),
        Items("Menu_Accessory", "Main/드랍_장신구", Groups, data => ref data.Idle_GetAccessary),
        Goods(ElementCrystal, Units, data => ref data.Idle_GetElementCrystal),
        Goods(Cotton, Groups, data => ref data.Idle_GetCollectEvent),
        Goods(DimensionCrystal, Groups, data => ref data.Idle_GetDimensionCrystal),
        BigGoods(EtherCrystal, Units, data => ref data.Idle_GetEther),
        Goods(EternalPiece, Units, data => ref data.Idle_GetEternalPiece),
        Items("Menu_Artifact", "Main/드랍_아티팩트", Units, data => ref data.Idle_GetArtifact),
        Goods(HellScroll, Units, data => ref data.Idle_GetHellScroll),
        Goods(HellCrystal, Units, data => ref data.Idle_GetHellCrystal),
        Goods(GemStone, Units, data => ref data.Idle_GetGemStone),
        Goods(BalanceStone, Groups, data => ref data.Idle_GetBalanceStone),
        Goods(EternalCrystal, Groups, data => ref data.Idle_GetEternalCrystal),
        Goods(EventCoin, Groups, data => ref data.Idle_GetEventCoin),
        Goods(Amulet1, Groups, data => ref data.Idle_GetAmulet[1]),
        Goods(Amulet2, Groups, data => ref data.Idle_GetAmulet[2]),
        Goods(Amulet3, Groups, data => ref data.Idle_GetAmulet[3]),
        Goods(AncPaper, Groups, data => ref data.Idle_AncPaper),
        Goods(IllusionStone, Groups, data => ref data.Idle_IllusionStone),
        Goods(SoulPiece, Groups, data => ref data.Idle_SoulPiece),
    ];

    /// <summary>
    /// Evaluated afresh at each enumeration, so a list that asks again gets the current amounts.
    /// With 3 orbs, 500 gold and no costumes it yields two lines, orbs first.
    /// </summary>
    public static IEnumerable<Prize> Prizes() => All.Where(counter => counter.Read() > 0).Select(counter => counter.Show(counter.Read()));

    /// <summary>
    /// The kill count has no row in the table, as it is shown apart from the gains, so it is reset
    /// by hand.
    /// </summary>
    public static void Clear()
    {
        Data.Idle_KillCount = 0;
        foreach (var counter in All)
            counter.Clear();
    }

    /// <summary>
    /// For gains that are no currency: icon and name are given here, and only the count comes from
    /// the field.
    /// </summary>
    private static Counter Items(string icon, string nameKey, AmountForm form, StoreField<double> field) =>
        new(() => field(Data), () => field(Data) = 0, count => new Prize(icon, () => T(nameKey), () => Amounts.Written(count, form)));

    private static Counter Goods(Currency currency, AmountForm form, StoreField<double> field) =>
        new(() => field(Data), () => field(Data) = 0, amount => Prize.In(new Reward(currency, amount), form));

    /// <summary>
    /// The same as Goods, for fields stored as BigNumber. A ref must match the type of its field
    /// exactly, so one helper cannot take both.
    /// </summary>
    private static Counter BigGoods(Currency currency, AmountForm form, StoreField<BigNumber> field) =>
        new(() => field(Data), () => field(Data) = 0, amount => Prize.In(new Reward(currency, amount), form));

    private sealed record Counter(Func<BigNumber> Read, Action Clear, Func<BigNumber, Prize> Show);
}
