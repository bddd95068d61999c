/*
 * Plays the settings page against a server that runs with the test: switches, renaming, linking,
 * deleting, coupons, support mail, quitting and the review prompt. Most tests start from
 * InSettings, which arranges the data, enters the game, registers one coupon and opens the page;
 * Submit then types into the open popup and presses its button. Lost or late answers are made
 * through the transport's Intercept, which may deliver a call to the server and still report a
 * failure, so the server's state and the game's can differ. Data is the game's live state, while
 * Saved and Relaunch show what outlasts it.
 */
using System.Web;
using Lunabel.Core.Battle;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Settings;
using Lunabel.Server.Accounts;
using Lunabel.Server.Coupons;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Settings;

public sealed class SettingsTests
{
    /// <summary>
    /// The code holds characters with a meaning of their own in a URL, so a request that does not
    /// escape it would bring the server a different code.
    /// </summary>
    private const string Code = "A&B +#1";

    [Fact]
    public void ASwitchAndTheLanguageActAtOnceAndAreRemembered()
    {
        using var driver = InSettings();
        // One press turns the wing switch off, and the check after the relaunch reads that value
        // from the reloaded data.
        driver.Click("PopUI/설정_날개표시").Click("PopUI/설정_언어");
        Assert.Contains("언어", driver.Click("한국어").Texts());
        Assert.IsType<SettingUI>(driver.Back().Front);

        driver.Relaunch();
        Assert.Contains("게임 시작", driver.AwaitStart().Texts());
        Assert.False(driver.Data.WingHide);
    }

    [Theory]
    [InlineData("PopUI/설정_언어", "PopUI/설정_언어변경불가능")]
    [InlineData("PopUI/설정_문의하기", "PopUI/설정_문의불가능")]
    public void LanguageAndSupportAreRefusedDuringAModeBattle(string tile, string refusal)
    {
        using var driver = InSettings();
        // Constructing the arena is enough to put the game in a mode battle, so the object itself
        // is not kept.
        _ = new Arena(driver, StageType.Dimension);
        Assert.Equal(T(refusal), driver.Click(tile).Toast);
        Assert.IsType<SettingUI>(driver.Front);
    }

    [Fact]
    public void ARenameTakesThreePressesAndIsPaidOnlyWhenItSucceeds()
    {
        // The rubies equal the price of one rename, so success leaves 0 and any early or double
        // payment would show.
        using var driver = InSettings(data => data.Ruby = 1_250);
        driver.Server.Transact(call => call.CreateAccount("other", "Taken"));
        driver.Click("PopUI/설정_닉네임변경");
        Assert.Equal(T("PopUI/설정_같은닉네임"), Submit(driver, ProfileAccount.Nickname).Toast);
        // "taken" differs from the other account's "Taken" only in case and is still refused, and
        // that refusal costs nothing.
        Assert.Equal(T(NicknameTexts.Taken), Submit(driver, "taken", presses: 3).Toast);
        // Submit runs before the name beside it is read, so both values show the state after the
        // second press, with nothing paid.
        Assert.Equal((1_250, ProfileAccount.Nickname), (Submit(driver, "Star", presses: 2).Data.Ruby, driver.Data.UserName));

        // This is the third press for the name typed above; only now are the rubies taken and the
        // name changed.
        driver.Click("Submit").Wait(1);
        Assert.Equal((0, "Star", "Star"), (driver.Saved.Ruby, driver.Saved.UserName, driver.Settings.GetString("UserName")));
        // With no rubies left, the first press is already refused.
        Assert.Equal(T("PopUI/소환_루비부족"), Submit(driver.Click("PopUI/설정_닉네임변경"), "x").Toast);
    }

