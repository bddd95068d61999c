namespace Lunabel.Server.Accounts;

/// <summary>How many accounts one address may make. Sign-ups need no credential, so this is all that bounds a flood of them.</summary>
public sealed class SignUpSettings
{
    /// <summary>New accounts from one address within <see cref="WindowMinutes"/>; 0 lifts the bound.</summary>
    public int PerAddress { get; set; } = 10;

    public int WindowMinutes { get; set; } = 60;
}
