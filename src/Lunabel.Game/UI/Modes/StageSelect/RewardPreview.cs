/*
 * Builds a stage's drop list as entries of icon, name and detail text. Normal leaves out goods the
 * stage is too early for and adds a note to those whose system the player has not started; Deep
 * lists its goods outright and adds amulets by stage. Thresholds and mixes come from the drop
 * rules, and Goods, Equipment and Mark turn them into entries. The texts are made during the call
 * from the current Data, so a caller has to ask again once either changes.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Loadout;
using static Lunabel.Core.Battle.Drops.StageDrops;

namespace Lunabel.Game.UI.Modes.StageSelect;

/// <summary>Lists what a stage drops, by the rules that drop it.</summary>
public static class RewardPreview
{
    private const string EtherNote = "PopUI/스테이지_원소석에테르설명";

    /// <summary>
    /// The order counts: Deep asks AmuletStage for index + 1, so the first amulet is tested against
    /// tier 1 and the third against tier 3.
    /// </summary>
    private static readonly Currency[] Amulets = [Currency.Amulet1, Currency.Amulet2, Currency.Amulet3];

    private static RewardEntry Spell => new("Menu_Spell", T("Main/드랍_마법"));

    public static IEnumerable<RewardEntry> Normal(int stage)
    {
        bool hasEther = Data.EtherGrade >= 1, isEtherStage = stage >= EtherStage;
        // A null stands for a line left out; OfType drops the nulls at the end, so the order
        // written here is the order shown.
        RewardEntry?[] entries =
        [
            .. EquipmentInSix(stage) > 0 ? Equipment(Data.RobeData, stage).Concat(Equipment(Data.OrbData, stage)) : [],
            Goods(Currency.Gold),
            Goods(Currency.MagicStone),
            Spell,
            From(DimensionKeyStage, Currency.DimensionKey),
            From(SpiritStoneStage, Currency.SpiritStone, Data.SpiritGrade >= 1, "PopUI/스테이지_정령석설명"),
            .. isEtherStage && hasEther ? [] : ElementGoods(),
            From(DimensionCrystalStage, Currency.DimensionCrystal),
            From(EtherStage, Currency.EtherCrystal, hasEther, "PopUI/스테이지_에테르설명"),
            From(HellScrollStage, Currency.HellScroll),
            From(BalanceStoneStage, Currency.BalanceStone, Data.BalanceCosGrade >= 1, "PopUI/스테이지_균형설명"),
            From(AncPaperStage, Currency.AncPaper, Data.AncGrade >= 1, "PopUI/스테이지_마법서설명"),
            hasEther ? Goods(Currency.IllusionStone) : null,
            From(SoulPieceStage, Currency.SoulPiece, Data.SoulGrade >= 1, "PopUI/스테이지_영혼결속설명"),
        ];
        return entries.OfType<RewardEntry>();

        // Too low a stage gives no line at all, while a stage that is high enough with the system
        // not started gives the line with its note.
        RewardEntry? From(int first, Currency goods, bool isStarted = true, string noteKey = "") =>
            stage < first ? null : Goods(goods, isStarted ? "" : T(noteKey));

        // Called only while ether is not both reached and started, so on an ether stage the player
        // still lacks ether, and each element line carries the ether note.
        IEnumerable<RewardEntry?> ElementGoods() =>
        [
            isEtherStage
                ? Goods(Currency.ElementStone, T(EtherNote))
                : From(ElementStoneStage, Currency.ElementStone, ElementSource.Of(Data).IsUnlocked, "PopUI/스테이지_원소석설명"),
            .. DropMix.Crystals(stage).Outcomes.Select(it => Goods(
                Currency.ElementCrystal,
                T("PopUI/스테이지_원소결정체수량1", Short(it.Value)) + Mark(it.IsUp) + (isEtherStage ? $"\n{T(EtherNote)}" : ""))),
        ];
    }

    public static IEnumerable<RewardEntry> Deep(int stage) =>
    [
        Goods(Currency.Gold),
        Spell,
        Goods(Currency.DimensionKey),
        Goods(Currency.SpiritStone),
        Goods(Currency.DimensionCrystal),
        Goods(Currency.HellScroll),
        Goods(Currency.HellCrystal),
        Goods(Currency.GemStone),
        Goods(Currency.EternalCrystal),
        .. Amulets.Where((_, index) => stage >= StageLuck.AmuletStage(index + 1)).Select(amulet => Goods(amulet)),
    ];

    private static RewardEntry Goods(Currency goods, string detail = "") => new(goods.Icon, T(goods.NameKey), detail);

    /// <summary>
    /// An outcome's value counts from 1, so value 3 takes kinds[2]; a value of 0 would index -1 and
    /// throw. Reverse lists the last outcome first.
    /// </summary>
    private static IEnumerable<RewardEntry> Equipment(IReadOnlyList<EquipmentRecord> kinds, int stage) =>
        from outcome in OrbRobeGrade(stage).Outcomes.Reverse()
        let item = kinds[(int)outcome.Value - 1]
        select new RewardEntry(item.Art, item.Title, $"[{item.Tier}] X1~4{Mark(outcome.IsUp)}");

    private static string Mark(bool isUp) => isUp ? $" {Theme.Gain.Tag()}(+UP)" : "";
}
