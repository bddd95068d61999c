/*
 * Tests the page of play-time gifts through a driven game: when a gift can be claimed, when claims
 * are logged and saved, how the advert gifts pay, and whether captions and figures keep their size
 * in every language tried. Each test sets the played time in the shared data, presses claim
 * buttons through one helper, then reads the data, the toast or the labels. The menu is already
 * open when a test begins, and the battle is hidden, so played time stays where the test puts it.
 */
using Lunabel.Core.Events;
using Lunabel.Core.Store;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Events.Gifts;
using Lunabel.Game.UI.Shop.Adverts;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Events;

public sealed class PlayTimeGiftTests : IDisposable
{
    /// <summary>
    /// Both balances start at zero, so a later total is exactly what the gifts paid.
    /// </summary>
    private readonly Driver _driver = Driver.InMain(Profile.Fresh, data => (data.Ruby, data.AbilityPoint) = (0, 0));

    /// <summary>
    /// Without the hidden battle, a case set to 599 seconds could reach 600 before its press and
    /// turn from refused to paid.
    /// </summary>
    public PlayTimeGiftTests()
    {
        _driver.OpenMenu(Menu.PlayTimeGift);

        // Stops the clocks of play.
        _driver.Game.Main.Battle.Hide();
    }

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The light follows time alone, while payment also wants the turn. At 1,800 seconds gift 2 is
    /// lit, yet pays 0 because gift 1 is unclaimed; at 600 gift 1 pays 2,000.
    /// </summary>
    [Theory]
    [InlineData(599, 1, false, 0, "PopUI/플탐_일일획득불가능")]
    [InlineData(600, 1, true, 2_000, "PopUI/플탐_일일획득안내")]
    [InlineData(1_800, 2, true, 0, "PopUI/플탐_이전보상안내")]
    [InlineData(1_799, 2, false, 0, "PopUI/플탐_일일획득불가능")]
    public void AGiftWantsItsTimeAndItsTurnAndIsGreenOnceItsTimeIsPlayed(int played, int number, bool lit, int rubies, string toast)
    {
        Data.PlayTimeGift_DailyTime = played;
        var row = _driver.Shown<GiftRow>().Single(it => it.Gift == PlayTimeGifts.Daily.Gifts[number - 1]);
        Assert.Equal(lit, _driver.Shown<ActionButton>(row).Single(button => button.Name == "Claim").IsLit);

        Press(PlayTimeGifts.Daily, number);
        Assert.Equal((rubies, T(toast)), (Data.Ruby, _driver.Toast));
    }

    [Fact]
    public void ClaimsAreLoggedAtOnceAndSavedTogetherOnLeaving()
    {
        List<SaveType> saves = [];
        Data.SaveRequested += saves.Add;
        (Data.PlayTimeGift_DailyTime, Data.PlayTime) = (1_800, 1_800);
        Press(PlayTimeGifts.Daily, 1);
        Press(PlayTimeGifts.Daily, 2);
        _driver.Click("PopUI/플탐_누적");
        Press(PlayTimeGifts.Once, 1);
        Assert.Equal(14, _driver.Shown<GiftRow>().Count);
        Assert.NotEqual(0, _driver.Sent("Type1=24&Type2=2&Amount1=1&"));
        Assert.Empty(saves);

        // Leaving makes the one save for three claims. The second visit claims nothing, so its own
        // leaving must add no save.
        _driver.Back().Wait(1).OpenMenu(Menu.PlayTimeGift).Back();
        Assert.Equal([SaveType.Ordinary], saves);
        Assert.Equal((105_000, 2), (_driver.Saved.Ruby, Core.Quests.SeasonMissions.DailyPlayTimeGifts.Progress(Data)));
    }

    [Fact]
    public void AnAdvertClosedEarlyLeavesTheGiftOpenAndNothingInTheWay()
    {
        Data.PlayTimeGift_DailyTime = 7_200;
        // Three presses start the advert, and Back closes it after a second, before its full
        // length.
        Press(PlayTimeGifts.DailyByAdvert, 1, times: 3);
        _driver.Wait(1).Back().Wait(0.2);
        Assert.Equal(0, Data.AbilityPoint);

        // The presses are needed again in full, and only the advert that ran to its end is
        // counted.
        Press(PlayTimeGifts.DailyByAdvert, 1, times: 3);
        _driver.Wait(AdvertPanel.Length + 0.2);
        Assert.Equal((30_000, 1), (Data.AbilityPoint, Data.AdReward_PlayTimeGift));
    }

    [Fact]
    public void WhoeverSkipsAdvertsIsPaidAtTheFirstPress()
    {
        (Data.PlayTimeGift_DailyTime, Data.Shop_AdSkip) = (7_200, 1);
        Press(PlayTimeGifts.DailyByAdvert, 1);
        Assert.Equal(30_000, Data.AbilityPoint);
    }

    // The advert's button counts the presses before the advert in its caption, which still keeps to one line.
    [Fact]
    public void TheAdvertsPressesAreCountedOnOneLineInEveryLanguage()
    {
        Data.PlayTimeGift_DailyTime = 7_200;
        Press(PlayTimeGifts.DailyByAdvert, 1);
        var row = _driver.Shown<GiftRow>().Single(it => it.Gift == PlayTimeGifts.DailyByAdvert.Gifts[0]);

        // Ink higher than one and a half times the type size means a second line.
        var folded = EveryLanguage.Faults(_driver, _ =>
            from label in _driver.Shown<Label>(_driver.Shown<AdvertButton>(row).Single())
            where label.InkBounds.Height > 1.5f * label.FittedSize
            select label.Text);
        Assert.Empty(folded);
    }

    // A late account has played well over a year: its hours and minutes still read at the showcase's size.
    [Theory]
    [InlineData("Korean")]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("French")]
    [InlineData("Vietnamese")]
    public void TheTimePlayedInAllReadsAtItsSizeAfterAYearOfPlay(string name)
    {
        Data.PlayTime = 11_388 * 3_600 + 53 * 60;
        _driver.Click("PopUI/플탐_누적");
        Language.All.Single(language => language.Name == name).Apply();
        _driver.Host.Frames();

        var figure = _driver.Shown<Label>(_driver.Find<Showcase>()).Single(label => label.Style.Size == Theme.Large.Size);
        Assert.Equal(figure.Style.Size, figure.FittedSize);
    }

    /// <summary>
    /// Numbers count from 1, so gift 1 is index 0. The track's tab must be open, or no row matches
    /// and the lookup throws.
    /// </summary>
    private void Press(GiftTrack track, int number, int times = 1)
    {
        var row = _driver.Shown<GiftRow>().Single(it => it.Gift == track.Gifts[number - 1]);
        for (int i = 0; i < times; i++)
            _driver.Click("Claim", row);
    }
}
