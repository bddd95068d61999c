using System.Globalization;
using Lunabel.Core.Requests;

namespace Lunabel.Core.Bosses;

/// <summary>The ranking of the current boss and the player's past ones, read whole before anything is shown.</summary>
public sealed record BossInfo(IReadOnlyList<BossRankRow> Ranking, IReadOnlyList<BossPast> History)
{
    /// <summary>"nick◇score◈" for each row, ●, a part not read, ●, past scores ◇-joined, ◈, their places; null for anything else.</summary>
    public static BossInfo? Read(string? answer)
    {
        if (answer?.Split(ModeEndpoints.Part) is not [var ranking, _, var history, ..]
            || history.Split('◈') is not [var scores, var places, ..])
            return null;

        var rows = new List<BossRankRow>();
        string[] pieces = ranking.Split('◈');
        for (int i = 0; i < pieces.Length - 1; i++)
        {
            if (pieces[i].Split('◇') is not [var nickname, var best, ..] || !TryNumber(best, out double score))
                return null;
            rows.Add(new BossRankRow(i + 1, nickname, score));
        }

        string[] bests = Pieces(scores), ends = Pieces(places);
        var past = new List<BossPast>();
        for (int k = 0; k < Math.Min(bests.Length, ends.Length); k++)
        {
            if (!TryNumber(bests[k], out double best) || !WireText.TryInt(ends[k], out int place))
                return null;
            past.Add(new BossPast(best, place));
        }

        return new BossInfo(rows, past);
    }

    private static string[] Pieces(string list) => list.Length == 0 ? [] : list.Split('◇');

    private static bool TryNumber(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
}
