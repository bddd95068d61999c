using Lunabel.Core.Passes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Passes;

/// <summary>The season's rows under its name, dates and level.</summary>
internal sealed class SeasonRewardsPage : Column
{
    public SeasonRewardsPage(SeasonDates dates, Action claimed)
    {
        (Gap, Grow) = (8, 1);
        var heading = new TextColumn(
            new Label(dates.Text, Theme.Strong),
            new Label("PopUI/시즌패스_말풍선", Theme.Note));
        var level = new Label(() => T("PopUI/시즌패스_시즌레벨") + " " + Data.SeasonLevel, Theme.Value.Right);
        AddRange(new Row(new Widget(heading) { Grow = 1 }, level) { Gap = 12 }, new PassTable(PassLines.Season, claimed));
    }
}
