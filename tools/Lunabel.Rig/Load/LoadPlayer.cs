using System.Collections.Concurrent;
using System.Diagnostics;
using Lunabel.Core.Attendance;
using Lunabel.Core.Events;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Core.Save;
using Lunabel.Server.Frame;

namespace Lunabel.Rig.Load;

/// <summary>One simulated player: the requests of the game for one account, signed as the game signs them.</summary>
/// <param name="clock">The server's, by which the player tells whether a day turned between two answers.</param>
internal sealed partial class LoadPlayer(int number, HttpClient client, string address, LoadRecord record, ServerClock clock)
{
    private const int LoginToken = 777;
    private const int FirstStage = 50;

    private const string Locale = "en", Culture = "en-US";

    private static readonly ConcurrentDictionary<Endpoint, string> Names = new();

    /// <summary>The model, system, memory and graphics that a device tells the publisher.</summary>
    private static readonly WireValue[] Hardware = ["load", "linux", 8192, "none", 0];

    private readonly HashSet<long> _generalPaid = [];

    private readonly Data_MG _save = Chatting(FirstSave.Create($"Load{number}"));
    private int _uploads, _entries;

    public int Number => number;

    /// <summary>The guest's id, until the account is linked to a profile (<see cref="Link"/>).</summary>
    public string Uid { get; private set; } = $"load-player-{number}";

    public string Name => _save.UserName;

    /// <summary>The name that it signed up with.</summary>
    public string FirstName { get; } = $"Load{number}";

    public int Stage { get; set; } = FirstStage;

    private static string ClientKey => Signer.FromEnvironment[PublisherEndpoints.ClientKey];

    private string Device => $"load-device-{Series}";

    /// <summary>The edition, the account's number with the publisher, which only it reads, and the id.</summary>
    private WireValue[] Player => [1, 0, Uid];

    /// <summary>The upload series of this run, as the game draws one.</summary>
    public int Series { get; } = 1 + number;

    /// <summary>The number of the last upload that the server acknowledged, which is also the save's rubies.</summary>
    public int Acknowledged { get; private set; }

    public int StageReported { get; private set; }

    /// <summary>The highest stage that any request carried, which the server may hold though its answer was lost.</summary>
    public int StageSent { get; private set; }

    /// <summary>The deep stages' best as answered, and the highest sent, in the same way as <see cref="StageReported"/>.</summary>
    public int DeepStageReported { get; private set; }

    public int DeepStageSent { get; private set; }

    public Told Logs { get; } = new();

    /// <summary>The number of the last upload sent, which the server may hold though its answer was lost.</summary>
    public int Sent => _uploads;

    /// <summary>The days of each calendar, by its number, that its current turn has booked.</summary>
    public IReadOnlyDictionary<int, Told> Days => _days;

    private readonly Dictionary<int, Told> _days = AttendCalendar.All.ToDictionary(calendar => calendar.Number, _ => new Told());

    /// <summary>The pass seasons that the save has begun, each after asking the last one's claims again.</summary>
    public int SeasonsBegun { get; private set; }

    /// <summary>The pass season whose calendar of events the save holds, which the main panel's check names as the game's does.</summary>
    public int HeldSeason => _save.SeasonReset;

    /// <summary>The latest day of the server's by which each calendar's last booking was answered.</summary>
    private readonly Dictionary<int, DateOnly> _bookedBy = [];

