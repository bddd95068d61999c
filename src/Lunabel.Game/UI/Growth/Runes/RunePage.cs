/*
 * Builds the rune page from the circle, a list of rune effects and two tabs, one granting levels
 * and one enhancing. A press, a held press and the automatic toggle all end in RuneUI_Rune_Click,
 * which lets RuneGrant choose the rune and flashes it on the circle. Granting leaves the stats
 * stale until the run ends, whereas enhancing refreshes them at once.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Game.UI.Growth.Runes;

/// <summary>Granting levels to the runes one by one, and enhancing all eight together.</summary>
internal sealed class RunePage : ShowcasePage
{
    /// <summary>The main-quest step that asks for a rune's first level.</summary>
    public const int GrantStep = 29;

    private const int GrantRepeatSteps = 2;
    private const int FirstAutoGrantStep = 6;
    private const float StepPanelHeight = 128;

    /// <summary>
    /// Guards the enhancement tab and also decides, in Effect, whether a rune's name carries its
    /// enhancement step. The rows thus stay silent about enhancement until the tab can be used.
    /// </summary>
    private static readonly Gate EnhanceGate = new(() => Data.HellMaxStage >= RuneDataClass.EnhanceDeepStage, "PopUI/룬_룬강화불가");

    private readonly RuneCircle _circle = new();

    public RunePage()
    {
        var effects = new EffectList("PopUI/룬_효과", [.. Enumerable.Range(0, RuneDataClass.Kinds).Select(Effect)]);
        var steps = new TabView(new Tab("PopUI/룬_탭룬부여", GrantPanel), new Tab("PopUI/룬_탭룬강화", EnhancePanel) { Gate = EnhanceGate })
        {
            Nested = true,
        };
        AddRange(_circle, Beside(effects, steps));
    }

    /// <summary>Both prices are the same for all eight.</summary>
    private static RuneDataClass AnyRune => Data.RuneData[0];

    private static EffectRow Effect(int index)
    {
        // Fetches the record at each call, so the row follows the data and not the record that was
        // there when the page was built.
        RuneDataClass Rune() => Data.RuneData[index];
        return new EffectRow(() => Rune().Icon, () => EnhanceGate.IsOpen() ? Rune().NameAndStep : Rune().Name, () => Rune().EffectText)
        {
            Slot = { Side = 48 },
        };
    }

    // Grants come many to the second, so the stats are recomputed only when a press or an automatic run ends.
    private StepPanel GrantPanel()
    {
        var button = new CostButton("PopUI/룬_룬부여", () => AnyRune.UpgradePrice, RuneUI_Rune_Click)
        {
            Name = "Grant",
            RepeatEvery = GrantRepeatSteps,
            HintWhen = () => Data.MainQuestAsks(GrantStep),
        };
        // While the button is held the function answers true without granting, so the press and
        // the automatic run do not both grant at the same time. Otherwise it grants if the price
        // is met and answers false if it is not.
        var auto = new AutoToggle(() => T("PopUI/룬_자동부여"), () => button.IsPressed || GrantIfAffordable())
        {
            FirstAfter = FirstAutoGrantStep,
            RepeatEvery = GrantRepeatSteps,
            Stopped = () => Data.StatusSetting(),
        };
        // Letting go of the button also ends the automatic run, and refreshes the stats for the
        // levels that the press has granted.
        button.Released = () =>
        {
            auto.IsOn = false;
            Data.StatusSetting();
        };
        return new StepPanel("PopUI/룬_탭룬부여", "PopUI/룬_부여설명", new Column(button, auto) { Gap = 4, Justify = Align.Center })
        {
            Height = StepPanelHeight,
        };
    }

    private StepPanel EnhancePanel()
    {
        var button = new CostButton("PopUI/룬_탭룬강화", () => AnyRune.TransPrice, RuneUI_RuneUp_Click) { Name = "Enhance" };
        return new StepPanel("PopUI/룬_탭룬강화", "PopUI/룬_강화설명", button) { Height = StepPanelHeight };
    }

    /// <summary>
    /// The price is tested first, so that a lack of means is reported to the toggle as false and no
    /// grant is tried.
    /// </summary>
    private bool GrantIfAffordable()
    {
        if (!AnyRune.UpgradePrice.Admits())
            return false;

        RuneUI_Rune_Click();
        return true;
    }

    /// <summary>
    /// Does not refresh the stats itself. Any new caller must call Data.StatusSetting once its
    /// grants are over, or the new levels will not reach the stored stats.
    /// </summary>
    private void RuneUI_Rune_Click()
    {
        if (RuneGrant.Grant(Data) is not { } rune)
            return;

        _circle.Flash(rune);
        Play(BattleSound.Summon1);
    }

    /// <summary>
    /// This button has no repeat, so the refresh can follow each enhancement directly. The step is
    /// asked of the first rune alone, and on success every rune flashes.
    /// </summary>
    private void RuneUI_RuneUp_Click()
    {
        if (!AnyRune.UpTrans())
            return;

        Data.StatusSetting();
        foreach (var rune in Data.RuneData)
            _circle.Flash(rune);
        Play(BattleSound.Summon1);
    }
}
