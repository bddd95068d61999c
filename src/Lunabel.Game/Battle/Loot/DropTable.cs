/*
 * Turns a drop into goods in the store, a picture on the field and a count for idle mode. Give
 * looks up the drop's row, runs its rule once, and then books, shows and counts the amount the
 * rule returned. Rows without goods have rules that hand over and show the drop themselves, so for
 * them Give only keeps the idle count. A new kind of drop needs a row here before anything may
 * grant it.
 */
using Lunabel.Game.Battle.Drops;
using static Lunabel.Core.Battle.Drops.StageDrops;
using static Lunabel.Game.Battle.Loot.DropRules;

namespace Lunabel.Game.Battle.Loot;

/// <summary>Every drop: the goods that it adds to, how many, and where the power-save screen counts it.</summary>
internal static class DropTable
{
    /// <summary>
    /// Looked up by index, so a drop without a row throws. The idle fields are reached through
    /// functions that return a reference, which lets Give add to them in place.
    /// </summary>
    private static readonly Dictionary<Drop, Row> Rows = new()
    {
        [Drop.Gold] = new(Currency.Gold, GoldAmount) { BigIdle = data => ref data.Idle_GetGold },
        [Drop.SpiritStone] = new(Currency.SpiritStone, SpiritStoneAmount) { BigIdle = data => ref data.Idle_GetSpiritStone },
        [Drop.Ether] = new(Currency.EtherCrystal, EtherAmount) { BigIdle = data => ref data.Idle_GetEther },
        [Drop.MagicStone] = new(Currency.MagicStone, MagicStoneAmount, data => ref data.Idle_GetMagicStone)
        {
            InDungeon = Key.Dungeon_GetMagicStone,
        },
        [Drop.ElementStone] = new(Currency.ElementStone, ElementStoneAmount, data => ref data.Idle_GetElementStone),
        [Drop.ElementCrystal] = new(Currency.ElementCrystal, ElementCrystalAmount, data => ref data.Idle_GetElementCrystal),
        [Drop.RunePiece] = new(Currency.RunePiece, RunePieceAmount, data => ref data.Idle_GetRunePiece),
        [Drop.Orb] = new(Goods: null, GiveOrbs, data => ref data.Idle_GetOrb),
        [Drop.Robe] = new(Goods: null, GiveRobes, data => ref data.Idle_GetRobe),
        [Drop.Magic] = new(Goods: null, GiveSpell, data => ref data.Idle_GetMagic),
        [Drop.DimensionKey] = new(Currency.DimensionKey, DimensionKeyAmount, data => ref data.Idle_GetDimensionKey),
        [Drop.TransStone] = new(Currency.TransStone, TransStoneAmount, data => ref data.Idle_GetTransStone)
        {
            InDungeon = Key.Dungeon_GetTransStone,
        },
        [Drop.DayTransStone] = new(Currency.TransStone, (ref grant) => Data.Random.Between(6, 10) * grant.Wish()),
        [Drop.SoulStone] = new(Currency.SoulStone, ClearLine),
        [Drop.HunterBadge] = new(Goods: null, ShowHunterBadge),
        [Drop.CollectEvent] = new(Currency.Cotton, Always(1), data => ref data.Idle_GetCollectEvent),
        [Drop.DimensionCrystal] = Crystals((ref grant) => grant.Wish()) with { IsSaved = true },
        [Drop.DimensionCrystal_5] = Crystals(Always(5)),
        [Drop.DimensionCrystal_20] = Crystals(Always(20)),
        [Drop.EternalPiece] = new(Currency.EternalPiece, ClearExplore, data => ref data.Idle_GetEternalPiece),
        [Drop.ChaosBox] = new(Currency.ChaosBox, Always(1)),
        [Drop.HellScroll] = Scrolls((ref grant) => grant.Wish()) with { IsSaved = true },
        [Drop.HellScroll_30] = Scrolls(Always(30)),
        [Drop.HellScroll_150] = Scrolls(Always(150)),
        [Drop.HellCrystal] = new(Currency.HellCrystal, HellCrystalAmount, data => ref data.Idle_GetHellCrystal),
        [Drop.GemStone] = new(Currency.GemStone, GemStoneAmount, data => ref data.Idle_GetGemStone),
        [Drop.BalanceStone] = new(Currency.BalanceStone, Stones(BalanceStoneStage), data => ref data.Idle_GetBalanceStone),
        [Drop.EternalCrystal] = new(Currency.EternalCrystal, Always(5), data => ref data.Idle_GetEternalCrystal),
        [Drop.EventCoin] = new(Currency.EventCoin, Always(1), data => ref data.Idle_GetEventCoin),
        [Drop.Amulet1] = new(Currency.Amulet1, Always(1), data => ref data.Idle_GetAmulet[1]),
        [Drop.Amulet2] = new(Currency.Amulet2, Always(1), data => ref data.Idle_GetAmulet[2]),
        [Drop.Amulet3] = new(Currency.Amulet3, BookSupremeAmulet, data => ref data.Idle_GetAmulet[3]) { IsSaved = true },
        [Drop.AncPaper] = new(Currency.AncPaper, Stones(AncPaperStage), data => ref data.Idle_AncPaper),
        [Drop.IllusionStone] = new(Currency.IllusionStone, Always(1), data => ref data.Idle_IllusionStone),
        [Drop.DungeonKey_30] = new(Currency.DungeonKey, Always(30)),
        [Drop.DungeonKey_150] = new(Currency.DungeonKey, Always(150)),
        [Drop.SoulPiece] = new(Currency.SoulPiece, Stones(SoulPieceStage), data => ref data.Idle_SoulPiece),
    };

