using Lunabel.Engine.Platform;
using Lunabel.Game.Tests.UI.Modes;
using Lunabel.Game.UI.Events.Away;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;

namespace Lunabel.Game.Tests.UI.Events;

/// <summary>The road of an absence. Rubies tell what was paid: 30 for every 12 minutes, and no enemy drops any.</summary>
public sealed class AbsenceTests : IDisposable
{
    private const string Collect = "PopUI/휴식보상_획득하기";

    /// <summary>The first quarter of an hour of a sleep is unpaid.</summary>
    private static readonly TimeSpan PaidHour = TimeSpan.FromMinutes(76);

    private readonly Driver _driver = Driver.InMain(Profile.Fresh, data => (data.MaxStage, data.MainQuest_Index, data.Ruby) = (101, 2, 0));

    private bool IsOpen => _driver.Front is OutTimeUI;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void ALaunchAfterFifteenSecondsOpensThePopup(int seconds, bool opens)
    {
        var account = _driver.Saved;
        _driver.Relaunch();
        _driver.Transport.Intercept = _ =>
        {
            // Keeps the last upload exactly so long ago, however long the title takes.
            _driver.Server.Transact(call => call.ReplaceSave(call.FindAccount(ProfileAccount.Uid)!, account));
            _driver.Clock.Advance(TimeSpan.FromSeconds(seconds));
            return null;
        };
        _driver.EnterMain();
        Assert.Equal(opens, IsOpen);
    }

    [Theory]
    [InlineData(1, 150)]
    [InlineData(48, 3_600)]
    public void AnAbsenceIsPaidOnceThoughTheWindowClosesAtOnce(int hours, int rubies)
    {
        Return(TimeSpan.FromHours(hours));
        Assert.True(IsOpen);
        _driver.Loop.RequestClose();
        _driver.Host.Frames(2);
        Assert.Equal(rubies, _driver.Saved.Ruby);
        Assert.True(_driver.Saved.UserExp >= 1200 * 91);

        Return(TimeSpan.Zero);
        Assert.Equal((rubies, false), (_driver.Data.Ruby, IsOpen));
    }

    [Fact]
    public void AnAbsenceOutlastsAGameThatDiesBeforeItsSave()
    {
        Return(TimeSpan.FromHours(1));
        Return(TimeSpan.Zero);
        Assert.Equal((150, true), (_driver.Data.Ruby, IsOpen));
    }

    [Fact]
    public void ThePopupClosesOnlyWhenItsButtonHasFilledAndLeavesTheMainScreen()
    {
        Return(TimeSpan.FromHours(1));
        _driver.Wait(1).Click(Collect).Back();
        Assert.True(IsOpen && !_driver.Game.Main.Panel.IsShown);
        Assert.Contains("150", _driver.Texts());
        Assert.Equal(150, _driver.Saved.Ruby);

        _driver.Wait(0.6).Click(Collect);
        Assert.Equal((false, true, false), (IsOpen, _driver.Game.Main.Panel.IsShown, _driver.Game.Main.Field.Blur));
    }

    [Fact]
    public void AScreenStaysOpenBeneathThePopup()
    {
        _driver.OpenMenu(Menu.Setting).Sleep(PaidHour).Wait(2).Click(Collect);
        Assert.Same(_driver.Game.Main.Screens.Current, _driver.Front);
        Assert.Equal((false, true), (_driver.Game.Main.Panel.IsShown, _driver.Game.Main.Field.Blur));
    }

    [Fact]
    public void ASleepBehindAnOpenPopupIsPaidAndShownNext()
    {
        _driver.Sleep(PaidHour).Wait(2).Sleep(PaidHour).Wait(1);
        Assert.Equal(300, _driver.Saved.Ruby);
        Assert.Single(_driver.Shown<OutTimeUI>());
        _driver.Click(Collect);
        Assert.True(IsOpen);
        _driver.CloseGreetings();
        Assert.True(!IsOpen && _driver.Game.Main.Panel.IsShown);
    }

    [Fact]
    public void ALostAnswerIsAskedForAgainAndPaidOnce()
    {
        _driver.Transport.Intercept = call =>
        {
            var answer = _driver.Transport.Deliver(call);
            return Task.FromResult(call.Url.Contains("OutTime.php", StringComparison.Ordinal) ? HttpAnswer.ConnectionError : answer);
        };
        _driver.Sleep(PaidHour).Data.DataSave();
        _driver.Wait(60).Transport.Intercept = null;
        _driver.WaitUntil(() => IsOpen).CloseGreetings();
        _driver.Sleep(TimeSpan.FromMinutes(13));
        Assert.Equal((150, false), (_driver.Data.Ruby, IsOpen));
    }

