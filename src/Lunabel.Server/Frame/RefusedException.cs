namespace Lunabel.Server.Frame;

/// <summary>Bad input. All that the request wrote is undone, and it is answered with its endpoint's refusal.</summary>
public sealed class RefusedException(string reason) : Exception(reason);
