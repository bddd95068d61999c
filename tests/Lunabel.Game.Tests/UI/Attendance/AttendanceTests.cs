using Lunabel.Core.Store;
using Lunabel.Core.Summons;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Platform;
using Lunabel.Game.Services;
using Lunabel.Game.Tests.UI.Modes;
using Lunabel.Game.UI.Attendance;
using Lunabel.Game.UI.Passes;

namespace Lunabel.Game.Tests.UI.Attendance;

/// <summary>Claims against the real server. Rubies tell what was paid: the first normal day gives 15,000.</summary>
public sealed class AttendanceTests : IDisposable
{
    private const int FirstDayRubies = 15_000, BonusSeconds = 8 * 3600, SeasonDays = 28, ThirdDayCrystals = 5;

    private readonly Driver _driver = Driver.InMain(Profile.Fresh, data =>
        (data.MainQuest_Index, data.Ruby, data.Buff_PowerTime, data.Buff_GoldTime) = (AttendUI.QuestStep, 0, 0, 0));

    private Data_MG Data => _driver.Data;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TheFirstClaimStartsTheDayOnceAndTheNextWaitsForTheServersMidnight()
    {
        Data.DailyQuest_Com.Fill(1);
        Open().Claim();
        Assert.Equal((1, FirstDayRubies), (Data.Attend_Day, Data.Ruby));

        // The buffs have run for the moments since the claim.
        Assert.All([Data.Buff_PowerTime, Data.Buff_GoldTime], seconds => Assert.InRange(seconds, BonusSeconds - 2, BonusSeconds));
        Assert.True(new MysteryShop(Data).OffersLeft >= 5 && Data.Shop2_Reset && Data.AttendUse);
        Assert.Equal((0, 1), (Data.DailyQuest_Com.Sum(), _driver.Saved.Attend_Day));

        // The taken day greys the button, which still says why at a press, until the server opens the next.
        var button = (ThemedButton)_driver.Button("Claim");
        Assert.False(button.IsLit);
        Data.DailyQuest_Com.Fill(1);
        Claim();
        _driver.AssertToast("PopUI/출석체크_이미출석");
        Assert.Equal((1, FirstDayRubies, 7), (Data.Attend_Day, Data.Ruby, Data.DailyQuest_Com.Sum()));

        _driver.Clock.Advance(TimeSpan.FromDays(1));
        _driver.Wait(4);
        Assert.True(button.IsLit);
        Claim();
        Assert.Equal((2, 0), (Data.Attend_Day, Data.DailyQuest_Com.Sum()));
    }

    [Fact]
    public void AClaimWhoseAnswerWasLostIsPaidByTheNextPressAndOnlyOnce()
    {
        _driver.Transport.Intercept = call =>
        {
            if (!call.Url.Contains("Attend.php?UID", StringComparison.Ordinal))
                return null;
            _driver.Transport.Deliver(call);
            return Task.FromResult(HttpAnswer.ConnectionError);
        };
        Open().Claim();
        Assert.Equal((0, 0), (Data.Attend_Day, Data.Ruby));

        _driver.Transport.Intercept = null;
        Claim().Claim();
        Assert.Equal((1, FirstDayRubies), (Data.Attend_Day, Data.Ruby));
    }

    // The server booked a day whose answer was lost, and the next press comes on a later day: both days are paid, and the day
    // before today is not left stamped unpaid.
    [Theory]
    [InlineData(1, null, 15_000, 500)]
    [InlineData(2, "PopUI/출석체크_스타트", 100_000, 1_000)]
    public void ADayWhoseAnswerWasLostIsPaidWithTheNextDaysClaim(int calendar, string? tab, double rubies, double tickets)
    {
        var day = Lunabel.Core.Attendance.AttendCalendar.All[calendar - 1].Day;
        double ticketsBefore = Data.MagicTicket;
        _driver.Transport.Intercept = call =>
        {
            if (!call.Url.Contains("Attend.php?UID", StringComparison.Ordinal))
                return null;
            _driver.Transport.Deliver(call);
            return Task.FromResult(HttpAnswer.ConnectionError);
        };
        Open();
        if (tab is not null)
            Tab(tab);
        Claim();
        Assert.Equal((0, 0), (Data[day], Data.Ruby));

        _driver.Transport.Intercept = null;
        _driver.Clock.Advance(TimeSpan.FromDays(1));
        _driver.Wait(4);
        Claim();
        Assert.Equal((2, rubies, tickets), (Data[day], Data.Ruby, Data.MagicTicket - ticketsBefore));
        Claim();
        Assert.Equal((2, rubies), (Data[day], Data.Ruby));
    }

