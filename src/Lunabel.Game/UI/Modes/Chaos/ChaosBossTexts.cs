using System.Text;
using Lunabel.Core.Chaos;
using Lunabel.Game.UI.Common;

namespace Lunabel.Game.UI.Modes.Chaos;

/// <summary>The boss's enhancements as the screen lists them, each slot in its colour, and the help that explains them.</summary>
internal static class ChaosBossTexts
{
    /// <summary>A name may hold a stack count; the list never shows one.</summary>
    private const string StackMark = " X{0}";

    private static readonly SKColor[] SlotColours = [Theme.Mint, Theme.Lemon, Theme.Rose, Theme.Violet];

    public static string List(IReadOnlyList<int> indices, bool hallucinated)
    {
        var list = new StringBuilder();
        foreach (var (slot, entry) in ChaosBoss.Carried(indices))
        {
            string extra = slot == 0 && hallucinated ? $" ({T(ChaosBoss.Hallucination.NameKey)})" : "";
            list.Append(list.Length > 0 ? "\n" : "").Append(SlotColours[slot].Tag()).Append("< ").Append(T(entry.NameKey))
                .Append(extra).Append(" >");
        }

        return list.Replace(StackMark, "").ToString();
    }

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
}
