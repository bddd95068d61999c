namespace Lunabel.Server.Frame;

/// <summary>
/// Bad input. All that the request wrote is undone, and it is answered with <paramref name="answer"/>, or else its endpoint's refusal.
/// </summary>
public sealed class RefusedException(string reason, string? answer = null) : Exception(reason)
{
    public string? Answer { get; } = answer;
}
