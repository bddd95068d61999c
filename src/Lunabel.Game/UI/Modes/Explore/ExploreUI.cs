using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Explore;

/// <summary>
/// The explore's door: the five areas and the stage in the chosen one, its boss, what it asks and gives, the repeat switches, the
/// entry, which needs a key that only a win spends, and the skip.
/// </summary>
public sealed class ExploreUI : ModeScreen
{
    public ExploreUI() : base(
                App.Main.Battle.Runs.Explore,
        ExploreSkipRules.Rules,
        () => new ExploreResults(App.Main.Battle.Runs.Explore)) =>
        Build(
            "ContentsUI/컨텐츠_탐험",
            [Currency.ExploreKey, Currency.EternalPiece],
            "ContentsUI/탐험_설명",
            [
                new ExploreAreaList(),
                new ModeAbout(Mode, () => ExploreLooks.Scene(ExploreRun.Area), "ContentsUI/탐험_스토리") { Grow = 1 },
            ],
            new DoorEntry(Desk.EnterButton(() => ExploreSkip.OneRun, gate: Resistance))
            {
                Setting = new Toggle("ContentsUI/탐험_아티팩트맥스체크", () => Data.ArtifactMaxCheck, on => Data.ArtifactMaxCheck = on)
                {
                    Name = "ArtifactMaxCheck",
                },
            },
            new ExploreBossInfo(),
            Desk.SkipPanel("PopUI/탐험_스킵설명"));

    private static Gate Resistance { get; } =
        new(() => ExploreRun.Area.Admits(Data, ExploreRun.Area.Stage(Data)), "ContentsUI/탐험_항마력부족");

    protected override void OnShow()
    {
        base.OnShow();
        foreach (var area in ExploreArea.All)
            area.Settle(Data);
        if (!ExploreRun.Area.IsOpen(Data))
            Data.SelectExploreArea = 1;
    }
}
