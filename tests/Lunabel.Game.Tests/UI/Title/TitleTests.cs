/*
 * Plays the title from launch to the main scene, through a Driver that holds the game and the
 * server it talks to. Tests of a new player go through LogIn or SignUp, while Returning gives a
 * driver whose account is already known, so that PressStart is enough. Failures are made by
 * changing the server's settings or by having the Transport answer, or hold back, a named request;
 * clearing Intercept lets requests through again. Server type 0 and 1 differ in language, notices,
 * login steps and chat, so many tests run for both. Settings of the gate are read at a launch,
 * which is why tests relaunch after changing them.
 */
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Main;
using Lunabel.Game.UI.Title;
using Lunabel.Server.Accounts;
using Lunabel.Server.Gate;
using Lunabel.Server.Publisher;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Title;

public sealed class TitleTests
{
    private const string Confirm = "PopUI/타이틀_확인", Play = "PopUI/타이틀_플레이";

    [Theory]
    [InlineData(1, false, "English")]
    [InlineData(1, true, "English")]
    [InlineData(0, false, "Korean")]
    public void ANewPlayerSignsUpPlaysClosesAndComesBackWithOneClick(int serverType, bool asGuest, string language)
    {
        using var driver = new Driver(new DriverOptions { ServerType = serverType });
        driver.SignUp("달빛7", asGuest).EnterMain();
        // The rubies are added only once the game has given its first gold, and the sum is read
        // before closing, so the comparison after the relaunch proves that the closing game saved
        // them.
        driver.WaitUntil(() => driver.Data.Gold > 0).Data.Plus(Key.Ruby, 77);
        double rubies = driver.Data.Ruby;
        driver.Loop.RequestClose();
        driver.WaitUntil(() => driver.HasQuit, withinSeconds: 0.2);

        driver.Relaunch();
        driver.PressStart().WaitUntil(() => driver.Loop.Scene is MainScene);

        Assert.Equal(("달빛7", rubies, asGuest, language), (driver.Data.UserName, driver.Data.Ruby, driver.Data.IsGuest, driver.Data.Lang));
        // The language in the save and the one in the settings are separate values: with server
        // type 0 the save says Korean while this still says English.
        Assert.Equal("English", driver.Settings.GetString("Lang"));
        Assert.Equal(serverType == 1, App.Service.IsShowChatting());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFirstLaunchTellsItsStepsInTheirOrder(int serverType)
    {
        string[] serverLogin = serverType == 1 ? ["app_game_server_login_start", "app_game_server_login_end"] : [];
        string[] supportLogin = serverType == 1 ? ["support_server_login_start"] : [];
        string[] steps =
        [
            "start_plugin_init_start", "start_plugin_log_init_end", "start_app", "app_title_main_start", "intro_start_logo",
            "app_title_main_first_setting", .. serverLogin, "app_social_platform_auth_start", "intro_start_nick", "intro_start_story",
            "app_player_data_init_start", "app_player_data_init_end", .. supportLogin,
        ];
        using var driver = new Driver(new DriverOptions { ServerType = serverType });
        driver.SignUp("Luna").EnterMain();
        // Intersect keeps the order in which the events first came and drops repeats and events
        // not listed. Events A, X, B, A against steps A, B give A, B; a missing or swapped step
        // fails.
        Assert.Equal(steps, driver.Events.Intersect(steps));
    }

    [Fact]
    public void ADeviceThatLostItsSettingsFindsItsAccountAgain()
    {
        using var driver = new Driver();
        driver.SignUp("Luna").Settings.DeleteAll();
        driver.Relaunch();
        // LogIn is followed by no nickname, so the name checked below can only come from the
        // account on the server.
        driver.LogIn().AwaitStart();
        Assert.Equal("Luna", driver.Data.UserName);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("KeyError")]
    public void AFailedDataCheckStoresNoNameAndLeavesTheLoginPanel(string? answer)
    {
        using var driver = new Driver();
        driver.Transport.Answer("Data_Check", answer);
        driver.LogIn(asGuest: true);
        // The expected toast comes from the same FailureOf that sorts the answers, so this checks
        // that the failure is told and no name stored, not which text belongs to which answer.
        Assert.Equal((T(ServiceTexts.FailureOf(answer)), ""), (driver.Toast, driver.Settings.GetString("UserName")));

        driver.Transport.Intercept = null;
        // Signing up without a relaunch works only if the login panel is still there and usable.
        driver.SignUp("Luna", asGuest: true);
    }

    [Fact]
    public void TheNicknameNeedsBothAgreementsAndASecondConfirmIsIgnored()
    {
        using var driver = new Driver();
        // The three refusals come in the order of the checks: no agreement yet, then a name of one
        // letter, then a name that is not allowed. Each leaves the page open for the next try.
        Assert.Equal(T("PopUI/타이틀_약관동의1안함"), driver.LogIn().Click(Confirm).Toast);
        Assert.Equal(T(NicknameTexts.TooShort), driver.FillInNickname("L").Click(Confirm).Toast);
        Assert.Equal(T(NicknameTexts.NotAllowed), driver.Type(driver.Find<TextField>(), "System").Click(Confirm).Wait(0.1).Toast);

        // Holding the answer back keeps the first confirm pending while another name is typed and
        // confirmed. After the release, the settings and the save must both hold the first name.
        var release = driver.Transport.HoldBack("Nick_Check");
        driver.Type(driver.Find<TextField>(), "First").Click(Confirm).Type(driver.Find<TextField>(), "Second").Click(Confirm);
        release();
        driver.AwaitStart();
        Assert.Equal(("First", "First"), (driver.Settings.GetString("UserName"), driver.Saved.UserName));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RemindersAreOnOnlyWhenTheirBoxWasTickedAtSignUp(bool ticks)
    {
        using var driver = new Driver();
        driver.LogIn();
        if (ticks)
            driver.Click("PopUI/타이틀_푸시메세지");
        driver.FillInNickname("Luna").Click(Confirm).AwaitStart().EnterMain();

        // The default passed to Get is the opposite of what is expected, so a setting that was
        // never written fails the test instead of passing by its default.
        Assert.Equal((ticks, ticks), (driver.Data.Setting_Push, driver.Settings.Get("Setting_Push", !ticks)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void MaintenanceAndOldVersionsShowTheirNotices(int serverType)
    {
        using var driver = Returning(serverType);
        var gate = driver.Server.Settings.Of<GateSettings>();

        (gate.Maintenance, gate.MaintenanceFrom, gate.MaintenanceTo) = (true, new(2030, 3, 4, 5, 0, 0), new(2030, 3, 4, 6, 30, 0));
        AssertNotice("PopUI/타이틀_게임점검안내", mayPlay: false);
        // Only server type 0 shows the hours: from 05:00 to 06:30 on 4 March becomes one line with
        // the date written once.
        Assert.Equal(serverType == 0, driver.Texts().Contains("3월 4일 05:00 ~ 06:30"));

        (gate.Maintenance, gate.MinimumVersion) = (false, 152);
        AssertNotice("PopUI/타이틀_필수업데이트안내", mayPlay: false);
        // The version number is shown with its digits parted by dots, 152 as 1.5.2.
        Assert.Contains(driver.Texts(), text => text.Contains("1.5.2"));

        // With Master on, server type 1 still shows the notice of the required update but offers
        // the play button beside it; type 0 goes on refusing.
        driver.Server.Settings.Of<PublisherSettings>().Master = true;
        AssertNotice("PopUI/타이틀_필수업데이트안내", mayPlay: serverType == 1);

        (gate.MinimumVersion, gate.RecommendedVersion) = (GameVersion.Number, GameVersion.Number + 1);
        // The minimum now equals the running version, which satisfies it, and the recommended one
        // is a single step higher, so the notice only advises and play goes on to the main scene.
        AssertNotice("PopUI/타이틀_권장업데이트안내", mayPlay: true);
        driver.Click(Play).WaitUntil(() => driver.Loop.Scene is MainScene);

        // Relaunches first, so that the game meets the gate settings just changed, then checks the
        // heading and whether a play button is offered at all.
        void AssertNotice(string heading, bool mayPlay)
        {
            driver.Relaunch();
            Assert.Contains(T(heading), driver.PressStart().Wait(0.2).Texts());
            Assert.Equal(mayPlay, driver.Buttons(Play).Count > 0);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ABannedAccountIsToldSoAndMayAppealInTheGlobalEdition(int serverType)
    {
        using var driver = Returning(serverType);
        driver.Server.Transact(call => call.SetBanned(call.FindAccount(ProfileAccount.Uid)!, true));
        Assert.Contains(T(ServiceTexts.Banned), driver.PressStart().Wait(0.2).Texts());
        // Server type 0 closes the game by itself after the notice, here within 2.1 seconds; type
        // 1 stays open, which the appeal below depends on.
        Assert.Equal(serverType == 0, driver.Wait(2.1).HasQuit);
        // The subject is escaped for a link, so the space in "Account 0000" reads %20. Single also
        // demands that one click opens just one link.
        if (serverType == 1)
            Assert.Contains("?subject=Account%200000&", Assert.Single(driver.Click("PopUI/설정_문의하기").Wait(3.1).OpenedLinks));
    }

    [Theory]
    [InlineData(0, "Ver.php", "What", ServiceTexts.ConnectionFailed)]
    [InlineData(1, "ID_Check", "KeyError", ServiceTexts.KeyError)]
    [InlineData(1, "ID_Check", "What", ServiceTexts.ConnectionFailed)]
    [InlineData(1, "UserData_Download", "Null", "PopUI/타이틀_데이터없음")]
    [InlineData(1, "UserData_Download", "a●b◎0123", "PopUI/타이틀_데이터변조")]
    [InlineData(1, "geo/", null, ServiceTexts.ConnectionFailed)]
    [InlineData(1, "auth/login", null, ServiceTexts.ConnectionFailed)]
    public void AFailureOnTheWayInIsToldAndCanBeTriedAgain(int serverType, string request, string? answer, string text)
    {
        using var driver = Returning(serverType);
        driver.Transport.Answer(request, answer);
        // AwaitStart needs the start button back, so the toast alone does not pass: the player
        // must be able to press again.
        Assert.Equal(T(text), driver.PressStart().AwaitStart().Toast);

        driver.Transport.Intercept = null;
        driver.EnterMain();
    }

    [Theory]
    [InlineData(0, "Ver.php")]
    [InlineData(1, "ID_Check")]
    [InlineData(1, "UserData_Download")]
    public void AnAnswerThatComesTooLateIsAFailedConnectionAndChangesNothing(int serverType, string request)
    {
        using var driver = Returning(serverType);
        var release = driver.Transport.HoldBack(request);
        // The wait of 3.2 seconds outlasts the game's patience with the request, so the attempt
        // has already failed when the answer is let go below.
        Assert.Equal(T(ServiceTexts.ConnectionFailed), driver.PressStart().Wait(3.2).AwaitStart().Toast);

        release();
        // The late answer must not revive the abandoned attempt, neither by loading the save nor
        // by moving to the main scene.
        Assert.False(driver.Wait(1).Loop.Scene is MainScene || App.Saves.IsLoaded);
        driver.EnterMain();
    }

    [Theory]
    [InlineData("gate/info", null)]
    [InlineData("gate/info", """{"response":[]}""")]
    [InlineData("gate/info", """{"response":{"server":[null]}}""")]
    [InlineData("gate/info", """{"response":{"server":[{"game_url":"./-1","state":1}]}}""")]
    [InlineData("gate/info", """{"response":{"server":[{"game_url":"http://127.0.0.1/?-1/","state":1}]}}""")]
    [InlineData("Support_URL", "<html>")]
    public void AServiceThatFailsOffersAnotherTry(string request, string? answer)
    {
        using var driver = Returning();
        string server = driver.Data.Kest;
        driver.Transport.Answer(request, answer);
        driver.Relaunch();
        // A game server named by anything but a host's address is not followed.
        Assert.Equal(server, driver.Wait(1).Data.Kest);
        driver.Transport.Intercept = null;
        // The retry button must recover in place, with no relaunch in between.
        driver.Click("PopUI/타이틀_다시시도").EnterMain();
    }

    // The service is asked as the game starts, so that its answer is there when the title's pause ends.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheServiceIsAskedOnceAtTheLaunchAndTheStartButtonComesAtTheEndOfThePause(int serverType)
    {
        using var driver = Returning(serverType);
        // Returning has already launched the game, so its requests are forgotten and the count of
        // one belongs to the next launch alone.
        driver.Transport.ForgetSent();
        driver.Relaunch();
        Assert.Equal((1, 0), (driver.Sent("gate/info"), driver.Buttons(StartPage.StartButton).Count));

        driver.WaitUntil(() => driver.Events.Contains("app_title_main_first_setting"));
        Assert.Single(driver.Buttons(StartPage.StartButton));
        driver.PressStart().WaitUntil(() => driver.Loop.Scene is MainScene);
        Assert.Equal(1, driver.Sent("gate/info"));
    }

    [Fact]
    public void ASlowSupportLoginIsWaitedForAtAHundredPercent()
    {
        using var driver = Returning();
        var release = driver.Transport.HoldBack("geo/");
        Assert.Contains("100%", driver.PressStart().Wait(9).Texts());
        release();
        driver.WaitUntil(() => driver.Loop.Scene is MainScene, withinSeconds: 1);
    }

    [Fact]
    public void ALoginThatNeverEndsIsGivenUpWithinTwentySecondsAndCanBeTriedAgain()
    {
        using var driver = Returning();
        var release = driver.Transport.HoldBack("geo/");
        // The first request is held for 9.5 seconds and then let go, and the login after it is
        // held in turn. At 18.5 seconds the page still stands at 100%, and by 20.5 the attempt has
        // been given up.
        driver.PressStart().Wait(9.5);
        release();
        driver.Transport.HoldBack("auth/login");
        Assert.Contains("100%", driver.Wait(9).Texts());
        Assert.Equal(T(ServiceTexts.ConnectionFailed), driver.Wait(2).Toast);

        driver.Transport.Intercept = null;
        driver.EnterMain();
    }

    [Theory]
    [InlineData("Onward", "Onward")]
    [InlineData("Changed since", "Start game")]
    public void WithoutTheDownloadTheStoredTextsAreUsedWhileTheyAreStillThePublishers(string published, string shown)
    {
        const string Start = "PopUI/타이틀_게임시작";
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            using var driver = Returning(dataFolder: folder.FullName);
            // The variable is the same dictionary that the server publishes, so changing an entry
            // later changes the publisher's text.
            var texts = driver.Server.Settings.Of<PublisherSettings>().Texts["English"] = new() { [Start] = "Onward" };
            driver.Relaunch();
            Assert.Contains("Onward", driver.AwaitStart().Texts());

            texts[Start] = published;
            // Only the download fails. Stored "Onward" is used while the publisher still has it;
            // once that has changed, the game shows its own "Start game" and not the outdated
            // text.
            driver.Transport.Answer("locale/get", null);
            driver.Relaunch();
            Assert.Contains(shown, driver.AwaitStart().Texts());
        }
        finally
        {
            // The driver is declared inside the try, so it is disposed before the folder it writes
            // to is deleted.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void ThePublishersTextsReplaceOursUnlessTheyWouldNotFormat()
    {
        using var driver = Returning();
        driver.Server.Settings.Of<PublisherSettings>().Texts["English"] = new()
        {
            ["PopUI/타이틀_게임시작"] = "Go, \"now\"\n!",
            ["PopUI/타이틀_닉네임최대길이"] = "{0} of {1}",
        };
        driver.Relaunch();
        Assert.Contains("Go, \"now\"\n!", driver.AwaitStart().Texts());
        // T gets one argument here, but the published "{0} of {1}" needs two and could not be
        // formatted, so the game's own text is used.
        Assert.Equal("Nickname (up to 10 characters)", T("PopUI/타이틀_닉네임최대길이", 10));
    }

    [Fact]
    public void OnlyTwoBackKeysCloseTogetherQuit()
    {
        using var driver = Returning();
        // The two presses are three seconds apart and do not count together. The second one still
        // starts a new pair, which the press below completes.
        Assert.False(driver.Back().Wait(3).Back().HasQuit);
        Assert.True(driver.Back().HasQuit);
    }

    [Fact]
    public void ClosingTheTitleUploadsNothingAndSoKeepsTheAbsence()
    {
        using var driver = Returning();
        // Closes in the narrow time when the save is loaded but the main scene has not been
        // entered.
        driver.PressStart().WaitUntil(() => App.Saves.IsLoaded).Loop.RequestClose();
        Assert.True(driver.HasQuit);
        Assert.Equal(0, driver.Sent("Upload"));
    }

    [Theory]
    [InlineData("ko-KR", "Korean")]
    [InlineData("zh-TW", "Chinese (Traditional)")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("ru-RU", "English")]
    public void TheFirstLanguageIsTheSystemsElseEnglish(string culture, string language) =>
        Assert.Equal(language, Language.Of(new System.Globalization.CultureInfo(culture)).Name);

    // On the title a refusal keeps to the lower rim, under the buttons: one that rose above them would stand over the mage.
    [Theory]
    [InlineData(ServiceTexts.ConnectionFailed)]
    [InlineData(ServiceTexts.KeyError)]
    [InlineData("PopUI/타이틀_점검중")]
    [InlineData("PopUI/타이틀_정지계정")]
    [InlineData("PopUI/타이틀_데이터없음")]
    [InlineData("PopUI/타이틀_데이터변조")]
    [InlineData("PopUI/타이틀_데이터손상")]
    public void ARefusalOnTheTitleStandsUnderItsButtonsInEveryLanguage(string key)
    {
        using var driver = Returning();
        driver.Wait(1);
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
        {
            driver.Game.Toast.Open(T(key), 3);
            driver.Host.Frames();
            driver.Loop.View.Prepare();
            var toast = driver.Game.Toast.ScreenBounds;
            // Heights grow downwards and one unit of overlap is allowed: with the toast's top at
            // 600, a button ending at 601 passes and one ending at 602 is a fault. Sideways
            // distance does not count.
            return driver.Shown<Button>()
                .Where(button => button.ScreenBounds.Bottom > toast.Top + 1)
                .Select(button => $"{T(key)} stands over {Sight.Describe(button)}");
        }));
    }

    /// <summary>
    /// Gives a driver whose account exists on the server and in the device's settings. The Driver
    /// has to exist before the account can be installed in it, hence the relaunch. The caller
    /// disposes it.
    /// </summary>
    private static Driver Returning(int serverType = 1, string? dataFolder = null)
    {
        var links = new Links { SupportMail = "help@example.org" };
        var driver = new Driver(new DriverOptions { ServerType = serverType, Links = links, DataFolder = dataFolder });
        ProfileAccount.Install(Profile.Fresh, driver.Server, driver.Settings);
        driver.Relaunch();
        return driver;
    }
}
