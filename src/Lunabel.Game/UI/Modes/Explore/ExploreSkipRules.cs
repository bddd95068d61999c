using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Explore;

/// <summary>
/// The explore's skip: one key a run at the chosen area's frontier, for its crystals and the artifacts that its rolls find.
/// </summary>
internal static class ExploreSkipRules
{
    private const int LogCode = 9;

    public static ModeSkip Rules { get; } = new(
        LogCode,
        data => ref data.ExploreSkipCount,
        ExploreSkip.Fare,
        () => ExploreRun.Area.SkipIsOpen(Data),
        "PopUI/탐험_스킵이용조건안내",
        Grant);

    private static SkipOutcome Grant(int runs)
    {
        var area = ExploreRun.Area;
        var haul = ExploreSkip.Run(Data, area, runs);
        return new(ExploreResults.OfSkip(area, runs, haul), haul.Crystals, Invariant($"{haul.Artifacts} X{runs}"));
    }
}