    /// <summary>
    /// By reference, since a rule may mark the grant as tripled; on a copy the mark would be lost
    /// before Show reads it.
    /// </summary>
    private delegate BigNumber Rule(ref Grant grant);

    /// <summary>
    /// The grant is this call's own copy, so a tripled mark does not carry over to the next drop.
    /// </summary>
    public static void Give(Drop drop, Grant grant)
    {
        var row = Rows[drop];
        // Factors such as 1.4 leave fractions, and only whole units are paid: 7 * 1.4 = 9.8 gives
        // 9. Store, picture and idle count all use this same whole number.
        var amount = row.Amount(ref grant).Truncate();
        if (row.Goods is { } goods)
        {
            // In a tallied mode the amount goes to the dungeon's own counter if the row has one;
            // drops without one go straight to the goods' key, as everywhere else.
            Data.Plus(grant.Rules.Tallied ? row.InDungeon ?? goods.StoreKey : goods.StoreKey, amount);
            grant.Show(DropKind.Of(goods), amount);
        }

        // For orbs, robes and skills the amount is the number of copies that the rule handed over.
        if (Data.IdleMode && row.Idle is { } count)
            count(Data) += amount.ToDouble();
        if (Data.IdleMode && row.BigIdle is { } bigCount)
            bigCount(Data) += amount;

        // Comes last, so that the save already holds the goods and the idle count. The mode has to
        // allow it as well as the row.
        if (row.IsSaved && grant.Rules.SavesDrops)
            Data.DataSave();
    }

    /// <summary>
    /// Ignores the grant, so neither boss, tripling nor lamp changes the amount.
    /// </summary>
    private static Rule Always(int amount) => (ref _) => amount;

    /// <summary>
    /// The boss factor comes before the bonuses, which count whole hundreds only: 60 stones gain
    /// nothing, but a boss's 300 with a single 5 percent bonus become 315.
    /// </summary>
    private static Rule Stones(int firstStage) =>
        (ref grant) => Grant.WithLateBonuses((double)SpecialStone(Data.SelectStage, firstStage) * grant.ForBoss(5), whole: true);

    /// <summary>
    /// The plain drop and the fixed bundles share goods and idle counter through this row; the
    /// plain one adds its immediate save with a with-expression, which leaves the bundles without
    /// it.
    /// </summary>
    private static Row Crystals(Rule amount) => new(Currency.DimensionCrystal, amount, data => ref data.Idle_GetDimensionCrystal);

    private static Row Scrolls(Rule amount) => new(Currency.HellScroll, amount, data => ref data.Idle_GetHellScroll);

    /// <param name="Goods">Null where the rule hands the drop over and shows it by itself.</param>
    private sealed record Row(Currency? Goods, Rule Amount, StoreField<double>? Idle = null)
    {
        /// <summary>
        /// Apart from Idle because the function returns a reference to the field itself, so its
        /// type must match: BigNumber here, double there.
        /// </summary>
        public StoreField<BigNumber>? BigIdle { get; init; }

        /// <summary>The dungeon gathers its gains here, and pays them with its result.</summary>
        public NumberKey? InDungeon { get; init; }

        /// <summary>Too rare to wait for the next save.</summary>
        public bool IsSaved { get; init; }
    }
}
