namespace Lunabel.Server.WorldBoss;

/// <summary>A player's row on one boss.</summary>
/// <param name="Arrival">When the best score was reached (or the player joined): of two equal scores, the earlier ranks first.</param>
/// <param name="Reported">How many of the granted entries have had their result booked.</param>
internal sealed record BossEntry(long Boss, long AccountId, long Entries, long Extras, double Best, long Arrival, long Reported, string? LastAnswer)
{
    public long Granted => Entries + Extras;
}
