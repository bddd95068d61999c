using Lunabel.Core.Offers;
using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Modes.WorldBoss;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class WorldBossShopTests
{
    /// <summary>The least that a look's figure stands: half again as high as an offer's own picture of 96 px.</summary>
    private const float LeastFigure = 96 * 1.5f;

    [Fact]
    public void ABossBoxCostsElevenHundredAndTheHundredAndFirstIsRefused()
    {
        using var driver = AtTheShop(data => (data.HonorBadge, data.BossBoxCount) = (2_200, 99));
        var box = Card(driver, "ContentsUI/월드보스상점_보스상자");
        driver.Click("PopUI/상점_구매", box).Wait(0.6);
        Assert.Equal((1_100, 100, OfferState.SoldOut), (driver.Data.HonorBadge, driver.Data.BossBoxCount, box.Offer.State));
        Assert.True(driver.Data.DungeonKey + driver.Data.DimensionKey + driver.Data.AbilityPoint + driver.Data.DimensionPiece > 0);
    }

    [Theory]
    [InlineData(1_200, "ContentsUI/월드보스_아티팩트구매불가", 0)]
    [InlineData(1_201, "PopUI/상점_상품구매", 1)]
    public void ABossArtifactIsSoldPastStageTwelveHundred(int stage, string toast, int bought)
    {
        using var driver = AtTheShop(data => (data.MaxStage, data.HonorBadge2) = (stage, 99_000));
        driver.Click("ContentsUI/월드보스상점_아티팩트").Wait(0.5);
        driver.Click("PopUI/상점_구매", driver.Shown<OfferCard>()[0]).Wait(0.2);
        driver.AssertToast(toast);
        Assert.Equal((bought, bought == 1 ? 0 : 99_000), (driver.Data.BossArtifact[1], driver.Data.HonorBadge2));
    }

    [Fact]
    public void WhileAPackageWaitsForTheStoreNothingElseIsSoldAndThePlayerStays()
    {
        using var driver = AtTheShop(data => data.HonorBadge = 1_100);
        driver.Click("ContentsUI/월드보스상점_패키지").Wait(0.5);
        var honour = driver.Shown<OfferCard>()[0];
        driver.Click(driver.Loop.Localizer.Get("Purchase/무료"), honour).Wait(0.5).Back().Wait(0.5);
        Assert.Single(driver.Shown<WorldBossShopUI>());

        driver.Click(driver.Loop.Localizer.Get("Purchase/무료"), honour).Click("Take").Wait(0.5);
        driver.AssertToast("PopUI/상점_결제완료");
        Assert.Equal((1, OfferState.Owned), (driver.Data.Limit_Honor, honour.Offer.State));
        driver.Click("ContentsUI/월드보스상점_재화").Wait(0.5);
        driver.Click("PopUI/상점_구매", Card(driver, "ContentsUI/월드보스상점_보스상자")).Wait(0.5);
        Assert.Equal((0, 1), (driver.Data.HonorBadge, driver.Data.BossBoxCount));
    }

    // The badge's two battle spells are not among the eight spells, so they wear pictures of their own.
    [Fact]
    public void TheBadgeTabShowsTheBadgeSpellsOwnIcons()
    {
        using var driver = AtTheShop(_ => { });
        driver.Click("ContentsUI/월드보스상점_휘장").Wait(0.5);
        Assert.Equal(["Goods_HonorBadge", "BadgeSkill1", "BadgeSkill2"], driver.Shown<OfferCard>().Select(card => card.Offer.Art));
    }

    // The code writes the honour package's edition, "[8th]", itself: its ordinal is a word at the title's size, not a short
    // number's unit set apart smaller, as the texts' ordinals are.
    [Fact]
    public void TheHonourPackagesEditionReadsAsAnOrdinalNotAsAnAmount()
    {
        using var driver = AtTheShop(_ => { });
        driver.Click("ContentsUI/월드보스상점_패키지").Wait(0.5);
        string title = driver.Shown<OfferCard>()[0].Offer.Title();
        Assert.StartsWith("[8", title, StringComparison.Ordinal);

        float drawn = new TextBlock { Text = title, Style = Theme.Name }.Measure().Width;
        float asLetters = new TextBlock { Text = title, Style = Theme.Name with { Units = null } }.Measure().Width;
        Assert.Equal(asLetters, drawn, 0.01f);
    }

    // A figure shrunk to fit a second row reads too small; the view holds one row of grown figures, whole at every stop.
    [Theory]
    [InlineData("ContentsUI/월드보스상점_코스튬")]
    [InlineData("ContentsUI/월드보스상점_정령외형")]
    public void TheLooksFiguresStandAtLeastTheirOwnSizeAndTheViewRestsOnWholeCards(string tab)
    {
        using var driver = AtTheShop(_ => { });
        driver.Click(tab).Wait(0.5);
        var shelf = driver.Shown<OfferShelf>().Single();
        Assert.True(shelf.MoreAfter);
        Assert.False(driver.ScrollUntil(shelf, () =>
        {
            driver.Wait(1).Loop.View.Prepare();
            var view = shelf.ScreenBounds;
            foreach (var card in driver.Shown<OfferCard>(shelf))
            {
                var box = card.ScreenBounds;
                Assert.True(
                    box.Bottom <= view.Top + 1 || box.Top >= view.Bottom - 1 || (box.Top >= view.Top - 1 && box.Bottom <= view.Bottom + 1),
                    $"{card.Offer.Title()} shows in part: {box} in {view}");
                var figure = driver.Shown<Picture>(card).First(picture => picture.Art == card.Offer.Art).ScreenBounds;
                Assert.True(figure.Height >= LeastFigure, $"{card.Offer.Title()}'s figure is {figure.Height} px high");
            }

            return false;
        }));
    }

    [Fact]
    public void OpeningTheShopCountsTheMainQuestStepThatSendsThePlayerThere()
    {
        using var driver = AtTheShop(data => data.MainQuest_Index = BossDoor.ShopStep);
        Assert.Equal(1, driver.Data.MainQuest_Rate);
    }

    private static OfferCard Card(Driver driver, string titleKey) =>
        driver.Shown<OfferCard>().Single(card => card.Offer.Title() == driver.Loop.Localizer.Get(titleKey));

    // Where a look's story takes a second line in one language ("Lunabel sebagai gadis katak yang suka hari hujan."), the
    // pictures of its own line give up that room together, and those of every other line keep the size that they have in Korean.
    [Fact]
    public void OnlyTheLineOfALookWhoseWordsFoldShrinksItsPictures()
    {
        using var driver = AtTheShop(_ => { });
        driver.Click("ContentsUI/월드보스상점_코스튬").Wait(0.5);
        var shown = new Dictionary<string, (float Top, float[] Words, float Picture)[]>();
        EveryLanguage.Faults(driver, language =>
        {
            driver.Loop.View.Prepare();
            shown[language.Name] = [.. driver.Shown<OfferCard>().Select(card => (
                card.ScreenBounds.Top,
                driver.Shown<Label>(card).Select(label => label.Size.Height).ToArray(),
                Figure(driver, card).Size.Height))];
            return [];
        });

        var korean = shown[Language.Korean.Name];
        Assert.Empty(
            from language in shown
            from line in language.Value.Index().GroupBy(card => card.Item.Top)
            where line.All(card => card.Item.Words.SequenceEqual(korean[card.Index].Words))
            from card in line
            where Math.Abs(card.Item.Picture - korean[card.Index].Picture) > 0.5f
            select $"{language.Key}: card {card.Index} {card.Item.Picture} where {korean[card.Index].Picture}");
    }

    // The costumes' first line stood 5 % smaller in Spanish and Portuguese (and others in German, French and Indonesian), as a
    // story there took a second line: every look's story keeps one line, so its figure stands at one size in every language.
    [Theory]
    [InlineData("ContentsUI/월드보스상점_코스튬")]
    [InlineData("ContentsUI/월드보스상점_정령외형")]
    public void EveryLooksFigureStandsOneSizeInEveryLanguage(string tab)
    {
        using var driver = AtTheShop(_ => { });
        driver.Click(tab).Wait(0.5);
        var pictures = new Dictionary<string, float[]>();
        EveryLanguage.Faults(driver, language =>
        {
            driver.Loop.View.Prepare();
            pictures[language.Name] = [.. driver.Shown<OfferCard>().Select(card => Figure(driver, card).Size.Height)];
            return [];
        });

        float[] korean = pictures[Language.Korean.Name];
        Assert.Empty(
            from language in pictures
            from card in language.Value.Index()
            where Math.Abs(card.Item - korean[card.Index]) > 0.5f
            select $"{language.Key}: card {card.Index} {card.Item} where {korean[card.Index]}");
    }

    private static Picture Figure(Driver driver, OfferCard card) =>
        driver.Shown<Picture>(card).First(picture => picture.Art == card.Offer.Art);

    // On the late account the English goods, a second line of them under the first, kept their own height a little over the
    // view's and rested with their buttons under its faded edge. In every language and on every account the view rests on whole
    // cards.
    [Theory]
    [InlineData(Profile.Fresh)]
    [InlineData(Profile.Late)]
    public void TheGoodsRestOnWholeCardsInEveryLanguage(Profile profile)
    {
        using var driver = AtTheShop(data => data.BossBoxCount = 37, profile);
        var shelf = driver.Shown<OfferShelf>().Single();
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
        {
            driver.Wait(0.5).Loop.View.Prepare();
            var view = shelf.ScreenBounds;
            return
                from card in driver.Shown<OfferCard>(shelf)
                let box = card.ScreenBounds
                where box.Bottom > view.Top + 1 && box.Top < view.Bottom - 1 && (box.Top < view.Top - 1 || box.Bottom > view.Bottom + 1)
                select $"{card.Offer.Title()} shows in part: {box.Top:0}–{box.Bottom:0} in {view.Top:0}–{view.Bottom:0}";
        }));
    }

    // A page of fewer goods than its widest stands them across the whole page, as the other shops' few goods stand, rather than in
    // the middle with empty sides: the badge's three goods stood in four columns.
    [Theory]
    [InlineData("ContentsUI/월드보스상점_재화")]
    [InlineData("ContentsUI/월드보스상점_아티팩트")]
    [InlineData("ContentsUI/월드보스상점_휘장")]
    public void EveryPageOfGoodsStandsAcrossThePage(string tab)
    {
        using var driver = AtTheShop(_ => { });
        driver.Click(tab).Wait(0.5);
        AssertCardsSpan(driver.Shown<OfferShelf>().Single(), driver);
    }

    /// <summary>The shelf's cards reach from its one side to the other.</summary>
    internal static void AssertCardsSpan(OfferShelf shelf, Driver driver)
    {
        var cards = driver.Shown<OfferCard>(shelf).Select(card => card.ScreenBoundsNow()).ToArray();
        var view = shelf.ScreenBoundsNow();
        Assert.InRange(cards.Min(card => card.Left) - view.Left, -1, 1);
        Assert.InRange(view.Right - cards.Max(card => card.Right), -1, 1);
    }

    private static Driver AtTheShop(Action<Core.Store.Data_MG> arrange, Profile profile = Profile.Fresh)
    {
        var driver = Driver.InMain(profile, data =>
        {
            (data.MaxStage, data.SelectStage) = (Math.Max(data.MaxStage, 200), Math.Max(data.MaxStage, 200));
            arrange(data);
        }).StopTheFight();
        driver.OpenMenu(Menu.Contents)
            .Wait(1.6)
            .Click("WorldBoss")
            .WaitUntil(() => driver.Shown<WorldBossUI>().Count > 0, withinSeconds: 5);
        return driver.Click("BossShop").WaitUntil(() => driver.Shown<WorldBossShopUI>().Count > 0).Wait(0.5);
    }
}
