/*
 * Pins the numbers of the eight spells and eight passives, how spare copies turn into levels, and
 * how a random draw picks a skill. Effects depend on the grade and on the amplification in
 * Chr_MagicTrans, which the tests set before reading. Spells are read through their stored Grade,
 * passives through OptionAt with a grade passed in.
 */
using Lunabel.Core.Records;

namespace Lunabel.Core.Tests.Records;

public sealed class SkillTests
{
    private readonly Data_MG _data = new();

    /// <summary>
    /// A null leaves that value unchecked. The first spell's stack grows by one per 500 grades,
    /// from 2 to 8 at grade 3,000, and stays there; the seventh's grows by three, so 2,999 gives 24
    /// and 3,000 gives 27.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 50.0, 2)]
    [InlineData(1, 1, 0, 51.0, 2)]
    [InlineData(1, 499, 0, null, 2)]
    [InlineData(1, 500, 0, null, 3)]
    [InlineData(1, 100, 0, 191.0, 2)]
    [InlineData(1, 3_000, 0, 5_486.0, 8)]
    [InlineData(1, 3_001, 0, 5_497.0, 8)]
    [InlineData(1, 3_500, 0, 11_854.0, 8)]
    [InlineData(1, 10_000, 0, null, 8)]
    [InlineData(1, 1, 50, 76.0, 2)]
    [InlineData(2, 1, 0, 40.0, 2)]
    [InlineData(4, 1, 0, 107.0, null)]
    [InlineData(5, 1, 0, 84.0, null)]
    [InlineData(7, 1, 0, 55.0, null)]
    [InlineData(7, 0, 0, null, 9)]
    [InlineData(7, 2_999, 0, null, 24)]
    [InlineData(7, 3_000, 0, null, 27)]
    [InlineData(3, 150, 0, 5.0, null)]
    [InlineData(6, 150, 0, 20.0, null)]
    [InlineData(7, 500, 0, 2_829.0, 12)]
    [InlineData(3, 1, 50, 2.02, 7)]
    [InlineData(8, 150, 50, 70.0, 6)]
    public void SpellPowerAndStack(int num, int grade, int amplification, double? power, int? stack)
    {
        var spell = _data.MagicData[num - 1];
        (spell.Grade, _data.Chr_MagicTrans) = (grade, amplification);
        // A null expectation is replaced by the spell's own value, which makes that half of the
        // comparison pass.
        Assert.Equal((power ?? spell.Option.ToDouble(), stack ?? spell.Stack), (spell.Option.ToDouble(), spell.Stack));
    }

    [Theory]
    [InlineData(1, 0, 0, 10)]
    [InlineData(1, 1, 0, 12)]
    [InlineData(1, 100, 0, 211)]
    [InlineData(1, 300, 0, 625)]
    [InlineData(1, 500, 0, 2_095)]
    [InlineData(1, 1_000, 0, 6_534)]
    [InlineData(3, 1, 0, 12)]
    [InlineData(3, 100, 0, 212)]
    [InlineData(3, 300, 0, 634)]
    [InlineData(3, 500, 0, 1_878)]
    [InlineData(5, 1, 0, 4)]
    [InlineData(7, 1_000, 0, 101)]
    [InlineData(8, 1_000, 0, 101)]
    [InlineData(4, 10, 50, 3)]
    [InlineData(1, 1, 50, 18)]
    [InlineData(3, 1_000, 0, 5_706)]
    [InlineData(2, 300, 50, 310)]
    [InlineData(4, 1, 50, 1.1)]
    [InlineData(5, 10, 50, 19)]
    [InlineData(6, 300, 50, 22.000000000000004)]
    public void PassiveEffects(int num, int grade, int amplification, double effect)
    {
        _data.Chr_MagicTrans = amplification;
        // Compared without tolerance: reordering the floating-point arithmetic can break a row
        // such as 22.000000000000004.
        Assert.Equal(effect, _data.PassiveData[num - 1].OptionAt(grade));
    }

    [Fact]
    public void EverySkillIsFiniteAtItsCap() => Assert.All(
        _data.MagicData.Concat<SkillRecord>(_data.PassiveData), skill => Assert.True(skill.OptionAt(skill.MaxGrade).IsFinite));

    /// <summary>
    /// One copy is kept, so 5 copies give at most 4 levels, and 11 copies at grade 145 give only
    /// the 5 left below 150. At the cap the answer is Max even when no copy is spare.
    /// </summary>
    [Theory]
    [InlineData(10, 5, false, StepResult.Done, 1)]
    [InlineData(10, 5, true, StepResult.Done, 4)]
    [InlineData(145, 11, true, StepResult.Done, 5)]
    [InlineData(10, 1, true, StepResult.NoSpareCopy, 0)]
    [InlineData(150, 1, true, StepResult.Max, 0)]
    public void SpareCopiesBecomeLevelsUpToTheCap(int grade, int copies, bool all, StepResult result, int gained)
    {
        var spell = _data.MagicData[2];
        (spell.Grade, spell.Ea) = (grade, copies);
        Assert.Equal(result, spell.Upgrade(all));
        Assert.Equal((grade + gained, copies - gained, gained), (spell.Grade, spell.Ea, _data.NormalQuest_Rate[7]));
    }

    [Fact]
    public void DrawsFollowTheWeightsAndSkipWhatIsComplete()
    {
        (_data.MagicData[2].Grade, _data.MagicData[2].Ea) = (149, 1);
        // Seven draws use eight values. 120 and 121 lie on either side of the border between the
        // first two spells, 570 and 571 between spells and passives.
        _data.Random = new ScriptedRandom(120, 121, 570, 571, 1_000, 241, 241, 3);
        SkillRecord[] expected =
            [_data.MagicData[0], _data.MagicData[1], _data.MagicData[7], _data.PassiveData[0], _data.PassiveData[7], _data.MagicData[2]];
        Assert.All(expected, skill => Assert.Same(skill, _data.GetMagic()));

        // Grade 149 with a second copy can reach 150, so the spell counts as complete. The next
        // 241 lands on it again and the 3 then settles the replacement.
        _data.MagicData[2].AddCopies(1);
        Assert.Same(_data.PassiveData[0], _data.GetMagic());
    }
}
