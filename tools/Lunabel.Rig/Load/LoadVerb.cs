using System.CommandLine;
using Lunabel.Rig.Bench;

namespace Lunabel.Rig.Load;

/// <summary>Many simulated players against one standalone server, with the game's own requests and intervals.</summary>
internal static class LoadVerb
{
    /// <summary>Players join over the first minute, or the first half of a shorter run, rather than all in one instant.</summary>
    private static readonly TimeSpan Arrivals = TimeSpan.FromMinutes(1);

    /// <summary>
    /// One player in so many takes a new name, reports an error, types a coupon on the reward page, or, once the run is over,
    /// links the guest's account to a profile or deletes it.
    /// </summary>
    private const int Renaming = 40, Failing = 25, PageCoupons = 10, Linking = 150, Leaving = 200;

    /// <summary>What one player in so many does, each once.</summary>
    internal static readonly int[] OnceInEvery = [Renaming, Failing, PageCoupons, Linking, Leaving];

    /// <summary>How often the operator sends the mail to all while the server refuses it, and how long it waits between two.</summary>
    private const int MailAttempts = 5;

    private static readonly TimeSpan MailAgainAfter = TimeSpan.FromSeconds(10);

    /// <summary>A calendar that passes two of the corps's weeks within the run ends a week whose hunters reached a tier.</summary>
    private const double SeasonsEndWithin = 14;

    public static Command Create()
    {
        var players = new Option<int>("--players") { Description = "How many play at once.", DefaultValueFactory = _ => 1000 };
        var minutes = new Option<double>("--minutes") { Description = "How long they play.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "The seed of their timing.", DefaultValueFactory = _ => 1 };
        var ladder = new Option<int>("--ladder")
        {
            Description = "Also time the place of the lowest on a ladder of this many; 0 does not.",
            DefaultValueFactory = _ => 100_000,
        };
        var days = new Option<double>("--days")
        {
            Description = "Runs the server's calendar so fast that this many days pass in the run; 0 keeps the machine's.",
        };
        var command = new Command("load", "Plays many players against one standalone server, and prints how fast it answers.")
        {
            players, minutes, seed, ladder, days,
        };
        command.SetAction(given => Run(
            given.GetValue(players),
            TimeSpan.FromMinutes(given.GetValue(minutes)),
            given.GetValue(seed),
            given.GetValue(ladder),
            Math.Max(given.GetValue(days), 0)));
        return command;
    }

    private static int Run(int count, TimeSpan length, int seed, int ladder, double days)
    {
        var record = new LoadRecord();
        double rate = days > 0 ? days * TimeSpan.FromDays(1) / length : 1;
        double daySeconds = TimeSpan.FromDays(1).TotalSeconds / rate;
        using var server = new StandaloneServer(rate);
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            MaxConnectionsPerServer = count,
            PooledConnectionLifetime = Timeout.InfiniteTimeSpan,
        };
        using var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        var random = new Random(seed);
        var players = Enumerable.Range(1, count)
            .Select(number => new LoadPlayer(number, client, server.Address, record, server.Clock))
            .ToList();
        var end = DateTime.UtcNow + length;
        double joining = Math.Min(Arrivals.TotalSeconds, length.TotalSeconds / 2);
        var plays = players.Select(player => Play(player, Errands.Choose(random, daySeconds), random.NextDouble() * joining, end)).ToList();
        plays.Add(MailEveryone(server, record, TimeSpan.FromSeconds(joining + ((length.TotalSeconds - joining) / 4))));
        Task.WaitAll([.. plays]);

        int stopped = server.Stop();
        foreach (string line in server.Log.Where(IsWorthPrinting))
            Console.WriteLine(line);
        var bookings = new LoadRecord();
        Bookings.Check(server.Folder, players, bookings);
        Console.WriteLine($"{count} players for {length.TotalMinutes} minutes; the server ended with {stopped}.");
        if (days > 0)
            Console.WriteLine($"The server's calendar passed {days} days, a day in {daySeconds:0.#} s");
        Console.WriteLine($"{players.Sum(player => player.BossRewards.Booked)} world boss season rewards paid and saved");
        Console.WriteLine($"{players.Sum(player => player.CorpsRewards.Booked)} corps week rewards paid");
        foreach (string line in record.Latencies.Lines())
            Console.WriteLine(line);
        var (gaps, undrawn) = UnaskedRequests.Judge(
            GameEndpoints.Names.Except(record.Latencies.Answered), count, length, seasonsEnd: days >= SeasonsEndWithin);
        foreach (string line in undrawn)
            Console.WriteLine(line);
        foreach (string gap in gaps)
            record.Fault("the mix", gap);
        Console.WriteLine($"Bookings checked: {bookings.CheckedLine}");
        if (ladder > 0)
            Console.WriteLine($"own_rank_of_{ladder}_ms {LadderBench.OwnRankMilliseconds(ladder):0.##}");

        foreach (string fault in record.FirstFaults.Concat(bookings.FirstFaults))
            Console.Error.WriteLine(fault);
        Console.WriteLine($"{record.FaultCount} faults in the answers, {bookings.FaultCount} in the bookings");
        return record.FaultCount + bookings.FaultCount == 0 && stopped == 0 ? 0 : 1;
    }

