using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Core.Shop;
using Lunabel.Core.Summons;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Rig.Load;

/// <param name="Share">The part of the players who run it, chosen once for each player.</param>
/// <param name="Daily">Done once a day of the server's calendar: on one that runs faster, as often as its days pass.</param>
internal sealed record Errand(double EverySeconds, double Share, Func<LoadPlayer, Task> Run, bool Daily = false)
{
    /// <param name="daySeconds">How long a day of the server's calendar lasts on the machine's clock.</param>
    public double Interval(double daySeconds) => Daily ? Math.Min(EverySeconds, daySeconds) : EverySeconds;
}

/// <summary>
/// What the game sends while it is played, and how often: each row follows the timer or the event in the game that sends it.
/// A player's attendance claims come on entry (<see cref="LoadPlayer.Attend"/>) and when the main panel's check finds a new day.
/// </summary>
internal static class Errands
{
    /// <summary>A new best stage: a stage of about this many seconds, each won.</summary>
    private const double ClimbingStageSeconds = 15;

    /// <summary>The ladder's own save when a stage is repeated: 150 s and four stages of about 12 s.</summary>
    private const double FarmingSaveSeconds = 150 + (4 * 12);

    /// <summary>Players whose chat is open at any moment.</summary>
    private const double ChatOpen = 0.2;

    /// <summary>Players whose chat shows the publisher's room at any moment.</summary>
    private const double GlobalChatOpen = 0.05;

    /// <summary>Players who are climbing rather than repeating a stage at any moment.</summary>
    private const double Climbing = 0.3;

    /// <summary>Players who pay now and then.</summary>
    private const double Paying = 0.2;

    /// <summary>The gates of the modes that a player enters again and again, each with the log line of a run.</summary>
    private static readonly (Endpoint Gate, ActivityType Log)[] RepeatedModes =
    [
        (GateEndpoints.Dungeon, ActivityType.Dungeon),
        (GateEndpoints.Dimension, ActivityType.Dimension),
        (GateEndpoints.DayDungeon, ActivityType.DayDungeon),
        (GateEndpoints.Line, ActivityType.Line),
        (GateEndpoints.Explore, ActivityType.Explore),
    ];

    /// <summary>How many runs of the errands send every kind that they take by turns as the best stage climbs.</summary>
    public static int Rotation => Math.Max(RepeatedModes.Length, SummonKind.All.Count);

    /// <summary>The errands of one player, each with the moment of its first run and the time between two.</summary>
    /// <param name="daySeconds">How long a day of the server's calendar lasts on the machine's clock.</param>
    public static List<(Errand Errand, double FirstSeconds, double EverySeconds)> Choose(Random random, double daySeconds) =>
        [.. All.Where(errand => random.NextDouble() < errand.Share).Select(errand => Timed(errand, errand.Interval(daySeconds), random))];

    private static (Errand, double, double) Timed(Errand errand, double every, Random random) =>
        (errand, random.NextDouble() * every, every);

