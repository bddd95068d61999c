using System.Globalization;
using Lunabel.Core.Requests;

namespace Lunabel.Core.Chaos;

/// <summary>
/// Where the player stands in the chaos season: the regions taken (the next one is fought), the top-percent figure in the
/// current region and in the next, as the server writes them, and the regions of the season.
/// </summary>
public sealed record ChaosStanding(int Taken, string MyPercent, string NextPercent, int Regions)
{
    public const string NotJoined = "NoData";
    public const char Field = '◈';

    /// <summary>The region fought next, from 1.</summary>
    public int Region => Taken + 1;

    public bool AllTaken => Taken >= Regions;

    /// <summary>Nobody has reached the next region yet. The figure is read with a point whatever the player's language.</summary>
    public bool NextUnreached =>
        !double.TryParse(NextPercent, NumberStyles.Float, CultureInfo.InvariantCulture, out double next) || next == 0;

    /// <summary>Reads all four fields or nothing: null for anything else, "NoData" included.</summary>
    public static ChaosStanding? Read(string text)
    {
        string[] fields = text.Split(Field);
        if (fields.Length != 4 || !WireText.TryInt(fields[0], out int taken) || !WireText.TryInt(fields[3], out int regions)
            || taken < 0 || regions < 1 || taken > regions || WireText.HasSeparator(fields[1]) || WireText.HasSeparator(fields[2]))
            return null;

        return new ChaosStanding(taken, fields[1], fields[2], regions);
    }
}