    /// <summary>The title's way in for a new player: the publisher's service, the sign-up, the support login and the notice.</summary>
    public async Task Enter()
    {
        string version = GameVersion.NameOf(GateEndpoints.AnyVersion);
        await Ask(PublisherEndpoints.Info, ClientKey, Locale, version);
        await Ask(PublisherEndpoints.Locale, ClientKey);
        await Ask(PublisherEndpoints.SupportUrl);
        await Ask(TitleEndpoints.Version, Uid, GateEndpoints.AnyVersion, "");
        await Ask(TitleEndpoints.DataCheck, [Uid], TitleEndpoints.NoData);
        await Ask(TitleEndpoints.Register, [Uid, Name, ""], TitleEndpoints.Insert);
        await Ask(GateEndpoints.Login, GateEndpoints.AnyVersion);
        await Ask(AccountEndpoints.Check, [Uid, LoginToken, 0], StatusWord.Pass);
        await Ask(AccountEndpoints.Download, Uid);
        await Ask(PublisherEndpoints.Country);
        await LogInToSupport(version);
        await Ask(LogEndpoints.OutTime, Uid);
        await Ask(GateEndpoints.Notice, GateEndpoints.AnyVersion);
    }

    /// <summary>The support service's sign-in, at the title and again once the account has a new id.</summary>
    private async Task LogInToSupport(string version)
    {
        await Ask(PublisherEndpoints.UserCheck, [ClientKey, Device, Uid, version, Locale, Culture, .. Hardware]);
        await Ask(PublisherEndpoints.Login, [.. Player, Device, Uid, Name, version, Locale, Locale, Culture, "ZZ", .. Hardware]);
    }

    /// <summary>The numbers of the normal mails that paid.</summary>
    public IReadOnlySet<long> GeneralMailsPaid => _generalPaid;

    /// <summary>Claims of normal mails never answered, twice sent; such a mail stays claimable.</summary>
    public int GeneralClaimsUnanswered { get; private set; }

    /// <summary>The main panel's count, and the mail box opened when it shows a normal mail waiting.</summary>
    public async Task CheckMail()
    {
        if ((await Ask(MenuEndpoints.MailCount, Uid)).Split('◇') is [var waiting, ..] && waiting is not ("" or "0"))
            await OpenMail();
    }

    /// <summary>
    /// The publisher's mail, then the mail box, whose mails are claimed as the game claims them: each that pays is kept with its
    /// receipt in the grant's save.
    /// </summary>
    public async Task OpenMail()
    {
        await Ask(PublisherEndpoints.NoticeMail);
        bool paid = false;
        foreach (long number in MailNumbers(await Ask(MailEndpoints.List, Uid)))
        {
            string claim = await Twice(MailEndpoints.Claim, Uid, number);
            if (claim.Split('◇') is [_, PurchaseEndpoints.Get, ..])
            {
                if (Receipts.Add(_save, Receipts.OfMail(number)) && !_generalPaid.Add(number))
                    record.Fault(Uid, $"mail {number} paid twice");
                paid = true;
            }
            else if (claim == "")
            {
                GeneralClaimsUnanswered++;
            }
        }

        if (paid)
            await Upload(SaveType.Grant);
    }

    /// <summary>
    /// A visit to the attendance calendars: the normal, the newcomer's and the event's, each claimed as the game claims it, twice
    /// over as after a lost answer. A day is the player's when the answer moves the save's count, and the grant's save keeps it.
    /// </summary>
    public async Task Attend()
    {
        foreach (var calendar in AttendCalendar.All)
        {
            if (calendar == AttendCalendar.Event && !await BeginPassSeason())
                continue;
            await Ask(GateEndpoints.Attendance, GateEndpoints.AnyVersion);
            var before = Today;
            string first = await Claim(calendar);
            bool booked = TakeDay(calendar, first);
            string again = await Claim(calendar);
            bool bookedAgain = TakeDay(calendar, again);
            if (bookedAgain && Today == before)
                record.Fault(Uid, $"calendar {calendar.Number} booked a day twice: \"{first}\", then \"{again}\"");
            if (!booked && !Refuses(calendar, first, before))
                record.Fault(Uid, $"calendar {calendar.Number} booked no day: \"{first}\"");
            if (booked || bookedAgain)
                _bookedBy[calendar.Number] = Today;
        }

        await Upload(SaveType.Grant);
    }

