namespace Lunabel.Core.Requests;

/// <summary>The answers that several endpoints share. A feature keeps its own words beside its endpoints.</summary>
public static class StatusWord
{
    public const string Pass = "Pass";
    public const string OK = "OK";

    /// <summary>The feature is closed.</summary>
    public const string No = "No";

    /// <summary>The signature was refused.</summary>
    public const string KeyError = "KeyError";

    /// <summary>The server is under maintenance.</summary>
    public const string Checking = "Checking";

    /// <summary>The client is outdated.</summary>
    public const string Ver_No = "Ver_No";

    public const string Ban = "Ban";

    /// <summary>No account has the id that the request names.</summary>
    public const string NoUserData = "NoUserData";
}
