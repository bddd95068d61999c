/*
 * Adds display texts to the rune record as extension properties, building picture names and text
 * keys from its number, so rune 3 uses Rune3.
 */
using Lunabel.Core.Records;

namespace Lunabel.Game.UI.Growth.Runes;

/// <summary>How a rune is shown and put into words.</summary>
internal static class RuneTexts
{

    extension(RuneDataClass rune)
    {
        public string Icon => Invariant($"Rune{rune.Num}");

        public string Name => T(Invariant($"PopUI/룬_컨셉{rune.Num}"));

        // The colour tag stands between the two parts, so the bonus levels are set off from the
        // granted ones.
        public string LevelText => $"{Figures.Level(rune.Grade)}{Theme.Rose.Tag()}{Figures.Bonus(rune.BonusGrade)}";

        public string NameAndStep => Invariant($"{rune.Name} {Theme.Lilac.Tag()}+{rune.Trans}{Figures.Bonus(rune.BonusTrans)}");

        // A value below UnitsFrom is written by Figure as it is. From UnitsFrom on, its fraction
        // is cut off and it is shortened with a unit.
        public string EffectText => T(
            Invariant($"PopUI/룬_옵션_컨셉{rune.Num}"),
            rune.Option < Figures.UnitsFrom ? Figure(rune.Option) : Short(rune.Option.Truncate()));
    }
}
