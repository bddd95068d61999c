using System.Globalization;
using Lunabel.Core.Quests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Abilities;

/// <summary>Applies and rerolls the active one of the eight ability presets, each of three lines.</summary>
public static class AbilityPresets
{
    public const int Count = 8;
    public const int Lines = 3;

    /// <summary>The <c>AbilityResetMode</c> that draws new kinds; the other keeps them and draws only values.</summary>
    public const int KindsAndValues = 1;

    public const int ValuesOnly = 2;

    private static readonly int[] GradeUpChances = [100, 10, 6, 3];

    /// <summary>The chance in percent that a reroll raises a preset's grade. The first preset's is doubled.</summary>
    public static int GradeUpChance(int preset, int grade) =>
        (uint)grade < GradeUpChances.Length ? Math.Min(GradeUpChances[grade] * (preset == 1 ? 2 : 1), 100) : 0;

    extension(Data_MG data)
    {
        public bool HasAbilityPreset => data.Ability_Grade.Has(data.AbilitySlot);

        /// <summary>What <c>Ability_Reset</c> pays: the price last fixed.</summary>
        public Cost AbilityRerollCost => new RerollPrice(data.Ability_ResetCost1, data.Ability_ResetCost2).In(data.AbilityResetMode);

        /// <summary>Makes a preset the active one and applies it. Each screen has its own rule for which may be chosen.</summary>
        /// <returns>False when it is the active one already, or a reroll is under way.</returns>
        public bool ChooseAbilityPreset(int preset)
        {
            if (data.AbilityResetting || data.AbilitySlot == preset)
                return false;
            data.Change(Key.AbilitySlot, preset);
            data.Ablity_Refresh();
            return true;
        }

        /// <summary>Rebuilds the option totals from three lines, then the stats.</summary>
        public void Ability_Set(int option1, int option2, int option3, float effect1, float effect2, float effect3)
        {
            for (int kind = 1; kind <= AbilityRanges.Kinds; kind++)
            {
                float total = (option1 == kind ? effect1 : 0) + (option2 == kind ? effect2 : 0) + (option3 == kind ? effect3 : 0);
                data.Change(Key.AbilityOption(kind)!, total);
            }
            data.StatusSetting();
        }

        /// <summary>Applies the active preset; without one, clears the totals.</summary>
        public void Ablity_Refresh()
        {
            int slot = data.AbilitySlot;
            if (data.HasAbilityPreset)
            {
                data.Ability_Set(data.Ability1_Index[slot], data.Ability2_Index[slot], data.Ability3_Index[slot],
                    data.Ability1_Option[slot], data.Ability2_Option[slot], data.Ability3_Option[slot]);
            }
            else
            {
                data.Ability_Set(0, 0, 0, 0, 0, 0);
            }
        }

        /// <summary>
        /// Pays for and rerolls the lines whose lock is 0; true when the grade rose.
        /// Without an active preset or the price, nothing is paid or changed.
        /// </summary>
        public bool Ability_Reset(int lineLock1, int lineLock2, int lineLock3)
        {
            if (!data.HasAbilityPreset || !data.AbilityRerollCost.TryPay(data))
                return false;
            RepeatQuests.AbilityRerolls.Advance(data);

            ReadOnlySpan<int> locks = [lineLock1, lineLock2, lineLock3];
            if (data.AbilityResetMode == KindsAndValues)
                DrawKinds(data, locks);
            bool gradeRose = TryRaiseGrade(data);
            data.RequestBattleSound(gradeRose ? "Summon2" : "Summon1");
            DrawValues(data, locks);

            data.Ablity_Refresh();
            data.DataSave(SaveType.Grant);
            return gradeRose;
        }

        /// <summary>The text of the best value that a kind can take at the active preset's grade.</summary>
        /// <param name="first">1 for the first line.</param>
        /// <param name="translate">Looks up a text key.</param>
        /// <param name="number">Writes the value as the player's language writes a fraction, as the rolled line beside it is.</param>
        /// <param name="percentSign">The percent sign as the language spaces it after a number.</param>
        public string Ability_Option_Check(
            int first, int index, Func<string, string> translate, Func<double, string> number, string percentSign = "%")
        {
            int grade = data.HasAbilityPreset ? data.Ability_Grade[data.AbilitySlot] : 0;
            string format = index == AbilityRanges.BuffTime ? translate("PopUI/어빌리티_최대옵션_초")
                : AbilityRanges.IsKind(index) ? "{0}" + percentSign
                : "{0}";
            return string.Format(CultureInfo.InvariantCulture, format, number(AbilityRanges.Best(index, grade, first == 1)));
        }
    }

    /// <summary>A line that draws its own kind again gets one more draw, which stands.</summary>
    private static void DrawKinds(Data_MG data, ReadOnlySpan<int> locks)
    {
        for (int line = 1; line <= Lines; line++)
        {
            if (locks[line - 1] != 0)
                continue;
            var key = Key.Ability_Index(data.AbilitySlot, line);
            int kind = AbilityRanges.DrawKind(data.Random);
            data.Change(key, kind == data[key] ? AbilityRanges.DrawKind(data.Random) : kind);
        }
    }

    private static bool TryRaiseGrade(Data_MG data)
    {
        ref int grade = ref data.Ability_Grade[data.AbilitySlot];
        bool rises = data.Random.Range(1, 10_000) <= GradeUpChance(data.AbilitySlot, grade) * 100;
        if (rises)
            grade++;
        return rises;
    }

    private static void DrawValues(Data_MG data, ReadOnlySpan<int> locks)
    {
        int slot = data.AbilitySlot;
        int grade = data.Ability_Grade[slot];
        for (int line = 1; line <= Lines; line++)
        {
            int kind = data[Key.Ability_Index(slot, line)];
            if (locks[line - 1] == 0 && AbilityRanges.IsKind(kind))
                data.Change(Key.Ability_Option(slot, line), AbilityRanges.DrawValue(data.Random, kind, grade, line == 1));
        }
    }
}
