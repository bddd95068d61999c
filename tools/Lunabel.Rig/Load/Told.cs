namespace Lunabel.Rig.Load;

/// <summary>
/// What a player was told of one kind of booking: how many were answered as booked, and how many were sent with no answer at
/// all, which the server may hold or not. An unanswered booking is the player's to try again, not a fault of the server's.
/// </summary>
internal sealed class Told
{
    public int Booked { get; private set; }

    public int Unanswered { get; private set; }

    /// <param name="answer">Empty when no answer came.</param>
    public void Note(string answer, bool booked)
    {
        if (booked)
            Booked++;
        else if (answer == "")
            Unanswered++;
    }

    /// <summary>Whether the server may hold this many: all that were answered, and at most every unanswered one more.</summary>
    public bool Allows(int kept) => kept >= Booked && kept <= Booked + Unanswered;

    public override string ToString() => Unanswered == 0 ? $"{Booked}" : $"{Booked} (and {Unanswered} unanswered)";
}
