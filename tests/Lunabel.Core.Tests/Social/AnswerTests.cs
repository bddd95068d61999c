/*
 * Parses ranking and chat answers from separated text. Both parsers return null when the answer as
 * a whole cannot be read, but skip a single bad row or line and keep the rest. In a ranking, ◇
 * parts the fields, ◈ closes a row and ● leads to the cuts.
 */
using Lunabel.Core.Social;

namespace Lunabel.Core.Tests.Social;

public sealed class AnswerTests
{
    private static readonly string TwelveCuts = "8800" + string.Concat(Enumerable.Repeat("◈0", 11));

    [Fact]
    public void AStageListGivesItsRowsLooksAndCuts()
    {
        // The third field holds the looks: 3▶12▶4 gives looks 3 and 12 and the value 4, while a
        // plain 0 gives null looks.
        var list = RankingList.Parse($"A◇5012◇3▶12▶4◈B◇4988◇0◈●{TwelveCuts}", withCuts: true)!;
        Assert.Equal([new RankRow(1, "A", 5012, 4, new RankLooks(3, 12)), new RankRow(2, "B", 4988, 0, null)], list.Rows);
        Assert.Equal([8800, .. Enumerable.Repeat(0, 11)], list.Cuts);
    }

    /// <summary>
    /// With cuts, ● and twelve numbers must follow; without them, a ● part is itself refused.
    /// </summary>
    [Theory]
    [InlineData("<html>502 Bad Gateway</html>", true)]
    [InlineData("A◇10◇0◈", true)]
    [InlineData("A◇10◇0◈●1◈2◈3", true)]
    [InlineData("A◇10◇0◈●x", false)]
    public void AnAnswerThatIsNoListIsRefusedWhole(string answer, bool withCuts) => Assert.Null(RankingList.Parse(answer, withCuts));

    [Fact]
    public void ShortOrUnreadableRowsAreLeftOutAndThePlacesCountThoseKept()
    {
        // The tail lacks its closing ◈ and is dropped, while C is kept although its looks have two
        // parts.
        var list = RankingList.Parse("A◇10◇0◈broken◈B◇x◇0◈C◇9◇1▶2◈D◇8◇0◈tail", withCuts: false)!;
        Assert.Equal([(1, "A", 10), (2, "C", 9), (3, "D", 8)], list.Rows.Select(row => (row.Place, row.Nickname, row.Stage)));
        Assert.Empty(RankingList.Parse("", withCuts: false)!.Rows);
    }

    [Theory]
    [InlineData("7●L1◇a◇1◇2◇3◈L2◇b◇1◇2◇3◈L3◇c◇1◇2◇3◈", true)]
    [InlineData("7●L1◇a◇1◇2◇3◈L2◇b◇1◇2◇3◈L3◇c◇1◇2◇3", false)]
    [InlineData("7●L1◇a◇1◇2◇3◈short◇x◈L2◇b◇1◇2◇3◈L3◇c◇1◇x◇3◈L3◇c◇1◇2◇3◈", true)]
    public void ChatLinesComeOldestFirstAndBadOnesAreSkipped(string answer, bool closed)
    {
        var read = ChatAnswer.Parse(answer, closed)!;
        Assert.Equal(7, read.Number);
        // Lines come in the reverse of the answer's order, and with closed false the last one
        // needs no ◈.
        Assert.Equal(["L3", "L2", "L1"], read.Lines.Select(line => line.Nickname));
    }

    [Theory]
    [InlineData("NoChat")]
    [InlineData("KeyError")]
    [InlineData("x●L1◇a◇1◇2◇3◈")]
    [InlineData("<html>500</html>")]
    [InlineData("12")]
    public void AChatAnswerThatIsNotWholeChangesNothing(string answer) => Assert.Null(ChatAnswer.Parse(answer, closed: true));

    [Fact]
    public void AnEmptyChannelTakesItsNumberAndNoLines()
    {
        var read = ChatAnswer.Parse("4●", closed: true)!;
        Assert.Equal(4, read.Number);
        Assert.Empty(read.Lines);
    }
}
