namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// The key that a mode's entry books its log line under, kept from a press until an answer to it has been read: a press after a
/// lost answer that would book the same line asks under the same key, and the server writes the line once. A number, so that an
/// entry made again and again under power save makes nothing for it.
/// </summary>
public sealed class EntryLine
{
    private (long Key, int Kind, int Amount)? _unanswered;
    private long _last;

    /// <summary>The unanswered key of this booking, or a new one: the moment asked in milliseconds, later than any before.</summary>
    public long KeyFor(int kind, int amount, DateTimeOffset now)
    {
        if (_unanswered is not { } kept || (kept.Kind, kept.Amount) != (kind, amount))
            _unanswered = kept = (_last = Math.Max(now.ToUnixTimeMilliseconds(), _last + 1), kind, amount);
        return kept.Key;
    }

    /// <summary>An answer has been read: the next entry is another.</summary>
    public void Answered() => _unanswered = null;
}
