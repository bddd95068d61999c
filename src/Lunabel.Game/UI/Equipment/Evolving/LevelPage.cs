using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Equipment.Evolving;

/// <summary>A system's bonuses, its gauge and the button that buys levels, which gives way to whatever step is due instead.</summary>
internal abstract class LevelPage : ShowcasePage
{
    /// <summary>Fixed steps between the levels of a hold.</summary>
    public const int RepeatSteps = 3;

    private readonly EvolvingTab _tab;
    private readonly UiSound _sound;
    private readonly Column _gauge;
    private readonly Column _main;

    protected LevelPage(EvolvingTab tab, string bonusKey, UiSound sound)
    {
        (_tab, _sound) = (tab, sound);
        var progress = new ProgressBar(() => tab.Progress.Share, () => tab.Progress.Words, Theme.GoldBar) { Height = 28 };
        Showcase = tab.ShowcaseOf(() => System.Stage, progress);
        _gauge = new Column { Gap = 12 };
        _main = Beside(
            new Section(bonusKey, new BonusTable(() => System.Bonus, () => System.NextBonus)),
            new Panel(Theme.Well, _gauge) { Grow = 1, Padding = 14 },
            new StepPanel(
                () => $"{tab.Text("무한레벨업")} X{EvolvingSystem.EndlessRun}",
                () => tab.Text("무한레벨업설명"),
                new CostButton("PopUI/에테르_레벨업", () => System.LevelCost, LevelUp)
                {
                    Name = "LevelUp",
                    Released = Data.StatusSetting,
                    HintWhen = () => tab.AsksLevels,
                })
            { VisibleWhen = () => System.IsEndless },
            new StepPanel(
                () => T(tab.EvolveKeys.Ready),
                () => tab.Text("진화안내"),
                new ActionButton(tab.EvolveKeys.GoThere, tab.GoToEvolution) { Height = 68, HintWhen = () => tab.AsksEvolution })
            { VisibleWhen = () => System.IsUnlocked && System.CanEvolve });
        AddRange(Showcase, _main);
    }

    protected Showcase Showcase { get; }

    private EvolvingSystem System => _tab.System;

    /// <param name="below">Fills the room under the gauge.</param>
    protected void SetGauge(Func<double> share, Func<string> words, Widget below)
    {
        below.Grow = 1;
        (below as EffectRow)?.Large = true;
        _gauge.AddRange(new ProgressBar(() => System.IsStageComplete ? 1 : share(), words) { Height = 30 }, below);
    }

    /// <summary>A gauge that reads how much of it is filled; past the last stage it stands full and counts the endless levels.</summary>
    protected void SetGauge(string wordsKey, Widget below)
    {
        double Percent() => System.IsStageComplete ? GaugeSystem.FullGauge : System.Level;
        string Words() => System.IsEndless ? Captioned(_tab.Text("무한레벨업"), Grouped(System.Level)) : T(wordsKey, Grouped(Percent()));
        SetGauge(() => Percent() / GaugeSystem.FullGauge, Words, below);
    }

    /// <summary>The everyday step. Its button repeats while held; the stats catch up when the hold ends.</summary>
    protected void AddLevelStep(string titleKey, string textKey, Func<bool>? unless = null)
    {
        var button = new CostButton(titleKey, () => System.LevelCost, LevelUp)
        {
            Name = "LevelUp",
            RepeatEvery = RepeatSteps,
            HintWhen = () => _tab.AsksLevels && System.CanLevel,
        };
        button.Released = Data.StatusSetting;
        AddStep(new StepPanel(titleKey, textKey, button), () => System.CanLevel && !System.IsEndless && unless?.Invoke() != true);
    }

    protected void AddStep(StepPanel step, Func<bool> isDue) => _main.Add(step).VisibleWhen = isDue;

    protected void LevelUp()
    {
        if (System.LevelUp())
            Showcase.Flash.Small(_sound);
    }
}