    /// <summary>The event calendar's claim carries the pass season whose calendar the save holds, as the game's does.</summary>
    private Task<string> Claim(AttendCalendar calendar) => calendar == AttendCalendar.Event
        ? Ask(AttendEndpoints.SeasonEventClaim, Uid, HeldSeason)
        : Ask(AttendEndpoints.Claims[calendar.Number - 1], Uid);

    /// <summary>
    /// Begins the pass season that the server names where it is new to the save, as the game does before an event claim: the last
    /// season's claims are asked again first, and must answer the days booked in it. False where either answer was lost, as the
    /// game then claims nothing.
    /// </summary>
    private async Task<bool> BeginPassSeason()
    {
        string answer = await Ask(MenuEndpoints.PassSeason, GateEndpoints.AnyVersion, HeldSeason);
        if (answer == "")
            return false;
        if (answer.Split('◈') is not [MenuEndpoints.Running, _, _, var text, ..] || !WireText.TryInt(text, out int season)
            || season <= HeldSeason)
            return true;

        var calendar = AttendCalendar.Event;
        if (!calendar.IsFull(_save))
        {
            string last = await Ask(AttendEndpoints.SeasonEventClaim, Uid, HeldSeason);
            if (last == "")
                return false;
            int claims = last == AttendEndpoints.Already ? 0 : WireText.TryInt(last, out int day) ? day : -1;
            if (!_days[calendar.Number].Allows(claims))
                record.Fault(Uid, $"season {HeldSeason}'s claims answered \"{last}\", where {_days[calendar.Number]} were booked");
        }

        _save.BeginPassSeason(season);
        _days[calendar.Number] = new Told();
        SeasonsBegun++;
        return true;
    }

    /// <summary>
    /// Whether a claim may book nothing: the event's calendar answers "No" between events, and a full one or one that booked
    /// today, "Already". An unanswered claim is the player's to send again.
    /// </summary>
    private bool Refuses(AttendCalendar calendar, string answer, DateOnly today) => answer switch
    {
        "" => true,
        StatusWord.No => calendar == AttendCalendar.Event,
        AttendEndpoints.Already => calendar.IsFull(_save) || _bookedBy.GetValueOrDefault(calendar.Number) >= today,
        _ => false,
    };

    /// <summary>The main panel's check of the calendars, which sends the player to claim once a new day has begun.</summary>
    public async Task AttendOnANewDay()
    {
        if ((await Ask(MenuEndpoints.AttendStatus, Uid)).Split('◇')[0] == "0")
            await Attend();
    }

    /// <summary>The server's day, as its clock reads now.</summary>
    private DateOnly Today => clock.Day(clock.Now);

    /// <summary>Pays the day answered if it moves the save's count, as the game does; a calendar whose turn began counts anew.</summary>
    private bool TakeDay(AttendCalendar calendar, string answer)
    {
        bool day = WireText.TryInt(answer, out int number);
        if (day && !calendar.Repeats && number < _save[calendar.Day])
            _days[calendar.Number] = new Told();
        bool booked = day && calendar.Claim(_save, number);
        _days[calendar.Number].Note(answer, booked);
        return booked;
    }

    public async Task<string> Ask(Endpoint endpoint, params WireValue[] values) => await Ask(endpoint, values, expected: null);

    public async Task Upload(SaveType type)
    {
        _save.Ruby = ++_uploads;
        WireValue[] values = [(int)type, Uid, .. SaveText.Write(_save), LoginToken, _uploads, Series];
        if ((await Ask(SaveEndpoints.Upload, values, expected: null)).StartsWith(StatusWord.OK, StringComparison.Ordinal))
            Acknowledged = _uploads;
        else
            record.Fault(Uid, "an upload was not taken");
    }

