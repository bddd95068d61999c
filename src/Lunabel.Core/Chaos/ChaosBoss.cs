using System.Text;

namespace Lunabel.Core.Chaos;

/// <summary>One enhancement a chaos boss may carry: its name and the paragraph that explains it.</summary>
public sealed record ChaosEnhancement(string NameKey, string HelpKey);

/// <summary>One of the boss's four slots of enhancements, each listed in its own colour.</summary>
public sealed record ChaosSlot(string Colour, IReadOnlyList<ChaosEnhancement> Entries);

/// <summary>The chaos boss's enhancements: one of each slot, and on every fifth region the hallucination beside them.</summary>
public static class ChaosBoss
{
    /// <summary>A name may hold a stack count; the list never shows one.</summary>
    private const string StackMark = " X{0}";

    public static IReadOnlyList<ChaosSlot> Slots { get; } =
    [
        new("2DFF8F", [Of("혼돈의광기"), Of("혼돈의투지"), Of("혼돈의멸화")]),
        new("FFC42D", [Of("중력갑옷"), Of("폭풍칼날"), Of("고대방패"), Of("영혼베기"), Of("전류방출"), Of("자연치유"), Of("고통스런저주"), Of("불사의분노")]),
        new("FD6885", [Of("마법저항"), Of("룬방벽"), Of("격노"), Of("가시방패"), Of("강타"), Of("마력차단")]),
        new("DA99FF", [Of("체력", "체력강화"), Of("공격력", "공격력강화"), Of("공격속도", "공격속도강화"), Of("이동속도", "이동속도강화")]),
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

    /// <summary>The list of the boss's enhancements and the help that explains them, in the player's language.</summary>
    /// <param name="indices">One per slot; one outside its slot leaves that slot out of both texts.</param>
    public static (string List, string Help) Describe(IReadOnlyList<int> indices, bool hallucinated, Func<string, string> translate)
    {
        var list = new StringBuilder();
        var help = new StringBuilder(translate("ContentsUI/카오스_현재보스강화정보"));
        for (int at = 0; at < Slots.Count; at++)
        {
            var slot = Slots[at];
            if (indices[at] < 0 || indices[at] >= slot.Entries.Count)
                continue;

            var entry = slot.Entries[indices[at]];
            bool withHallucination = at == 0 && hallucinated;
            string extra = withHallucination ? $" ({translate(Hallucination.NameKey)})" : "";
            list.Append(list.Length > 0 ? "\n" : "").Append('[').Append(slot.Colour).Append("]< ").Append(translate(entry.NameKey)).Append(extra).Append(" >");
            help.Append("\n\n").Append(translate(entry.HelpKey));
            if (withHallucination)
                help.Append("\n\n").Append(translate(Hallucination.HelpKey));
        }

        return (list.Replace(StackMark, "").ToString(), help.ToString());
    }

    private static ChaosEnhancement Of(string name, string? help = null) =>
        new($"PopUI/몬스터강화_{name}", $"ContentsUI/카오스_{help ?? name}");
}
