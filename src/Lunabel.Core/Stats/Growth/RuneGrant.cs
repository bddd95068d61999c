using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>Raises one rune by chance, with a pull toward those that lag behind.</summary>
public static class RuneGrant
{
    private const int MostDraws = 3;

    /// <summary>The rune that rose; null when the price is short. The stats are left to the caller, who may grant many in a row.</summary>
    public static RuneDataClass? Grant(Data_MG data)
    {
        var rune = Draw(data);
        return rune.Upgrade() ? rune : null;
    }

    /// <summary>A rune above the average level is drawn again; the last draw stands.</summary>
    private static RuneDataClass Draw(Data_MG data)
    {
        long average = data.RuneData.Sum(rune => (long)rune.Grade) / RuneDataClass.Kinds;
        for (int draws = 1; ; draws++)
        {
            var rune = data.RuneData[data.Random.Range(0, RuneDataClass.Kinds)];
            if (rune.Grade <= average || draws == MostDraws)
                return rune;
        }
    }
}
