/*
 * Builds a fixed grid of cells once and fills them by index from the list that OnRefresh makes for
 * the chosen stage. Cells past the end of the list hide, so a change of stage swaps the list and
 * the picture size but not the widgets. The guide below is worked out from the same LadderChoice,
 * which this panel only reads.
 */
namespace Lunabel.Game.UI.Modes.StageSelect;

/// <summary>What the chosen stage drops, over what the next milestone brings.</summary>
internal sealed class RewardPanel : Column
{
    /// <summary>
    /// Five rows of three; an entry past the fifteenth would have no cell.
    /// </summary>
    private const int Columns = 3, MostEntries = 15;

    // Tight enough that a drop's longest name, as the German "Dimensions-Schlüssel", keeps one line beside its picture.
    private const float EntryGap = 6;

    private readonly LadderChoice _choice;
    private readonly List<Picture> _pictures = [];
    private IReadOnlyList<RewardEntry> _entries = [];

    public RewardPanel(LadderChoice choice)
    {
        _choice = choice;
        var grid = new Grid(Columns, Enumerable.Range(0, MostEntries).Select(Entry)) { Gap = EntryGap, FillsHeight = true };
        var drops = new Section("PopUI/스테이지_획득가능한아이템", new ScrollView(grid) { Grow = 1 }) { Grow = 1 };
        drops.Add(new HelpButton(new Help("PopUI/스테이지_획득가능한아이템", "PopUI/스테이지_획득재화설명"))
        {
            Anchor = Anchor.TopRight,
            Margin = new Insets(0, -4, 0, 0),
        });
        var guide = new Label(Guide, Theme.Paragraph) { Grow = 1 };
        AddRange(drops, new Section("PopUI/스테이지_등반목표", new Row(new Picture("Status_Place", 48), guide) { Gap = 12 }));
    }

    protected override void OnRefresh()
    {
        _entries = [.. _choice.IsDeep ? RewardPreview.Deep(_choice.Get_SelectStage) : RewardPreview.Normal(_choice.Get_SelectStage)];

        // The fewer the lines, the higher each is.
        float side = _entries.Count switch { <= 2 * Columns => 84, <= 3 * Columns => 56, _ => 40 };
        // Up to 6 entries give a side of 84, 7 to 9 give 56, and 10 or more give 40. Hidden
        // pictures are sized too.
        _pictures.ForEach(picture => picture.Side = side);
    }

    private string Guide() =>
        string.Join('\n', _choice.IsDeep ? StageGuide.Deep(_choice.Get_SelectStage) : StageGuide.Normal(_choice.Get_SelectStage));

    /// <summary>
    /// Must run once for each index, rising from 0: it appends its picture, then reads it back as
    /// _pictures[index]. The lambdas index _entries unchecked, so they count on running only while
    /// the cell is shown.
    /// </summary>
    private Panel Entry(int index)
    {
        var words = new TextColumn(
            new Label(() => _entries[index].Name, Theme.Fine.Wrapped),
            new Label(() => _entries[index].Detail, Theme.Note.Wrapped)
            {
                VisibleWhen = () => _entries[index].Detail.Length > 0,
            });
        _pictures.Add(new Picture(() => _entries[index].Icon));
        return new Panel(Theme.Strip, new Row(_pictures[index], words) { Gap = EntryGap })
        {
            Padding = 4,
            VisibleWhen = () => index < _entries.Count,
        };
    }
}
