/*
 * Sends mail as an operator does, through OperatorMail or the command line, and reads it back as
 * the game does: by its count, its list and a claim by number. A claimed mail stays owed until a
 * save with its receipt is uploaded, so the order of claim, wait and upload decides the answers.
 * The command tests use a temporary folder with a database of their own, apart from the fixture's
 * server.
 */
using System.CommandLine;
using Dapper;
using Lunabel.Core.Mail;
using Lunabel.Core.Purchases;
using Lunabel.Server.Mail;

namespace Lunabel.Server.Tests;

public sealed class MailTests : ServerFixture
{
    [Fact]
    public void AnOperatorsMailIsListedWithItsHoursAndPaysOnce()
    {
        // Send returns how many players it reached. The marks ◇ and ◈ are dropped from the title,
        // as ◇ separates the fields of an answer, and two kept days are listed as 48 hours.
        Assert.Equal(
            1,
            OperatorMail.Send(Server, Uid, new Letter(OperatorMail.Sender, "Welcome◇◈", "Thanks", "Ruby", "500") { KeptDays = 2 }));
        var mail = Assert.Single(MailListing.Parse(Server.Ask(MailEndpoints.List, Uid)));
        Assert.Equal(
            ("Ruby", "500", "48", OperatorMail.Sender, "Welcome"),
            (mail.Reward, mail.Amount, mail.TimeLeft, mail.Sender, mail.Title));
        Assert.Equal("1◇0", Server.Ask(MenuEndpoints.MailCount, Uid));

        string paid = $"{mail.Number}◇Get◇Ruby◇500";
        Assert.Equal(paid, Server.Ask(MailEndpoints.Claim, Uid, mail.Number));

        // Past its end it is still owed to a game that has not saved its goods, and settled by the save that holds them.
        Wait(3 * 86_400);
        // Three days are past the mail's two, yet it is listed with 1 hour left because it was
        // claimed and no receipt has arrived.
        Assert.Equal("1", Assert.Single(MailListing.Parse(Server.Ask(MailEndpoints.List, Uid))).TimeLeft);
        Assert.Equal(paid, Server.Ask(MailEndpoints.Claim, Uid, mail.Number));
        var save = Download();
        // The receipt has to be in the save before the upload, as that is what settles the mail:
        // the list is then empty and a further claim gets No.
        Receipts.Add(save, Receipts.OfMail(mail.Number));
        Upload(save);
        Assert.Equal("", Server.Ask(MailEndpoints.List, Uid));
        Assert.Equal(StatusWord.No, Server.Ask(MailEndpoints.Claim, Uid, mail.Number));
    }

    [Fact]
    public void AMailThatRanOutIsAnsweredAsSuch()
    {
        // Null in place of an id sends to all players who are not banned, so the fixture's player
        // receives it.
        OperatorMail.Send(Server, null, new Letter("", "Soon gone", "", "DungeonKey", "5") { KeptDays = 1 });
        int number = MailListing.Parse(Server.Ask(MailEndpoints.List, Uid))[0].Number;
        // Exactly one day: the mail has run out at its last second, not after it. It was not
        // claimed before, so it is not owed and the claim gets Limit.
        Wait(86_400);
        Assert.Equal("", Server.Ask(MailEndpoints.List, Uid));
        Assert.Equal($"{number}◇Limit", Server.Ask(MailEndpoints.Claim, Uid, number));
    }

    /// <summary>
    /// A kind that cannot be paid, a negative amount and a word for an amount are each refused when
    /// sending, and the count shows that no mail was stored.
    /// </summary>
    [Theory]
    [InlineData("ChaosBadge", "5")]
    [InlineData("Ruby", "-5")]
    [InlineData("Ruby", "lots")]
    public void NoMailCarriesWhatTheClaimCannotPay(string kind, string amount)
    {
        Assert.Throws<ArgumentException>(() => OperatorMail.Send(Server, Uid, new Letter("", "Gift", "", kind, amount)));
        Assert.Equal("0◇0", Server.Ask(MenuEndpoints.MailCount, Uid));
    }

