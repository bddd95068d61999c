/*
 * Sets the spirit and its level beside the growth figures, the burning bonus, the renaming field
 * and the growth button. Figures and captions are read from Data through functions, so a
 * successful purchase needs no update of labels here, only the cheer.
 */
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Game.UI.Spirit;

/// <summary>The spirit's levels, bought with spirit stones, and its name.</summary>
internal sealed class SpiritGrowthPage : ShowcasePage
{
    /// <summary>Fixed steps between the purchases of a held growth button.</summary>
    private const int RepeatSteps = 4;

    private readonly Showcase _showcase;

    public SpiritGrowthPage()
    {
        // The step works on a copy with the level raised by one, so at level 7 the rows compare 7
        // with 8 and Data stays as it is.
        var figures = new SpiritFigures(spirit => spirit with { Level = spirit.Level + 1 });
        var grow = new CostButton("PopUI/성장_성장", () => GrowthPrices.SpiritLevelCost(Data), GrowUI_Grow_Click)
        {
            Name = "Grow",
            RepeatEvery = RepeatSteps,
            HintWhen = SpiritUI.CanGrow,
        };
        _showcase = new Showcase(SpiritPreview.Of(), () => $"{T("PopUI/성장_단계")} {Grouped(Data.SpiritGrade)}")
        {
            Wide = true,
            Subtitle = () => Data.SpiritName,
        };
        var rename = SpiritNameField.Of(
            "Rename", "PopUI/정령_별명변경", SpiritSteps.RenameCost, name => SpiritSteps.Rename(Data, name), "PopUI/정령_별명변경완료", 3);
        AddRange(_showcase, Beside(
            new StatTable("PopUI/성장_성장시", figures.Attack, figures.Health),
            BonusBanner.Burning(() => LevelBurning.SpiritAt(Data.SpiritGrade), "PopUI/정령_버닝", "PopUI/정령_버닝설명"),
            new Section("PopUI/정령_별명변경", rename),
            new StepPanel("PopUI/정령_성장", "PopUI/정령_성장설명", grow)));
    }

    /// <summary>
    /// Also runs for each repeat of a held button; a purchase that fails gives no cheer.
    /// </summary>
    private void GrowUI_Grow_Click()
    {
        if (SpiritSteps.Grow(Data))
            _showcase.Cheer(UiSound.ChrUpgrade);
    }
}
