/*
 * Sets the mage with her worn title and emblem beside nested tabs, where each row of Grades gives
 * one tab and the TitleList it makes. A title worn in a list calls back to Worn, which pops the
 * mage's stage. The tab view reports each choice to GradeChosen, which decides whether the list
 * starts from its top.
 */
using Lunabel.Core.Stats.Titles;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Quests.Titles;

/// <summary>The mage under her worn title, beside the catalogue by grade.</summary>
internal sealed class TitlesPage : ShowcasePage
{
    private static readonly (TitleGrade Grade, string CaptionKey)[] Grades =
    [
        (TitleGrade.Special, "PopUI/칭호_스페셜"), (TitleGrade.Rare, "PopUI/칭호_레어"), (TitleGrade.Epic, "PopUI/칭호_에픽"),
        (TitleGrade.Unique, "PopUI/칭호_유니크"), (TitleGrade.Legendary, "PopUI/칭호_레전더리"), (TitleGrade.Ultimate, "PopUI/칭호_울티메이트"),
    ];

    private const float EmblemSide = 72;

    private readonly TabView _grades;
    /// <summary>
    /// Starts at 0, so a first report of tab 0 counts as no change.
    /// </summary>
    private int _shownGrade;

    public TitlesPage()
    {
        var note = new Panel(Theme.Strip, new Label("PopUI/칭호_보유안내", Theme.Caption.Centered.Wrapped)) { Padding = 12 };
        var emblem = new Picture(() => TitleLook.UserEmblem, EmblemSide) { VisibleWhen = () => TitleLook.UserEmblem != "" };
        var mage = new Showcase(new MagePreview(), () => TitleLook.UserTitle, emblem, note) { Width = 276 };
        var tabs = Grades.Select(row => new Tab(row.CaptionKey, () => new TitleList(row.Grade, Worn)));
        _grades = new TabView([.. tabs]) { Nested = true, Grow = 1, Chosen = GradeChosen };
        AddRange(mage, _grades);

        void Worn() => mage.Stage.Pop(1.05f);
    }

    private void GradeChosen(int index)
    {
        // Pressing the tab already shown keeps its scroll position. The cast holds because the
        // tabs make nothing but TitleList pages.
        if (index != _shownGrade)
            ((TitleList)_grades.Page!).Rewind();
        _shownGrade = index;
    }
}
