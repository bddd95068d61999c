/*
 * Sets the season's heading over its table; dates.Text is passed as a function, so the heading
 * gains the last day once the server has answered.
 */
using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>The season's rows under its name, dates and level.</summary>
internal sealed class SeasonRewardsPage : Column
{
    public SeasonRewardsPage(SeasonDates dates, Action claimed)
    {
        (Gap, Grow) = (8, 1);
        var heading = new PassHeading(
            new Label(dates.Text, Theme.Strong),
            new Label("PopUI/시즌패스_말풍선", Theme.Note),
            () => T("PopUI/시즌패스_시즌레벨") + " " + Data.SeasonLevel);
        AddRange(heading, new PassTable(PassLines.Season, claimed));
    }
}
