using Lunabel.Game.Battle.Modes;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// A mode's repeat switches: again, to the next stage, ten stages at a time. The third shows only while the second is on, and
/// its room is kept meanwhile, so that the others never move under the pointer.
/// </summary>
public sealed class RepeatPanel : Column
{
    /// <summary>Width of one switch with its word under it.</summary>
    private const float WordedWidth = 84;

    private readonly bool _worded;

    /// <param name="worded">Names each switch under its picture, where the page has the room.</param>
    /// <param name="note">
    /// Where it says something, as a result's countdown to the next run, it stands in the heading's place, so that it needs no
    /// line of its own that would stand empty while it says nothing.
    /// </param>
    public RepeatPanel(ModeRun run, Func<bool>? admitsAgain = null, bool worded = false, Func<string>? note = null)
    {
        (Gap, _worded) = (4, worded);
        var switches = run.Repeat;
        var buttons = new Row(Cell(
            switches.AgainWord,
            new IconButton(() => Invariant($"{switches.AgainIcon}_{(switches.Again ? "On" : "Off")}"), () =>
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
            { Name = "RepeatAgain" }))
        { Gap = 8, Justify = Align.Center };
        if (switches.HasNext)
        {
            buttons.Add(Cell("ContentsUI/반복_다음", new IconButton(() => switches.Next ? "RepeatNext_On" : "RepeatNext_Off", () =>
            {
                switches.Next = !switches.Next;
                if (switches.Next)
                    Toast(T("ContentsUI/던전_자동다음스테이지안내"));
            })
            { Name = "RepeatNext" }));
        }

        var caption = note is null ? new Label(switches.Caption, Theme.Caption.Centered)
            : new Label(() => note() is { Length: > 0 } said ? said : T(switches.Caption), Theme.Caption.Centered);
        var heading = new Row(caption) { Gap = buttons.Gap, Justify = Align.Center };
        if (switches.HasTenAtOnce)
        {
            var ten = new IconButton(
                () => switches.TenAtOnce ? "RepeatNextX10_On" : "RepeatNextX10_Off",
                () => TenAtOnce(switches, () => run.Stages?.OnBest == true))
            {
                Name = "RepeatTen",
            };
            var cell = buttons.Add(Cell("ContentsUI/반복_10단계씩", ten, () => switches.Next));

            // While the third is hidden the heading stands over the two that show, beside the room the third keeps.
            heading.Add(new Widget { Width = cell.Width, VisibleWhen = () => !switches.Next });
        }

        AddRange(heading, buttons);
    }

    /// <summary>A switch, and its word where the panel has them; hidden, it keeps its room.</summary>
    private Column Cell(string wordKey, IconButton button, Func<bool>? shows = null)
    {
        // Named switches stand one width apart, so that their words never meet ("Erneut Weiter"); unnamed, only a cell that
        // hides keeps a fixed width and the others give way where the door is narrow.
        var cell = new Column(button) { Gap = 2, Width = _worded ? WordedWidth : shows is null ? null : button.Width };
        if (_worded)
            cell.Add(new Label(wordKey, Theme.Caption.Centered));
        if (shows is not null)
        {
            foreach (var child in cell.Children)
                child.VisibleWhen = shows;
        }

        return cell;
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