    public enum SeasonBegun { ByTheClaim, ByTheClaimAfterItsWordWasLost, ByThePassScreen }

    // The event calendar runs with the pass season. A claim on the season's last day is booked and its answer lost: its day is
    // paid before the new season clears the calendar, however the new season begins, and the new calendar's first day once, its
    // second the day after, once. Where the new season's word is lost at that press, the claim waits for it, as the day might be
    // the old calendar's.
    [Theory]
    [InlineData(SeasonBegun.ByTheClaim)]
    [InlineData(SeasonBegun.ByTheClaimAfterItsWordWasLost)]
    [InlineData(SeasonBegun.ByThePassScreen)]
    public void AnEventDayLostOnTheSeasonsLastDayIsPaidAndTheNewSeasonsCalendarOncePerDay(SeasonBegun begun)
    {
        var (keys, dimensionKeys, crystals) = LoseTheSeasonsLastEventDay();
        _driver.Transport.Intercept = begun == SeasonBegun.ByTheClaimAfterItsWordWasLost ? LostAnswersOf("SeasonTime.php") : null;
        _driver.Clock.Advance(TimeSpan.FromDays(1));
        _driver.Wait(4);
        if (begun == SeasonBegun.ByThePassScreen)
        {
            _driver.Back().OpenMenu(Menu.Season);
            Assert.Equal((2, 0, ThirdDayCrystals), (Data.SeasonReset, Data.EventAttend_Day, Data.DimensionCrystal - crystals));
            _driver.Back();
            Open().Tab("PopUI/출석체크_이벤트");
        }

        Claim();
        if (begun == SeasonBegun.ByTheClaimAfterItsWordWasLost)
        {
            Assert.Equal((0, 0), (Data.DungeonKey - keys, Data.DimensionCrystal - crystals));
            _driver.AssertToast(ServiceTexts.ConnectionFailed);
            _driver.Transport.Intercept = null;
            Claim();
        }

        Assert.Equal((80, ThirdDayCrystals), (Data.DungeonKey - keys, Data.DimensionCrystal - crystals));

        _driver.Transport.Intercept = null;
        _driver.Clock.Advance(TimeSpan.FromDays(1));
        _driver.Wait(4);
        Claim();
        Assert.Equal(
            (2, 2, 80.0, 1_200.0, ThirdDayCrystals),
            (Data.SeasonReset, Data.EventAttend_Day, Data.DungeonKey - keys, Data.DimensionKey - dimensionKeys,
                Data.DimensionCrystal - crystals));
    }

    public enum Meanwhile { TheClaimAsksThemToo, TheAttendanceCloses, AnotherScreenOpensAndCloses }

    // The pass screen's check, or the event calendar's press, is still waiting on the last season's claims when the claim asks
    // them too, the screen that asked closes, or the player looks elsewhere. The lost day is paid once, and said once with the
    // new season, whose calendar it no longer shows; a claim whose screen closed books nothing more, and the pass screen opens
    // only where no screen has taken the player's eye meanwhile.
    [Theory]
    [InlineData(Meanwhile.TheClaimAsksThemToo)]
    [InlineData(Meanwhile.TheAttendanceCloses)]
    [InlineData(Meanwhile.AnotherScreenOpensAndCloses)]
    public void TheLastSeasonsClaimsAnsweredLatePayItsLostDayOnceAndSayIt(Meanwhile meanwhile)
    {
        const string LastSeason = "Type=4&Season=1&", NewSeason = "Type=4&Season=2&";
        var (keys, _, crystals) = LoseTheSeasonsLastEventDay();
        _driver.Clock.Advance(TimeSpan.FromDays(1));
        _driver.Wait(4);
        _driver.Transport.ForgetSent();
        var release = _driver.Transport.HoldBack(LastSeason);
        if (meanwhile == Meanwhile.TheAttendanceCloses)
        {
            Claim();
            _driver.Game.Main.Screens.CloseAll();
        }
        else
        {
            _driver.Back().PressMenu(Menu.Season).Wait(0.5);
            if (meanwhile == Meanwhile.TheClaimAsksThemToo)
                Open().Tab("PopUI/출석체크_이벤트").Claim();
            else
                _driver.OpenMenu(Menu.Attend).Back();
        }

        Assert.Equal(meanwhile == Meanwhile.TheClaimAsksThemToo ? 2 : 1, _driver.Sent(LastSeason));
        // Each word said, and how long it stood.
        var toasts = new List<string>();
        var stood = new List<float>();
        release();
        for (int frame = 0; frame < 400; frame++)
        {
            if (_driver.Wait(0.02).Toast is not { Length: > 0 } toast)
                continue;
            if (toast != toasts.LastOrDefault())
                (toasts, stood) = ([.. toasts, toast], [.. stood, 0]);
            stood[^1] += 0.02f;
        }

        bool claimed = meanwhile == Meanwhile.TheClaimAsksThemToo;
        Assert.Equal(
            (2, claimed ? 1 : 0, claimed ? 80 : 0, ThirdDayCrystals),
            (Data.SeasonReset, Data.EventAttend_Day, Data.DungeonKey - keys, Data.DimensionCrystal - crystals));
        string claimedWords = T("PopUI/출석체크_이벤트출석메세지");
        // The day claimed meanwhile is one more day of the words that the season's already say, which stand their whole time.
        Assert.Equal([T("PopUI/시즌_첫날보정") + "\n" + claimedWords], toasts);
        Assert.InRange(stood[0], ToastSeconds.Long - 0.1f, float.MaxValue);
        Assert.Equal(
            (claimed ? 1 : 0, meanwhile == Meanwhile.AnotherScreenOpensAndCloses ? 1 : 0),
            (_driver.Sent(NewSeason), _driver.Shown<SeasonUI>().Count));
    }

