using System.Globalization;
using System.Text;
using Lunabel.Core.Requests;

namespace Lunabel.Server.Chat;

/// <summary>What a player's line may hold: no separator of the answers, no control character, and no more than the longest line.</summary>
internal static class ChatText
{
    private const char Blank = ' ';
    private const char Joiner = '\u200D';

    // A character may be a cluster of several code points, but no longer than this many of them.
    private const int LongestCluster = 4;

    /// <summary>The line as it is kept and answered. Whole characters are cut, never half of a pair.</summary>
    public static string Clean(string line, int longest)
    {
        var clean = new StringBuilder(Math.Min(line.Length, longest * 2));
        var characters = StringInfo.GetTextElementEnumerator(line[..Math.Min(line.Length, longest * LongestCluster)]);
        for (int count = 0; count < longest && characters.MoveNext(); count++)
        {
            string character = (string)characters.Current;
            clean.Append(IsUnsafe(character) ? Blank.ToString() : character);
        }

        return clean.ToString();
    }

    private static bool IsUnsafe(string character) =>
        WireText.HasSeparator(character)
        || character.Contains(ChatEndpoints.SystemSeparator)
        || character.Any(part => part != Joiner && (char.IsControl(part) || CharUnicodeInfo.GetUnicodeCategory(part)
            is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator));
}
