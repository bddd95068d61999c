using Lunabel.Core.Battle;
using Lunabel.Core.Store;
using Lunabel.Engine.Text;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Shop.Adverts;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Passes;

/// <summary>The season pass by clicking, against the real server's season.</summary>
public sealed class SeasonPassTests : IDisposable
{
    private readonly Driver _driver = Driver.InMain(Profile.Mid, data =>
        (data.SeasonReset, data.SeasonLevel, data.SeasonTime, data.SeasonBox, data.MaxStage, data.SelectStage, data.StageRestart) =
        (1, 3, 0, 0, 300, 120, 0));

    private Data_MG Data => _driver.Data;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TheDailyHourOpensHotTimeWhichRunsBelowTheBestStageAndKeepsTheWayBack()
    {
        _driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_시즌상점").Click("Claim");
        Assert.Equal((3_600, 1), (Data.SeasonTime, Data.SeasonDaily));

        // Taken for today, the gift says so: it was claimed, not sold.
        Assert.Contains(_driver.Texts(), text => text == T("PopUI/상점_획득완료"));
        Assert.DoesNotContain(_driver.Texts(), text => text == T("PopUI/상점_구매완료"));

        _driver.Click("PopUI/시즌패스_핫타임입장").Wait(2).Click("EnterHotTime").Wait(3);
        Assert.True(Data.IsInHotTime);
        Assert.Equal((299, 120, 1), (Data.SelectStage, Data.HotTime_MoveStage, Data.StageRestart));
        Assert.InRange(Data.SeasonTime, 3_590, 3_599);
    }

    [Fact]
    public void AClaimedRowIsPaidOnceAndTheNextWaitsForItsLevel()
    {
        _driver.OpenMenu(Menu.Season).Click("ClaimFree");
        Assert.Equal((1, 1), (Data.SeasonFree, Data.SeasonBox));
        _driver.Click("ClaimFree").Click("ClaimPremium");
        Assert.Equal((1, 0, 1), (Data.SeasonFree, Data.SeasonPremium, Data.SeasonBox));

        // The claimed row's tick stands over its picture's corner, which keeps the size of the pictures of the rows to come.
        var pictures = _driver.Shown<ItemSlot>(_driver.Front).Where(slot => slot.Width == PassSideSlot)
            .Select(slot => slot.Picture.ScreenBounds).Select(picture => Math.Round(Math.Min(picture.Width, picture.Height))).Distinct();
        Assert.Single(pictures);
    }

    private const float PassSideSlot = 52;

    // Hot time is kept in seconds, and a row writes it in minutes as the season shop sells it; other goods in groups of three.
    [Fact]
    public void ARowWritesItsHotTimeInMinutes()
    {
        _driver.OpenMenu(Menu.Season);
        var texts = _driver.Texts();
        Assert.Contains(T(Currency.SeasonTime.NameKey) + " ×30", texts);
        Assert.Contains(T(Currency.AbilityPoint.NameKey) + " ×15,000", texts);
    }

    // The word on a claimed row's button reads at the size of the claim buttons beside it in every language, on the season's
    // rows as on the growth passes' that share them.
    [Fact]
    public void AClaimedRowsButtonKeepsItsTypeSizeInEveryLanguage()
    {
        _driver.OpenMenu(Menu.Season).Click("ClaimFree");
        Assert.Empty(EveryLanguage.Faults(_driver, _ =>
        {
            var claimed = _driver.Shown<Label>(_driver.Front).Where(label => label.Text == T("PopUI/패스_획득완료")).ToArray();
            return claimed.Length == 0 ? ["no claimed row"]
                : claimed.Where(label => label.FittedSize < label.Style.Size).Select(label => $"{label.Text} {label.FittedSize:0.#}");
        }));
    }

