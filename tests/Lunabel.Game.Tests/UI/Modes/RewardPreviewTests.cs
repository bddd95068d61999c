/*
 * Checks what a stage's reward preview lists and what its guide announces, at stages on either
 * side of the chapter edges where the answer changes. Each test first starts a driver: the preview
 * and guide take only a stage number, yet the preview's answer also follows the running game's
 * data.
 */
using Lunabel.Core.Store;
using Lunabel.Engine.Text;
using Lunabel.Game.UI.Modes.StageSelect;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class RewardPreviewTests
{
    [Fact]
    public void RobesAndCrystalsComeInOverThreeChapters()
    {
        (int Stage, string Details)[] cases =
        [
            (1, "[Tier 1] X1~4"),
            (101, "[Tier 2] X1~4, [Tier 1] X1~4"),
            (1_501, "[Tier 15] X1~4 (+UP), [Tier 14] X1~4"),
            (1_601, "[Tier 15] X1~4"),
            (4_400, "[Tier 24] X1~4"),
            (4_401, "[Tier 24] X1~4, ×9"),
            (4_600, "[Tier 24] X1~4, ×9 (+UP)"),
            (4_601, "×9"),
            (4_701, "×9, ×42"),
            (4_900, "×9, ×42 (+UP)"),
            (4_901, "×42"),
        ];
        // The grades are set before the game starts, and the driver must outlive the loop that
        // reads the previews.
        using var driver = Driver.InMain(arrange: data => (data.SpiritGrade, data.ElementGrade) = (1, 1));

        foreach (var (stage, details) in cases)
        {
            // Entries without a detail drop out and equal details count once, so a row pins the
            // distinct texts and their order, not the number of entries.
            var listed = RewardPreview.Normal(stage).Select(entry => TextBlock.StripTags(entry.Detail)).Where(text => text.Length > 0);
            // The stage stands on both sides so that a failure names its row.
            Assert.Equal((stage, details), (stage, string.Join(", ", listed.Distinct())));
        }
    }

    [Fact]
    public void TheGuideNamesTheNextMilestoneAndWhatItBrings()
    {
        using var driver = Driver.InMain();
        string Line(string name, params object[] values) => T($"PopUI/스테이지_{name}", values);
        // A chapter holds a hundred stages: 101 opens chapter 2, so its next goal is 3-1, which is
        // stage 201.
        string Goal(int chapter) => Line("가이드조건", $"{chapter}-1");
        var (doubles, likelier) = (Line("가이드원소두배"), Line("신차결확률증가"));

        Assert.Equal([Goal(3), Line("가이드장비", 2, 3), Line("가이드신비")], StageGuide.Normal(101));
        Assert.Equal([Goal(16), Line("가이드장비3", 15)], StageGuide.Normal(1_500));
        Assert.Equal([Goal(17), Line("가이드장비2", 15)], StageGuide.Normal(1_501));
        Assert.Equal([Goal(30), Line("가이드장비", 19, 20), Line("가이드원소"), Line("신차결파밍가능")], StageGuide.Normal(2_900));
        Assert.Equal([Goal(45), Line("가이드원소결정체", 24, 9), doubles], StageGuide.Normal(4_400));
        Assert.Equal([Goal(46), Line("가이드원소결정체4", 9), doubles], StageGuide.Normal(4_401));
        Assert.Equal([Goal(48), Line("가이드원소결정체2", 9, 42), doubles], StageGuide.Normal(4_601));
        Assert.Equal([Goal(50), Line("가이드원소결정체3", 42), doubles, likelier, Line("스크롤획득가능")], StageGuide.Normal(4_900));
        Assert.Equal([Goal(90), Line("가이드에테르"), likelier], StageGuide.Normal(8_801));
        // Milestones can lie chapters apart: 9,901 is 100-1, and the next is 120-1.
        Assert.Equal([Goal(120), likelier], StageGuide.Normal(9_901));
        Assert.Equal([Goal(300), likelier], StageGuide.Normal(29_900));
        // 29,901 is 300-1 itself, the last milestone, so only the no-information line remains.
        Assert.Equal([Line("정보없음")], StageGuide.Normal(29_901));
        // The deep guide can name two milestones in one list, each goal followed by what it
        // brings.
        Assert.Equal([Goal(101), Line("원석드랍률증가"), Goal(125), Line("상급아뮬렛드랍")], StageGuide.Deep(9_901));
        Assert.Equal([Goal(151), Line("원석드랍률증가")], StageGuide.Deep(14_901));
    }

    [Fact]
    public void EtherTakesThePlaceOfTheElementsGoodsOnceItsWeaponIsOpen()
    {
        using var driver = Driver.InMain();
        Currency[] goods = [Currency.ElementStone, Currency.ElementCrystal, Currency.EtherCrystal, Currency.IllusionStone];
        // Evaluated anew at each call, so the second call sees the changed grade. 8,901 is 90-1,
        // the ether milestone above.
        IEnumerable<bool> Listed() => goods.Select(it => RewardPreview.Normal(8_901).Any(entry => entry.Icon == it.Icon));
        Assert.Equal([true, true, true, false], Listed());

        driver.Data.EtherGrade = 1;
        Assert.Equal([false, false, true, true], Listed());
    }
}
