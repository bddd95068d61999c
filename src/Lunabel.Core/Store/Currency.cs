/*
 * Defines the fixed set of things a player can hold and ties each one to the store key that keeps
 * its amount. A Currency holds no amount itself: Balance reads the given Data_MG and Add changes
 * it, so one instance serves any store. The static fields build the instances when the class is
 * first used, and the constructor enters each into the list behind All and Find. Cost relies on
 * this class to pay: it checks its prices first and then calls Add with negative amounts.
 */
using Lunabel.Core.Numbers;

namespace Lunabel.Core.Store;

/// <summary>Something that the player holds an amount of, spends or is awarded.</summary>
public sealed class Currency
{
    // First, because each currency below enters itself.
    private static readonly List<Currency> Declared = [];

    /// <summary>
    /// The order of these fields is the order of All, since each constructor call appends to the
    /// list. Moving a field therefore moves its entry wherever All is walked.
    /// </summary>
    public static readonly Currency Gold = new(Key.Gold, "Main/드랍_골드");
    public static readonly Currency Ruby = new(Key.Ruby, "Main/드랍_루비");
    public static readonly Currency MagicStone = new(Key.MagicStone, "Main/드랍_마정석");
    public static readonly Currency TransStone = new(Key.TransStone, "Main/드랍_초월석");
    public static readonly Currency SpiritStone = new(Key.SpiritStone, "Main/드랍_정령석");
    public static readonly Currency SoulStone = new(Key.SoulStone, "Main/드랍_영혼석");
    public static readonly Currency GemStone = new(Key.GemStone, "Main/드랍_빛바랜원석");
    public static readonly Currency RunePiece = new(Key.RunePiece, "Main/드랍_룬조각");
    public static readonly Currency DimensionPiece = new(Key.DimensionPiece, "Main/드랍_차원의조각");
    public static readonly Currency DimensionCrystal = new(Key.DimensionCrystal, "Main/드랍_신비한차원의결정");
    public static readonly Currency HellCrystal = new(Key.HellCrystal, "Main/드랍_혼돈의결정");
    public static readonly Currency EternalPiece = new(Key.EternalPiece, "Main/드랍_불안정한영원결정");
    public static readonly Currency EternalCrystal = new(Key.EternalCrystal, "Main/드랍_잠식된영원결정");
    public static readonly Currency ElementStone = new(Key.ElementStone, "Main/드랍_원소석");
    public static readonly Currency ElementCrystal = new(Key.ElementCrystal, "Main/드랍_원소결정체");
    /// <summary>
    /// The third argument replaces the icon name that would otherwise be built from the store key.
    /// </summary>
    public static readonly Currency EtherCrystal = new(Key.EtherCrystal, "Main/드랍_에테르", "Goods_Ether");
    public static readonly Currency BalanceStone = new(Key.BalanceStone, "Main/드랍_조율석");
    public static readonly Currency AncPaper = new(Key.AncPaper, "Main/드랍_고대의양피지");
    public static readonly Currency SoulPiece = new(Key.SoulPiece, "Main/드랍_영혼의결정");
    public static readonly Currency AwakeStone = new(Key.AwakeStone, "Main/드랍_각성석");
    /// <summary>
    /// The three amulets share one numbered key group, counted from 1, yet are separate currencies,
    /// so Cost never adds their prices together.
    /// </summary>
    public static readonly Currency Amulet1 = new(Key.Amulet_Amount[1], "Main/드랍_고급아뮬렛", "Goods_Amulet1");
    public static readonly Currency Amulet2 = new(Key.Amulet_Amount[2], "Main/드랍_상급아뮬렛", "Goods_Amulet2");
    public static readonly Currency Amulet3 = new(Key.Amulet_Amount[3], "Main/드랍_최상급아뮬렛", "Goods_Amulet3");

    public static readonly Currency AbilityPoint = new(Key.AbilityPoint, "Main/드랍_어빌리티포인트");
    public static readonly Currency SpiritPoint = new(Key.SpiritPoint, "Main/드랍_정령특성포인트", "Goods_StatPoint");
    public static readonly Currency TransMagicPoint = new(Key.TransMagicPoint, "Main/드랍_마법특성포인트", "Goods_TraitPoint");