    [Fact]
    public void TheSkipNeedsTheSpiritThreeHoursAndThreePressesAndIsTakenOnceADay()
    {
        Data.SpiritGrade = 0;
        _driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_핫타임입장").Click("PopUI/시즌_스킵");
        Assert.Equal(T("PopUI/시즌_스킵불가안내"), _driver.Toast);

        (Data.SpiritGrade, Data.SeasonTime) = (1, 10_799);
        _driver.Click("PopUI/시즌_스킵").Click("SkipHotTime");
        Assert.Equal(T("PopUI/시즌_스킵시간없음"), _driver.Toast);
        // Its spells are draws of the spell book, named as the spells screen is, not one spell.
        Assert.Contains(T("PopUI/마법_마법"), _driver.Texts());
        Assert.DoesNotContain(T("Main/드랍_마법"), _driver.Texts());

        Data.SeasonTime = 10_800;
        var (gold, keys) = (Data.Gold, Data.DimensionKey);
        _driver.Click("SkipHotTime").Click("SkipHotTime");
        Assert.Equal((10_800, 0), (Data.SeasonTime, Data.SeasonSkip));
        _driver.Click("SkipHotTime").Click("SkipHotTime");

        Assert.Equal((0, 1), (Data.SeasonTime, Data.SeasonSkip));
        Assert.True(Data.Gold > gold && Data.DimensionKey > keys);
        Assert.Equal(T("PopUI/시즌_스킵완료안내"), _driver.Toast);
    }

    [Fact]
    public void TheSkipOpensAgainOnlyWhileTheStageRepeats()
    {
        (Data.SpiritGrade, Data.StageRestart) = (1, 1);
        _driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_핫타임입장").Click("PopUI/시즌_스킵").Back();
        Data.StageRestart = 0;
        _driver.OpenMenu(Menu.Season);

        Assert.Equal(T("PopUI/시즌_스킵반복활성화필요"), _driver.Toast);
        Assert.Empty(_driver.Buttons("SkipHotTime"));
        Assert.Single(_driver.Buttons("EnterHotTime"));
    }

    // Both ways of hot time show the time held large in the middle of the well that fills the page's room.
    [Theory]
    [InlineData("EnterHotTime", null)]
    [InlineData("SkipHotTime", "PopUI/시즌_스킵")]
    public void TheTimeHeldStandsLargeInTheMiddleOfItsWell(string button, string? way)
    {
        (Data.SpiritGrade, Data.StageRestart, Data.SeasonTime) = (1, 1, 12_600);
        _driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_핫타임입장");
        if (way is not null)
            _driver.Click(way);
        Assert.Single(_driver.Buttons(button));

        var time = Assert.Single(_driver.Shown<Label>(_driver.Front), label => label.Text == Durations.ToTheSecond(12_600));
        var well = time.Ancestor<Panel>()!;
        var (room, line) = (well.ScreenBounds, time.ScreenBounds);
        Assert.Equal(Theme.Well, well.Style);
        Assert.True(
            Math.Abs(room.MidX - line.MidX) < 4
            && Math.Abs(room.MidY - line.MidY) < room.Height / 6
            && time.Style.Size >= Theme.Display.Size,
            $"{line} at {time.Style.Size} px in {room}");
    }

    [Fact]
    public void TheAdvertsHalfHourFollowsTheFreeHourAndAnAdvertClosedEarlyPaysNothing()
    {
        _driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_시즌상점");
        Assert.DoesNotContain(_driver.Shown<Widget>(), widget => widget.Name == "SeasonAdvert");
        _driver.Click("Claim");

        for (int i = 0; i < 3; i++)
            _driver.Click("PopUI/상점_획득하기");
        _driver.Wait(1).Back().Wait(0.2);
        Assert.Equal((3_600, 0), (Data.SeasonTime, Data.AdReward_SeasonPass));

        for (int i = 0; i < 3; i++)
            _driver.Click("PopUI/상점_획득하기");
        _driver.Wait(AdvertPanel.Length + 0.2);
        Assert.Equal((5_400, 1), (Data.SeasonTime, Data.AdReward_SeasonPass));
        Assert.NotEqual(0, _driver.Sent("Type1=12&Type2=3&Amount1=5400&"));
    }