    public static IReadOnlyList<Errand> All { get; } =
    [
        // The main panel's checks, once a minute.
        new(60, 1, async player =>
        {
            await player.CheckMail();
            await player.Ask(MenuEndpoints.ModeWindow);
            await player.Ask(MenuEndpoints.MonthlyPass, GateEndpoints.AnyVersion, 1);
            await player.Ask(MenuEndpoints.PassSeason, GateEndpoints.AnyVersion, player.HeldSeason);
            await player.Ask(MenuEndpoints.CollectEvent, player.Uid, GateEndpoints.AnyVersion);
            await player.Ask(MenuEndpoints.SpecialSeason, GateEndpoints.AnyVersion);
            await player.AttendOnANewDay();
        }),

        // The battle's ranking check, every 180 s.
        new(180, 1, async player =>
        {
            await player.Ask(GateEndpoints.Ranking, GateEndpoints.AnyVersion);
            await player.AskNormalLadder(RankingEndpoints.Normal.OwnRank);
            await player.Ask(RankingEndpoints.Hell.OwnRank, player.Name, player.Uid, 1);
        }),

        // The ranking screen, opened now and then: both top lists.
        new(600, 1, async player =>
        {
            await player.Ask(GateEndpoints.RankingMenu, GateEndpoints.AnyVersion);
            await player.AskNormalLadder(RankingEndpoints.Normal.TopList);
            await player.Ask(RankingEndpoints.Hell.TopList, player.Name, player.Uid, 1);
        }),

        // The chat, open beside the main panel for some players: a poll every 2.5 s, and a line now and then.
        new(2.5, ChatOpen, player => player.Ask(ChatEndpoints.Read, 0, 0)),
        new(30, ChatOpen, player =>
            player.Ask(ChatEndpoints.Post, player.Uid, player.Name, "hello from the load", -1, 0, 0, 0)),

        // The publisher's chat, the other room, open for fewer.
        new(2.5, GlobalChatOpen, player => player.Ask(ChatEndpoints.GlobalRead, 0, 0, "en")),
        new(30, GlobalChatOpen, player =>
            player.Ask(ChatEndpoints.GlobalPost, player.Uid, player.Name, "hello from the load", -1, 0, 0, 0, "en")),

        // The mail box, opened now and then, and the collection event's items sent to the shared total.
        new(600, 1, player => player.OpenMail()),
        new(300, 0.5, player => player.Collect(items: 1 + (player.Stage % 5))),

        // A best stage is saved and reported each time.
        new(ClimbingStageSeconds, Climbing, async player =>
        {
            player.Stage++;
            await player.Upload(SaveType.BestStage);
            await player.Report(player.Stage);
        }),
        new(FarmingSaveSeconds, 1 - Climbing, player => player.Upload(SaveType.StageChange)),

        // A quest claimed: its log line, then the grant's save.
        new(300, 1, async player =>
        {
            await player.Log(4, 1, 1);
            await player.Upload(SaveType.Grant);
        }),

        // A summon in the shop, of orbs, robes or spells: the gate, the rates, the approval and the grant's save.
        new(600, 1, async player =>
        {
            await player.Ask(GateEndpoints.Shop, GateEndpoints.AnyVersion);
            await player.Ask(ShopEndpoints.Counters, player.Uid);
            await player.Ask(SummonEndpoints.Rates, player.Uid);
            var kind = SummonKind.All[(player.Stage + player.Number) % SummonKind.All.Count];
            await player.Ask(SummonEndpoints.Approvals[kind], 10, player.Uid, "0");
            await player.Upload(SaveType.Grant);
        }),

        // A key bought for rubies: the server's leave, then the grant's save.
        new(600, 0.5, async player =>
        {
            var good = CheckedKeyBuys.Goods[player.Stage % CheckedKeyBuys.Goods.Count];
            if (await player.Ask(ShopEndpoints.BuyCheck, CheckedKeyBuys.ProductOf(good), 0, player.Uid) == ShopEndpoints.Buy)
                await player.Upload(SaveType.Grant);
        }),

        // An ability rerolled: the gate, then the grant's save.
        new(300, 0.5, async player =>
        {
            await player.Ask(GateEndpoints.Ability, GateEndpoints.AnyVersion);
            await player.Upload(SaveType.Grant);
        }),

        // The deep stages, entered now and then by those who have opened them: the gate, the save of the stage changed, and the
        // deep best that the visit won reported to its ladder.
        new(600, 0.3, async player =>
        {
            await player.Ask(GateEndpoints.DeepStages, GateEndpoints.AnyVersion);
            await player.Upload(SaveType.StageChange);
            await player.ReportDeep(Math.Max(player.DeepStageReported + 1, RankingEndpoints.Hell.FirstRanked));
        }),

        // A run of a repeated mode, some 40 s each with its result: the gate, the entry's log line and the run's save.
        new(40, 0.5, async player =>
        {
            var (gate, log) = RepeatedModes[player.Stage % RepeatedModes.Length];
            await player.Ask(gate, GateEndpoints.AnyVersion);
            await player.LogEntry((int)log, ModeDoor.EntryLog, 1);
            await player.Upload(SaveType.Grant);
        }),

        // The world boss's runs last about three minutes; the corps's and chaos's about two, and the corps grants one a day.
        new(200, 0.4, player => player.FightBoss(score: player.Stage * 1_000)),
        new(150, 0.3, player => player.Hunt(kills: player.Stage), Daily: true),
        new(150, 0.3, player => player.EnterChaos()),

        // A package bought, its mail claimed and its goods saved.
        new(300, Paying, player => player.Buy(Products.All[player.Stage % Products.All.Count].GlobalId)),
    ];
}
