using Lunabel.Core.Requests;

namespace Lunabel.Core.Social;

/// <summary>A read of the chat: the channel's number and its lines, oldest first.</summary>
public sealed record ChatAnswer(int Number, IReadOnlyList<ChatEntry> Lines)
{
    private const char LineEnd = '◈', Field = '◇', LinesFollow = '●';
    private const int Fields = 5;

    /// <summary>
    /// Null for "NoChat", "KeyError" or anything that is no whole answer; the number is taken only with its lines. A line that
    /// is short or unreadable is left out.
    /// </summary>
    /// <param name="closed">Whether every line ends with ◈, as the game server's do; the support service only separates them.</param>
    public static ChatAnswer? Parse(string text, bool closed)
    {
        string[] halves = text.Split(LinesFollow);
        if (halves.Length != 2 || !WireText.TryInt(halves[0], out int number))
            return null;

        var pieces = halves[1].Split(LineEnd).AsEnumerable();
        pieces = closed ? pieces.SkipLast(1) : pieces.Where(piece => piece.Length > 0);
        var lines = pieces.Select(EntryOf).OfType<ChatEntry>().Reverse().ToList();
        return new ChatAnswer(number, lines);
    }

    private static ChatEntry? EntryOf(string line)
    {
        string[] fields = line.Split(Field);
        return fields.Length == Fields
            && WireText.TryInt(fields[2], out int rank)
            && WireText.TryInt(fields[3], out int icon)
            && WireText.TryInt(fields[4], out int title)
            ? new ChatEntry(fields[0], fields[1], rank, icon, title)
            : null;
    }
}
