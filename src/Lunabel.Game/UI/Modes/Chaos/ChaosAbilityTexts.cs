using Lunabel.Core.Chaos;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>How an ability's card names its level and what the next level does.</summary>
internal static class ChaosAbilityTexts
{
    /// <summary>" Lv.1" before the first, " Lv.3 -> 4" on the way, " Lv.9" at the cap.</summary>
    public static string LevelMark(ChaosAbility ability)
    {
        int level = ability.Level(Data);
        return level == 0 ? " Lv.1" : ability.IsCapped(Data) ? Invariant($" Lv.{ability.Cap}") : Invariant($" Lv.{level} -> {level + 1}");
    }

    /// <summary>The explanation with the value now and the next one, and the soul weapon's wider thresholds.</summary>
    public static string Explained(ChaosAbility ability)
    {
        int level = ability.Level(Data);
        string value = level == 0
            ? Value(ability, 1)
            : ability.IsCapped(Data) ? Value(ability, ability.Cap) : $"{Value(ability, level)} -> {Value(ability, level + 1)}";
        string text = T(ability.ExplainKey, value);
        if (ability.Number <= 2 && Data.SoulWeapone[2] > 0)
        {
            int threshold = ability.Number == 1 ? 40 - (8 * Data.SoulWeapone[2]) : 80 + (4 * Data.SoulWeapone[2]);
            text += "\n" + T("PopUI/영혼결속_영혼장비세트효과2적용", threshold);
        }

        return text;
    }

    /// <summary>Grouped as the player's language groups thousands ("1,000" in English, "1.000" in German).</summary>
    private static string Value(ChaosAbility ability, int level) => Grouped(ability.Value(level));
}
