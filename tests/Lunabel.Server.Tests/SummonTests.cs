using Lunabel.Core.Summons;

namespace Lunabel.Server.Tests;

public sealed class SummonTests : ServerFixture
{
    [Fact]
    public void ThePublishedChancesAreTheTablesThatTheGameRollsFrom()
    {
        var published = SummonRates.Parse(Server.Ask(SummonEndpoints.Rates, Uid))!;
        var rolled = SummonRates.Rolled;

        Assert.Equal(rolled.ToText(), published.ToText());
        Assert.All(
            new[] { published.Gear, published.GearBonus, published.Spells },
            table => Assert.Equal(ChanceTable.Whole, table.Widths.Sum()));
        Assert.Equal([20, 20, 16], new[] { published.Gear, published.GearBonus, published.Spells }.Select(table => table.Widths.Count));
    }

    [Fact]
    public void ASignedSummonIsApprovedAndAForgedOneIsNot()
    {
        foreach (var approval in SummonEndpoints.Approvals.Values)
        {
            Assert.Equal(SummonEndpoints.Approved, Server.Ask(approval, SummonOrder.Eleven, Uid, "True"));
            Assert.Equal(SummonEndpoints.Approved, Server.Ask(approval, SummonOrder.Single, Uid, "False"));

            var request = approval.Fill(Server.Signer, SummonOrder.Eleven, Uid, "False");
            string forged = request.Address.Replace("Count=11", "Count=1", StringComparison.Ordinal);
            Assert.Equal(StatusWord.KeyError, Server.Handle(forged, request.Form).Text);
        }
    }
}
