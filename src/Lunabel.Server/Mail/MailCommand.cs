using System.CommandLine;
using Microsoft.Data.Sqlite;

namespace Lunabel.Server.Mail;

/// <summary>
/// "mail": the operator's way to send a normal mail with a reward, to one player or to all. A database that cannot be used, or
/// is held by another program too long, is reported like a refused mail, and nothing is sent.
/// </summary>
public static class MailCommand
{
    public static Command Create(Option<string> dataDirectory)
    {
        var to = new Option<string?>("--to") { Description = "The player's id; without it, every player who is not banned." };
        var kind =
            new Option<string>("--kind") { Description = "The reward, such as Ruby or DungeonKey; Empty for none.", Required = true };
        var amount = new Option<string>("--amount") { Description = "How much of it.", DefaultValueFactory = _ => "0" };
        var title = new Option<string>("--title") { Description = "The mail's title.", Required = true };
        var body = new Option<string>("--body") { Description = "The mail's text.", DefaultValueFactory = _ => "" };
        var days = new Option<int?>("--days") { Description = "Days before it runs out; without it, it waits until claimed." };
        var command = new Command("mail", "Sends a mail with a reward.") { dataDirectory, to, kind, amount, title, body, days };
        command.SetAction(arguments =>
        {
            var letter = new Letter(OperatorMail.Sender, arguments.GetRequiredValue(title), arguments.GetValue(body) ?? "",
                arguments.GetRequiredValue(kind), arguments.GetValue(amount) ?? "0")
            {
                KeptDays = arguments.GetValue(days),
            };
            var said = arguments.InvocationConfiguration;
            try
            {
                using var server = new GameServer(ServerOptions.In(arguments.GetRequiredValue(dataDirectory)));
                said.Output.WriteLine($"Sent to {OperatorMail.Send(server, arguments.GetValue(to), letter)} players.");
                return 0;
            }
            catch (Exception refused) when (refused is ArgumentException or SqliteException || ServerOptions.CannotStart(refused))
            {
                said.Error.WriteLine(refused.Message);
                return 1;
            }
        });
        return command;
    }
}
