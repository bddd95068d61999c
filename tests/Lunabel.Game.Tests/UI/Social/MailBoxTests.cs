using Lunabel.Core.Mail;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Engine.Platform;
using Lunabel.Game.Services;
using Lunabel.Rig.Shots.Tours;
using Lunabel.Server.Mail;

namespace Lunabel.Game.Tests.UI.Social;

/// <summary>The purchase road and the mail box against the real server, by clicks. The first step-up package pays 110,000 rubies.</summary>
public sealed class MailBoxTests : IDisposable
{
    private const double StarterRubies = 110_000;
    private const string ClaimPath = "Mail_InApp.php?Type=2";
    private const string UploadPath = "UserData_Upload.php";
    private const string BookPath = "Purchase.php?Type=2";

    private readonly Driver _driver = Driver.InMain(Profile.Fresh, data => data.Ruby = 0);

    private Data_MG Data => _driver.Data;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ABoughtPackageClaimedWhileTheBoxClosesAtOncePaysItsGoodsOnce()
    {
        BuyStarter();
        OpenPurchases().Click("Get").Back().Wait(1);
        Assert.Equal(
            (StarterRubies, 120, 180, 3_000, 1),
            (Data.Ruby, Data.DungeonKey, Data.DimensionPiece, Data.MagicTicket, Data.RubyKey));
        _driver.Wait(1);
        Assert.Equal(StarterRubies, _driver.Saved.Ruby);

        OpenPurchases();
        Assert.Empty(_driver.Buttons("Get"));
        Assert.Equal(StarterRubies, Data.Ruby);
    }

    // The box's title bar shows the rubies, so that the player sees a claim pay before the box is closed.
    [Fact]
    public void TheBoxShowsTheRubiesThatAClaimPays()
    {
        BuyStarter();
        OpenPurchases();
        string rubies(double amount) => Currency.Ruby.Format(amount);
        Assert.Contains(rubies(0), BalancesShown());
        _driver.Click("Get").Wait(1);
        Assert.Contains(rubies(StarterRubies), BalancesShown());

        // The claims' words stand in the title bar beside the rubies, in every language.
        foreach (string claimed in new[] { "PopUI/우편_인앱받기완료", "PopUI/우편_받기완료" })
            ToastSpot.AssertClearInEveryLanguage(_driver, claimed, () => _driver.Front);
    }

    [Fact]
    public void AClaimWhoseAnswerIsLostIsAskedAgainAndPaidOnce()
    {
        BuyStarter();
        bool lost = false;
        _driver.Transport.Intercept = call =>
        {
            if (!call.Url.Contains(ClaimPath, StringComparison.Ordinal) || lost)
                return null;
            (lost, _) = (true, _driver.Transport.Deliver(call));
            return Task.FromResult(HttpAnswer.ConnectionError);
        };
        OpenPurchases().Click("Get").Wait(1);
        Assert.Equal(StarterRubies, Data.Ruby);
        Assert.Empty(_driver.Buttons("Get"));
    }

    [Fact]
    public void AGameKilledBeforeItsClaimWasSavedFindsTheMailAgainAndIsPaidOnce()
    {
        BuyStarter();
        _driver.Wait(1);
        _driver.Transport.Intercept = call => call.Url.Contains(UploadPath, StringComparison.Ordinal)
            ? Task.FromResult(HttpAnswer.ConnectionError)
            : null;
        OpenPurchases().Click("Get").Wait(0.5);
        Assert.Equal(StarterRubies, Data.Ruby);

        // Killed before the save that holds the goods reached the server.
        _driver.Transport.Intercept = null;
        _driver.Relaunch();
        _driver.EnterMain();
        _driver.CloseGreetings();
        Assert.Equal(0, Data.Ruby);
        OpenPurchases().Click("Get").Wait(1).Back();
        Assert.Equal((StarterRubies, StarterRubies), (Data.Ruby, _driver.Saved.Ruby));

        // That save settled the mail: it is gone from the server's list, whatever the game holds.
        Assert.Equal("0◇0", _driver.Server.Ask(MenuEndpoints.MailCount, Data.UID));
        OpenPurchases();
        Assert.Empty(_driver.Buttons("Get"));
    }