    // The server takes the new name and the answer is lost: the game asks the account's name and takes it, paid once, unless
    // that question is lost too, when nothing changes and the player is told as of any failure.
    [Theory]
    [InlineData(false, "Star", 0)]
    [InlineData(true, ProfileAccount.Nickname, 1_250)]
    public void ARenameWhoseAnswerIsLostIsTakenOnceTheServerNamesTheAccountSo(bool checkLost, string name, double rubies)
    {
        using var driver = InSettings(data => data.Ruby = 1_250);
        // A null result lets the call go its normal way. The rename reaches the server and only
        // its answer is lost, while the later Data_Check, in the second case, is dropped before it
        // reaches the server.
        driver.Transport.Intercept = call =>
        {
            if (call.Url.Contains("NickChange", StringComparison.Ordinal))
                driver.Transport.Deliver(call);
            else if (!(checkLost && call.Url.Contains("Data_Check", StringComparison.Ordinal)))
                return null;
            return Task.FromResult(Engine.Platform.HttpAnswer.ConnectionError);
        };
        driver.Click("PopUI/설정_닉네임변경");
        Submit(driver, "Star", presses: 3).Wait(1);
        Assert.Equal((name, rubies), (driver.Data.UserName, driver.Data.Ruby));
        if (checkLost)
            driver.AssertToast(ServiceTexts.ConnectionFailed);
    }

    [Fact]
    public void AGuestLinksTheAccountAndKeepsItEvenIfTheAnswerIsLost()
    {
        // InSettings is not used here because the account must be signed up as a guest.
        using var driver = new Driver();
        driver.SignUp("Luna", asGuest: true).EnterMain();
        driver.CloseGreetings();
        driver.Transport.Intercept = call =>
        {
            if (!call.Url.Contains("AccountLink"))
                return null;
            // The link is made at the server, but the game sees a connection error and goes on as
            // a guest.
            driver.Transport.Deliver(call);
            return Task.FromResult(Engine.Platform.HttpAnswer.ConnectionError);
        };
        driver.OpenMenu(Menu.Setting).Click("PopUI/설정_계정연동").Wait(0.2).Data.Change(Key.Ruby, 123);
        driver.Data.DataSave();
        // The game still counts itself a guest, yet its save must reach the account although the
        // server has already linked it.
        Assert.Equal((true, 123), (driver.Wait(1).Data.IsGuest, driver.Saved.Ruby));

        driver.Transport.Intercept = null;
        Assert.False(driver.Click("PopUI/설정_계정연동").Wait(1).Data.IsGuest);
        // Clearing the device's settings leaves only the server's copy, so the 123 rubies can come
        // back only by logging in to the linked account.
        driver.Settings.DeleteAll();
        driver.Relaunch();
        driver.LogIn().EnterMain();
        Assert.Equal(123, driver.Data.Ruby);
    }

    // What the device keeps for a guest's account until the server has it (an order, a mode's result, an entry's key) goes
    // with the account to the id it is linked to, so that it is sent again under that id.
    [Fact]
    public void AGuestsLinkTakesWhatTheDeviceKeepsForTheServerToTheLinkedId()
    {
        using var driver = new Driver();
        driver.SignUp("Luna", asGuest: true).EnterMain();
        driver.CloseGreetings();
        var settings = driver.Game.Settings;
        // The guest's id is noted first, since linking replaces the UID and the old keys must be
        // looked for afterwards.
        string guest = driver.Data.UID;
        settings.UnreportedOrders = ["order-1 ruby_1"];
        settings.UnsettledRuns = ["run-1"];
        settings.KeepUnansweredEntry("Corps", "key-1");

        driver.OpenMenu(Menu.Setting).Click("PopUI/설정_계정연동").Wait(1);
        Assert.NotEqual(guest, driver.Data.UID);
        Assert.Equal(
            ("order-1 ruby_1", "run-1", "key-1"),
            (Assert.Single(settings.UnreportedOrders), Assert.Single(settings.UnsettledRuns), settings.UnansweredEntry("Corps")));
        // What is kept for an account is stored under keys that end in its id, so no key may still
        // end in the guest's.
        Assert.DoesNotContain(driver.Settings.Keys, key => key.EndsWith(guest, StringComparison.Ordinal));
    }

