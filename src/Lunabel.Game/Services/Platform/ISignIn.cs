namespace Lunabel.Game.Services.Platform;

/// <summary>The platform's player accounts.</summary>
public interface ISignIn
{
    /// <summary>The player's id; null when the sign-in failed.</summary>
    Task<string?> Authenticate();
}
