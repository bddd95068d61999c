using Lunabel.Game.Battle.Modes;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>The choice of a mode's stage, from the first to the best one open, between two arrows that repeat while held.</summary>
public sealed class StageChoice : Row
{
    /// <summary>Fixed steps between the steps of a held arrow, after the first second.</summary>
    private const int HeldStepEvery = 6;

    public StageChoice(ModeRun run) : base(
        new IconButton("Ui_ArrowLeft", () => Down(run)) { Name = "StageDown", RepeatEvery = HeldStepEvery },
        new Label(() => StageName(run.Stages!.Selected), Theme.Heading.Centered) { Grow = 1 },
        new IconButton("Ui_ArrowRight", run.Stages!.Up) { Name = "StageUp", RepeatEvery = HeldStepEvery })
        => Gap = 8;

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
