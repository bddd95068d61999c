using System.Globalization;
using Dapper;
using Lunabel.Core.Purchases;
using Lunabel.Server.Calendars;
using Lunabel.Server.Chat;
using Lunabel.Server.Logs;

namespace Lunabel.Server.Tests;

public sealed class BroadcastTests : ServerFixture
{
    private const string Other = "device-2", OtherName = "Mirae";

    public BroadcastTests()
    {
        Server.Transact(call => call.CreateAccount(Other, OtherName));
        Server.Settings.Of<ChatSettings>().BroadcastSeconds = 0;
    }

    public static TheoryData<ActivityType, object, object, object, string?> Entries => new()
    {
        { ActivityType.Summon, 1, "◇3◇17◇2◈◇5", 0, "SummonOrb○루나○17" },
        { ActivityType.Summon, 2, "◇3◈◇16", 0, "SummonRobe○루나○16" },
        { ActivityType.Summon, 1, "◇3◇15◈", 0, null },
        { ActivityType.Summon, 1, "◇99◈", 0, null },
        { ActivityType.Summon, 3, "◇20◈", 0, null },
        { ActivityType.AccessoryWin, 3, 1, 8, "GetEarring○루나○8" },
        { ActivityType.AccessoryWin, 4, 0, 8, "GetRing○루나○8" },
        { ActivityType.AccessoryWin, 5, 1, 8, "GetNeck○루나○8" },
        { ActivityType.AccessoryWin, 3, 0, 7, null },
        { ActivityType.AccessoryWin, 3, 0, 9, null },
        { ActivityType.Dimension, 6, 8, 8, null },
        { ActivityType.ArtifactWin, 6, 0, 2, "GetArch○루나○1" },
        { ActivityType.ArtifactWin, 8, 0, 2, "GetArch○루나○3" },
        { ActivityType.ArtifactWin, 5, 0, 2, null },
        { ActivityType.Explore, 9, 0, 0, null },
        { ActivityType.Compose, 1, 21, 0, "Compose21Orb○루나○21" },
        { ActivityType.Compose, 2, 25, 0, "Compose21Robe○루나○25" },
        { ActivityType.Compose, 1, 20, 0, null },
        { ActivityType.Compose, 1, 26, 0, null },
        { ActivityType.Element, 1, 0, 0, "GetElement○루나" },
        { ActivityType.Element, 2, 4, 0, "UpElement○루나○4" },
        { ActivityType.Ether, 1, 0, 0, "GetEther○루나" },
        { ActivityType.Ether, 2, 3, 0, "UpEther○루나○4" },
        { ActivityType.Balance, 1, 0, 0, "GetBalance○루나" },
        { ActivityType.Balance, 2, 1, 0, "UpBalance○루나○2" },
        { ActivityType.Book, 1, 0, 0, "GetAnc○루나" },
        { ActivityType.Book, 2, 5, 0, "UpAnc○루나○6" },
        { ActivityType.Soul, 1, 0, 0, "GetSoul○루나" },
        { ActivityType.Soul, 2, 9, 0, "UpSoul○루나○10" },
        { ActivityType.Soul, 2, "x", 0, null },
        { ActivityType.GemCompose, 1, 7, 0, "GetPurpleGem○루나○7" },
        { ActivityType.GemCompose, 2, 9, 0, "GetRedGem○루나○9" },
        { ActivityType.GemCompose, 3, 8, 0, "GetYellowGem○루나○8" },
        { ActivityType.GemCompose, 3, 6, 0, null },
        { ActivityType.GemCompose, 4, 9, 0, null },
        { ActivityType.Amulet, 1, 0, 0, "GetAmulet○루나" },
        { ActivityType.Quest, 1, 0, 0, null },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void TheActivityLogAnnouncesWhatTheAccountReportsOfItselfUnderItsOwnName(
        ActivityType family, object kind, object amount1, object amount2, string? announced)
    {
        Assert.Equal(StatusWord.OK, Log(Uid, family, WireValue.Of(kind), WireValue.Of(amount1), WireValue.Of(amount2)));
        Assert.Equal(announced is null ? [] : [announced], SystemLines());
    }

    [Fact]
    public void NothingIsAnnouncedForAStrangerOrABannedAccountAndOneAccountIsSpacedByTheSetting()
    {
        Log("stranger", ActivityType.Amulet, 1, 0, 0);
        Server.Transact(call => call.SetBanned(call.FindAccount(Other)!, true));
        Log(Other, ActivityType.Amulet, 1, 0, 0);
        Assert.Empty(SystemLines());

        Server.Settings.Of<ChatSettings>().BroadcastSeconds = 60;
        Log(Uid, ActivityType.Amulet, 1, 0, 0);
        Log(Uid, ActivityType.Element, 1, 0, 0);
        Wait(59);
        Log(Uid, ActivityType.Ether, 1, 0, 0);
        Wait(1);
        Log(Uid, ActivityType.Soul, 1, 0, 0);
        Assert.Equal(["GetSoul○루나", "GetAmulet○루나"], SystemLines());
    }

    // A win asked again under its key, as after a lost answer, is answered alike but booked and announced once; a win of the
    // same item under another key, and the same key of another account, are wins of their own.
    [Fact]
    public void AWinIsBookedAndAnnouncedOnceByItsKey()
    {
        string Win(string uid, string key) => Server.Ask(LogEndpoints.Win, uid, (int)ActivityType.AccessoryWin, 3, 1, 8, key, 0);
        Assert.Equal(
            [StatusWord.OK, StatusWord.OK, StatusWord.OK, StatusWord.OK],
            (string[])[Win(Uid, "a"), Win(Uid, "a"), Win(Uid, "b"), Win(Other, "a")]);
        Assert.Equal([$"GetEarring○{OtherName}○8", "GetEarring○루나○8", "GetEarring○루나○8"], SystemLines());
        Assert.Equal(3, Server.Transact(call => call.Db.ExecuteScalar<int>("SELECT count(*) FROM activity_log")));
    }

    // A mode's entry asked again under its key, as after a lost answer, is answered alike and written once; another key, the same
    // key of another account, and a plain entry, which carries none, are each lines of their own.
    [Fact]
    public void AModesEntryIsWrittenOnceByItsKey()
    {
        string Entry(string uid, long key) => Server.Ask(LogEndpoints.Entry, uid, (int)ActivityType.DayDungeon, 1, 0, 0, key);
        string Plain() => Server.Ask(LogEndpoints.Activity, Uid, (int)ActivityType.DayDungeon, 1, 0, 0);
        string[] answers = [Entry(Uid, 1), Entry(Uid, 1), Entry(Uid, 2), Entry(Other, 1), Plain(), Plain()];
        Assert.All(answers, answer => Assert.Equal(StatusWord.OK, answer));
        Assert.Equal(5, Server.Transact(call => call.Db.ExecuteScalar<int>("SELECT count(*) FROM activity_log")));
    }

    // A game killed while an entry's answer was out starts again from the save before it, and its first entry of the mode is
    // that entry again, under a new key, also where it holds other keys by then (as after a new day's keys): written once, and
    // found again by its new key. An entry that a stored save came after is another, and so is every later one.
    [Theory]
    [InlineData(false, 5, 1)]
    [InlineData(false, 4, 1)]
    [InlineData(true, 5, 2)]
    [InlineData(true, 4, 2)]
    public void TheFirstEntryOfAGameStartedAgainIsTheOneThatNoSaveCameAfter(bool saved, int keysHeld, int lines)
    {
        void Entry(long key, int keys) =>
            Assert.Equal(StatusWord.OK, Server.Ask(LogEndpoints.Entry, Uid, (int)ActivityType.Dungeon, 1, keys, 0, key));
        int Lines() => Server.Transact(call => call.Db.ExecuteScalar<int>("SELECT count(*) FROM activity_log"));
        var before = Download();
        Entry(1, 5);
        if (saved)
            Assert.StartsWith(StatusWord.OK + "◈", Upload(before), StringComparison.Ordinal);

        Download();
        Entry(2, keysHeld);
        Entry(2, keysHeld);
        Assert.Equal(lines, Lines());
        Entry(3, 5);
        Assert.Equal(lines + 1, Lines());
    }

    // Every mode that books its entry under a key takes the waiting line alike, whatever kind and amounts its entry after the
    // restart books: the line then holds those, as the entry that the game paid. Another mode's entry leaves it waiting.
    [Theory]
    [InlineData(ActivityType.Dungeon, "1 5 0", ActivityType.Dungeon, "1 8 0")]
    [InlineData(ActivityType.Dimension, "1 35 0", ActivityType.Dimension, "1 65 0")]
    [InlineData(ActivityType.Explore, "1 3 2", ActivityType.Explore, "1 4 5")]
    [InlineData(ActivityType.DayDungeon, "2 1 0", ActivityType.DayDungeon, "1 0 0")]
    [InlineData(ActivityType.Line, "3 2 1", ActivityType.Line, "1 90 85")]
    [InlineData(ActivityType.Dungeon, "1 5 0", ActivityType.Dimension, "1 65 0")]
    public void EveryModesWaitingLineIsTakenByItsFirstEntryWhateverThatHolds(
        ActivityType killed, string asked, ActivityType after, string askedAfter)
    {
        string Entry(ActivityType mode, string values, long key) =>
            Server.Ask(LogEndpoints.Entry, [Uid, (int)mode, .. values.Split(' ').Select(WireValue.Of), key]);
        string[] Lines() => [.. Server.Transact(call => call.Db.Query<string>(
            "SELECT type1 || ' ' || type2 || ' ' || amount1 || ' ' || amount2 FROM activity_log ORDER BY id"))];
        Download();
        Entry(killed, asked, 1);
        Download();
        Assert.Equal([StatusWord.OK, StatusWord.OK], (string[])[Entry(after, askedAfter, 2), Entry(after, askedAfter, 2)]);
        string[] expected = killed == after
            ? [$"{(int)after} {askedAfter}"]
            : [$"{(int)killed} {asked}", $"{(int)after} {askedAfter}"];
        Assert.Equal(expected, Lines());
    }

    // Once a stored save has held a win's receipt, the key is answered as settled, also after later saves have let the receipt
    // go among newer ones, so that a device that kept the win all that while grants it no more; a key not yet saved is not.
    [Fact]
    public void AWinWhoseReceiptAStoredSaveHeldIsAnsweredAsSettled()
    {
        string Win(string key) => Server.Ask(LogEndpoints.Win, Uid, (int)ActivityType.AccessoryWin, 3, 1, 8, key, 0);
        Assert.Equal([StatusWord.OK, StatusWord.OK], (string[])[Win("a"), Win("b")]);
        SaveWith(Receipts.OfWin("a"));
        Assert.Equal([LogEndpoints.WinSettled, StatusWord.OK], (string[])[Win("a"), Win("b")]);
        SaveWithNewerReceipts();
        Assert.Equal([LogEndpoints.WinSettled, StatusWord.OK], (string[])[Win("a"), Win("b")]);
        Assert.Equal(2, Server.Transact(call => call.Db.ExecuteScalar<int>("SELECT count(*) FROM activity_log")));
    }

    // Of the settled keys only the latest are kept, but a key that no stored save has held outlives any number of later wins, so
    // that the save which holds it, however late, settles it. A game that was told a win is booked says so when it asks again,
    // and a key that the server has let go since is answered as settled and books nothing.
    [Fact]
    public void AWinNotYetSavedKeepsItsKeyThroughLaterWinsAndABookedWinWhoseKeyIsGoneIsSettled()
    {
        Server.Settings.Of<LogSettings>().WinKeys = 2;
        string Win(string key, int booked = 0) => Server.Ask(LogEndpoints.Win, Uid, (int)ActivityType.AccessoryWin, 3, 1, 8, key, booked);
        Win("waiting");
        foreach (string key in new[] { "b", "c", "d", "e" })
        {
            Win(key);
            SaveWith(Receipts.OfWin(key));
        }

        SaveWith(Receipts.OfWin("waiting"));
        Assert.Equal(
            [LogEndpoints.WinSettled, LogEndpoints.WinSettled, LogEndpoints.WinSettled],
            (string[])[Win("waiting", booked: 1), Win("waiting"), Win("b", booked: 1)]);
        Assert.Equal(StatusWord.OK, Win("f", booked: 0));

        // A game of an earlier version, which does not say, is still booked once by its key.
        string Earlier(string key) => Server.Ask(LogEndpoints.EarlierWin, Uid, (int)ActivityType.AccessoryWin, 3, 1, 8, key);
        Assert.Equal([StatusWord.OK, StatusWord.OK, LogEndpoints.WinSettled], (string[])[Earlier("f"), Earlier("g"), Earlier("e")]);
        Assert.Equal(7, Server.Transact(call => call.Db.ExecuteScalar<int>("SELECT count(*) FROM activity_log")));
        Assert.Equal(4, Server.Transact(call => call.Db.ExecuteScalar<int>("SELECT count(*) FROM booked_wins")));
    }

    [Fact]
    public void AWonDrawOfTheCollectionEventAnnouncesItsPrize()
    {
        const int Version = 100;
        var save = Download();
        save.CollectEvent_HoldCollect = 8_000;   // the game saves the items it sends first
        Upload(save);
        Server.Ask(CollectEndpoints.Send, Uid, Nickname, Version, 8_000);
        Enumerable.Range(0, 4).ToList().ForEach(tier => Server.Ask(CollectEndpoints.Reward, Uid, Nickname, Version, tier));
        Server.Settings.Of<CollectionSettings>().WinPercent = 100;

        string prize = Server.Ask(CollectEndpoints.Draw, Uid, Nickname, Version);
        string[] words = ["LuckyRuby", "LuckyDungeonKey", "LuckyDimensionKey"];
        Assert.Equal([$"{words[int.Parse(prize[^1..], CultureInfo.InvariantCulture) - 1]}○루나"], SystemLines());
    }

    private string Log(string uid, ActivityType family, WireValue kind, WireValue amount1, WireValue amount2) =>
        Server.Ask(LogEndpoints.Activity, uid, (int)family, kind, amount1, amount2);

    private List<string> SystemLines() =>
    [
        .. Server.Ask(ChatEndpoints.Read, 0, 0).Split('●')[1].Split('◈', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('◇'))
            .Where(fields => fields[0] == ChatEndpoints.SystemName)
            .Select(fields => fields[1]),
    ];
}
