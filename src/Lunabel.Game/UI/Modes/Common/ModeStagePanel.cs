using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// A mode's picture and the choice of its stage, from the first to the best one open. It takes the height that its column
/// leaves, and the picture grows into it.
/// </summary>
public sealed class ModeStagePanel : Section
{
    /// <summary>Fixed steps between the steps of a held arrow, after the first second.</summary>
    private const int HeldStepEvery = 6;

    public ModeStagePanel(ModeRun run, string picture, string explainKey) : this(run, () => picture, explainKey) { }

    /// <param name="picture">For a mode whose picture changes with its choice.</param>
    public ModeStagePanel(ModeRun run, Func<string> picture, string explainKey) : base(
        "PopUI/컨텐츠_컨텐츠정보",
        new Picture(picture) { Grow = 1 },
        new Row(
            new IconButton("Ui_ArrowLeft", () => Down(run)) { Name = "StageDown", RepeatEvery = HeldStepEvery },
            new Label(() => StageName(run.Stages!.Selected), Theme.Heading.Centered) { Grow = 1 },
            new IconButton("Ui_ArrowRight", run.Stages!.Up) { Name = "StageUp", RepeatEvery = HeldStepEvery })
        { Gap = 8 },
        new Label(explainKey, Theme.Caption.Wrapped.Centered))
        => Grow = 1;

    public static string StageName(int stage) => T("ContentsUI/던전_스테이지", stage);

    // Ten at a time asks for the best stage, which a step down leaves.
    private static void Down(ModeRun run)
    {
        if (run.Stages!.Selected < 2)
            return;

        run.Stages!.Down();
        run.Repeat.TenAtOnce = false;
    }
}