    [Fact]
    public void AMailToAllReachesEveryPlayerButTheBanned()
    {
        // With the fixture's own player there are three accounts, one of them banned, so Send
        // counts two.
        Server.Transact(call =>
        {
            call.CreateAccount("device-2", "별");
            call.SetBanned(call.CreateAccount("device-3", "달"), banned: true);
        });
        Assert.Equal(2, OperatorMail.Send(Server, null, new Letter(OperatorMail.Sender, "Hello◇", "", "Ruby", "50") { KeptDays = 2 }));

        var mail = Assert.Single(MailListing.Parse(Server.Ask(MailEndpoints.List, Uid)));
        Assert.Equal(
            ("Ruby", "50", "48", OperatorMail.Sender, "Hello"),
            (mail.Reward, mail.Amount, mail.TimeLeft, mail.Sender, mail.Title));
        // Reads the table itself, so that a mail stored for the banned account would show. Expiry
        // less sending time is 2 * 86,400 = 172,800 seconds.
        var held = Server.Transact(call => call.Db.Query<(string, string, long)>(
            "SELECT uid, title, expires_at - sent_at FROM mail JOIN accounts ON accounts.id = account_id ORDER BY uid").ToList());
        Assert.Equal([("device-1", "Hello", 2 * 86_400L), ("device-2", "Hello", 2 * 86_400L)], held);
    }

    // A refused mail is told to the operator in one plain line, and nothing is sent.
    [Theory]
    [InlineData("Nope", null, "A mail cannot pay 5 Nope.")]
    [InlineData("Ruby", "nobody", "No player has the id nobody.")]
    public void TheMailCommandTellsARefusalInOneLine(string kind, string? to, string said)
    {
        string folder = Directory.CreateTempSubdirectory("lunabel-mail").FullName;
        try
        {
            var output = new StringWriter();
            var root = new RootCommand { MailCommand.Create(new Option<string>("--data-dir")) };
            // The --to option is left out when the row has no id, which addresses the mail to all
            // players.
            string[] arguments = [
                "mail",
                "--data-dir",
                folder,
                "--kind",
                kind,
                "--amount",
                "5",
                "--title",
                "Gift",
                .. to is null ? [] : new[] { "--to", to },
            ];
            // Output and errors go to one writer, so the comparison below would also catch a
            // second line or a stack trace.
            int code = root.Parse(arguments).Invoke(new InvocationConfiguration { Output = output, Error = output });

            Assert.Equal((1, said), (code, output.ToString().TrimEnd()));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A file that is no database is reported as a refused mail is, and left as it was.
    [Fact]
    public void TheMailCommandReportsADatabaseThatItCannotUseAndLeavesItAlone()
    {
        string folder = Directory.CreateTempSubdirectory("lunabel-mail").FullName;
        try
        {
            string path = Path.Combine(folder, "lunabel.db");
            // A full 4096 bytes of one value, without the header that a SQLite file starts with.
            byte[] damaged = [.. Enumerable.Repeat((byte)7, 4096)];
            File.WriteAllBytes(path, damaged);
            var said = new StringWriter();
            var root = new RootCommand { MailCommand.Create(new Option<string>("--data-dir")) };
            int code = root.Parse(["mail", "--data-dir", folder, "--kind", "Ruby", "--amount", "5", "--title", "Gift"])
                .Invoke(new InvocationConfiguration { Output = said, Error = said });

            Assert.Equal(1, code);
            Assert.StartsWith("The database ", said.ToString(), StringComparison.Ordinal);
            // Lines of a .NET stack trace begin with "at", so this shows that none was printed.
            Assert.DoesNotContain(" at ", said.ToString(), StringComparison.Ordinal);
            Assert.Equal(damaged, File.ReadAllBytes(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
