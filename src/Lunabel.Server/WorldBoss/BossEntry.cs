namespace Lunabel.Server.WorldBoss;

/// <summary>A player's row on one boss.</summary>
/// <param name="Arrival">When the best score was reached (or the player joined): of two equal scores, the earlier ranks first.</param>
/// <param name="Reported">How many of the granted entries have had their result booked.</param>
/// <param name="EntryKey">The key of the latest granted entry; null when its press carried none.</param>
internal sealed record BossEntry(
    long Boss, long AccountId, long Entries, long Extras, double Best, long Arrival, long Reported, string? LastAnswer, string? EntryKey)
{
    public long Granted => Entries + Extras;

    /// <summary>
    /// Whether a result books an entry waiting: one under a key only the latest entry, granted under that key, as any other is
    /// a result sent again from before a later entry, of this device or another. One with no key, as games of earlier versions
    /// send it after an entry with or without a key, books any.
    /// </summary>
    /// <param name="key">The result's entry key; null from a game that sends none.</param>
    public bool Takes(string? key) => Reported < Granted && (key is null || key == EntryKey);
}
