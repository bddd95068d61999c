using Lunabel.Core.Requests;

namespace Lunabel.Core.Social;

/// <summary>A top list as the server answered it: the rows from first place down, and the normal ladder's tier cut lines.</summary>
public sealed record RankingList(IReadOnlyList<RankRow> Rows, IReadOnlyList<int> Cuts)
{
    private const char RowEnd = '◈', Field = '◇', Part = '▶', CutsFollow = '●';

    /// <summary>
    /// Reads the whole answer first: null for one that is no list at all, such as an error page or a normal list without its
    /// cut lines. A row that is short or unreadable is left out, and the places count the rows that are kept.
    /// </summary>
    public static RankingList? Parse(string text, bool withCuts)
    {
        string[] halves = text.Split(CutsFollow);
        if (halves.Length != (withCuts ? 2 : 1))
            return null;

        int[] cuts = [];
        if (withCuts)
        {
            var read = halves[1].Split(RowEnd).Select(cut => WireText.TryInt(cut, out int stage) ? stage : (int?)null).ToList();
            if (read.Count < RankTier.All.Count || read.Any(cut => cut is null))
                return null;
            cuts = [.. read.Select(cut => cut!.Value)];
        }

        var rows = new List<RankRow>();
        foreach (string row in halves[0].Split(RowEnd).SkipLast(1))
        {
            if (RowOf(rows.Count + 1, row, withCuts) is { } read)
                rows.Add(read);
        }

        return new RankingList(rows, cuts);
    }

    private static RankRow? RowOf(int place, string text, bool withLooks)
    {
        string[] fields = text.Split(Field);
        if (fields.Length < 3 || fields[0].Length == 0 || !WireText.TryInt(fields[1], out int stage))
            return null;

        string[] looks = fields[2].Split(Part);
        if (!withLooks || looks.Length < 3)
            return new RankRow(place, fields[0], stage, 0, null);

        return WireText.TryInt(looks[0], out int costume)
            && WireText.TryInt(looks[1], out int robe)
            && WireText.TryInt(looks[2], out int icon)
            ? new RankRow(place, fields[0], stage, icon, new RankLooks(costume, robe))
            : new RankRow(place, fields[0], stage, 0, null);
    }
}