    [Fact]
    public void TheServersNextSeasonResetsTheSeasonOnceAndOffersThePremiumAgain()
    {
        (Data.PremiumPass, Data.SeasonLevel, Data.SeasonFree, Data.SeasonPremium, Data.SeasonStep) = (1, 20, 12, 12, 4);
        _driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_시즌상점");
        Assert.DoesNotContain(_driver.Texts(), text => text == T("PopUI/시즌패스_상점프리미엄패스"));
        _driver.Back();

        _driver.Sleep(TimeSpan.FromDays(28)).Click("Got it").Wait(0.5);
        _driver.CloseGreetings();
        _driver.OpenMenu(Menu.Season).Wait(0.5);
        Assert.Equal((2, 0, 0, 0, 0), (Data.SeasonReset, Data.PremiumPass, Data.SeasonFree, Data.SeasonPremium, Data.SeasonStep));
        Assert.Contains(_driver.Texts(), text => text == T("PopUI/시즌패스_상점프리미엄패스"));

        // A second showing in the same season wipes nothing.
        _driver.Click("Claim").Back().OpenMenu(Menu.Season).Wait(0.5);
        Assert.Equal((2, 1, 3_600), (Data.SeasonReset, Data.SeasonDaily, Data.SeasonTime));
    }

    // Narrow cards share the row: a card's name takes a second line at its size in every language, one on a ribbon after a
    // type a little smaller than its own, and the names of the row stand equally high, so that the pictures under them stay in
    // line. The step-up gives its count once, in its own words.
    [Fact]
    public void TheShopsCardNamesKeepTheirTypeSizeAndTheirRowLevelAndTheStepUpCountsOnce()
    {
        _driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_시즌상점").Wait(0.5);
        Assert.Empty(EveryLanguage.Faults(_driver, _ =>
        {
            var cards = _driver.Shown<OfferCard>();
            var names = cards.Select(card => _driver.Shown<Label>(card)[0]).ToArray();
            var heights = cards.Select(card => MathF.Round(NameRow(card).ScreenBounds.Bottom)).Distinct();
            static float Least(TextStyle style) => MathF.Ceiling(style.OneLineDownTo > 0 ? style.OneLineDownTo : style.Size);
            return names.Where(name => name.FittedSize < Least(name.Style)).Select(name => $"{name.Text} {name.FittedSize:0.#}")
                .Concat(heights.Skip(1).Select(bottom => $"a name ending at {bottom}"));
        }));

        var texts = _driver.Texts();
        Assert.Single(texts, text => text == T("PopUI/시즌패스_스탭업구매횟수", 0, 3));
        Assert.DoesNotContain(T("PopUI/상점_구매횟수_이번시즌", 0, 3), texts);
    }

    /// <summary>The row that a card's name stands in: its rows' first, or the first of the heading that holds it over a picture.</summary>
    private static Widget NameRow(OfferCard card)
    {
        var first = (Widget)card.Children.OfType<Column>().First().Children[0];
        return first is Column heading ? (Widget)heading.Children[0] : first;
    }

    // However many of its offers show, the shop's row spans the page, so that the premium pass's name takes the room that a
    // short row leaves and stands in one line ("Pass de saison premium").
    [Fact]
    public void TheShopsRowSpansThePageWhateverItsOffersAndTheirNamesTakeItsRoom()
    {
        Data.PremiumPass = 0;
        _driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_시즌상점").Wait(0.5);
        var shelf = _driver.Shown<OfferShelf>().Single();
        var cards = _driver.Shown<OfferCard>();
        var row = cards.Select(card => ((Widget)card).ScreenBounds).Aggregate(SkiaSharp.SKRect.Union);

        Assert.InRange(cards.Count, 4, 5);
        Assert.InRange(row.Width, shelf.ScreenBounds.Width - 20, shelf.ScreenBounds.Width);
        var name = _driver.Shown<Label>(cards[0])[0];
        Assert.Empty(EveryLanguage.Faults(_driver, language =>
            language.Name == "French" && name.InkBounds.Height > name.Style.Size * 1.5f ? [$"\"{name.Text}\" folds"] : []));
    }

    [Fact]
    public void ABoxStandsOpenForAMomentAndTheNextWaitsForIt()
    {
        (Data.SeasonBox, Data.HellScroll) = (2, 0);
        _driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_시즌상점").Click("PopUI/상점_오픈").Click("PopUI/상점_오픈");
        Assert.Equal((1, 5), (Data.SeasonBox, Data.HellScroll));
        Assert.Contains(_driver.Shown<Picture>(), picture => picture.Art == "SeasonBox_Open");

        _driver.Wait(OpeningBox.OpenSeconds + 0.1).Click("PopUI/상점_오픈");
        Assert.Equal((0, 10), (Data.SeasonBox, Data.HellScroll));
    }
}
