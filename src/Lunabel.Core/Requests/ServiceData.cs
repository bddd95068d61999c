namespace Lunabel.Core.Requests;

/// <summary>What the publisher tells a starting game. Any member may be absent.</summary>
public sealed record ServiceData(
    bool IsMaster,
    ServiceData.Release? Provider,
    ServiceData.Host?[]? Server,
    ServiceData.Messages? Message,
    ServiceData.Pair?[]? Value,
    ServiceData.LocaleSum?[]? Locale)
{
    /// <summary>Chat is offered to versions below the value of this key.</summary>
    public const string ChatKey = "chatting_version";

    public const int Closed = 0, Open = 1;

    public sealed record Release(string? UpdateUrl, string? LimitVersion, string? RecomVersion);

    /// <param name="GameUrl">Ends in a slash; it may be relative to the service's own address.</param>
    public sealed record Host(string? GameUrl, int State);

    public sealed record Messages(string? NoticeTitle, string? NoticeMessage, string? StopTitle, string? StopMessage);

    public sealed record Pair(string? Key, string? Value);

    public sealed record LocaleSum(string? Locale, string? Checksum);
}
