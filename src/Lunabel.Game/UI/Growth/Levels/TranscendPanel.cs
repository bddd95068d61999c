/*
 * Shows the mage's transcendence count and sells the next one. The constructor links the parts: a
 * PressCounter both words the button's caption and answers its Confirmed check, while a table
 * previews the stats one transcendence ahead. TransUI_Trans_Click then asks
 * CharacterSteps.Transcend to take the step, and the showcase celebrates only if it was taken.
 */
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Growth.Levels;

/// <summary>Transcendence, confirmed by three presses.</summary>
internal sealed class TranscendPanel : ShowcasePage
{
    private readonly Showcase _showcase;
    private readonly Action _completed;

    /// <param name="completed">Runs after the last transcendence.</param>
    public TranscendPanel(Action completed)
    {
        _completed = completed;
        var presses = Add(new PressCounter());
        // The with expression makes a changed copy, so the preview looks one step ahead without
        // touching the player's data.
        var preview = new StatPreview(mage => mage with { Trans = mage.Trans + 1 });
        string Caption() => presses.Counting(T("PopUI/성장_초월"));
        var transcend = new CostButton(Caption, () => GrowthPrices.TranscendenceCost(Data), TransUI_Trans_Click)
        {
            Name = "Transcend",
            Confirmed = () => presses.Press("PopUI/성장_초월동의"),
            VisibleWhen = () => !GrowUI.IsAwakening,
            HintWhen = GrowUI.AscensionAsked,
        };
        var benefit = new BonusBanner(Currency.TransMagicPoint.Icon, () => T("PopUI/성장_초월혜택"), () => T("PopUI/성장_초월혜택설명"))
        {
            VisibleWhen = () => Data.Chr_Trans >= CharacterSteps.LastTransWithoutTraitPoint,
        };
        _showcase = new Showcase(
            new MagePreview(),
            () => T("PopUI/성장_초월단계", Grouped(Data.Chr_Trans)),
            ProgressBar.Count(() => Data.Chr_Trans, () => Character.MaxTrans),
            benefit)
        { Wide = true };
        AddRange(_showcase, Beside(
            new StatTable(
                "PopUI/성장_초월시",
                preview.Attack, preview.Health, preview.AttackSpeed, preview.Penetration, preview.Defense, preview.Resistance),
            new StepPanel("PopUI/성장_한계돌파", "PopUI/각성_초월이펙트문구", transcend)));
    }

    private void TransUI_Trans_Click()
    {
        if (!CharacterSteps.Transcend(Data))
            return;

        _showcase.Celebrate();
        // This has to be read after the step, since that step may be the one that starts
        // awakening. Until then the panel stays and offers the next transcendence.
        if (GrowUI.IsAwakening)
            _completed();
    }
}
