using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>A count of the store: how many runs one skip pays for.</summary>
public delegate ref double Count(Data_MG data);

/// <summary>What a mode's skip does differently: its count, its price, when it is open, and what it grants.</summary>
/// <param name="LogCode">The activity that a skip is booked as, within the mode's family.</param>
/// <param name="Refusal">Why a press is refused now; an empty text refuses in silence, null lets it through.</param>
/// <param name="Grant">Spends and grants the runs, and names the result to show and the booking's two amounts.</param>
public sealed record ModeSkip(
    int LogCode, Count Count, Func<int, Cost> Fare, Func<bool> IsOpen, Func<string?> Refusal, Func<int, SkipOutcome> Grant)
{
    public const int MostRuns = 200;

    /// <summary>A skip that is refused in the words of <paramref name="closedKey"/> while it is not open.</summary>
    public ModeSkip(int logCode, Count count, Func<int, Cost> fare, Func<bool> isOpen, string closedKey, Func<int, SkipOutcome> grant)
        : this(logCode, count, fare, isOpen, () => isOpen() ? null : closedKey, grant)
    {
    }

    public int Runs => (int)Count(Data);
}

/// <summary>What a paid skip shows, and how its booking reports it.</summary>
public sealed record SkipOutcome(ModeResult Result, WireValue Amount1, WireValue Amount2);
