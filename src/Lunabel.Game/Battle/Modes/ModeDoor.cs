using Lunabel.Core.Requests;

namespace Lunabel.Game.Battle.Modes;

/// <summary>What an entry into a mode asks and pays: its gate, the activity it is booked as, and its fare.</summary>
/// <param name="ClosedText">What the player is told when the gate answers that the mode is closed.</param>
/// <param name="LogType">The family of the mode's activity log.</param>
/// <param name="Fare">Paid once the entry is booked; null where the run pays at its end.</param>
/// <param name="Shortage">What the player is told when the fare cannot be paid.</param>
public sealed record ModeDoor(Endpoint Gate, string ClosedText, ActivityType LogType, Cost? Fare, string Shortage)
{
    /// <summary>The activity of an entry; the run's end and a skip are booked as others of the family.</summary>
    public const int EntryLog = 1, RunLog = 2;

    /// <summary>The keys that the booking reports: those held before the fare.</summary>
    public int KeysHeld => Fare is [var price, ..] ? (int)(double)price.Currency.Balance(Data) : 0;
}
