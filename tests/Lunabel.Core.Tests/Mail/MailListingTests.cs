/*
 * Checks how the server's mail text becomes mails and which mails can be paid. Rows end with ◈ and
 * hold seven fields split by ◇, the last being the mail's number.
 */
using Lunabel.Core.Mail;

namespace Lunabel.Core.Tests.Mail;

public sealed class MailListingTests
{
    /// <summary>
    /// In the last case the second row is too short, the third has no numeric number and the tail
    /// is no row, which leaves mails 7 and 9.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("<html><body>502 Bad Gateway</body></html>", 0)]
    [InlineData("Ruby◇500◇48◇Lunabel◇Gift◇Hi◇7◈", 1)]
    [InlineData("Ruby◇500◇48◇Lunabel◇Gift◇Hi◇7◈Ruby◇500◇48◇Lunabel◈Gold◇1◇◇x◇y◇z◇nine◈Empty◇0◇◇a◇b◇c◇9◈tail", 2)]
    public void OnlyWholeRowsAreRead(string answer, int rows)
    {
        var mails = MailListing.Parse(answer);
        Assert.Equal(rows, mails.Count);
        Assert.All(mails, mail => Assert.True(mail.Number is 7 or 9));
    }

    /// <summary>
    /// Ruby refuses the exponent form that Gold accepts, and Empty needs no amount.
    /// </summary>
    [Theory]
    [InlineData("Ruby", "500", true)]
    [InlineData("Ruby", "-3", false)]
    [InlineData("Ruby", "5e3", false)]
    [InlineData("Gold", "1.5e40", true)]
    [InlineData("ChaosBadge", "5", false)]
    [InlineData("Empty", "", true)]
    public void AMailIsPaidOnlyWhereItsKindAndAmountAreKnown(string kind, string amount, bool payable)
    {
        bool known = MailReward.Find(kind) is { } reward && reward.AmountOf(amount) is not null;
        Assert.Equal(payable, known);
    }

    [Fact]
    public void TheMarineCostumeIsGivenAndAnnounced()
    {
        var data = new Data_MG();
        MailReward.Find(MailReward.MarineCostume)!.Pay(data, 0);
        Assert.Equal((1, true), (data.CosData_Marine, data.CosGetAlarm));
    }
}
