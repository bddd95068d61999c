using Lunabel.Core.Records;

namespace Lunabel.Game.UI.Common.Items;

/// <summary>The words and pictures of spells and passives.</summary>
public static class SkillNames
{
    /// <summary>From this level on an effect is written with units.</summary>
    private const int UnitsFromGrade = 10_000;

    private static readonly Dictionary<MilestoneGain, string> MilestoneKeys = new()
    {
        [MilestoneGain.Hits] = "PopUI/마법_초월_액티브",
        [MilestoneGain.Slope] = "PopUI/마법_초월_패시브",
        [MilestoneGain.Compound] = "PopUI/마법_복리강화",
    };

    extension(SkillRecord skill)
    {
        public string Icon => Invariant($"{(skill is MagicDataClass ? "Active" : "Passive")}{skill.Num}");

        public string Title => T(skill.NameKey);

        public string Description => T(skill.NameKey + "_설명", skill.OptionText, skill.SecondsOrHits, SpellEffects.DrainChance);

        private string NameKey => Invariant($"PopUI/마법_{(skill is MagicDataClass ? "액티브" : "패시브")}{skill.Num}");

        // A buff's seconds are a length of time, whose "s" is a letter rather than a number's unit.
        private object? SecondsOrHits => skill is MagicDataClass { IsBuff: true } buff
            ? Plain(Math.Round(buff.BuffSeconds, 2)) + UnitMarks.NotAUnit
            : (skill as MagicDataClass)?.Stack;

        // A line must not break between a number's two units.
        private string OptionText => skill.Grade < UnitsFromGrade ? Figure(skill.Option) : Short(skill.Option).Replace(' ', '\u00A0');
    }

    public static string TextOf(SkillMilestone milestone) => T(MilestoneKeys[milestone.Gain], Grouped(milestone.Grade), milestone.Amount);
}
