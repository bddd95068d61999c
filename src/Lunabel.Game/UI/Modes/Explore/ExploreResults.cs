using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Messages;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Explore;

/// <summary>What the explore's result says after a run and after a skip, and where its retry and its next stage lead.</summary>
internal static class ExploreResults
{
    public static ModeResult OfRun(ExploreRun run)
    {
        var area = ExploreRun.Area;
        int stage = Data.SelectExploreStage;
        bool won = run.IsWon, atFrontier = ExploreRun.WasAtFrontier;
        StopRepeatingIfItCannot(run);
        return new ModeResult(() => T(won ? "ContentsUI/탐험_성공" : "ContentsUI/탐험_실패", T(area.TitleKey)), ModeResult.StageAt(stage), Held(area))
        {
            Fare = () => ExploreSkip.Fare(1),

            // Each press sets the stage rather than moving it, so that a press after a failed entry plays the same one.
            Retry = () =>
            {
                Data.Change(area.StageKey, stage);
                return true;
            },
            Next = () => ToNext(area, stage, won, atFrontier),
        };
    }

    public static ModeResult OfSkip(ExploreArea area, int runs, ExploreHaul haul)
    {
        Prize crystals = new Reward(Currency.EternalPiece, haul.Crystals);
        Prize[] gains = haul.Artifacts == 0
            ? [crystals]
            : [crystals, new Prize("Menu_Artifact", () => T("PopUI/탐험_획득아티팩트", area.Grade), () => Grouped(haul.Artifacts))];
        return new(() => Invariant($"{T("PopUI/탐험_스킵결과", T(area.TitleKey))} X{runs}"), ModeResult.StageAt(area.Frontier(Data)), gains)
        {
            IsSkip = true,
        };
    }

    private static bool ToNext(ExploreArea area, int stage, bool won, bool atFrontier)
    {
        if (!won && atFrontier)
        {
            Toast(T("ContentsUI/컨텐츠_최대스테이지안내"));
            return false;
        }

        if (won && !area.Admits(Data, stage + 1))
        {
            Toast(T("ContentsUI/탐험_항마력부족"));
            return false;
        }

        Data.Change(area.StageKey, stage + 1);
        return true;
    }

    // The repeat stops at the result when there is no key for another run, or nothing left to find in the area.
    private static void StopRepeatingIfItCannot(ExploreRun run)
    {
        // A run that was lost or left is not played again from its result; only the power save repeats it.
        if (!run.IsWon)
            run.Repeat.AllOff();
        if (!run.Repeat.Again)
            return;
        if (Data.ExploreKey < 1)
        {
            Toast(T("ContentsUI/던전_자동재도전중지"));
            run.Repeat.AllOff();
        }
        else if (Data.MaxArtifact_Check())
        {
            Toast(T("ContentsUI/탐험_자동재도전불가"), ToastSeconds.Long);
            run.Repeat.AllOff();
        }
    }

    private static Prize[] Held(ExploreArea area)
    {
        string? pity = area.Wanted(Data).Any() ? Invariant($"{area.Pity(Data)} / {area.PityAt}") : null;
        return
        [
            new Reward(Currency.EternalPiece, Data.EternalPiece),
            new Reward(Currency.ExploreKey, Data.ExploreKey),
            new Prize("Menu_Artifact", () => T("ContentsUI/탐험_아티팩트스택", area.Grade), () => pity ?? T("PopUI/아티팩트_최대획득량도달")),
        ];
    }
}
