/*
 * Shows the mage with her awakening count, the stats that one more awakening would give, and the
 * button that buys it. A press is first counted by the PressCounter, and the purchase then goes
 * through CharacterSteps.Awaken, whose result decides whether the showcase celebrates. Prices, cap
 * and stats are read from Data through delegates, so a purchase needs no rebuilding of the panel.
 */
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Growth.Levels;

/// <summary>Awakening, confirmed by three presses, and the size of its aura.</summary>
internal sealed class AwakenPanel : ShowcasePage
{
    private readonly Showcase _showcase;

    public AwakenPanel()
    {
        var presses = Add(new PressCounter());
        // The gate is open only below the cap: with a cap of 10, the mage can awaken at 9 but not
        // at 10.
        var awaken = new CostButton(() => presses.Counting(T("PopUI/각성_각성")), () => GrowthPrices.AwakeningCost(Data), AwakeUI_Trans_Click)
        {
            Name = "Awaken",
            Width = 380,
            ShownApart = Currency.AwakeStone,
            Confirmed = () => presses.Press("PopUI/성장_각성동의"),
            Gate = new Gate(() => Data.Chr_Awake < CharacterSteps.AwakeningCap(Data), "PopUI/각성_각성에테르불가능"),
            HintWhen = GrowUI.AscensionAsked,
        };
        _showcase = new Showcase(
            new MagePreview(),
            () => T("PopUI/각성_각성단계", Grouped(Data.Chr_Awake)),
            Discount(),
            new AuraSizeSlider(() => Data.AwakeEffectSize, size => Data.AwakeEffectSize = size))
        {
            Wide = true,
            Subtitle = () => T("PopUI/각성_에테르단계조건", CharacterSteps.AwakeningCap(Data)),
        };
        var highSteps = new Label(() => $"{T("PopUI/각성_마법증폭설명")}\n{T("PopUI/각성_마법코어설명")}", Theme.Caption.Centered)
        {
            Margin = new Insets(0, -4),
            VisibleWhen = IsHigh,
        };
        AddRange(_showcase, Beside(Table(), highSteps, new StepPanel("PopUI/각성_진정한힘", "PopUI/각성_각성이펙트문구", awaken)));
    }

    private static bool IsHigh() => Data.Chr_Awake >= Character.HighAwakening;

    private static StatTable Table()
    {
        // The step changes a copy of the character record, so previewing leaves the real awakening
        // count alone.
        var preview = new StatPreview(mage => mage with { Awake = mage.Awake + 1 });
        // StatPreview makes a new row each time one of these properties is read. The two rows are
        // held in locals so that the visibility set below lands on the very rows the table gets.
        // They take turns: the gem gauge shows below HighAwakening, the magic cores from it on.
        var (gemGauge, magicCores) = (preview.GemGauge, preview.MagicCores);
        (gemGauge.VisibleWhen, magicCores.VisibleWhen) = (() => !IsHigh(), IsHigh);
        return new StatTable(
            "PopUI/각성_각성시",
            preview.Attack, preview.Health, preview.Amplification, preview.Penetration, preview.Defense, preview.Resistance,
            gemGauge, magicCores);
    }

    /// <summary>The full price in transcend stones, and what the awakening stones leave of it.</summary>
    private static StatRow Discount() => new(
        () => T("PopUI/각성_초월석할인혜택", Grouped(Data.AwakeStone)),
        () => Grouped(Data.ChrTrans_UpCost1),
        () => Grouped(Data.ChrTrans_UpCost1 - GrowthPrices.AwakeStonesUsed(Data)))
    {
        // With no awakening stones the two prices would be equal, so the row shows only from the
        // first stone.
        Icon = Currency.TransStone.Icon,
        VisibleWhen = () => Data.AwakeStone >= 1,
    };

    private void AwakeUI_Trans_Click()
    {
        // Awaken reports whether the step was taken, and a refused one gets no celebration.
        if (CharacterSteps.Awaken(Data))
            _showcase.Celebrate();
    }
}