    [Fact]
    public void DeletingTheAccountMakesTheNextLaunchAFirstOne()
    {
        using var driver = InSettings();
        // The word must match in case too: "delete" is refused.
        Assert.Equal(T("PopUI/설정_계정탈퇴잘못입력", "DELETE"), Submit(driver.Click("PopUI/설정_계정탈퇴"), "delete").Toast);
        // Five presses with the right word do not delete yet; the sixth, after the save below has
        // started, does.
        Assert.False(Submit(driver, "DELETE", presses: 5).HasQuit);

        // A save that is on its way must not write the settings back.
        driver.Data.DataSave();
        Assert.True(driver.Click("Submit").Wait(1).HasQuit);
        Assert.Null(driver.Server.Transact(call => call.FindAccount(ProfileAccount.Uid)));
        driver.Relaunch();
        driver.SignUp(ProfileAccount.Nickname);
        // The same nickname signs up again and finds the prologue unseen, as on a new account.
        Assert.False(driver.Data.Prolog_Show);
    }

    // The server deleted the account, and its answer never came or came back unreadable.
    [Theory]
    [InlineData(null)]
    [InlineData("O")]
    public void ADeletionWhoseAnswerIsLostEndsAsADoneOneOnceTheServerSaysTheAccountIsGone(string? garbled)
    {
        using var driver = InSettings();
        driver.Transport.Intercept = call =>
        {
            if (!call.Url.Contains("AccountStatus"))
                return null;
            // The call is delivered in both cases, so the account is really gone; the game then
            // gets either status 0 or the text "O" in place of the answer.
            var answer = driver.Transport.Deliver(call);
            return Task.FromResult(garbled is null ? answer with { Status = 0 } : answer with { Text = garbled });
        };
        Assert.True(Submit(driver.Click("PopUI/설정_계정탈퇴"), "DELETE", presses: 6).Wait(1).HasQuit);

        driver.Relaunch();
        driver.SignUp(ProfileAccount.Nickname);
        Assert.False(driver.Data.Prolog_Show);
    }

    [Fact]
    public void ADeletionThatCannotBeConfirmedEndsPlayInsteadOfRetryingForEver()
    {
        using var driver = InSettings();
        // Every call reaches the server and every answer is lost, the follow-up question about the
        // account included, so the game cannot learn whether the deletion took place.
        driver.Transport.Intercept = call => Task.FromResult(driver.Transport.Deliver(call) with { Status = 0 });
        Assert.False(Submit(driver.Click("PopUI/설정_계정탈퇴"), "DELETE", presses: 6).HasQuit);

        driver.Transport.Intercept = null;
        // With the connection back, the next save is what shows that the account is gone, and the
        // player gets a notice whose only tested way on is to quit.
        driver.Data.DataSave();
        Assert.Contains(T(ServiceTexts.NoSave), driver.Wait(5).Texts());
        Assert.True(driver.Click("PopUI/계정중단_종료").HasQuit);
    }

    [Fact]
    public void TheKoreanEditionGrantsACouponOnceFromQuestEleven()
    {
        // Quest 10 is one short of the 11 that the coupon asks for, and server type 0 selects the
        // Korean edition.
        using var driver = InSettings(data => data.MainQuest_Index = 10, serverType: 0);
        Assert.Equal(T("PopUI/쿠폰_사용조건", 11), Submit(driver.Click("PopUI/설정_쿠폰사용"), Code).Toast);

        driver.Data.MainQuest_Index = 11;
        // The refusal left the popup open, so the code is sent again without opening it; after the
        // grant the popup has to be opened anew.
        Assert.Equal(T("PopUI/쿠폰_빛바랜명예훈장지급", "30,000"), Submit(driver, Code).Toast);
        Assert.Equal(T("PopUI/쿠폰_이미사용"), Submit(driver.Click("PopUI/설정_쿠폰사용"), Code).Toast);
        // A made-up answer grants a kind of reward that the game does not pay, so the player is
        // told of a failure and the badges stay at 30,000.
        driver.Transport.Answer("Coupon.php", "Use◇Gold◇5");
        Assert.Equal(T("PopUI/쿠폰_지급실패"), Submit(driver, Code).Toast);
        Assert.Equal(30_000, driver.Wait(1).Saved.HonorBadge2);
    }

