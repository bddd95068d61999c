using System.Globalization;
using Lunabel.Rig.Processes;
using Lunabel.Server;
using Lunabel.Server.Frame;
using Lunabel.Server.Hosting;

namespace Lunabel.Rig.Load;

/// <summary>The server program on a port of its own, as a community would run it, on a folder that it deletes.</summary>
internal sealed class StandaloneServer : IDisposable
{
    private const string Listening = "Listening on ";

    /// <summary>A coupon that the server's settings hold, once to each account.</summary>
    public const string Coupon = "LOADSPRING";

    /// <summary>A coupon for the reward page, which mails its reward, once to each account.</summary>
    public const string PageCoupon = "LOADPAGE";

    /// <summary>What the server paces by the wall clock, not by the calendar: a top list's life, an account's announcements.</summary>
    private const int ListSeconds = 30, BroadcastSeconds = 60;

    private readonly ChildProcess _process;

    /// <param name="rate">How many times as fast as the machine's the server's calendar runs.</param>
    /// <param name="seasonDays">The length of a pass season, where not the server's own.</param>
    public StandaloneServer(double rate = 1, int? seasonDays = null)
    {
        Folder = Directory.CreateTempSubdirectory("lunabel-load-").FullName;
        File.WriteAllText(Path.Combine(Folder, "server.json"), Settings(rate, seasonDays));
        _process = ChildProcess.Of(typeof(GameServer).Assembly, null, "--urls", HttpHost.FreeLoopbackPort, "--data-dir", Folder);
        _process.WaitUntil(() => _process.Output.Any(line => line.Contains(Listening, StringComparison.Ordinal)), "the server to listen");
        Address = _process.Output.First(line => line.Contains(Listening, StringComparison.Ordinal)).Split(' ')[^1];
        using var reader = new GameServer(ServerOptions.In(Folder));
        Clock = reader.Clock;
    }

    public string Folder { get; }

    /// <summary>The server's clock, read as the server reads it: the load tells by it whether a day turned between two answers.</summary>
    public ServerClock Clock { get; }

    /// <summary>What it has written to its log so far.</summary>
    public IEnumerable<string> Log => _process.Output.Concat(_process.Errors);

    /// <summary>Ends with a slash.</summary>
    public string Address { get; }

    /// <summary>A normal mail with rubies to every player, sent as the server's operator sends one while it runs.</summary>
    /// <returns>The server's exit code, and what it printed.</returns>
    public (int Code, string Printed) MailEveryone()
    {
        using var mail = ChildProcess.Of(
            typeof(GameServer).Assembly, null, "mail", "--data-dir", Folder, "--kind", "Ruby", "--amount", "100", "--title",
            "Thanks for playing");
        int code = mail.WaitForExit();
        return (code, string.Join(' ', mail.Output.Concat(mail.Errors)));
    }

    /// <summary>Asks it to end, as its operator would, and waits.</summary>
    public int Stop()
    {
        _process.Terminate();
        return _process.WaitForExit();
    }

    public void Dispose()
    {
        _process.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// Every simulated player signs up from this one machine; the host says what it does every few seconds. An item sent to the
    /// collection event is worth so much that the players of a short run reach its tiers, as an event's weeks would. On the
    /// machine's calendar a world boss lasts three minutes, so that its seasons end and pay within the run; on a calendar that
    /// runs faster it lasts its day, and what the server paces by the wall clock is stretched as much, to keep its pace.
    /// </summary>
    private static string Settings(double rate, int? seasonDays)
    {
        string season = seasonDays is { } days
            ? string.Create(CultureInfo.InvariantCulture, $$"""
                , "Calendar": { "PassSeason": { "EveryDays": {{days}}, "OpenDays": {{days}} } }
                """)
            : "";
        string calendar = rate > 1
            ? string.Create(
                CultureInfo.InvariantCulture,
                $$"""
                "Clock": { "Rate": {{rate}} },
                "Ranking": { "ListSeconds": {{Math.Ceiling(ListSeconds * rate)}} },
                "Chat": { "BroadcastSeconds": {{Math.Ceiling(BroadcastSeconds * rate)}} }
                """)
            : """ "WorldBoss": { "Minutes": 3 } """;
        return string.Create(
            CultureInfo.InvariantCulture,
            $$"""
            {
                "SignUp": { "PerAddress": 0 }, "Watch": { "Seconds": 10 },
                "Coupon": {
                    "Codes": { "{{Coupon}}": { "Kind": "Ruby", "Amount": 500 }, "{{PageCoupon}}": { "Kind": "Ruby", "Amount": 300 } }
                },
                "Collection": { "LoneItemWorth": 2000000 },
                {{calendar}}{{season}}
            }
            """);
    }
}
