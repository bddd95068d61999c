using Lunabel.Core.Battle.Modes;

namespace Lunabel.Game.UI.Modes.Explore;

/// <summary>The five areas, each with its boss; a later one opens once the frontier of the one before has reached 16.</summary>
internal sealed class ExploreAreaList : Section
{
    private const float BossIcon = 36;

    public ExploreAreaList() : base("ContentsUI/탐험_탐험지역리스트", ExploreArea.All.Select(Choice)) { }

    private static ChoiceButton Choice(ExploreArea area) => new(
        new Picture(ExploreLooks.Boss(area), BossIcon),
        new Label(area.TitleKey, Theme.Name),
        () => Data.SelectExploreArea == area.Number,
        () => area.IsOpen(Data),
        () => Choose(area),
        new Picture("Lock", 28) { VisibleWhen = () => !area.IsOpen(Data) })
    {
        Name = Invariant($"ExploreArea{area.Number}"),
    };

    private static void Choose(ExploreArea area)
    {
        if (Data.SelectExploreArea == area.Number)
            return;
        if (!area.IsOpen(Data))
        {
            Toast(T("ContentsUI/탐험_지역해금조건"));
            return;
        }

        Data.SelectExploreArea = area.Number;
    }
}
