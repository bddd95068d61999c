/*
 * Works out the next stage worth climbing to and words what changes there. Normal picks a goal
 * with NextChapter, may push it further on, then yields a heading and whichever lines apply to
 * that goal; RewardLine and Change compare the drops of the two stages. Deep names the next
 * chapter and the nearest amulet still ahead. Normal is an iterator, so its texts are looked up
 * only as the caller enumerates it.
 */
using Lunabel.Game.Battle.Stages;
using static Lunabel.Core.Battle.Drops.StageDrops;

namespace Lunabel.Game.UI.Modes.StageSelect;

/// <summary>Tells, line by line, the next milestone after a stage and what it brings.</summary>
public static class StageGuide
{
    private const int Chapter = StageNames.StagesPerRound;

    /// <summary>
    /// Matched by equality with the goal, which is always a multiple of Chapter plus 1; entries
    /// that share a stage are all told, in this order.
    /// </summary>
    private static readonly (int Stage, string Key)[] Openings =
    [
        (FirstStage.MysteryShop, "PopUI/스테이지_가이드신비"),
        (FirstStage.Abilities, "PopUI/스테이지_가이드어빌리티"),
        (FirstStage.DayDungeon, "PopUI/스테이지_가이드둥지"),
        (FirstStage.StagePass, "PopUI/스테이지_가이드패스"),
        (FirstStage.Line, "PopUI/스테이지_가이드경계"),
        (FirstStage.Spirit, "PopUI/스테이지_가이드정령"),
        (FirstStage.Corps, "PopUI/스테이지_가이드군단"),
        (FirstStage.Explore, "PopUI/스테이지_가이드탐험"),
        (ElementStoneStage, "PopUI/스테이지_가이드원소"),
        (DimensionCrystalStage, "PopUI/스테이지_신차결파밍가능"),
        (FirstStage.Chaos, "PopUI/스테이지_카오스가능"),
        (EtherStage, "PopUI/스테이지_가이드에테르"),
    ];

    private static readonly string[] AmuletKeys = ["PopUI/스테이지_고급아뮬렛드랍", "PopUI/스테이지_상급아뮬렛드랍", "PopUI/스테이지_최상급아뮬렛드랍"];

    public static IEnumerable<string> Normal(int stage)
    {
        // The step count at int.MaxValue is the highest there is. Leaving here once it is reached
        // also lets the loop below end, as it waits for a higher count.
        if (SoldierSteps(stage) == SoldierSteps(int.MaxValue))
        {
            yield return T("PopUI/스테이지_정보없음");
            yield break;
        }

        // Once ether falls, nothing changes any more but the soldier's rate.
        int goal = NextChapter(stage);
        while (goal > EtherStage && SoldierSteps(goal) == SoldierSteps(stage))
            goal += Chapter;

        yield return Heading(goal);
        // At EtherStage itself this line is left out, and the entry in Openings speaks for the
        // goal instead.
        if (goal < EtherStage)
            yield return RewardLine(stage, goal);
        if (stage >= ElementStoneStage && goal < EtherStage)
            yield return T("PopUI/스테이지_가이드원소두배");
        foreach (var (_, key) in Openings.Where(opening => opening.Stage == goal))
            yield return T(key);
        if (SoldierSteps(goal) > SoldierSteps(stage))
            yield return T("PopUI/스테이지_신차결확률증가");
        if (goal == HellScrollStage)
            yield return T("PopUI/스테이지_스크롤획득가능");
    }

    /// <summary>
    /// Only the first amulet still ahead is told; standing on its stage already moves on to the
    /// next one, and past the last only the two opening lines remain.
    /// </summary>
    public static IEnumerable<string> Deep(int stage) =>
    [
        Heading(NextChapter(stage)),
        T("PopUI/스테이지_원석드랍률증가"),
        .. AmuletKeys.Select((key, index) => (Key: key, First: StageLuck.AmuletStage(index + 1)))
            .Where(amulet => stage < amulet.First)
            .Take(1)
            .SelectMany(amulet => new[] { Heading(amulet.First), T(amulet.Key) }),
    ];

    /// <summary>
    /// Integer division finds the chapter: stages 1 to Chapter give Chapter + 1, and stage Chapter
    /// + 1 gives 2 * Chapter + 1, so the result lies above any stage from 1 up.
    /// </summary>
    private static int NextChapter(int stage) => ((((stage - 1) / Chapter) + 1) * Chapter) + 1;

    private static string Heading(int goal) => T("PopUI/스테이지_가이드조건", StageNames.Short(goal));

    /// <summary>
    /// Before element crystals the gear grades are compared, at their first stage both are named,
    /// and after it the crystal amounts are compared.
    /// </summary>
    private static string RewardLine(int stage, int goal)
    {
        var (gear, crystals) = (OrbRobeGrade(stage), DropMix.Crystals(stage));
        if (goal < ElementCrystalStage)
            return Change(gear, OrbRobeGrade(goal), "PopUI/스테이지_가이드장비", "PopUI/스테이지_가이드장비3", "PopUI/스테이지_가이드장비2");

        var next = DropMix.Crystals(goal);
        return goal == ElementCrystalStage
            ? T("PopUI/스테이지_가이드원소결정체", gear.High, next.High)
            : Change(crystals, next, "PopUI/스테이지_가이드원소결정체2", "PopUI/스테이지_가이드원소결정체4", "PopUI/스테이지_가이드원소결정체3");
    }

    /// <summary>
    /// IsUp now decides first. Otherwise a high going from 3 to 4 takes joinsKey, and one staying
    /// at 3 takes oftenKey.
    /// </summary>
    private static string Change(EitherOf now, EitherOf next, string joinsKey, string oftenKey, string alwaysKey) =>
        T(now.IsUp ? alwaysKey : next.High > now.High ? joinsKey : oftenKey, Short(now.High), Short(next.High));
}