    /// <summary>What the host says every few seconds, and every error that it logged, so that a fault's cause is in sight.</summary>
    private static bool IsWorthPrinting(string line) =>
        line.Contains("Watch:", StringComparison.Ordinal)
        || line.StartsWith("fail:", StringComparison.Ordinal)
        || line.StartsWith("crit:", StringComparison.Ordinal);

    /// <summary>Once every player has joined, each is sent a mail, which they claim when the main panel shows it.</summary>
    /// <remarks>
    /// A mail that finds the file held past the writes' patience is refused whole, and sends nothing; under writes that follow
    /// each other without a pause it may be, so the operator sends it again a few times before the run counts it a fault.
    /// </remarks>
    private static async Task MailEveryone(StandaloneServer server, LoadRecord record, TimeSpan after)
    {
        await Task.Delay(after);
        for (int attempt = 1; ; attempt++)
        {
            var (code, printed) = await Task.Run(server.MailEveryone);
            Console.WriteLine($"The operator's mail: {printed}");
            if (code == 0)
                return;
            if (attempt == MailAttempts)
            {
                record.Fault("the operator", $"the mail was not sent: {printed}");
                return;
            }

            await Task.Delay(MailAgainAfter);
        }
    }

    private static async Task Play(
        LoadPlayer player,
        IReadOnlyList<(Errand Errand, double FirstSeconds, double EverySeconds)> errands,
        double joinSeconds,
        DateTime end)
    {
        await Task.Delay(TimeSpan.FromSeconds(joinSeconds));
        await player.Enter();
        await player.Attend();
        await Once(player);
        await Repeat(player, errands, end);
        if (player.Number % Leaving == 0)
            await player.Delete();
        else if (player.Number % Linking == 0)
            await player.Link($"load-profile-{player.Number}");
    }

    /// <summary>What a player does once: a coupon typed, and for a few a new name or an error that the game reports.</summary>
    private static async Task Once(LoadPlayer player)
    {
        await player.UseCoupon(StandaloneServer.Coupon);
        if (player.Number % Renaming == 0)
            await player.Rename($"New{player.Number}");
        if (player.Number % Failing == 0)
            await player.ReportError();
        if (player.Number % PageCoupons == 0)
            await player.UsePageCoupon(StandaloneServer.PageCoupon);
    }

    private static async Task Repeat(
        LoadPlayer player,
        IReadOnlyList<(Errand Errand, double FirstSeconds, double EverySeconds)> errands,
        DateTime end)
    {
        var now = DateTime.UtcNow;
        var due = errands.Select(timed => (timed.Errand, timed.EverySeconds, At: now + TimeSpan.FromSeconds(timed.FirstSeconds))).ToList();
        while (true)
        {
            var next = due.MinBy(entry => entry.At);
            if (next.At >= end)
                return;

            await Task.Delay(next.At - DateTime.UtcNow is { Ticks: > 0 } wait ? wait : TimeSpan.Zero);
            await next.Errand.Run(player);
            due[due.IndexOf(next)] = next with { At = next.At + TimeSpan.FromSeconds(next.EverySeconds) };
        }
    }
}
