/*
 * Builds the page on which the spirit transcends and its aura is sized. The constructor hands the
 * child widgets delegates that read Data when they are called, so the page keeps no copy of the
 * figures. A confirmed press reaches TransUI_Trans_Click, which lets SpiritSteps do the step and
 * then starts the celebration and reports the change through the callback. Table sets the present
 * stats beside those one transcendence ahead, using Next for the rows that SpiritFigures does not
 * supply.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Growth;
using SpiritStats = Lunabel.Core.Stats.Growth.Spirit;

namespace Lunabel.Game.UI.Spirit;

/// <summary>Transcendence, confirmed by three presses, and the size of the spirit's aura.</summary>
internal sealed class SpiritTransPage : ShowcasePage
{
    private readonly Showcase _showcase;
    private readonly Action _changed;

    /// <param name="changed">Marks the screen for a save on leaving.</param>
    public SpiritTransPage(Action changed)
    {
        _changed = changed;
        // One counter serves both the button's caption and its confirmation, so the text follows
        // the presses that Press has counted.
        var presses = Add(new PressCounter());
        var transcend = new CostButton(
            () => presses.Counting(T("PopUI/성장_초월")), () => GrowthPrices.SpiritTranscendenceCost(Data), TransUI_Trans_Click)
        {
            Name = "TranscendSpirit",
            Confirmed = () => presses.Press("PopUI/정령_초월동의"),
            VisibleWhen = () => Data.SpiritTrans < SpiritSteps.MaxTrans,
            HintWhen = () => Data.MainQuestAsks(SpiritUI.TranscendStep),
        };
        var benefit = new BonusBanner(
            Currency.SpiritPoint.Icon,
            () => T("PopUI/정령_초월혜택"),
            () => T("PopUI/정령_초월혜택내용", SpiritSteps.PointsOfNextTrans(Data.SpiritTrans)))
        {
            VisibleWhen = () => Data.SpiritTrans < SpiritSteps.MaxTrans,
        };
        _showcase = new Showcase(
            SpiritPreview.Of(),
            () => T("PopUI/성장_초월단계", Grouped(Data.SpiritTrans)),
            ProgressBar.Count(() => Data.SpiritTrans, () => SpiritSteps.MaxTrans),
            new AuraSizeSlider(() => Data.SpiritEffectSize, size => Data.SpiritEffectSize = size))
        {
            Wide = true,
            Subtitle = () => Data.SpiritName,
        };
        AddRange(_showcase, Beside(
            Table(),
            benefit,
            new StepPanel("PopUI/정령_초월", "PopUI/정령_초월설명", transcend)));
    }

    private static StatTable Table()
    {
        // The function describes the next step for the attack and health rows: the same spirit
        // with one more transcendence. It has to agree with Next(1), which feeds other rows of the
        // same table.
        var figures = new SpiritFigures(spirit => spirit with { Trans = spirit.Trans + 1 });
        return new StatTable(
            "PopUI/성장_초월시",
            figures.Attack,
            figures.Health,
            Counted("PopUI/정령_버프시간", "Stat_Cooldown", spirit => Durations.Time("PopUI/정령_초", Plain(spirit.BuffSeconds))),
            new StatRow(
                "PopUI/정령_장신구확률",
                () => Figures.Percent(Next(0).AccessoryChance),
                () => Figures.Percent(Next(1).AccessoryChance))
            {
                Icon = "Menu_Accessory",
            },
            Counted("PopUI/정령_기공더블어택", "Stat_Damage", spirit => Figures.Percent(spirit.DoubleHitChance)),
            new StatRow("PopUI/성장_항마력", () => Grouped(Data.Chr_Resistance), () => Grouped(Data.Chr_Resistance + 1))
            {
                Icon = "Stat_Resistance",
            })
        {
            // Short values, and six names that run long in the Latin languages.
            ColumnWidth = 180,
        };
    }

    /// <summary>
    /// Stats are built from the save, then a copy gets the shifted transcendence; nothing is
    /// written back. With Data.SpiritTrans at 4, Next(0) describes 4 and Next(1) describes 5.
    /// </summary>
    private static SpiritStats Next(int steps) => SpiritStats.Of(Data) with { Trans = Data.SpiritTrans + steps };

    /// <summary>A gift that stops growing after the twentieth transcendence, from when the next column reads MAX.</summary>
    private static StatRow Counted(string key, string icon, Func<SpiritStats, string> text) => new(
        key,
        () => text(Next(0)),
        () => Data.SpiritTrans < SpiritSteps.LastTransWithOnePoint ? text(Next(1)) : "MAX")
    {
        Icon = icon,
    };

    private void TransUI_Trans_Click()
    {
        // A refused step ends here, so neither the celebration runs nor a save is requested for
        // something that did not happen.
        if (!SpiritSteps.Transcend(Data))
            return;

        _showcase.Celebrate();
        _changed();
    }
}
