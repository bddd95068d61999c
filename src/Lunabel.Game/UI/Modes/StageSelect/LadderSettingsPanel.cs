/*
 * Shows the settings of one ladder straight from Data and hands each change to LadderSettings,
 * which stores it at once or drops it where a boss challenge forbids it. The panel keeps no copy
 * of a setting, so a dropped change leaves nothing to undo. The constructor's flag fixes which
 * ladder it serves.
 */
using static Lunabel.Game.UI.Modes.StageSelect.LadderSettings;

namespace Lunabel.Game.UI.Modes.StageSelect;

/// <summary>A ladder's repeat switch, and its limit: the auto stop, or the count of deep stages.</summary>
internal sealed class LadderSettingsPanel : Panel
{
    public LadderSettingsPanel(bool deep) : base(Theme.Well)
    {
        Padding = new Insets(12, 8);
        var repeat = new Row(
            new Picture("Repeat_On", 34),
            new Toggle(
                deep ? "PopUI/스테이지_심층반복" : "PopUI/스테이지_반복",
                () => (deep ? Data.HellStageRestart : Data.StageRestart) != 0,
                on => StageRepeat_MG(deep, on))
            { Grow = 1, HintWhen = () => !deep && StageUI.RepeatHoldsQuest() });
        Add(new Column(repeat, deep ? HellCount() : AutoStop()) { Gap = 4 });
    }

    /// <summary>
    /// A limit of 0 or less, or one equal to the stored value, is ignored by AutoStopTime_Click.
    /// </summary>
    private static Row AutoStop() => Limit(
        new Help("PopUI/스테이지_자동반복설정", "PopUI/스테이지_자동스테이지반복설명"),
        new NumberField(() => Data.AutoStopTime, AutoStopTime_Click) { WholeOnly = false },
        "PopUI/스테이지_초단위",
        new Toggle(() => Data.AutoStop, AutoStop_Click) { Name = nameof(AutoStop) });

    /// <summary>
    /// Turning the switch either way, or entering a different limit above 0, sets HellCountNum back
    /// to 0, so the count starts over.
    /// </summary>
    private static Row HellCount() => Limit(
        new Help("PopUI/스테이지_심층도전횟수", "PopUI/스테이지_심층도전횟수설명"),
        new NumberField(() => Data.HellCountTime, HellCountTime_Click) { WholeOnly = false },
        "PopUI/스테이지_도전횟수",
        new Toggle(() => Data.HellCount, HellCount_Click) { Name = nameof(HellCount) });

    private static Row Limit(Help help, NumberField field, string unitKey, Toggle toggle)
    {
        (field.Width, field.Height) = (108, 38);
        var title = new Label(help.Title, Theme.Body) { Grow = 1 };
        return new Row(new HelpButton(help), title, field, new Label(unitKey, Theme.Caption), toggle);
    }
}
