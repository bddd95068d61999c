using Lunabel.Core.Attendance;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Attendance;

/// <summary>The day's repeatable tasks with the player's progress: green once done, white while open.</summary>
internal sealed class CheckListPanel : Panel
{
    public CheckListPanel() : base(Theme.Well)
    {
        (Padding, TakesPointer) = (new Insets(20, 16), true);
        var lines = CheckList.Lines.Select(line => new Label(() => Text(line), Theme.Body)
        {
            BindColor = () => line.Done(Data) ? Theme.Gain : Theme.White,
            VisibleWhen = () => line.Shown(Data, RunningSeason),
        });
        Add(new Column([new Label(() => "◈ " + T("PopUI/체크_체크리스트"), Theme.Subheading), .. lines]) { Gap = 6 });
    }

    /// <summary>The special season that runs, as the main panel last heard.</summary>
    private static int? RunningSeason => App.Main.Panel.News.SeventIndex;

    private static string Text(CheckLine line)
    {
        string name = "  - " + T(line.NameKey);
        int count = line.Count(Data);
        return line.Form switch
        {
            CheckForm.Counter => Figures.Counted(name, count, line.Goal!(Data)),
            CheckForm.YesNo => name + Language.Current.Notation.Aside(line.Done(Data) ? "O" : "X"),
            _ => name + Language.Current.Notation.Aside(Grouped(count)),
        };
    }
}