    // The server booked the order and sent its mail, but none of the order's answers came: claiming the mail records the order
    // first, so that the goods never stand in the save beside an allowance that does not count them, nor are recorded twice.
    [Fact]
    public void APurchaseMailOfAnOrderWhoseAnswersWereLostRecordsTheOrderFirstAndOnce()
    {
        _driver.Transport.Intercept = call => call.Url.Contains(BookPath, StringComparison.Ordinal)
            ? Task.FromResult(_driver.Transport.Deliver(call) with { Status = 0 })
            : null;
        MailTour.OpenBox(_driver);
        _driver.Click("Take").Wait(0.5).Back();
        Assert.Equal((0, 1), (Data.Shop_Step1, _driver.Game.Settings.UnreportedOrders.Length));

        _driver.Transport.Intercept = null;
        OpenPurchases().Click("Get").Wait(1).Back();
        Assert.Equal((1, StarterRubies), (Data.Shop_Step1, Data.Ruby));
        Assert.Empty(_driver.Game.Settings.UnreportedOrders);

        _driver.Relaunch();
        _driver.EnterMain();
        _driver.Wait(1);
        Assert.Equal((1, 1, StarterRubies), (Data.Shop_Step1, _driver.Saved.Shop_Step1, Data.Ruby));
    }

    [Fact]
    public void ALateAnswerPaysAfterTheBoxHasClosed()
    {
        BuyStarter();
        var release = _driver.Transport.HoldBack(ClaimPath);
        OpenPurchases().Click("Get").Wait(0.5);
        _driver.Game.Main.Screens.Current!.Close();   // as the window closing or a detour would, past the cover
        release();
        _driver.Wait(1);
        Assert.Equal(StarterRubies, Data.Ruby);
        Assert.Single(_driver.Transport.Sent, call => call.Url.Contains(ClaimPath, StringComparison.Ordinal));
    }

    // The main panel asks for mail once a minute: a purchase, which the box's own words send there, asks at once.
    [Fact]
    public void ABoughtPackageLightsTheMailDotAtOnce()
    {
        _driver.Wait(11);
        Assert.False(_driver.Game.Main.Panel.News.MailWaits);

        BuyStarter();
        _driver.Wait(1);
        Assert.True(_driver.Game.Main.Panel.News.MailWaits);
    }

    // The server counts a claimed mail until a save holding its receipt reaches it; the tab's dot goes with the claim.
    [Fact]
    public void ThePurchasesDotGoesWithTheLastClaimWhileItsSaveIsOnItsWay()
    {
        BuyStarter();
        OpenPurchases().Wait(0.5);
        var tab = _driver.Button("PopUI/우편_결제우편");
        bool Dot() => _driver.Shown<RedDot>(tab).Count > 0;
        Assert.True(Dot());

        _driver.Transport.Intercept = call => call.Url.Contains(UploadPath, StringComparison.Ordinal)
            ? Task.FromResult(HttpAnswer.ConnectionError)
            : null;
        _driver.Click("Get").Wait(0.2);
        Assert.Equal((StarterRubies, false), (Data.Ruby, Dot()));
        _driver.Wait(4);
        Assert.Equal(("0◇1", false), (_driver.Server.Ask(MenuEndpoints.MailCount, Data.UID), Dot()));
    }

    // The save that holds a claim reaches the server, which settles the mail, but its answer is lost and the next save is slow to
    // come: the server counts one mail, and it is the other one, which keeps its dot. The dot still goes with the last claim.
    [Fact]
    public void ATabKeepsItsDotForTheMailLeftWhileTheSaveOfAClaimWasTakenUnanswered()
    {
        foreach (string gift in (string[])["First", "Second"])
            OperatorMail.Send(_driver.Server, Data.UID, new Letter(OperatorMail.Sender, gift, "", "Ruby", "500"));
        _driver.OpenMenu(Menu.Mail).Wait(0.5);
        var tab = _driver.Button("PopUI/우편_일반우편");
        bool Dot() => _driver.Shown<RedDot>(tab).Count > 0;

        var held = new List<(HttpCall Call, TaskCompletionSource<HttpAnswer> Answer)>();
        _driver.Transport.Intercept = call =>
        {
            if (!call.Url.Contains(UploadPath, StringComparison.Ordinal))
                return null;
            held.Add((call, new TaskCompletionSource<HttpAnswer>()));
            if (held.Count == 1)
                held[0].Answer.SetResult(_driver.Transport.Deliver(call) with { Status = 0 });
            return held[^1].Answer.Task;
        };
        _driver.Click("Get").Wait(4);
        Assert.Equal(("1◇0", true), (_driver.Server.Ask(MenuEndpoints.MailCount, Data.UID), Dot()));

        _driver.Transport.Intercept = null;
        held.Skip(1).ToList().ForEach(upload => upload.Answer.SetResult(_driver.Transport.Deliver(upload.Call)));
        _driver.Wait(1).Click("Get").Wait(4);
        Assert.Equal(("0◇0", false), (_driver.Server.Ask(MenuEndpoints.MailCount, Data.UID), Dot()));
    }

