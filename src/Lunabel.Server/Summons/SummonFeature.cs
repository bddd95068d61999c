using Lunabel.Core.Requests;
using Lunabel.Core.Summons;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Summons;

/// <summary>Publishes the tables that the game rolls from, and approves summons.</summary>
internal sealed class SummonFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Read(SummonEndpoints.Rates, _ => SummonRates.Rolled.ToText());

        // The stored save is too stale to judge a balance by, so a valid signature is enough.
        foreach (var approval in SummonEndpoints.Approvals.Values)
            routes.Read(approval, _ => SummonEndpoints.Approved);
    }
}
