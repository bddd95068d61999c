using System.Globalization;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// The key that a mode's entry books its log line under, kept from a press until an answer to it has been read: a press after a
/// lost answer that would book the same line asks under the same key, and the server writes the line once. A number, so that an
/// entry made again and again under power save makes nothing for it. An entry that the player pressed for puts its key on the
/// device as it is first asked, so that a press after the game was killed while the answer was out asks under it too; one that
/// the game makes by itself, as a repeat does, only once no answer came, so that a repeating mode writes nothing at each entry:
/// should the game be killed while a repeat's answer is out, the server knows that entry from the save that the game starts
/// again from, which no save came after.
/// </summary>
/// <param name="mode">The mode whose entries it books, which names the place on the device.</param>
public sealed class EntryLine(BattleMode mode)
{
    private (long Key, int Kind, int Amount)? _unanswered;
    private long _last;
    private string? _place;
    private bool _recalled, _kept;

    // Apart from the keys of the entries that the server grants, which are kept under the mode's name alone.
    private string Place => _place ??= $"{mode.Type}Log";

    /// <summary>The unanswered key of this booking, or a new one: the moment asked in milliseconds, later than any before.</summary>
    /// <param name="pressed">The player asked for the entry: a new key goes on the device before it is asked.</param>
    public long KeyFor(int kind, int amount, DateTimeOffset now, bool pressed)
    {
        Recall();
        if (_unanswered is not { } kept || (kept.Kind, kept.Amount) != (kind, amount))
        {
            _unanswered = kept = (_last = Math.Max(now.ToUnixTimeMilliseconds(), _last + 1), kind, amount);
            if (pressed)
                Keep(kept);
        }

        return kept.Key;
    }

    /// <summary>An answer has been read: the next entry is another.</summary>
    public void Answered()
    {
        _unanswered = null;
        if (!_kept)
            return;
        App.Settings.KeepUnansweredEntry(Place, "");
        _kept = false;
    }

    /// <summary>No answer came: the server may have written the line, so the key waits on the device for the next press.</summary>
    public void Unanswered()
    {
        if (_unanswered is { } waiting)
            Keep(waiting);
    }

    private void Keep((long Key, int Kind, int Amount) entry)
    {
        string kept = string.Create(CultureInfo.InvariantCulture, $"{entry.Key} {entry.Kind} {entry.Amount}");
        App.Settings.KeepUnansweredEntry(Place, kept);
        _kept = true;
    }

    /// <summary>Takes up, once a run of the game, the key that an earlier run left unanswered.</summary>
    private void Recall()
    {
        if (_recalled)
            return;
        _recalled = true;
        string stored = App.Settings.UnansweredEntry(Place);
        // One that cannot be read is cleared with the next answer.
        _kept = stored.Length > 0;
        if (stored.Split(' ') is [var key, var kind, var amount]
            && long.TryParse(key, CultureInfo.InvariantCulture, out long number)
            && int.TryParse(kind, CultureInfo.InvariantCulture, out int kindNumber)
            && int.TryParse(amount, CultureInfo.InvariantCulture, out int amountNumber))
            (_unanswered, _last) = ((number, kindNumber, amountNumber), number);
    }
}
