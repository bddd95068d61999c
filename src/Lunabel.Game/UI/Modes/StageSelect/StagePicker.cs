/*
 * Lets the player change the chosen stage by slider or arrows, all through the shared
 * LadderChoice. The step size is kept in Data.StageControl, not in the picker, so the pickers of
 * both ladders show and change the same one.
 */
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.UI.Modes.StageSelect;

/// <summary>The slider, the arrows and the size of their step.</summary>
internal sealed class StagePicker : Panel
{
    private static readonly int[] Steps = [1, 10, 100];

    public StagePicker(LadderChoice choice) : base(Theme.Well)
    {
        Padding = new Insets(12, 8);
        var slider = new Row(
            new IconButton("Ui_ArrowLeft", () => choice.Step(-1)),
            new Slider(Theme.GoldBar, Theme.Knob) { Grow = 1, BindValue = () => choice.Share, Changed = share => choice.Share = share },
            new IconButton("Ui_ArrowRight", () => choice.Step(1)));
        var steps = new Row(
        [
            new HelpButton(new Help("PopUI/스테이지_조절범위", "PopUI/스테이지_조절간격도움말")),
            .. Steps.Select(StepButton),
            new Label(() => T("PopUI/스테이지_최고기록", StageNames.Short(choice.Get_MaxStage)), Theme.Body.Right.In(Theme.Quiet)) { Grow = 1 },
        ]);
        Add(new Column(slider, steps) { Gap = 8 });
    }

    /// <summary>
    /// The look is read from Data rather than set on the press, so choosing ×10 also takes the
    /// highlight off the button that had it.
    /// </summary>
    private static ActionButton StepButton(int step) => new(() => $"×{step}", () => Data.StageControl = step)
    {
        Compact = true,
        Width = 68,
        Height = 34,
        BindLook = () => Data.StageControl == step ? Theme.ClaimButton : Theme.PlainButton,
    };
}
