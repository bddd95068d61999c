using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Growth.Levels;

/// <summary>Levels, bought with gold.</summary>
internal sealed class MageLevelPage : ShowcasePage
{
    private readonly Showcase _showcase;

    public MageLevelPage()
    {
        var preview = new StatPreview(mage => mage with { Level = mage.Level + 1 });
        var grow = new CostButton("PopUI/성장_레벨업", () => GrowthPrices.CharacterLevelCost(Data), GrowUI_Grow_Click)
        {
            Name = "LevelUp",
            RepeatEvery = GrowUI.LevelRepeatSteps,
            HintWhen = GrowUI.CanLevelUp,
        };
        _showcase = new Showcase(
            new MagePreview(), () => $"{T("PopUI/성장_단계")} {Grouped(Data.Chr_Grade)}{Figures.Bonus(Data.ChrGradeCount)}")
        {
            Wide = true,
        };
        AddRange(_showcase, Beside(
            new StatTable("PopUI/성장_성장시", preview.Attack, preview.Health, StatPreview.CritRate, StatPreview.CritPower)
            {
                // A late critical rate in Korean's units, with its gain, wants more room after the step than before it; the
                // name keeps the rest, as wide as the Vietnamese critical damage takes in one line.
                ColumnWidth = 190,
                NextColumnWidth = 240,
            },
            BonusBanner.Burning(() => LevelBurning.At(Data.Chr_Grade), "PopUI/성장_버닝", "PopUI/성장_버닝설명"),
            new StepPanel("PopUI/성장_수련", "PopUI/성장_설명1", grow)));
    }

    private void GrowUI_Grow_Click()
    {
        if (CharacterSteps.LevelUp(Data))
            _showcase.Cheer(UiSound.ChrUpgrade);
    }
}
