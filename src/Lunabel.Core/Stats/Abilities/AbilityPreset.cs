using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Abilities;

/// <summary>One of the eight presets, as the store has it. Lines are numbered from 1.</summary>
public readonly record struct AbilityPreset(Data_MG Data, int Number)
{
    /// <summary>The grade that opens the next preset.</summary>
    public const int Unique = 3;

    private static readonly AbilityGift[] Gifts =
        [new(Grade: 2, Rubies: 2_000), new(Grade: 3, Rubies: 5_000), new(Grade: 4, Rubies: 15_000)];

    /// <summary>0 until its first reroll, then rare, epic, unique and legendary.</summary>
    public int Grade => Math.Clamp(Data.Ability_Grade[Number], 0, AbilityRanges.MaxGrade);

    public bool IsLegendary => Grade == AbilityRanges.MaxGrade;

    public bool IsOpen => Number == 1 || Data.Ability_Grade[Number - 1] >= Unique;

    /// <summary>Kept safe from rerolls, on this device.</summary>
    public bool IsLocked => Data.AbilityLock[Number];

    /// <summary>Null once all are claimed.</summary>
    public AbilityGift? NextGift => Gifts.ElementAtOrDefault(Data.Ability_Gift[Number]);

    public bool CanClaimGift => Grade >= NextGift?.Grade;

    /// <summary>The preset as the server's log takes it: number, grade, the kinds, the values.</summary>
    public string LogText
    {
        get
        {
            int[] lines = [.. Enumerable.Range(1, AbilityPresets.Lines)];
            string kinds = WireText.Join('◇', lines.Select(Kind).Cast<object>());
            string values = WireText.Join('◇', lines.Select(Value).Cast<object>());
            return WireText.Join('◆', Number, WireText.Join('◈', Grade, kinds, values));
        }
    }

    /// <summary>The first preset stands in where a save names none.</summary>
    public static AbilityPreset Active(Data_MG data) => new(data, data.HasAbilityPreset ? data.AbilitySlot : 1);

    public int Kind(int line) => Data[Key.Ability_Index(Number, line)];

    public float Value(int line) => Data[Key.Ability_Option(Number, line)];

    public bool ClaimGift()
    {
        if (!CanClaimGift)
            return false;
        Data.Plus(Key.Ruby, NextGift!.Rubies);
        Data.Plus(Key.Ability_Gift[Number], 1);
        Data.StatusSetting();
        return true;
    }
}