    public static readonly Currency DungeonKey = new(Key.DungeonKey, "Main/드랍_던전열쇠");
    public static readonly Currency DimensionKey = new(Key.DimensionKey, "Main/드랍_차원의열쇠", "Goods_DemensionKey");
    public static readonly Currency ExploreKey = new(Key.ExploreKey, "Main/드랍_탐험열쇠");
    public static readonly Currency HellScroll = new(Key.HellScroll, "Main/드랍_심층스크롤");
    public static readonly Currency LineEnterTicket = new(Key.LineEnterTicket, "Main/드랍_차원의경계입장권", "Goods_LineTicket");
    public static readonly Currency IllusionStone = new(Key.IllusionStone, "Main/드랍_일루전큐브");
    public static readonly Currency MagicTicket = new(Key.MagicTicket, "Main/드랍_마법소환권", "Goods_Magic");

    public static readonly Currency RubyKey = new(Key.RubyKey, "Main/드랍_황금상자열쇠", "Goods_GoldBoxKey");
    public static readonly Currency OldRubyKey = new(Key.OldRubyKey, "Main/드랍_낡은상자열쇠");
    public static readonly Currency SilverKey = new(Key.SilverKey, "Main/드랍_백금상자열쇠", "Goods_SilverBoxKey");
    public static readonly Currency SeasonBox = new(Key.SeasonBox, "Main/드랍_시즌랜덤상자");
    public static readonly Currency SpPass_Box = new(Key.SpPass_Box, "Main/드랍_월간랜덤상자");
    public static readonly Currency ChaosBox = new(Key.ChaosBox, "Main/드랍_혼돈의상자");

    public static readonly Currency HonorBadge = new(Key.HonorBadge, "Main/드랍_명예훈장");
    public static readonly Currency HonorBadge2 = new(Key.HonorBadge2, "Main/드랍_빛바랜명예훈장");
    public static readonly Currency HunterBadge = new(Key.HunterBadge, "Main/드랍_사냥꾼의훈장");
    public static readonly Currency ChaosBadge = new(Key.ChaosBadge, "Main/드랍_혼돈의훈장");

    public static readonly Currency SeventCoin = new(Key.SeventCoin, "Main/드랍_스페셜시즌메달");
    /// <summary>
    /// Name and Find go by the store key, here EventSummonTry, and not by the name of this field.
    /// </summary>
    public static readonly Currency EventCoin = new(Key.EventSummonTry, "PopUI/이벤트_이벤트코인", "Goods_EventCoin");
    public static readonly Currency Cotton = new(Key.CollectEvent_HoldCollect, "Main/드랍_복주머니천", "Goods_Cotton");

    /// <summary>Counted in seconds.</summary>
    public static readonly Currency SeasonTime = new(Key.SeasonTime, "Main/드랍_시즌핫타임");

    /// <summary>
    /// Private, so the static fields above are the only instances. That lets Cost compare two
    /// currencies by reference when it adds up prices of the same kind.
    /// </summary>
    private Currency(NumberKey key, string nameKey, string? icon = null)
    {
        StoreKey = key;
        NameKey = nameKey;
        // Without an icon of its own, a currency uses "Goods_" followed by its key's name, so
        // renaming a key also changes which picture is looked up.
        Icon = icon ?? "Goods_" + key.Name;
        // Needs Declared to exist already. Static fields are initialised in textual order, so a
        // currency placed above the list would fail here with a null reference.
        Declared.Add(this);
    }

    /// <summary>
    /// Hands out the list itself as a read-only view, not a copy.
    /// </summary>
    public static IReadOnlyList<Currency> All => Declared;

    public NumberKey StoreKey { get; }

    /// <summary>The name of its value in the store, which is also its word in the server's answers.</summary>
    public string Name => StoreKey.Name;

    /// <summary>The name of its picture.</summary>
    public string Icon { get; }

    /// <summary>The text key of its display name.</summary>
    public string NameKey { get; }

    /// <summary>
    /// Walks the list and compares names exactly, case included. An unknown name gives null, which
    /// the caller has to handle.
    /// </summary>
    public static Currency? Find(string name) => Declared.Find(currency => currency.Name == name);

    /// <summary>
    /// Read from the store at each call, so the result reflects a payment or an award made just
    /// before.
    /// </summary>
    public BigNumber Balance(Data_MG data) => data[StoreKey];

    /// <summary>
    /// A negative amount spends: -5 takes five away. The balance is not compared with the amount
    /// here, so a caller that spends tests it first, as Cost.TryPay does with CanPay.
    /// </summary>
    public void Add(Data_MG data, BigNumber amount) => data.Plus(StoreKey, amount);

    /// <summary>
    /// Gives the store name, not the translated one, for which NameKey is the text key.
    /// </summary>
    public override string ToString() => Name;
}
