/*
 * Checks how BossInfo.Read and BossTicket.Read take apart the delimited text of an answer, and
 * that both give null instead of throwing or returning half a result when it does not fit.
 */
using Lunabel.Core.Bosses;

namespace Lunabel.Core.Tests.Bosses;

public sealed class BossAnswersTests
{
    /// <summary>
    /// ●● parts the ranking from the past. The past lists its bests first and then its places,
    /// paired by position: 10◇20◈3◇4 becomes 10@3 and 20@4. A ranking row's place is its position,
    /// counted from 1.
    /// </summary>
    [Theory]
    [InlineData("A◇1500◈B◇1200.6◈●●10◇20◈3◇4", "1:A:1500 2:B:1200.6", "10@3 20@4")]
    [InlineData("●●◈", "", "")]
    [InlineData("A◇1500●●0◇0◈0◇0", "", "0@0 0@0")]
    public void TheInfoReadsItsRowsAndItsPast(string answer, string ranking, string history)
    {
        var info = BossInfo.Read(answer)!;
        Assert.Equal(
            ranking,
            string.Join(' ', info.Ranking.Select(row => FormattableString.Invariant($"{row.Place}:{row.Nickname}:{row.Best}"))));
        Assert.Equal(history, string.Join(' ', info.History.Select(past => FormattableString.Invariant($"{past.Best}@{past.Place}"))));
    }

    /// <summary>
    /// One bad number or a missing section spoils the whole answer, even where other rows are
    /// readable.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("No")]
    [InlineData("A◇x◈●●1◈1")]
    [InlineData("A◇1◈●●1")]
    [InlineData("A◇1◈●●1◇2◈1◇y")]
    public void AGarbledInfoIsNothing(string? answer) => Assert.Null(BossInfo.Read(answer));

    /// <summary>
    /// AddOk sets Extra and Free clears it. The boss needs four numbers, and a section after them
    /// is ignored.
    /// </summary>
    [Theory]
    [InlineData("AddOk◈2◇3◇5◇8", true, "2◇3◇5◇8")]
    [InlineData("Free◈1◇1◇2◇1◈more", false, "1◇1◇2◇1")]
    [InlineData("AddOk◈2◇3◇5", null, null)]
    [InlineData("AddOk", null, null)]
    [InlineData("Full", null, null)]
    [InlineData("Free◈2147483647◇6◇4◇279", null, null)]
    public void AnEntryNamesItsTryAndTheWholeBoss(string answer, bool? extra, string? boss)
    {
        var ticket = BossTicket.Read(answer);
        Assert.Equal((extra, boss), (ticket?.Extra, ticket?.Boss));
    }
}
