/*
 * Checks how the main screen's repeated question to the server drives the news dots and alarms,
 * and how entering a menu begins a new period of its pass or event. Each test starts its own
 * driver, arranges server state, a set answer or the clock, lets time pass with Wait, and then
 * reads news, player data, toasts or counted requests. A change meant for a check has to be made
 * before the wait that spans it.
 */
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Attendance;
using Lunabel.Server.Mail;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Main;

public sealed class ServerCheckTests
{
    /// <summary>
    /// Seconds of game time: 10.5 passes the check that falls ten seconds in by half a second, and
    /// 60 more spans at least one later check.
    /// </summary>
    private const double FirstCheck = 10.5, NextCheck = 60;

    [Fact]
    public void TheDotsFollowTheServerAndAFailedConnectionChangesNothing()
    {
        using var driver = Driver.InMain();
        var news = driver.Game.Main.Panel.News;
        driver.Wait(FirstCheck);
        Assert.Equal((false, true), (news.MailWaits, news.AttendanceWaits));

        // Both changes are made on the server between two checks, so the two dots can swap only if
        // the next check reads them anew.
        driver.Server.Transact(call =>
            call.SendMail(call.FindAccount(driver.Data.UID)!, new Letter("Shop", "Thanks", "", "Ruby", "5") { Box = MailBox.Purchases }));
        foreach (var claim in AttendEndpoints.Claims)
            driver.Server.Ask(claim, driver.Data.UID);
        driver.Wait(NextCheck);
        Assert.Equal((true, false), (news.MailWaits, news.AttendanceWaits));

        // A null answer stands for a failed connection. The letter is still unclaimed, so the dot
        // must keep its last known state rather than fall back to false.
        driver.Transport.Answer("Mail.php", null);
        Assert.True(driver.Wait(NextCheck).Game.Main.Panel.News.MailWaits);
    }

    // The calendars are asked as the game loads rather than first at the check ten seconds on: a day's attendance that waits
    // has its tile in the events' tray lit from the main screen's first picture, before any check is asked.
    [Fact]
    public void AnAttendanceThatWaitsIsLitFromTheFirstPicture()
    {
        using var driver = Driver.InMain();
        var tile = driver.Unfold(MenuGroup.Events).Button(MenuTable.Of(Menu.Attend).Name);
        Assert.Equal((0, true), (driver.Sent("Mail.php"), driver.Shown<RedDot>(tile).Count > 0));
    }

    [Fact]
    public void AlarmsAreShownAsWrittenOrInThePlayersLanguageAndOutlastAVisitToAScreen()
    {
        const string Text = "[FF0000]Back at {0}", Stock = "Server/알림_시즌시작";
        using var driver = Driver.InMain(options: new DriverOptions { Language = "Korean" });
        driver.Server.Transact(call => call.PostAlarm(Text, TimeSpan.FromHours(1)));
        driver.Server.Transact(call => call.PostAlarm(Stock, TimeSpan.FromHours(1)));

        // The alarms arrive with the check, before Buff is opened, so finding them afterwards
        // shows that opening and leaving a screen does not drop them.
        driver.Wait(FirstCheck).OpenMenu(Menu.Buff).Back().OpenMenu(Menu.Alarm);

        Assert.Contains(Text, driver.Texts());
        Assert.Contains("새 스페셜 시즌이 시작되었습니다.", driver.Texts());
        Assert.DoesNotContain(T("PopUI/알람_알람없음"), driver.Texts());
    }

    /// <summary>
    /// Buff is opened before the first check is due and stays open past it, so the count of mail
    /// requests must remain zero.
    /// </summary>
    [Fact]
    public void NothingIsAskedWhileAScreenIsOpen()
    {
        using var driver = Driver.InMain();
        driver.OpenMenu(Menu.Buff).Wait(FirstCheck);
        Assert.Equal(0, driver.Sent("Mail.php"));
    }

