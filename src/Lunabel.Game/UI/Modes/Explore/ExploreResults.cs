using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Explore;

/// <summary>What the explore's result says after a run and after a skip, and where its retry and its next stage lead.</summary>
public sealed class ExploreResults : RunResults
{
    private readonly ExploreRun _run;
    private readonly ModeResult _result;
    private ExploreArea _area = null!;
    private bool _won, _atFrontier, _seeks;
    private int _stage, _crystals, _keys, _pity;

    public ExploreResults(ExploreRun run)
    {
        _run = run;
        _result =
            new ModeResult(() => T(_won ? "ContentsUI/탐험_성공" : "ContentsUI/탐험_실패", T(_area.TitleKey)), () => StageChoice.StageName(_stage),
                [
                    ModeResult.Held(Currency.EternalPiece, () => _crystals),
                    ModeResult.Held(Currency.ExploreKey, () => _keys),
                    new Prize("Menu_Artifact", PityCaption, Pity),
                ])
            {
                Fare = () => ExploreSkip.OneRun,
                ClearsSettings = true,

                // Each press sets the stage rather than moving it, so that a press after a failed entry plays the same one.
                Retry = () =>
                {
                    Data.Change(_area.StageKey, _stage);
                    return true;
                },
                Next = () => ToNext(_area, _stage, _won, _atFrontier),
            };
    }

    public override ModeResult Fill()
    {
        (_area, _stage, _won, _atFrontier) = (ExploreRun.Area, Data.SelectExploreStage, _run.IsWon, ExploreRun.WasAtFrontier);
        StopRepeatingIfItCannot(_run);
        (_crystals, _keys, _seeks, _pity) = (Data.EternalPiece, Data.ExploreKey, _area.AnyWanted(Data), _area.Pity(Data));
        return _result;
    }

    public static ModeResult OfSkip(ExploreArea area, int runs, ExploreHaul haul)
    {
        // Beside what the skip brought, the crystals held with it, as the run's result tells them.
        Prize crystals = new Reward(Currency.EternalPiece, haul.Crystals);
        var held = ModeResult.Held(Currency.EternalPiece, () => Data.EternalPiece);
        Prize[] gains = haul.Artifacts == 0
            ? [crystals, held]
            : [crystals, new Prize("Menu_Artifact", () => T("PopUI/탐험_획득아티팩트", area.Grade), () => Grouped(haul.Artifacts)), held];
        return ModeResult.OfSkip(() => T("PopUI/탐험_스킵결과", T(area.TitleKey)), runs, area.Frontier(Data), gains);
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

    // While the area has artifacts left to find, how near the next sure one is; once none is, only the tier that it gives.
    private string PityCaption() => T(_seeks ? "ContentsUI/탐험_아티팩트스택" : "PopUI/아티팩트_등급", _area.Grade);

    private string Pity() => _seeks ? Invariant($"{_pity} / {_area.PityAt}") : T("PopUI/아티팩트_최대획득량도달");
}
