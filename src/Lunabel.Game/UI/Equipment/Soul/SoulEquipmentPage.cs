/*
 * Shows the equipment of the soul whose number it is given, with the effects on one side and the
 * unlock step on the other. The texts are delegates over the piece count in Data, so they follow
 * an unlock without the page being rebuilt. SoulGrowth decides whether a piece may be unlocked and
 * carries it out; the page only words the result.
 */
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Equipment.Soul;

/// <summary>One soul's equipment: its pieces, what they give, and the step that unlocks the next.</summary>
internal sealed class SoulEquipmentPage : ShowcasePage
{
    private readonly SoulGrowth _growth;
    private readonly int _soul;
    private readonly Func<string> _soulName;
    private readonly Showcase _showcase;

    public SoulEquipmentPage(SoulTab tab, SoulGrowth growth, int soul)
    {
        (_growth, _soul, _soulName, _showcase) = (growth, soul, () => tab.StageName(soul), tab.ShowcaseOf(() => soul));
        // The power bonus is shown as a percentage per piece: a PieceFactor of 1.5 would read as
        // 50.
        var effects = new Grid(
            2,
            new EffectRow(
                () => "Stat_Power",
                () => T("PopUI/영혼결속_영혼장비효과"),
                () => T("PopUI/영혼결속_영혼장비효과설명", (SoulBinding.PieceFactor - 1) * 100, Pieces)),
            new EffectRow(() => "Menu_Soul", () => T("PopUI/영혼결속_영혼장비세트효과", Pieces), SetEffect));
        var unlock = new CostButton("PopUI/에테르_해금하기", () => SoulGrowth.PieceCost, SoulAbilitylUp)
        {
            Name = "UnlockPiece",
            Gate = new Gate(() => growth.CanUnlockPiece(soul), () => T("PopUI/영혼결속_장비해금조건미달", _soulName(), growth.BondsNeeded(soul))),
            VisibleWhen = () => !growth.HasAllPieces(soul),
        };
        AddRange(_showcase, Beside(
            new Section($"PopUI/영혼결속_영혼{soul}장비세트이름", new SoulPieces(() => soul) { Grow = 1 }, effects) { Grow = 1 },
            new StepPanel(() => T("PopUI/영혼결속_영혼장비해금"), Explanation, unlock) { Purse = Currency.DimensionPiece }));
    }

    private int Pieces => Data.SoulWeapone[_soul];

    /// <summary>
    /// Soul 2 is given totals for the pieces owned, so 3 pieces show three times each share. The
    /// other souls show the current total beside the share of one piece.
    /// </summary>
    private string SetEffect() => _soul switch
    {
        1 => T("PopUI/영혼결속_영혼장비세트효과1", SoulSets.RewardChance(Data), SoulSets.RewardChancePerPiece),
        2 => T("PopUI/영혼결속_영혼장비세트효과2", SoulSets.HighHealthPerPiece * Pieces, SoulSets.LowHealthPerPiece * Pieces),
        _ => T("PopUI/영혼결속_영혼장비세트효과3", SoulSets.DefenseDamage(Data), SoulSets.DefenseDamagePerPiece),
    };

    /// <summary>
    /// Pieces + 1 is the next piece to unlock. Checking for the full set first keeps that number
    /// from running past the last piece.
    /// </summary>
    private string Explanation() => _growth.HasAllPieces(_soul)
        ? T("PopUI/영혼결속_모든장비해금완료", _soulName())
        : T("PopUI/영혼결속_영혼장비해금조건", _soulName(), _growth.BondsNeeded(_soul), SoulPieces.NameOf(_soul, Pieces + 1));

    /// <summary>
    /// Pieces is read after the unlock, so it names the piece just gained, without the + 1 that
    /// Explanation needs.
    /// </summary>
    private void SoulAbilitylUp()
    {
        if (!_growth.UnlockPiece(_soul))
            return;

        _showcase.Flash.Grand(UiSound.SoulGradeUp);
        Toast(T("PopUI/영혼결속_영혼장비해금완료", _soulName(), SoulPieces.NameOf(_soul, Pieces)), ToastSeconds.Long);
    }
}
