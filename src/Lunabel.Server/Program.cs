/*
 * Runs the game server from the command line until it is told to stop, and adds the mail command,
 * which shares the data directory option. The exit code is 0 after a requested stop and 1 when the
 * start fails for a reason that ServerOptions recognises.
 */
using System.CommandLine;
using Lunabel.Server;
using Lunabel.Server.Hosting;
using Lunabel.Server.Mail;
using Microsoft.Extensions.Logging;

var urls = new Option<string>("--urls") { Description = "Where to listen.", DefaultValueFactory = _ => "http://127.0.0.1:5757" };
var dataDirectory = new Option<string>("--data-dir") { Description = "The folder of the database and of server.json.", Required = true };
var command = new RootCommand("The Lunabel game server.") { urls, dataDirectory };
command.SetAction(async (arguments, stop) =>
{
    using var logging = LoggerFactory.Create(builder => builder.AddSimpleConsole(console => console.SingleLine = true));
    var logger = logging.CreateLogger("Lunabel.Server");
    try
    {
        // The host is declared after the server it serves, so it is disposed first.
        using var server = new GameServer(ServerOptions.In(arguments.GetRequiredValue(dataDirectory)) with { Logger = logger });
        using var host = new HttpHost(server, arguments.GetRequiredValue(urls));
        logger.LogInformation("Listening on {Address}", host.Address);
        // Cancelling ends this endless wait without an exception, so the code goes on to return 0.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception failure) when (ServerOptions.CannotStart(failure))
    {
        logger.LogCritical("{Reason}", failure.Message);
        return 1;
    }
});
command.Add(MailCommand.Create(dataDirectory));
return await command.Parse(args).InvokeAsync();
