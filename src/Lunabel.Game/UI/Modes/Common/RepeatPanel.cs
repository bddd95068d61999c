using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Messages;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>A mode's repeat switches: again, to the next stage, ten stages at a time. Each shows only while the one before is on.</summary>
public sealed class RepeatPanel : Column
{
    public RepeatPanel(ModeRun run, Func<bool>? admitsAgain = null)
    {
        Gap = 4;
        var switches = run.Repeat;
        var buttons = new Row(new IconButton(() => Invariant($"{switches.AgainIcon}_{(switches.Again ? "On" : "Off")}"), () =>
        {
            if (!switches.Again && admitsAgain?.Invoke() == false)
            {
                Toast(T(run.Door.Shortage), ToastSeconds.Brief);
                return;
            }

            if (!switches.Again && run.RefusesRepeat() is { } refusal)
            {
                Toast(T(refusal), ToastSeconds.Long);
                return;
            }

            switches.Again = !switches.Again;
            switches.TenAtOnce = false;
        })
        { Name = "RepeatAgain" })
        { Gap = 8, Justify = Align.Center };
        if (switches.HasNext)
        {
            buttons.Add(new IconButton(() => switches.Next ? "RepeatNext_On" : "RepeatNext_Off", () =>
            {
                switches.Next = !switches.Next;
                if (switches.Next)
                    Toast(T("ContentsUI/던전_자동다음스테이지안내"));
            })
            { Name = "RepeatNext" });
        }

        if (switches.HasTenAtOnce)
        {
            buttons.Add(new IconButton(() => switches.TenAtOnce ? "RepeatNextX10_On" : "RepeatNextX10_Off", () => TenAtOnce(switches, () => run.Stages?.OnBest == true))
            {
                Name = "RepeatTen",
                VisibleWhen = () => switches.Next,
            });
        }

        AddRange(new Label(switches.Caption, Theme.Caption.Centered), buttons);
    }

    private static void TenAtOnce(RepeatSwitches switches, Func<bool> onBestStage)
    {
        if (switches.TenAtOnce)
        {
            switches.TenAtOnce = false;
        }
        else if (!onBestStage())
        {
            Toast(T("PopUI/컨텐츠_최대스테이지X10조건"));
        }
        else
        {
            switches.TenAtOnce = true;
            Toast(T("PopUI/컨텐츠_최대스테이지X10"));
        }
    }
}