    [Fact]
    public void ANewSeasonClearsThePassOnceAndOnlyOnEntry()
    {
        // The account starts in season 1 at level 30 with the premium pass. After 28 days the
        // check only lights the dot; the level stays 30 until the season's menu is entered.
        using var driver = Driver.InMain(Profile.Mid, data => (data.SeasonReset, data.SeasonLevel, data.PremiumPass) = (1, 30, 1));
        var data = driver.Data;
        driver.Clock.Advance(TimeSpan.FromDays(28));
        driver.Wait(FirstCheck);
        Assert.Equal((true, 30), (driver.Game.Main.Panel.News.SeasonPassWaits, data.SeasonLevel));

        (data.AttendUse, data.DailyQuest_Com[7]) = (true, 1);
        driver.OpenMenu(Menu.Season);
        Assert.Equal((2, 2, 3600, 0), (data.SeasonReset, data.SeasonLevel, data.SeasonTime, data.PremiumPass));
        Assert.Equal(2, driver.Wait(2).Saved.SeasonReset);

        // Level 9 marks progress made within season 2. A second entry finds SeasonReset already at
        // 2 and must leave it alone.
        data.SeasonLevel = 9;
        driver.CloseGreetings();
        Assert.Equal(9, driver.OpenMenu(Menu.Season).Data.SeasonLevel);
    }

    [Fact]
    public void TheOtherPeriodsBeginOnEntryToo()
    {
        using var driver = Driver.InMain(Profile.Mid, data => (data.SpPass_PrePass, data.CollectEvent_HoldCollect) = (1, 40));
        var data = driver.Data;
        (data.SeventDailyMisison_Com[5], data.DayDungeon_Try, data.DayDungeon_AddTry) = (1, 2, 1);

        foreach (var menu in new[] { Menu.SpPass, Menu.EventSelect, Menu.Collect })
            driver.OpenMenu(menu).CloseGreetings();

        // Each entry clears what was carried over: PrePass 1 to 0, the completed mission 1 to 0,
        // the held 40 to 0. Mission 5 begins at 3, matching the dungeon's 2 tries and 1 added try
        // set above.
        Assert.Equal((1, 1, 0), (data.SpPass_Index, data.SpPass_DayCount, data.SpPass_PrePass));
        Assert.Equal((1, 3, 0), (data.SeventIndex, data.SeventDailyMisison_Now[5], data.SeventDailyMisison_Com[5]));
        Assert.Equal((1, 0), (data.CollectEvent_Reset, data.CollectEvent_HoldCollect));
    }

    [Theory]
    [InlineData(Menu.Season, "SeasonTime", "End◈May 1", "PopUI/상점_시즌패스만료")]
    [InlineData(Menu.Season, "SeasonTime", "Ok◈a◈b◈many", null)]
    [InlineData(Menu.Season, "SeasonTime", "Ok◈a", null)]
    [InlineData(Menu.Season, "SeasonTime", null, "PopUI/토스트_연결실패")]
    [InlineData(Menu.SpPass, "WorldBossTime", "No", "ContentsUI/월드보스_사용가능시간")]
    [InlineData(Menu.SpPass, "SpPass.php", "Ok◈0◈0", "PopUI/토스트_연결실패")]
    [InlineData(Menu.Collect, "Event.php", "Less◈May 1", "PopUI/수집_이벤트미시작")]
    [InlineData(Menu.EventSelect, "SpecialSeason", "Ver_No", "PopUI/토스트_최신버전아님")]
    [InlineData(Menu.Ranking, "Type=23", "No", "PopUI/랭킹_집계중")]
    public void ARefusedEntrySaysWhyAndClearsNothing(Menu menu, string request, string? answer, string? toast)
    {
        // The request is a fragment of the address whose answer is replaced. A null toast means
        // that the refusal is silent, as for an "Ok" with malformed fields.
        using var driver = Driver.InMain(Profile.Mid, data => data.SeasonLevel = 30);
        driver.Transport.Answer(request, answer);

        Assert.Equal(toast is null ? "" : T(toast, "May 1"), driver.OpenMenu(menu).Toast);
        Assert.Equal((30, false), (driver.Data.SeasonLevel, driver.Data.Ui_Open));
    }
}
