namespace Lunabel.Core.Requests;

/// <summary>
/// What the results of the modes whose runs pay carry beside their own fields: the run's id, under which the server books the
/// result as it books an order under its id, and whether an earlier answer booked it.
/// </summary>
public static class RunIds
{
    /// <summary>
    /// The fields that follow a result's own: "Run", the run's id, and "Booked", 1 when an earlier answer booked the run, so
    /// that a run that the server has let go since it was settled is known as settled. Neither is signed, so that a server that
    /// does not read them answers the request as a game of an earlier version asks it, by the run latest granted.
    /// </summary>
    public const string Fields = "&Run&Booked";

    /// <summary>The run was booked before, and a stored save has held its pay since: the game pays it no more.</summary>
    public const string Settled = "Settled";

    /// <summary>The longest run id that the server books.</summary>
    public const int LongestRun = 64;
}
