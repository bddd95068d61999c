using Lunabel.Core.Requests;

namespace Lunabel.Core.Bosses;

/// <summary>A world boss: which of the three it is, its two upgrades, and its index, which rises by one a period.</summary>
public sealed record BossOfDay(int Kind, int Special, int Stat, int Index)
{
    public const int Kinds = 3, Specials = 7, FirstStat = 2, Stats = 6;

    /// <summary>Each index turns the three kinds, seven specials and six stats over by one, so that pairs vary from day to day.</summary>
    public static BossOfDay For(int index)
    {
        int turn = Math.Max(index - 1, 0);
        return new(1 + turn % Kinds, 1 + turn % Specials, FirstStat + turn % Stats, index);
    }

    /// <summary>"kind◇special◇stat◇index", as the status answer and the entry carry it.</summary>
    public override string ToString() => WireText.Join('◇', Kind, Special, Stat, Index);
}
