/*
 * Answers the out-time request by booking the contact, then returning the start and end of the
 * account's latest kept absence as local times.
 */
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Away;

/// <summary>Tells a game that wakes from sleep how long it was away.</summary>
internal sealed class AwayFeature : Feature
{
    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE presence (
            account_id INTEGER PRIMARY KEY REFERENCES accounts (id) ON DELETE CASCADE,
            seen_at INTEGER NOT NULL,
            gap_from INTEGER,
            gap_to INTEGER);
        """,
    ];

    public override void Map(Routes routes) => routes.On(LogEndpoints.OutTime, OutTime);

    private static string OutTime(Call call)
    {
        if (call.Account() is not { } account)
            return StatusWord.No;

        // Has to precede the read: it keeps the silence ending now if that lasted at least 900
        // seconds, and it creates the presence row without which QuerySingle in LatestAbsence
        // throws.
        call.NoteContact(account);
        var (from, to) = call.LatestAbsence(account);
        return WireText.Join('★', call.Clock.Local(from), call.Clock.Local(to));
    }
}