    // The game dies after the server has used the coupon but before the save with its reward is in: the code entered again at
    // the next start pays once, and once that save is in, it is used, also after the later saves of a while of play, whose
    // receipts are all newer.
    [Fact]
    public void ACouponWhoseSaveDiedWithTheGamePaysOnceWhenEnteredAgain()
    {
        using var driver = InSettings(data => data.MainQuest_Index = 11, serverType: 0);
        driver.Transport.Intercept = Modes.BookingFaults.UploadsLost;
        Assert.Equal(T("PopUI/쿠폰_빛바랜명예훈장지급", "30,000"), Submit(driver.Click("PopUI/설정_쿠폰사용"), Code).Toast);
        driver.Wait(1);
        // The reward was shown in play but no save holds it, which is the state in which the game
        // dies.
        Assert.Equal(0, driver.Saved.HonorBadge2);

        driver.Transport.Intercept = null;
        driver.Relaunch();
        driver.EnterMain();
        driver.CloseGreetings();
        driver.OpenMenu(Menu.Setting);
        Assert.Equal(T("PopUI/쿠폰_빛바랜명예훈장지급", "30,000"), Submit(driver.Click("PopUI/설정_쿠폰사용"), Code).Toast);
        Assert.Equal(T("PopUI/쿠폰_이미사용"), Submit(driver.Wait(1).Click("PopUI/설정_쿠폰사용"), Code).Toast);
        Assert.Equal((30_000, 30_000), (driver.Saved.HonorBadge2, driver.Data.HonorBadge2));

        // As many newer receipts as the list keeps push the coupon's own receipt out of it.
        for (int run = 0; run < Receipts.Kept; run++)
            Receipts.Add(driver.Data, Receipts.OfRun($"later{run}"));
        driver.Data.DataSave();
        // This confirms that the receipt is gone from the save, so the refusal that follows cannot
        // rest on it.
        Assert.False(Receipts.Holds(driver.Wait(1).Saved, Receipts.OfCoupon(Code)));
        Assert.Equal(T("PopUI/쿠폰_이미사용"), Submit(driver.Click("PopUI/설정_쿠폰사용"), Code).Toast);
        Assert.Equal((30_000, 30_000), (driver.Wait(1).Saved.HonorBadge2, driver.Data.HonorBadge2));
    }

    /// <summary>
    /// The two kills differ in what is stored: with KilledWaiting the coupon's answer never came
    /// and no save holds the reward, with KilledSaved the upload arrived and only its answer was
    /// lost.
    /// </summary>
    public enum CouponBreak { PopupClosed, KilledWaiting, KilledSaved }

    // The coupon's popup is closed while its answer is on the way, or the game dies while it waits, or once the save with its
    // reward is in: the reward comes once, at once or when the code is entered again at the next start, and is entered again
    // only while no stored save holds it.
    [Theory]
    [InlineData(CouponBreak.PopupClosed)]
    [InlineData(CouponBreak.KilledWaiting)]
    [InlineData(CouponBreak.KilledSaved)]
    public void ACouponBrokenOffWhileItsRequestWaitsPaysOnce(CouponBreak broken)
    {
        using var driver = InSettings(data => data.MainQuest_Index = 11, serverType: 0);
        string paid = T("PopUI/쿠폰_빛바랜명예훈장지급", "30,000"), used = T("PopUI/쿠폰_이미사용");
        driver.Click("PopUI/설정_쿠폰사용");
        if (broken == CouponBreak.PopupClosed)
        {
            // The wait's cover keeps the popup from the player; a stop of play or a change of scene takes it away all the same.
            var release = driver.Transport.HoldBack("Coupon.php");
            ((Popup)Submit(driver, Code).Front).Close();
            // The popup is gone while the request is still held, so the payment after the release
            // must not depend on the popup.
            Assert.IsType<SettingUI>(driver.Wait(0.1).Front);
            release();
            Assert.Equal(paid, driver.Wait(0.5).Toast);
        }
        else
        {
            // The interception is set before the code is sent and removed before the relaunch, so
            // the fault strikes only the first attempt.
            driver.Transport.Intercept = broken == CouponBreak.KilledWaiting
                ? Modes.BookingFaults.AnswersPending(driver.Transport, "Coupon.php")
                : Modes.BookingFaults.UploadAnswersLost(driver.Transport);
            Submit(driver, Code).Wait(1);
            driver.Transport.Intercept = null;
            driver.Relaunch();
            driver.EnterMain();
            driver.CloseGreetings();
            driver.OpenMenu(Menu.Setting);
            // Without a stored reward the code pays now; with one it is reported as used.
            Assert.Equal(broken == CouponBreak.KilledWaiting ? paid : used, Submit(driver.Click("PopUI/설정_쿠폰사용"), Code).Toast);
        }

        // In all three cases the reward is in by now, so one more entry is refused, and both the
        // save and the live data hold it once.
        Assert.Equal(used, Submit(driver.Wait(1).Click("PopUI/설정_쿠폰사용"), Code).Toast);
        Assert.Equal((30_000, 30_000), (driver.Wait(1).Saved.HonorBadge2, driver.Data.HonorBadge2));
    }

