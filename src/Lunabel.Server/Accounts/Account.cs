namespace Lunabel.Server.Accounts;

/// <summary>A row of the accounts table.</summary>
public sealed class Account
{
    /// <summary>The key in other tables and the UserIndex of the game. It outlasts a change of UID and is never reused.</summary>
    public long Id { get; init; }

    public required string UID { get; init; }

    public required string Nickname { get; init; }

    /// <summary>The token of the run that logged in last; null before the first login.</summary>
    public int? LoginToken { get; init; }

    public bool Banned { get; init; }

    /// <summary>Unix seconds.</summary>
    public long CreatedAt { get; init; }
}