    // A claim answered after its screen closed pays, and its day is stamped when the screen opens again, with no stamp's fall
    // and sound on a page that nobody sees.
    [Fact]
    public void AClaimAnsweredAfterItsScreenClosedStampsNothingUnseen()
    {
        var release = _driver.Transport.HoldBack("Attend.php?UID");
        Open().Claim();
        _driver.Game.Main.Screens.CloseAll();
        release();
        _driver.Wait(0.1);
        var screen = _driver.Game.Main.Screens.Find<AttendUI>()!;
        Assert.Equal((1, FirstDayRubies), (Data.Attend_Day, Data.Ruby));
        Assert.DoesNotContain(screen.Subtree().OfType<ParticleEffect>(), effect => effect.IsPlaying);

        Open();
        Assert.Single(_driver.Shown<Picture>(screen), picture => picture.Art == "Attend_Stamp");
    }

    /// <summary>
    /// On a pass season's last day, the event calendar's claim of its third day is booked and its answer lost. Gives the keys,
    /// dimension keys and crystals held then.
    /// </summary>
    private (double Keys, double DimensionKeys, double Crystals) LoseTheSeasonsLastEventDay()
    {
        // Far enough for the passes' menu.
        (Data.SeasonReset, Data.EventAttend_Day, Data.MaxStage) = (1, 2, MenuTable.SocialStage);
        var saved = _driver.Game.Saves.SaveNow();
        _driver.WaitUntil(() => saved.IsCompleted);
        _driver.Clock.Advance(TimeSpan.FromDays(SeasonDays - 1));
        _driver.Wait(4);
        _driver.Transport.Intercept = BookingFaults.FirstAnswerLost(_driver.Transport, "Attend.php?UID");
        Open().Tab("PopUI/출석체크_이벤트").Claim();
        Assert.Equal(2, Data.EventAttend_Day);
        return (Data.DungeonKey, Data.DimensionKey, Data.DimensionCrystal);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    public void AwayFromItsQuestStepTheThirdPressClaimsUnlessTheDaysGiftsAreTaken(int step, int presses)
    {
        (Data.MainQuest_Index, Data.PlayTimeGift_Daily, Data.AdReward_PlayTimeGift) = step == 1 ? (17, 0, 0) : (17, 5, 2);
        Open().Claim();
        if (presses == 3)
        {
            _driver.AssertToast("PopUI/출석체크_플탐보상안내");
            _driver.ClickAll("PopUI/출석체크_스타트", "PopUI/출석체크_일반");
            Claim().Claim();
            Assert.Equal(0, Data.Attend_Day);
            Claim();
        }

        Assert.Equal(1, Data.Attend_Day);
    }

    [Fact]
    public void TheTwentyEighthDayPaysSilverKeysAndStartsTheCycleAgain()
    {
        // The server goes on from the stored save, for a player whose claims it has not counted.
        (Data.Attend_Day, Data.SilverKey) = (27, 0);
        Data.DataSave();
        _driver.Wait(1);
        Open().Claim();
        Assert.Equal((0, 5), (Data.Attend_Day, Data.SilverKey));
    }

    [Fact]
    public void AStartClaimRefusedByAnUnknownGateWordCanBeMadeAgain()
    {
        Open().Tab("PopUI/출석체크_스타트");
        _driver.Transport.Answer("Contents_Access", "Later");
        Claim();
        Assert.Equal(0, Data.StartAttend_Day);

        _driver.Transport.Intercept = null;
        Claim();
        Assert.Equal((1, 100_000), (Data.StartAttend_Day, Data.Ruby));
    }

    [Fact]
    public void AFullStartCalendarAsksNothing()
    {
        Data.StartAttend_Day = 14;
        Open().Tab("PopUI/출석체크_스타트");
        _driver.Transport.ForgetSent();
        Claim();
        _driver.AssertToast("PopUI/출석체크_스타트출석풀");
        Assert.Equal(0, _driver.Sent("Attend.php?UID"));
    }

    [Theory]
    [InlineData("999", 1, FirstDayRubies)]
    [InlineData("-3", 1, FirstDayRubies)]
    public void ADayBeyondTheCalendarCountsAsAnUnreadableAnswer(string garbled, int day, int rubies)
    {
        _driver.Transport.Intercept = call =>
        {
            if (!call.Url.Contains("Attend.php?UID", StringComparison.Ordinal))
                return null;
            _driver.Transport.Deliver(call);
            return Task.FromResult(new HttpAnswer(200, garbled));
        };
        Open().Claim();

        // The normal calendar goes on by one, and stamps the cell of that day.
        Assert.Equal((day, rubies), (Data.Attend_Day, Data.Ruby));
    }

    [Fact]
    public void TheMainScreensDotGoesOutWithTheClaim()
    {
        (Data.StartAttend_Day, Data.EventAttend_Day) = (14, 7);   // only the normal calendar waits
        _driver.Wait(11);
        Assert.True(_driver.Game.Main.Panel.News.AttendanceWaits);

        Open().Claim();
        _driver.Back();
        Assert.False(_driver.Game.Main.Panel.News.AttendanceWaits);
    }

    // The keys that the first package adds to each claim are written as every other reward line, with the times sign.
    [Theory]
    [InlineData("English", "Dungeon Key ×5")]
    [InlineData("French", "Clé de donjon ×5")]
    public void TheBonusKeysOfEachClaimAreWrittenAsARewardLine(string language, string line)
    {
        Data.Shop_Step1 = 1;
        Language.All.Single(known => known.Name == language).Apply();

        Open();

        Assert.Contains(line, _driver.Texts());
    }

    // Short or long, a day's amount stands under its picture in every cell, where the stamp of a taken day leaves it to read.
    [Fact]
    public void EveryDayShowsItsAmountUnderItsPictureClearOfTheStamp()
    {
        Open().Claim();
        _driver.Wait(2).Loop.View.Prepare();
        var cells = _driver.Game.Main.Screens.Find<AttendUI>()!.Subtree().OfType<Widget>().Where(node => node.Name == "Day").ToList();
        Assert.Equal(28, cells.Count);

        var placed = cells.Select(cell =>
        {
            var amount = cell.Subtree().OfType<Label>().Single(label => label.Name == "Amount").ScreenBounds;
            var slot = cell.Subtree().OfType<ItemSlot>().Single().ScreenBounds;
            var stamp = cell.Subtree().OfType<Picture>().Single(picture => picture.Art == "Attend_Stamp");
            return (Under: amount.Top - slot.Bottom, Across: amount.MidX - slot.MidX, Amount: amount, Stamp: stamp);
        }).ToList();
        Assert.All(placed, place => Assert.Equal((placed[0].Under, placed[0].Across), (place.Under, place.Across)));
        Assert.InRange(placed[0].Under, 0, 6);

        var taken = Assert.Single(placed, place => place.Stamp.Visible);
        Assert.False(taken.Stamp.ScreenBounds.IntersectsWith(taken.Amount));
    }

    private static Func<HttpCall, Task<HttpAnswer>?> LostAnswersOf(string endpoint) => call =>
        call.Url.Contains(endpoint, StringComparison.Ordinal) ? Task.FromResult(HttpAnswer.ConnectionError) : null;

    private static string T(string key) => Ambient.T(key);

    private AttendanceTests Open()
    {
        _driver.OpenMenu(Menu.Attend);
        return this;
    }

    private AttendanceTests Tab(string caption)
    {
        _driver.Click(caption);
        return this;
    }

    private AttendanceTests Claim()
    {
        _driver.Click("Claim").Wait(0.5);
        return this;
    }
}