    // The question about the sleep reaches the server twice, or is held up on its way until the next one was answered: the
    // server keeps the absence, and the sleep is paid once.
    [Theory]
    [InlineData(AnswerFault.Doubled)]
    [InlineData(AnswerFault.Overtaken)]
    public void AQuestionDeliveredTwiceOrOvertakenIsPaidOnce(AnswerFault fault)
    {
        var release = BookingFaults.Arrange(_driver.Transport, "OutTime.php", fault);
        _driver.Sleep(PaidHour).Data.DataSave();
        _driver.Wait(60);
        release();
        _driver.WaitUntil(() => IsOpen).CloseGreetings();
        Assert.Equal(fault == AnswerFault.Doubled ? 1 : 2, _driver.Sent("OutTime.php"));
        _driver.Sleep(TimeSpan.FromMinutes(13));
        Assert.Equal((150, false), (_driver.Data.Ruby, IsOpen));
    }

    [Fact]
    public void HoursFoughtWithoutASaveAreNotPaidAtTheNextNap()
    {
        _driver.Clock.Advance(TimeSpan.FromHours(3));
        _driver.Sleep(TimeSpan.FromSeconds(12));
        Assert.Equal((0, false), (_driver.Data.Ruby, IsOpen));
    }

    [Fact]
    public void TheServerReadsTheLogAsItWasSigned()
    {
        Return(TimeSpan.FromHours(1));
        var log = _driver.Transport.Sent.Single(call => call.Url.Contains("Type1=7", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Url, letter => letter is ' ' or > '~');
        Assert.Equal("OK", _driver.Transport.Deliver(log).Text);
    }

    /// <summary>The upload at the close ends the absence on the server, so the answer about the sleep has to come first.</summary>
    [Fact]
    public void ASleepIsPaidOnceThoughTheWindowClosesBeforeTheServerHasAnswered()
    {
        _driver.Transport.Intercept = _ => Task.FromResult(HttpAnswer.ConnectionError);
        _driver.Sleep(PaidHour).Wait(5);
        _driver.Transport.Intercept = null;
        _driver.Loop.RequestClose();
        _driver.Host.Frames(20);
        double saved = _driver.Saved.Ruby;
        Return(TimeSpan.Zero);
        Assert.Equal((150.0, 150.0, false), (saved, _driver.Data.Ruby, IsOpen));
    }

    // Nor does the close wait longer than an answer could still come: a refused question ends the wait at once, an unanswered
    // one at its time-out.
    [Theory]
    [InlineData(false, 0, 0.5)]
    [InlineData(true, 3, 3.5)]
    public void AClosesWaitForTheSleepsAnswerEndsWithTheServersSilence(bool unanswered, double least, double most)
    {
        _driver.Transport.Answer("OutTime.php", null);
        _driver.Sleep(PaidHour).Wait(5);
        if (unanswered)
            _driver.Transport.HoldBack("OutTime.php");

        double asked = _driver.Loop.RealTime;
        _driver.Loop.RequestClose();
        _driver.WaitUntil(() => _driver.HasQuit, withinSeconds: 10);
        Assert.InRange(_driver.Loop.RealTime - asked, least, most);
    }

    // The middle account's seven goods stand five and two: the lone row's names ("Llave dimensional", "Dimensions-Schlüssel",
    // "Clé dimensionnelle") keep one line, so the receipt stands as high in every language.
    [Fact]
    public void TheReceiptsNamesKeepOneLineAndItsTilesOneHeightInEveryLanguage()
    {
        using var driver = BackAfterHours(Profile.Mid);
        var list = driver.Shown<OutTimeUI>().Single().Subtree().OfType<RewardList>().Single();
        float? height = null;
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
        {
            float high = list.ScreenBounds.Height;
            height ??= high;
            var names = driver.Shown<Label>(list).Where(label => label.Style == Theme.Note.Centered.Wrapped);
            return [
                .. names.Where(name => name.Size.Height > (Theme.Note.Size * 1.25f) + 1).Select(name => $"\"{name.Text}\" folds"),
                .. Math.Abs(high - height.Value) > 0.5f ? [$"{high} high where {height} is"] : Array.Empty<string>(),
            ];
        }));
    }

    // The greeting keeps to one line in every language, so the popup stands as high in each: German's, Indonesian's,
    // Portuguese's and Vietnamese's took a second line and stood the popup taller than the rest.
    [Fact]
    public void TheGreetingKeepsOneLineInEveryLanguage()
    {
        using var driver = BackAfterHours(Profile.Fresh);
        var popup = driver.Shown<OutTimeUI>().Single();
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
            from label in driver.Shown<Label>(popup)
            where label.Text == Ambient.T("PopUI/휴식보상_말풍선") && label.InkBounds.Height > label.Style.Size * 1.5f
            select $"\"{label.Text}\" folds"));
    }

    /// <summary>An account past the first quest step that comes back after seven and a half hours, its popup up.</summary>
    private static Driver BackAfterHours(Profile profile)
    {
        var driver = Driver.InMain(profile, data => data.MainQuest_Index = Math.Max(data.MainQuest_Index, 2));
        driver.Relaunch(TimeSpan.FromHours(7.5));
        driver.EnterMain();
        driver.Wait(4);
        return driver;
    }

    private void Return(TimeSpan away)
    {
        _driver.Relaunch(away);
        _driver.EnterMain();
    }
}
