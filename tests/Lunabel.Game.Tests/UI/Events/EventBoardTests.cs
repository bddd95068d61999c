using Lunabel.Core.Store;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.Tests.UI.Events;

/// <summary>The event screen against the real server, whose special season runs for the first 21 days.</summary>
public sealed class EventBoardTests : IDisposable
{
    private const string Season = "PopUI/이벤트_스페셜시즌탭";

    private readonly Driver _driver = Driver.InMain(Profile.Fresh, data =>
        (data.MainQuest_Index, data.SeventIndex, data.Ruby, data.SeventDailyMisison_Now[1], data.SeventDailyMisison_Now[2]) =
            (20, 1, 0, 500, 10));

    private Data_MG Data => _driver.Data;

    public void Dispose() => _driver.Dispose();

    private void BuyPass() => _driver.OpenMenu(Menu.EventSelect).Click(Season).Wait(0.3).Click("PopUI/스페셜시즌_이벤트상점")
        .Click(_driver.Loop.Localizer.Get("Purchase/무료")).Click("Take").Wait(0.5).Back();

    private void ClaimPurchases() => _driver.OpenMenu(Menu.Mail).Click("PopUI/우편_결제우편").Wait(0.5).Click("Get").Wait(1).Back();

    [Fact]
    public void TheFirstPickTakesOneRewardAndTheSecondWaitsForTomorrow()
    {
        _driver.OpenMenu(Menu.EventSelect).ClickAll("Choose", "Claim");
        Assert.Equal((110_000, 1, 1), (Data.Ruby, Data.EventSelect, Data.EventSelectCount));
        _driver.ClickAll("Choose", "Claim");
        Assert.Equal(110_000, Data.Ruby);

        // Only the ruby was taken, so no card reads as claimed: the claim button says the day is done.
        Assert.All(_driver.Buttons("Choose"), card => Assert.Equal(["-"], _driver.Texts(card)));
        Assert.Equal([_driver.Loop.Localizer.Get("PopUI/이벤트_획득함")], _driver.Texts(_driver.Button("Claim")));
    }

    [Fact]
    public void AClaimAllCutShortByClosingTheScreenCanRunAgain()
    {
        _driver.OpenMenu(Menu.EventSelect).Click(Season).Click("ClaimAll").Back();
        Assert.Equal(1, Data.SeventDailyMisison_Com.Sum());

        _driver.OpenMenu(Menu.EventSelect).Click("ClaimAll").Wait(1);
        Assert.Equal(2, Data.SeventDailyMisison_Com.Sum());
    }

    // The season's lists share the quest screen's rows, but their claim-all speaks of the season's missions, not of repeat quests.
    [Theory]
    [InlineData("PopUI/스페셜시즌_일일", "PopUI/스페셜시즌_모든일일미션", "PopUI/퀘스트_모든일일퀘")]
    [InlineData("PopUI/스페셜시즌_일반", "PopUI/스페셜시즌_모든시즌미션", "PopUI/퀘스트_모든일반퀘")]
    public void EachSeasonMissionTabNamesItsOwnMissionsOverItsClaimAll(string tab, string caption, string questScreens)
    {
        _driver.OpenMenu(Menu.EventSelect).Click(Season).Wait(0.3).Click(tab).Wait(0.3);
        var texts = _driver.Texts();
        Assert.Contains(Ambient.T(caption), texts);
        Assert.DoesNotContain(Ambient.T(questScreens), texts);
    }

    // The card on the field that says a season's mission waits opens the events on the season's page, whichever was last shown.
    [Fact]
    public void TheSeasonsCardOnTheFieldOpensTheSeasonsPage()
    {
        _driver.OpenMenu(Menu.EventSelect).Back().Wait(11).Click("EventsCallout").Wait(1);
        Assert.True(_driver.Awaits("ClaimAll"));
        Assert.Empty(_driver.Buttons("Choose"));
    }

    [Fact]
    public void ThePremiumPassIsBoughtThroughTheRoadAndItsMailPaysMedalsAndKeysOnceASeason()
    {
        (Data.GetSeventCoin, Data.SilverKey) = (12, 0);
        BuyPass();
        Assert.Equal((1, 12, 0), (Data.SeventPass, Data.SeventCoin, Data.GetSeventCoin));
        ClaimPurchases();
        Assert.Equal((112, 10), (Data.SeventCoin, Data.SilverKey));

        // The next season clears the pass with the medals, and sells it again.
        _driver.Clock.Advance(TimeSpan.FromDays(28));
        BuyPass();
        Assert.Equal((2, 1, 0), (Data.SeventIndex, Data.SeventPass, Data.SeventCoin));
        ClaimPurchases();
        Assert.Equal((100, 20), (Data.SeventCoin, Data.SilverKey));
        Assert.Equal((100, 20), (_driver.Saved.SeventCoin, _driver.Saved.SilverKey));
    }

    // The German key's name ran a few pixels past its card and took a second line, and the German lock under the goods that
    // open last took a third: either stood every row of the shelf taller, so that the second row lay cut under the view's fade
    // with an empty band in each card. The French piece's name ("Fragment dimensionnel") did so too, as one line would have needed
    // a type a ninth smaller, under what reads as its neighbours' size: the pass beside the goods leaves their cards room for it.
    [Fact]
    public void TheEventShopsGoodsAreNamedInOneLineAndRestOnWholeRowsInEveryLanguage()
    {
        _driver.OpenMenu(Menu.EventSelect).Click(Season).Wait(0.3).Click("PopUI/스페셜시즌_이벤트상점").Wait(0.3);
        var shelf = _driver.Shown<OfferShelf>().Single();
        var faults = EveryLanguage.Faults(_driver, _ =>
        {
            var view = shelf.ScreenBounds;
            var cards = _driver.Shown<OfferCard>(shelf);
            var folded =
                from card in cards
                let name = _driver.Shown<Label>(card)[0]
                where name.InkBounds.Height > name.Style.Size * 1.5f
                select $"\"{name.Text}\" folds";
            var cut =
                from card in cards
                let box = card.ScreenBounds
                where box.Bottom > view.Top + 1 && box.Top < view.Bottom - 1 && (box.Top < view.Top - 1 || box.Bottom > view.Bottom + 1)
                select $"\"{card.Offer.Title()}\" shows in part";
            return folded.Concat(cut);
        });
        Assert.Empty(faults);
    }

    // A new season tells of itself over the missions' list, which fills the screen down to its foot: the toast stands on the
    // frame's lower rim, off the title bar, rather than rise over the rows and their buttons.
    [Fact]
    public void TheNewSeasonsToastCoversNoMissionRowOrButton()
    {
        using var driver = Driver.InMain(Profile.Fresh, data => data.SeventDailyMisison_Now[1] = 500);
        driver.OpenMenu(Menu.EventSelect).Click(Season);
        driver.AssertToast("PopUI/스페셜시즌_초기화");
        ToastSpot.AssertClearInEveryLanguage(driver, "PopUI/스페셜시즌_초기화", () => driver.Front);
    }

    [Fact]
    public void AClosedSeasonsTabTradesTheLeftoverMedalsOnce()
    {
        Data.SeventCoin = 30;
        _driver.Clock.Advance(TimeSpan.FromDays(22));
        _driver.OpenMenu(Menu.EventSelect).Click(Season);
        Assert.Equal((0, 30), (Data.SeventCoin, Data.DungeonKey));

        _driver.Click(Season);
        Assert.Equal((0, 30), (Data.SeventCoin, Data.DungeonKey));
        Assert.StartsWith(Ambient.T("PopUI/스페셜시즌_개최예정", "")[..4], _driver.Toast);
    }
}
