/*
 * Creates the table that holds one answer per account and run id, and maps no route; deleting an
 * account deletes its runs.
 */
using Lunabel.Server.Frame;

namespace Lunabel.Server.Runs;

/// <summary>The table of <see cref="BookedRuns"/>; its endpoints are the modes' own.</summary>
internal sealed class RunFeature : Feature
{
    /// <summary>
    /// BookedRuns inserts "settled" as the opposite of "pays".
    /// </summary>
    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE booked_runs (
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            run TEXT NOT NULL,
            answer TEXT NOT NULL,
            pays INTEGER NOT NULL,
            settled INTEGER NOT NULL,
            PRIMARY KEY (account_id, run));
        """,
    ];

    public override void Map(Routes routes)
    {
    }
}
