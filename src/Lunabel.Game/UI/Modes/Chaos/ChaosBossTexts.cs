using System.Text;
using Lunabel.Core.Chaos;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>
/// The boss's enhancements as the screen lists them, each slot in its colour and with its picture, and the help that explains them.
/// </summary>
internal static class ChaosBossTexts
{
    /// <summary>A name may hold a stack count; the list never shows one.</summary>
    private const string StackMark = " X{0}";

    private static readonly SKColor[] SlotColours = [Theme.Mint, Theme.Lemon, Theme.Rose, Theme.Violet];

    /// <summary>
    /// The slot's line, "&lt; name &gt;" in its colour, with the hallucination beside the first; null where the slot carries none.
    /// </summary>
    public static string? Line(int slot, IReadOnlyList<int> indices, bool hallucinated)
    {
        if (Entry(slot, indices) is not { } entry)
            return null;

        string extra = slot == 0 && hallucinated ? Language.Current.Notation.Aside(T(ChaosBoss.Hallucination.NameKey)) : "";
        return new StringBuilder(SlotColours[slot].Tag()).Append("< ").Append(T(entry.NameKey)).Append(extra).Append(" >")
            .Replace(StackMark, "").ToString();
    }

    /// <summary>Each enhancement's picture: its slot's colour and a sign of its own.</summary>
    public static string Art(int slot, IReadOnlyList<int> indices) => Invariant($"ChaosUpgrade{slot + 1}_{indices[slot]}");

    public static string Help(IReadOnlyList<int> indices, bool hallucinated)
    {
        var help = new StringBuilder(T("ContentsUI/카오스_현재보스강화정보"));
        foreach (var (slot, entry) in ChaosBoss.Carried(indices))
        {
            help.Append("\n\n").Append(T(entry.HelpKey));
            if (slot == 0 && hallucinated)
                help.Append("\n\n").Append(T(ChaosBoss.Hallucination.HelpKey));
        }

        return help.ToString();
    }

    private static ChaosEnhancement? Entry(int slot, IReadOnlyList<int> indices) =>
        ChaosBoss.Carried(indices).Where(carried => carried.Slot == slot).Select(carried => carried.Entry).FirstOrDefault();
}
