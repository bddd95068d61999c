namespace Lunabel.Core.Chaos;

/// <summary>The chaos boss's enhancements: one of each slot, and on every fifth region the hallucination beside them.</summary>
public static class ChaosBoss
{
    public static IReadOnlyList<ChaosSlot> Slots { get; } =
    [
        new([Of("혼돈의광기"), Of("혼돈의투지"), Of("혼돈의멸화")]),
        new([Of("중력갑옷"), Of("폭풍칼날"), Of("고대방패"), Of("영혼베기"), Of("전류방출"), Of("자연치유"), Of("고통스런저주"), Of("불사의분노")]),
        new([Of("마법저항"), Of("룬방벽"), Of("격노"), Of("가시방패"), Of("강타"), Of("마력차단")]),
        new([Of("체력", "체력강화"), Of("공격력", "공격력강화"), Of("공격속도", "공격속도강화"), Of("이동속도", "이동속도강화")]),
    ];

    public static ChaosEnhancement Hallucination { get; } = new("PopUI/몬스터강화_혼돈의환각", "ContentsUI/카오스_환각");

    /// <summary>Regions 5, 10, 15 and so on.</summary>
    public static bool IsHallucinated(int region) => (region - 1) % 5 == 4;

    /// <summary>
    /// Each slot's index: its seed moved on by the regions taken, within the slot. A negative sum stays negative, and so
    /// chooses nothing in that slot.
    /// </summary>
    public static int[] Indices(IReadOnlyList<int> seeds, int taken) =>
        [.. Slots.Select((slot, at) => (seeds[at] + taken) % slot.Entries.Count)];

    /// <summary>The enhancements that the indices choose, slot by slot; an index outside its slot chooses none there.</summary>
    public static IEnumerable<(int Slot, ChaosEnhancement Entry)> Carried(IReadOnlyList<int> indices)
    {
        for (int at = 0; at < Slots.Count; at++)
        {
            if (indices[at] >= 0 && indices[at] < Slots[at].Entries.Count)
                yield return (at, Slots[at].Entries[indices[at]]);
        }
    }

    private static ChaosEnhancement Of(string name, string? help = null) =>
        new($"PopUI/몬스터강화_{name}", $"ContentsUI/카오스_{help ?? name}");
}