    [Fact]
    public void TheRewardPageSendsTheRewardByMail()
    {
        using var driver = InSettings();
        Assert.Equal(T("PopUI/쿠폰_쿠폰없음"), Submit(driver.Click("PopUI/설정_쿠오린리워드").Wait(0.1), "wrong").Toast);
        // Success closes the popup and leaves the settings page in front, unlike the wrong code,
        // which answers with a toast.
        Assert.IsType<SettingUI>(Submit(driver, Code).Front);
        // The reward waits in the mailbox, so the badges in the data are still 0.
        Assert.Equal(("1◇0", 0), (driver.Server.Ask(MenuEndpoints.MailCount, ProfileAccount.Uid), driver.Data.HonorBadge2));
    }

    [Fact]
    public void ASupportMailIsEscapedAndKeepsTheIdSecretAndALinkWithoutAnAddressSaysSo()
    {
        using var driver = InSettings();
        // InSettings sets only the support link, so the community button has no address and says
        // so.
        Assert.Equal(T("PopUI/링크_주소없음"), driver.Click("PopUI/설정_커뮤니티").Toast);

        // The id has URL characters in its public part and a secret after the dash. Parsing the
        // link's query shows whether it was escaped, and the body must give the id only up to the
        // dash.
        driver.Data.UID = "a&b#c+d0-secret";
        string link = Assert.Single(driver.Click("PopUI/설정_문의하기").Click("PopUI/문의_오류제보").OpenedLinks);
        var query = HttpUtility.ParseQueryString(new Uri(link).Query);
        Assert.Equal("Bug report 0004", query["subject"]);
        Assert.Matches(@"(?s)\A\n{4}_{16}Device_Model.*\nPlatform_ID : a&b#c\+d0 \(Index : 1\)\n.*\n_{16}\z", query["body"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitOutlastsAFailedUploadUnlessThePlayerGoesBack(bool goesBack)
    {
        using var driver = InSettings();
        driver.Wait(1).Transport.Answer("Upload", null);
        // The quit waits for its save: while uploads fail the game stays open.
        Assert.False(driver.Click("PopUI/설정_게임종료").Click("PopUI/게임종료_게임종료").Wait(0.6).HasQuit);
        if (goesBack)
            driver.Back();
        driver.Transport.Intercept = null;
        // Once uploads work again the pending quit finishes by itself, unless Back has called it
        // off.
        Assert.Equal(!goesBack, driver.Wait(3).HasQuit);
    }

    [Theory]
    [InlineData("PopUI/게임종료_돌아가기", false)]
    [InlineData("PopUI/게임종료_저장없이종료", true)]
    [InlineData(null, true)]
    public void AWindowThatCannotSaveAsksBeforeItCloses(string? choice, bool quits)
    {
        using var driver = InSettings();
        driver.Transport.Answer("Upload", null);
        driver.Loop.RequestClose();
        // Even after a long wait the window does not close by itself while the save keeps failing.
        Assert.False(driver.Wait(10).HasQuit);
        // In the case with no choice the question is left unanswered, and the window closes once a
        // save gets through.
        if (choice is not null)
            driver.Click(choice);
        driver.Transport.Intercept = null;
        Assert.Equal(quits, driver.Wait(5).HasQuit);
    }

    [Fact]
    public void AStoppedAccountClosesWithoutAQuestion()
    {
        using var driver = InSettings();
        // Here the server answers the upload and stops the account, so no retry or question holds
        // the window open, unlike an upload without an answer.
        driver.Transport.Answer("Upload", SaveEndpoints.Double);
        driver.Loop.RequestClose();
        Assert.True(driver.Wait(0.1).HasQuit);
    }

    /// <summary>
    /// Level 199 is one short and 200 is enough. A count of 5 is what reviewing stores, so even
    /// level 900 is not asked again, and the last row meets the level but has no address to review
    /// at.
    /// </summary>
    [Theory]
    [InlineData(199, 1, 0, false)]
    [InlineData(200, 1, 0, true)]
    [InlineData(900, 5, 0, false)]
    [InlineData(200, 1, 1, false)]
    public void TheReviewPromptWaitsForItsLevelAndTheThirdShowingAndNeedsSomewhereToReview(
        int level,
        int prompts,
        int serverType,
        bool asks)
    {
        // The global edition reviews at the publisher's address, which this server leaves unset.
        using var driver = InSettings(data => (data.Chr_Grade, data.ReviewCount, data.MainQuest_Index) = (level, prompts, 30), serverType);
        // Coming back once is too early even for a player who qualifies; the second return below
        // is the one that asks.
        Assert.Null(driver.Back().Wait(0.5).Game.Main.Screens.Current);
        Assert.Equal(asks, driver.OpenMenu(Menu.Setting).Back().Wait(0.5).Front is ReveiwUI);
        if (asks)
            Assert.Equal(5, driver.Click("PopUI/리뷰_리뷰하기").Wait(1).Saved.ReviewCount);
    }

    // A player far past the milestones is asked once on each return to the main screen, not again as "later" closes the prompt.
    [Fact]
    public void LaterClosesThePromptUntilThePlayerComesBackToTheMainScreen()
    {
        // Level 900 with no prompt counted yet is the case where several milestones are due at
        // once.
        using var driver = InSettings(data => (data.Chr_Grade, data.ReviewCount, data.MainQuest_Index) = (900, 0, 30), serverType: 0);
        driver.Back().Wait(0.5).OpenMenu(Menu.Setting).Back().Wait(0.5);
        Assert.IsType<ReveiwUI>(driver.Front);

        // Closing the prompt also leads back to the main screen, and that must not count as a
        // return that asks again.
        Assert.Null(driver.Click("PopUI/리뷰_나중에").Wait(1).Game.Main.Screens.Current);
        Assert.Equal(1, driver.Data.ReviewCount);
        // The next real return asks at once, and each showing raises the count by one.
        Assert.IsType<ReveiwUI>(driver.OpenMenu(Menu.Setting).Back().Wait(0.5).Front);
        Assert.Equal(2, driver.Data.ReviewCount);
    }

    /// <summary>
    /// The data is arranged before the game enters the main screen, while the coupon is registered
    /// with the server afterwards, which is early enough because no code is sent before this
    /// returns. Server type 1 is the default, so tests of coupons in the settings page pass 0.
    /// </summary>
    private static Driver InSettings(Action<Data_MG>? arrange = null, int serverType = 1)
    {
        var options = new DriverOptions { ServerType = serverType, Links = new Links { SupportMail = "help@example.org" } };
        var driver = Driver.InMain(Profile.Fresh, arrange, options);
        driver.Server.Settings.Of<CouponSettings>().Codes[Code] = new Coupon { Kind = "HonorBadge2", Amount = 30_000 };
        return driver.OpenMenu(Menu.Setting);
    }

    /// <summary>
    /// Needs a popup with a single text field to be open. The text is typed once and then sent with
    /// the given number of presses, so confirmations that count presses see the same text each
    /// time. The short wait lets an answer arrive before the caller reads the toast or the screen
    /// in front.
    /// </summary>
    private static Driver Submit(Driver driver, string text, int presses = 1)
    {
        driver.Type(driver.Find<TextField>(), text);
        for (int i = 0; i < presses; i++)
            driver.Click("Submit");
        return driver.Wait(0.1);
    }
}