    [Fact]
    public void AnOperatorsMailLightsTheMainDotAndPaysOnce()
    {
        OperatorMail.Send(_driver.Server, Data.UID, new Letter(OperatorMail.Sender, "Gift", "", "Ruby", "500"));
        _driver.Wait(61);
        Assert.True(_driver.Game.Main.Panel.News.MailWaits);

        _driver.OpenMenu(Menu.Mail).Wait(0.5).Click("Get").Wait(0.5);
        Assert.Equal(500, Data.Ruby);
        Assert.Equal("0◇0", _driver.Server.Ask(MenuEndpoints.MailCount, Data.UID));
    }

    // A mail's goods read as that currency reads everywhere else: rubies in the language's groups of three, gold in its units.
    [Fact]
    public void AMailsGoodsReadAsTheirCurrencyReadsElsewhere()
    {
        OperatorMail.Send(_driver.Server, Data.UID, new Letter(OperatorMail.Sender, "Gift", "", "Ruby", "3000"));
        OperatorMail.Send(_driver.Server, Data.UID, new Letter(OperatorMail.Sender, "Gift", "", "Gold", "30000"));
        _driver.OpenMenu(Menu.Mail).Wait(0.5);
        Assert.Superset(new HashSet<string> { "Ruby ×3,000", $"Gold ×{Currency.Gold.Format(30_000)}" }, _driver.Texts().ToHashSet());

        Language.All.Single(language => language.Name == "German").Apply();
        Assert.Contains("Rubin ×3.000", _driver.Texts());
    }

    [Fact]
    public void TheServersOwnWordsAreShownInThePlayersLanguageAndAnOperatorsAsWritten()
    {
        OperatorMail.Send(_driver.Server, Data.UID, new Letter(MailWords.CouponSender, MailWords.CouponTitle, "CODE7", "Ruby", "5"));
        OperatorMail.Send(_driver.Server, Data.UID, new Letter(OperatorMail.Sender, "Gift", "", "Ruby", "500"));
        _driver.OpenMenu(Menu.Mail).Wait(0.5);
        Assert.Superset(
            new HashSet<string> { "System", "Reward codes", "CODE7", "Gift", OperatorMail.Sender },
            _driver.Texts().ToHashSet());

        Language.Korean.Apply();
        Assert.Superset(new HashSet<string> { "쿠폰 보상", "시스템", "CODE7", "Gift" }, _driver.Texts().ToHashSet());
    }

    [Fact]
    public void AGuestIsRefusedBeforeAnyBox()
    {
        Data.IsGuest = true;
        _driver.Game.Main.Screens.Open<PackageStall>();
        _driver.Wait(0.1).Click(Caption("Purchase/무료"));
        _driver.AssertToast("PopUI/상점_게스트불가");
        Assert.Empty(_driver.Buttons("Take"));
    }

    // The server takes no guest's orders: the packages still read as sold, pressing one says to link an account, and once it
    // is linked the package can be taken without a new start.
    [Fact]
    public void AGuestIsToldToLinkAnAccountAndMayBuyOnceLinked()
    {
        using var guest = new Driver();
        guest.SignUp("Luna", asGuest: true).EnterMain();
        guest.CloseGreetings();
        string free = guest.Loop.Localizer.Get("Purchase/무료");
        guest.Game.Main.Screens.Open<PackageStall>();
        guest.Wait(0.1).Click(free);
        guest.AssertToast("PopUI/상점_게스트불가");
        Assert.Empty(guest.Buttons("Take"));

        guest.Back().OpenMenu(Menu.Setting).Click("PopUI/설정_계정연동").Wait(1).Back();
        guest.Game.Main.Screens.Open<PackageStall>();
        guest.Wait(0.1).Click(free).Wait(0.2);
        Assert.NotEmpty(guest.Buttons("Take"));
    }

    private void BuyStarter()
    {
        MailTour.OpenBox(_driver);
        _driver.Click("Take").Wait(0.5).Back();
        Assert.Equal(1, Data.Shop_Step1);
    }

    private IEnumerable<string> BalancesShown() =>
        _driver.Shown<BalancePill>(_driver.Front).SelectMany(pill => _driver.Texts(pill));

    private Driver OpenPurchases() => _driver.OpenMenu(Menu.Mail).Click("PopUI/우편_결제우편").Wait(0.5);

    private string Caption(string key) => _driver.Loop.Localizer.Get(key);
}
