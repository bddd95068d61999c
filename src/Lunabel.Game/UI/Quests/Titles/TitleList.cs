/*
 * Builds one grade's page of the title catalogue: headings that stay put, a scrolling column of
 * lines and, for the Special grade, a note below. Wearing a title from a line runs the local Worn,
 * which closes the help of this list's lines before it passes the news to the owner.
 */
using Lunabel.Core.Stats.Titles;

namespace Lunabel.Game.UI.Quests.Titles;

/// <summary>The titles of one grade, under their column headings.</summary>
internal sealed class TitleList : Column
{
    private const float ScrollBarRoom = 8;

    private readonly ScrollView _scroll;

    public TitleList(TitleGrade grade, Action worn)
    {
        var lines = new Column { Gap = 4, Anchor = Anchor.TopEdge };
        lines.AddRange(TitleCatalogue.All.Where(title => title.Grade == grade).Select(title => new AchiveLineUI(title, Worn)));
        _scroll = new ScrollView(lines) { Grow = 1 };
        var headings = AchiveLineUI.Headings();
        // Leaves the scroll bar's 8 units free at the right, so the headings span the same width
        // as the lines.
        headings.Margin = new Insets(0, 0, ScrollBarRoom, 0);
        Gap = 8;
        AddRange(
            headings,
            _scroll,
            new Label("PopUI/칭호_월드보스칭호설명", Theme.Note.Centered) { Visible = grade == TitleGrade.Special });

        void Worn()
        {
            foreach (var line in lines.Children.OfType<AchiveLineUI>())
                line.CloseHelp();
            worn();
        }
    }

    public void Rewind() => _scroll.ScrollTo(0);
}
