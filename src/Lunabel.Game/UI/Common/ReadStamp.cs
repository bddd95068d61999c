namespace Lunabel.Game.UI.Common;

/// <summary>
/// When figures shown from the server were last read, for the line that says how old they are. Whatever answer brings them
/// stamps it, a status read after a run as well as the refresh button, so that fresh figures never stand beside an old time.
/// It counts on the wall clock, so that a sleep of the machine ages them too.
/// </summary>
public sealed class ReadStamp
{
    private DateTimeOffset? _at;

    /// <summary>Whole minutes since the last reading, hours included; null before the first.</summary>
    public int? Minutes => _at is { } at ? (int)Math.Max((Now - at).TotalMinutes, 0) : null;

    private static DateTimeOffset Now => App.Loop.Services.Clock.GetUtcNow();

    public void Stamp() => _at = Now;

    /// <summary>How old the figures are, in words: the screen's "{0} minutes ago", or "just now" within their first minute.</summary>
    public static string Age(string minutesAgoKey, int minutes) => minutes == 0 ? T("PopUI/공용_방금갱신") : T(minutesAgoKey, minutes);
}
