using Lunabel.Game.UI.Common.Displays;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Game.UI.Events.PowerSave;

/// <summary>What has been gathered since power save began, in the order in which it is listed.</summary>
internal static class IdleGains
{
    private static readonly Counter[] All =
    [
        Items("Menu_Weapon", "PopUI/장비_오브", data => ref data.Idle_GetOrb),
        Items("Menu_Costume", "PopUI/장비_의상", data => ref data.Idle_GetRobe),
        BigGoods(Gold, data => ref data.Idle_GetGold),
        Goods(MagicStone, data => ref data.Idle_GetMagicStone),
        Items("Menu_Spell", "Main/드랍_마법", data => ref data.Idle_GetMagic),
        Goods(DimensionKey, data => ref data.Idle_GetDimensionKey),
        BigGoods(SpiritStone, data => ref data.Idle_GetSpiritStone),
        Goods(ElementStone, data => ref data.Idle_GetElementStone),
        Goods(TransStone, data => ref data.Idle_GetTransStone),
        Goods(RunePiece, data => ref data.Idle_GetRunePiece),
        Items("Menu_Accessory", "Main/드랍_장신구", data => ref data.Idle_GetAccessary),
        Goods(ElementCrystal, data => ref data.Idle_GetElementCrystal),
        Goods(Cotton, data => ref data.Idle_GetCollectEvent),
        Goods(DimensionCrystal, data => ref data.Idle_GetDimensionCrystal),
        BigGoods(EtherCrystal, data => ref data.Idle_GetEther),
        Goods(EternalPiece, data => ref data.Idle_GetEternalPiece),
        Items("Menu_Artifact", "Main/드랍_아티팩트", data => ref data.Idle_GetArtifact),
        Goods(HellScroll, data => ref data.Idle_GetHellScroll),
        Goods(HellCrystal, data => ref data.Idle_GetHellCrystal),
        Goods(GemStone, data => ref data.Idle_GetGemStone),
        Goods(BalanceStone, data => ref data.Idle_GetBalanceStone),
        Goods(EternalCrystal, data => ref data.Idle_GetEternalCrystal),
        Goods(EventCoin, data => ref data.Idle_GetEventCoin),
        Goods(Amulet1, data => ref data.Idle_GetAmulet[1]),
        Goods(Amulet2, data => ref data.Idle_GetAmulet[2]),
        Goods(Amulet3, data => ref data.Idle_GetAmulet[3]),
        Goods(AncPaper, data => ref data.Idle_AncPaper),
        Goods(IllusionStone, data => ref data.Idle_IllusionStone),
        Goods(SoulPiece, data => ref data.Idle_SoulPiece),
    ];

    public static IEnumerable<Prize> Prizes() => All.Where(counter => counter.Read() > 0).Select(counter => counter.Show(counter.Read()));

    public static void Clear()
    {
        Data.Idle_KillCount = 0;
        foreach (var counter in All)
            counter.Clear();
    }

    private static Counter Items(string icon, string nameKey, StoreField<double> field) =>
        new(() => field(Data), () => field(Data) = 0, count => new Prize(icon, () => T(nameKey), () => Grouped(count.ToDouble())));

    private static Counter Goods(Currency currency, StoreField<double> field) =>
        new(() => field(Data), () => field(Data) = 0, amount => new Reward(currency, amount));

    private static Counter BigGoods(Currency currency, StoreField<BigNumber> field) =>
        new(() => field(Data), () => field(Data) = 0, amount => new Reward(currency, amount));

    private sealed record Counter(Func<BigNumber> Read, Action Clear, Func<BigNumber, Prize> Show);
}