    /// <summary>A list or a place of the normal ladder, which records the best stage that it carries as a report would.</summary>
    public async Task AskNormalLadder(Endpoint endpoint)
    {
        int stage = Stage;
        bool ranked = stage >= RankingEndpoints.Normal.FirstRanked;
        StageSent = ranked ? Math.Max(StageSent, stage) : StageSent;
        if (await Ask(endpoint, Name, Uid, stage) != "" && ranked)
            StageReported = Math.Max(StageReported, stage);
    }

    public async Task Report(int stage)
    {
        StageSent = Math.Max(StageSent, stage);
        if (await Ask(RankingEndpoints.Normal.Report, [Name, Uid, stage], StatusWord.OK) == StatusWord.OK)
            StageReported = stage;
    }

    /// <summary>A new deep best stage, reported to the deep stages' ladder.</summary>
    public async Task ReportDeep(int stage)
    {
        DeepStageSent = Math.Max(DeepStageSent, stage);
        if (await Ask(RankingEndpoints.Hell.Report, [Name, Uid, stage], StatusWord.OK) == StatusWord.OK)
            DeepStageReported = stage;
    }

    public async Task Log(int type, int what, int amount)
    {
        string answer = await Ask(LogEndpoints.Activity, [Uid, type, what, amount, 1], StatusWord.OK);
        Logs.Note(answer, answer == StatusWord.OK);
    }

    /// <summary>A mode's entry, sent twice under its key as after a lost answer: the log holds one line once either is answered.</summary>
    public async Task LogEntry(int type, int kind, int amount)
    {
        WireValue[] entry = [Uid, type, kind, amount, 0, ++_entries];
        bool answered = await Ask(LogEndpoints.Entry, entry, StatusWord.OK) == StatusWord.OK;
        answered |= await Ask(LogEndpoints.Entry, entry, StatusWord.OK) == StatusWord.OK;
        Logs.Note(answered ? StatusWord.OK : "", answered);
    }

    private async Task<string> Ask(Endpoint endpoint, WireValue[] values, string? expected)
    {
        var request = endpoint.Fill(Signer.FromEnvironment, values);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(endpoint.TimeoutSeconds));
        string name = NameOf(endpoint);
        var clock = Stopwatch.StartNew();
        try
        {
            string url = address + request.Address.TrimStart('/');
            using var response = request.Form is { } form
                ? await client.PostAsync(url, new FormUrlEncodedContent(form), patience.Token)
                : await client.GetAsync(url, patience.Token);
            string text = await response.Content.ReadAsStringAsync(patience.Token);
            record.Took(name, clock.Elapsed);
            if (!response.IsSuccessStatusCode || IsRefusal(text) || (expected is not null && text != expected))
                record.Fault(Uid, $"{name} answered {(int)response.StatusCode} \"{text[..Math.Min(text.Length, 40)]}\"");
            return text;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            record.Fault(Uid, $"{name} failed after {clock.ElapsedMilliseconds} ms: {failure.Message}");
            return "";
        }
    }

    private static bool IsRefusal(string text) => text is StatusWord.KeyError or StatusWord.NoUserData or StatusWord.Ban
        or SaveEndpoints.NoReciveData or SaveEndpoints.KeyDouble or SaveEndpoints.Double;

    /// <summary>The path, and the type that tells it from the others of its path.</summary>
    public static string NameOf(Endpoint endpoint) => Names.GetOrAdd(endpoint, _ =>
    {
        string[] parts = endpoint.Fill(Signer.FromEnvironment, [.. endpoint.Asks.Select(_ => "")]).Address.TrimStart('/').Split('?');
        string? type = parts.ElementAtOrDefault(1)?.Split('&').FirstOrDefault(pair => pair.StartsWith("Type=", StringComparison.Ordinal));
        return type is null ? parts[0] : $"{parts[0]}?{type}";
    });

    // A new mage may not chat before level 5; these have got that far.
    private static Data_MG Chatting(Data_MG save)
    {
        save.UserLevel = 5;
        return save;
    }
}
