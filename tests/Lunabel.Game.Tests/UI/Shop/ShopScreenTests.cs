using Lunabel.Core.Offers;
using Lunabel.Core.Purchases;
using Lunabel.Core.Quests;
using Lunabel.Core.Shop;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using Lunabel.Game.Services.Packages;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Shop.Adverts;
using Lunabel.Game.UI.Shop.Store;
using Lunabel.Rig.Shots;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Shop;

public sealed class ShopScreenTests
{
    [Fact]
    public void TheDailyRubyPaysOnceThenThreePressesAndAWatchedAdvertPayTheFirstStep()
    {
        using var d = Driver.InMain(arrange: data => (data.Ruby, data.AbilityPoint, data.DimensionKey) = (0, 0, 0));
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_획득하기");
        Assert.Equal((3_000d, 3_000, 1), (d.Data.Ruby, d.Data.AbilityPoint, d.Data.Shop_FreeRubyCount));

        // Closed early: nothing is paid, and the shop can be left.
        d.Click("PopUI/상점_획득하기").Click("PopUI/상점_획득하기").Click("PopUI/상점_획득하기").Wait(AdvertPanel.Length - 1).Back().Wait(2);
        Assert.Equal((0d, 0), (d.Data.DimensionKey, d.Data.AdReward_StepDailyGift));

        d.Click("PopUI/상점_획득하기").Click("PopUI/상점_획득하기").Click("PopUI/상점_획득하기").Wait(3 * AdvertPanel.Length);
        Assert.Equal((200d, 1), (d.Data.DimensionKey, d.Data.AdReward_StepDailyGift));

        d.Back().Wait(0.5);
        Assert.Empty(d.Shown<ShopUI>());
    }

    // The mail that brings a package names it as the card that sold it, which may add its number in the chain or its
    // purchases a period ("[No.41] Limited Special 1", "Unique Pack [2+1]"). The hot deal and the holiday step-ups alone are
    // named apart: their cards on the global edition drop the holiday's name, which their mails keep.
    [Theory]
    [InlineData(Profile.Fresh)]
    [InlineData(Profile.Late)]
    public void EveryPackageIsNamedAsItsMailNamesItInEveryLanguage(Profile profile)
    {
        using var d = Driver.InMain(profile, data => data.Ruby = 0).OpenMenu(Menu.Shop);
        string[] tabs = ["PopUI/아티팩트_스페셜", "PopUI/상점_스탭업", "PopUI/상점_코스튬", "PopUI/상점_한정"];
        var named = new HashSet<string>();
        Assert.Empty(EveryLanguage.Faults(d, _ => tabs.SelectMany(tab =>
        {
            d.Click(tab).Wait(0.3);
            return
                from card in d.Shown<OfferCard>()
                let product = Products.Find(card.Offer.Price.Product, d.Data.ServerTpye)
                where product is not null && !HolidayNames.Contains(product.Field)
                let seen = named.Add(product.Field)
                let title = TextBlock.StripTags(card.Offer.Title())
                let mail = PackageNames.Of(product)
                where !title.Contains(mail, StringComparison.Ordinal)
                select $"{product.Field} \"{title}\" in the shop, \"{mail}\" in the mail";
        })));
        Assert.Superset(new HashSet<string> { "KEY_SPECIAL_RUBY", "KEY_SPECIAL_MAGIC", "KEY_WEEKLY_1", "KEY_MONTHLY_1" }, named);
    }

    private static readonly string[] HolidayNames = ["KEY_SPECIAL_HOTDEAL", .. HolidaySteps.Packages];

    // Each package of the special tab, the limited offer's numbered ones too ("[No.41] Especial Limitado 1"), names itself on
    // its ribbon in one line of nearly its size, as its neighbours do.
    [Theory]
    [InlineData(Profile.Fresh)]
    [InlineData(Profile.Late)]
    public void EveryPackageOfTheSpecialTabIsNamedInOneLineInEveryLanguage(Profile profile)
    {
        using var d = Driver.InMain(profile, data => data.Ruby = 0).OpenMenu(Menu.Shop).Wait(0.3);
        Assert.Empty(EveryLanguage.FoldedPackageNames(d));
    }

    // Beside a card whose name takes two lines, as Chloe's thank-you in Japanese and Indonesian, a package kept its one line on a
    // ribbon stretched to the height of two.
    [Fact]
    public void APackagesRibbonKeepsItsOwnHeightBesideANeighboursTwoLineNameInEveryLanguage()
    {
        using var d = Driver.InMain(Profile.Fresh, data =>
            (data.Shop_Chloe, data.Shop_FreeRubyCount, data.LimitedPack_Num, data.LimitedPack_Active, data.LimitedPack_Date) =
            (8, 1, 16, 1, 3));
        d.OpenMenu(Menu.Shop).Wait(0.3);
        Assert.Empty(EveryLanguage.Faults(d, _ =>
            from card in d.Shown<OfferCard>()
            where card.Offer.Price.IsPackage
            let ribbon = (Widget)d.Shown<Label>(card)[0].Parent!
            let own = ribbon.Measure(ribbon.Size.Width).Height
            where ribbon.Size.Height > own + 0.5f
            select $"\"{card.Offer.Title()}\" stands a ribbon {ribbon.Size.Height:0} px high for its own {own:0}"));
    }

    [Fact]
    public void ThePlayerStaysWhileAPackageWaitsAndItsGoodsWaitForTheMail()
    {
        using var d = Driver.InMain(arrange: data => data.Ruby = 0);
        d.OpenMenu(Menu.Shop);
        var adverts = d.Shown<OfferCard>().Single(card => card.Offer.Title() == d.Loop.Localizer.Get("PopUI/상점_광고제거패키지"));

        d.Click(d.Loop.Localizer.Get("Purchase/무료"), adverts).Wait(0.5).Back().Wait(0.5);
        Assert.Single(d.Shown<ShopUI>());   // the purchase box went; the shop waits for its answer

        d.Click(d.Loop.Localizer.Get("Purchase/무료"), adverts).Click("Take").Wait(0.5);
        Assert.Equal((1, 0d), (d.Data.Shop_AdSkip, d.Data.Ruby));
        Assert.Equal(OfferState.Owned, adverts.Offer.State);

        d.Back().Wait(0.5);
        Assert.Empty(d.Shown<ShopUI>());
    }

    // The last step gives two rewards, which its help lists as the language lists.
    [Theory]
    [InlineData("English", "×35, ")]
    [InlineData("Japanese", "×35、")]
    [InlineData("Chinese (Simplified)", "×35、")]
    public void TheStepGiftsHelpListsAStepsRewardsAsTheLanguageLists(string language, string between)
    {
        using var d = Driver.InMain();
        Language.All.Single(known => known.Name == language).Apply();
        d.OpenMenu(Menu.Shop).Click("Help");
        string help = d.Texts().Single(text => text.Contains("\n6. ", StringComparison.Ordinal));
        Assert.Contains(between, help[help.IndexOf("\n6. ", StringComparison.Ordinal)..], StringComparison.Ordinal);
    }

    // The four steps stand in one row: where a language's names and lines run long, each card still keeps within the page.
    [Fact]
    public void TheStepUpsCardsKeepWithinThePageInEveryLanguage()
    {
        using var d = Driver.InMain(arrange: data => data.Ruby = 0);
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_스탭업").Wait(0.5);
        Assert.Empty(EveryLanguage.Faults(d, _ => ScreenChecks.Faults(d)));
    }

    [Fact]
    public void TheFirstStepUpSetsItsBuffsAndOpensTheSecondWhileItsRubiesWaitForTheMail()
    {
        using var d = Driver.InMain(arrange: data => data.Ruby = 0);
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_스탭업");
        var steps = d.Shown<OfferCard>();
        Assert.Equal([OfferState.OnSale, OfferState.Locked, OfferState.Locked, OfferState.Locked], steps.Select(card => card.Offer.State));

        d.Click(d.Loop.Localizer.Get("Purchase/무료"), steps[0]).Click("Take").Wait(0.5);
        Assert.Equal((1, 99_999, 99_999, 0d), (d.Data.Shop_Step1, d.Data.Buff_PowerTime, d.Data.Buff_GoldTime, d.Data.Ruby));
        Assert.Equal([OfferState.Owned, OfferState.OnSale, OfferState.Locked], steps.Take(3).Select(card => card.Offer.State));
    }

    [Fact]
    public void TheKeyStepOpensTheGoodsWhereBuyingAllLeavesTheKeysSoldOutAndSavedOnLeaving()
    {
        using var d = Driver.InMain(arrange: data =>
            (data.MaxStage, data.MainQuest_Index, data.Ruby, data.Chr_Trans, data.DungeonKey) = (21, 22, 10_000, 0, 0));
        d.OpenMenu(Menu.Shop).Wait(0.3);
        var keys = d.Shown<OfferCard>()[0];
        d.Click("PopUI/상점_모두구매");
        Assert.Equal((37d, 10_000d - (37 * 85)), (d.Data.DungeonKey, d.Data.Ruby));
        Assert.Equal(OfferState.SoldOut, keys.Offer.State);
        Assert.True(d.Data.MainQuest_Check());

        d.Back().Wait(1);
        Assert.Equal(37d, d.Saved.DungeonKey);
    }

    // The keys, each with its "Buy all" under it, stand over a line of bare ability cards, which sat at rest under the view's fade
    // with their amounts on the accounts where the keys are on sale: wherever the wheel stops, the view shows whole cards only.
    [Theory]
    [InlineData(Profile.Fresh)]
    [InlineData(Profile.Mid)]
    [InlineData(Profile.Late)]
    public void TheGoodsTabRestsOnWholeCardsInEveryLanguage(Profile profile)
    {
        using var d = Driver.InMain(profile, data => data.Ruby += 5_000).OpenMenu(Menu.Shop).Click("PopUI/상점_일반").Wait(0.3);
        var shelf = d.Shown<OfferShelf>().Single();

        Assert.Empty(EveryLanguage.Faults(d, _ =>
        {
            List<string> found = [.. PartCards(d, shelf)];
            d.ScrollUntil(shelf, () => { found.AddRange(PartCards(d, shelf)); return false; });
            d.ScrollUntil(shelf, () => false, notches: 1);
            return found;
        }));
    }

    // A line of keys on sale, each with its "Buy all" under it, beside a locked one that names its stage in place of that button:
    // the pictures of one line stand one size, however the cards under them differ.
    [Theory]
    [InlineData(Profile.Fresh, 21)]
    [InlineData(Profile.Mid, 0)]
    public void ThePicturesOfOneLineOfGoodsStandOneSizeInEveryLanguage(Profile profile, int stage)
    {
        using var d = Driver.InMain(profile, data => (data.Ruby, data.MaxStage) = (data.Ruby + 5_000, Math.Max(data.MaxStage, stage)));
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_일반").Wait(0.3);
        var shelf = d.Shown<OfferShelf>().Single();
        Assert.Empty(EveryLanguage.Faults(d, _ =>
        {
            d.Wait(0.5).Loop.View.Prepare();
            var pictures =
                from card in d.Shown<OfferCard>(shelf)
                let picture = d.Shown<ItemSlot>(card)[0]
                select (Line: MathF.Round(card.ScreenBounds.Top), Title: card.Offer.Title(), picture.ScreenBounds.Height);
            return
                from line in pictures.GroupBy(each => each.Line)
                where line.Max(each => each.Height) - line.Min(each => each.Height) > 0.5f
                select string.Join(", ", line.Select(each => $"{each.Title} {each.Height:0.#}"));
        }));
    }

    // Where a card's words take more lines in one language (the French costumes' and Portuguese specials' lines, the medal shop's
    // "Fragment dimensionnel"), that language's pictures stood smaller than the others' (French costumes 61 to 67 px against 96),
    // or its view rested on a part-row. A tab's pictures, or the lone goods that stand for them, stand one size in every language,
    // and wherever the wheel stops the view shows whole cards.
    [Theory]
    [InlineData(Profile.Mid, "PopUI/상점_코스튬")]
    [InlineData(Profile.Late, "PopUI/상점_코스튬")]
    [InlineData(Profile.Mid, "PopUI/상점_한정")]
    [InlineData(Profile.Late, "PopUI/상점_한정")]
    [InlineData(Profile.Mid, "PopUI/아티팩트_스페셜")]
    [InlineData(Profile.Late, "PopUI/아티팩트_스페셜")]
    [InlineData(Profile.Mid, "PopUI/상점_일반")]
    [InlineData(Profile.Late, "PopUI/상점_일반")]
    [InlineData(Profile.Mid, MedalShop)]
    public void ThePicturesOfATabStandOneSizeInEveryLanguageAndTheViewRestsOnWholeCards(Profile profile, string tab)
    {
        using var d = Driver.InMain(profile, data =>
            (data.CosRubyDay_Student, data.CosRubyBuy_Bunny, data.CosData_Bunny, data.Ruby, data.GetSeventCoin) = (3, 1, 1, 200_000, 12));
        var shelf = ShelfOf(d, tab);
        var pictures = new List<(string Language, float Height)>();

        Assert.Empty(EveryLanguage.Faults(d, language =>
        {
            List<string> found = [.. PartCards(d, shelf)];
            pictures.AddRange(d.Shown<OfferCard>(shelf).Select(card => (language.Name, PictureHeight(d, card))));
            d.ScrollUntil(shelf, () => { found.AddRange(PartCards(d, shelf)); return false; });
            d.ScrollUntil(shelf, () => false, notches: 1);
            return found;
        }));
        // A line of costumes with far fewer words stands its figures at their larger size, in every language alike.
        float[][] sizes = [.. pictures.GroupBy(each => each.Language)
            .Select(language => language.Select(each => MathF.Round(each.Height)).Distinct().Order().ToArray())];
        Assert.Empty(
            from language in pictures.GroupBy(each => each.Language).Zip(sizes)
            where !language.Second.SequenceEqual(sizes[0]) || language.Second.Length > (tab == "PopUI/상점_코스튬" ? 2 : 1)
            select $"{language.First.Key}: {string.Join(", ", language.Second)} px where {string.Join(", ", sizes[0])}");
    }

    // A card raised to fill its line kept its picture's size and left the raise empty above its terms (up to some 30 px in the
    // Korean special tab); the costume packs' figures stood some 75 px tall in a sunburst of 170. A card of less content than its
    // line's neighbours stood as high as they, the rest empty above its terms (the Korean daily rubies some 150 px, the locked
    // ruby costume 60, the late limited packs, stretched by a fuller line, 60), and then empty between its picture and its words
    // (the Korean daily rubies again some 150 px); the medal shop's pass left its column's foot empty. In every language, a card
    // stands as high as its own rows, what stands between its picture and its button stands in the middle of that room, the
    // pictures of a line stand level, and a figure stands at least two thirds as tall as its sunburst.
    [Theory]
    [InlineData(Profile.Fresh, "PopUI/아티팩트_스페셜")]
    [InlineData(Profile.Mid, "PopUI/상점_코스튬")]
    [InlineData(Profile.Late, "PopUI/상점_코스튬")]
    [InlineData(Profile.Mid, "PopUI/상점_한정")]
    [InlineData(Profile.Late, "PopUI/상점_한정")]
    [InlineData(Profile.Late, MedalShop)]
    public void ARaisedCardSpendsItsRoomAboutItsPictureAndAFigureFillsItsSunburst(Profile profile, string tab)
    {
        using var d = Driver.InMain(profile, data => (data.CosRubyDay_Student, data.Ruby) = (3, 200_000));
        var shelf = ShelfOf(d, tab);
        var faults = EveryLanguage.Faults(d, _ =>
        {
            d.Wait(0.3).Loop.View.Prepare();
            var onShelf = d.Shown<OfferCard>(shelf).Where(card => card.ScreenBounds.Bottom <= shelf.ScreenBounds.Bottom).ToArray();
            var cards = onShelf.Concat(d.Shown<OfferCard>().Except(d.Shown<OfferCard>(shelf))).ToArray();
            var stretched =
                from card in cards
                let over = card.Size.Height - card.Measure(card.Size.Width).Height
                where over > 0.5f
                select $"{card.Offer.Title()}: stretched {over:0.#} px past its rows";
            var holes =
                from card in cards
                where card.Offer.Art is not null
                let room = RoomAboutContents(d, card)
                where Math.Abs(room.Above - room.Under) > 1.5f
                select $"{card.Offer.Title()}: {room.Above:0.#} px over its words and goods, {room.Under:0.#} under them";
            var uneven =
                from line in onShelf.Where(card => card.Offer.Art is not null).GroupBy(card => MathF.Round(card.ScreenBounds.Top))
                let tops = line.Select(card => ArtOf(d, card).ScreenBounds.Top).ToArray()
                where tops.Max() - tops.Min() > 0.5f
                select $"the pictures of the line at {line.Key} stand from {tops.Min():0.#} to {tops.Max():0.#}";
            var small =
                from card in cards
                let art = card.Offer.Art is { } named ? d.Loop.FindArt(named) : null
                where art?.Rig is not null
                let figure = ArtOf(d, card)
                let rays = d.Shown<ParticleEffect>(card).SingleOrDefault(effect => effect.EffectName == "Ui_Rays")
                where rays is not null
                let ink = InkRows(art, figure.ScreenBounds)
                let sunburst = rays.Reach.Height * rays.Scale.Y
                where ink.Bottom - ink.Top < sunburst * 2 / 3
                select $"{card.Offer.Title()}: a figure {ink.Bottom - ink.Top} px tall in a sunburst of {sunburst:0.#}";
            return stretched.Concat(holes).Concat(uneven).Concat(small);
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // In three columns a costume's package and its ruby card stood split over two lines. With the bunny bought for rubies, its
    // package stands alone after the pairs, and every other costume's two cards stand side by side.
    [Theory]
    [InlineData(Profile.Fresh)]
    [InlineData(Profile.Late)]
    public void EachCostumesPackageStandsBesideItsRubyCard(Profile profile)
    {
        using var d = Driver.InMain(profile, data => (data.CosRubyBuy_Bunny, data.CosData_Bunny) = (1, 1));
        var shelf = d.OpenMenu(Menu.Shop).Click("PopUI/상점_코스튬").Wait(0.5).Shown<OfferShelf>().Single();
        d.Loop.View.Prepare();
        var costumes = d.Shown<OfferCard>(shelf).GroupBy(card => card.Offer.Art).ToArray();
        Assert.Contains(costumes, costume => costume.Count() == 2);
        Assert.Empty(
            from costume in costumes
            let tops = costume.Select(card => MathF.Round(card.ScreenBounds.Top)).Distinct().ToArray()
            where tops.Length > 1
            select $"{costume.Key}: its cards stand at {string.Join(", ", tops)}");
    }

    // The costume tab stood one costume a view, its package and its ruby card in two columns, where its width holds two. In every
    // language the view shows two costumes whole, side by side, each figure at least as tall as a picture of the other tabs.
    [Theory]
    [InlineData(Profile.Fresh)]
    [InlineData(Profile.Late)]
    public void TheCostumeTabShowsAsManyCostumesAViewAsItsWidthHoldsLargeEnoughToSee(Profile profile) =>
        Assert.Empty(CostumeTabFaults(profile, (d, shelf) =>
        {
            var view = shelf.ScreenBounds;
            var whole = d.Shown<OfferCard>(shelf)
                .Where(card => card.ScreenBounds.Top >= view.Top - 1 && card.ScreenBounds.Bottom <= view.Bottom + 1).ToArray();
            int costumes = whole.Select(card => card.Offer.Art).Distinct().Count();
            float figure = whole.Min(card => ArtOf(d, card).ScreenBounds.Height);
            return costumes < 2 || figure < 120 ? [$"{costumes} costumes in view, the least figure {figure:0.#} px tall"] : [];
        }));

    // The costume figures stood 150 px in cards some 200 px wide, and the ruby cards' words stood apart inside a tray that took
    // the room their fuller neighbours left. In every language each figure fills its card nearly as wide, and each tray keeps to
    // its words, as far under its last line as over its first.
    [Theory]
    [InlineData(Profile.Fresh)]
    [InlineData(Profile.Mid)]
    [InlineData(Profile.Late)]
    public void ACostumeFigureFillsItsCardAndItsTrayKeepsToItsWords(Profile profile) =>
        Assert.Empty(CostumeTabFaults(profile, (d, shelf) =>
        {
            var cards = d.Shown<OfferCard>(shelf).Where(card => card.ScreenBounds.Bottom <= shelf.ScreenBounds.Bottom).ToArray();
            var small =
                from card in cards
                let figure = ArtOf(d, card).ScreenBounds.Height
                let inner = card.ScreenBounds.Width - card.Padding.Horizontal
                where figure < inner * 0.9f
                select $"{card.Offer.Title()}: a figure {figure:0.#} px tall in a card {inner:0.#} px wide";
            var loose =
                from card in cards
                let tray = d.Shown<Panel>(card).Single(panel => panel.Style == Theme.Tray)
                let words = d.Shown<Widget>(tray).Where(widget => widget is GoodsGrid || widget is Label { InkBounds.Width: > 0 })
                    .Select(widget => widget.ScreenBounds).ToArray()
                let over = words.Min(box => box.Top) - tray.ScreenBounds.Top
                let under = tray.ScreenBounds.Bottom - words.Max(box => box.Bottom)
                where Math.Max(over, under) > 12
                select $"{card.Offer.Title()}: its words stand {over:0.#} px under the tray's top and {under:0.#} over its foot";
            return [.. small, .. loose];
        }));

    // The last line, the costumes sold for rubies alone, has fewer words than the packages' lines and stood each figure at its
    // size in some 100 px of air under its name. In every language its figures now grow into that room, their tops near the name.
    [Theory]
    [InlineData(Profile.Fresh)]
    [InlineData(Profile.Late)]
    public void TheLastLineOfCostumesStandsItsFiguresTallerRatherThanInAir(Profile profile) =>
        Assert.Empty(CostumeTabFaults(profile, (d, shelf) =>
        {
            shelf.ScrollTo(float.MaxValue);
            d.Wait(0.3).Loop.View.Prepare();
            return
                from card in d.Shown<OfferCard>(shelf)
                where card.ScreenBounds.Top >= shelf.ScreenBounds.Top - 1 && card.ScreenBounds.Bottom <= shelf.ScreenBounds.Bottom + 1
                let figure = ArtOf(d, card).ScreenBounds
                let air = figure.Top - d.Shown<Label>(card)[0].ScreenBounds.Bottom
                where air > MostAirOverAFigure || figure.Height < OwnFigure * 1.2f
                select $"{card.Offer.Title()}: a figure {figure.Height:0.#} px tall, {air:0.#} px under its name";
        }));

    /// <summary>A costume figure's height at the card's own height, and the most air that stands between it and its name.</summary>
    private const float OwnFigure = 200, MostAirOverAFigure = 40;

    /// <summary>
    /// What is wrong in each language on the costume tab of an account whose first package costume waits three days for rubies.
    /// </summary>
    private static List<string> CostumeTabFaults(Profile profile, Func<Driver, OfferShelf, IEnumerable<string>> faults)
    {
        using var d = Driver.InMain(profile, data => data.CosRubyDay_Student = 3);
        var shelf = d.OpenMenu(Menu.Shop).Click("PopUI/상점_코스튬").Wait(0.5).Shown<OfferShelf>().Single();
        return EveryLanguage.Faults(d, _ =>
        {
            d.Wait(0.3).Loop.View.Prepare();
            return faults(d, shelf);
        });
    }

    /// <summary>A card's own picture, not its lock.</summary>
    private static Picture ArtOf(Driver d, OfferCard card) => d.Shown<Picture>(card).First(picture => picture.Art == card.Offer.Art);

    /// <summary>
    /// The room between a card's picture, with the room about it, and the words, goods and terms under it, and between those and
    /// the button at its foot.
    /// </summary>
    private static (float Above, float Under) RoomAboutContents(Driver d, OfferCard card)
    {
        var picture = ((Widget)ArtOf(d, card).Parent!).ScreenBounds;
        var foot = ((Widget)card.Children[0]).Children.OfType<Widget>().Last(row => row.Visible).ScreenBounds;
        SKRect[] contents =
        [
            .. from widget in d.Shown<Widget>(card)
               where widget is GoodsGrid || widget is Label { InkBounds.Width: > 0 }
               let box = widget.ScreenBounds
               where box.Height > 0.5f && box.Top >= picture.Bottom - 0.5f && box.Bottom <= foot.Top + 0.5f
               select box,
        ];
        return contents.Length == 0
            ? (0, 0)
            : (contents.Min(box => box.Top) - picture.Bottom, foot.Top - contents.Max(box => box.Bottom));
    }

    private const string MedalShop = "medal shop";

    /// <summary>The shelf of a shop's tab, or of the event board's medal shop.</summary>
    private static OfferShelf ShelfOf(Driver d, string tab)
    {
        var opened = tab == MedalShop
            ? d.OpenMenu(Menu.EventSelect).Click("PopUI/이벤트_스페셜시즌탭").Click("PopUI/스페셜시즌_이벤트상점")
            : d.OpenMenu(Menu.Shop).Click(tab);
        return opened.Wait(0.5).Shown<OfferShelf>().Single();
    }

    /// <summary>The cards, or the cells that hold them with what stands under them, that the shelf's view shows in part.</summary>
    private static IEnumerable<string> PartCards(Driver d, OfferShelf shelf)
    {
        d.Wait(0.5).Loop.View.Prepare();
        var view = shelf.ScreenBounds;
        return
            from card in d.Shown<OfferCard>(shelf)
            let box = ((Widget)(card.Parent is Grid ? card : card.Parent!)).ScreenBounds
            where box.Bottom > view.Top + 1 && box.Top < view.Bottom - 1 && (box.Top < view.Top - 1 || box.Bottom > view.Bottom + 1)
            select $"{card.Offer.Title()} shows in part at {shelf.Offset}: {box} in {view}";
    }

    /// <summary>How high a card's picture stands, or the lone good that stands for it.</summary>
    private static float PictureHeight(Driver d, OfferCard card) => card.Offer.Art is null
        ? d.Shown<ItemSlot>(card)[0].ScreenBounds.Height
        : d.Shown<Picture>(card).First(picture => picture.Art != "Ui_Lock").ScreenBounds.Height;

    // The locked holiday step's refusal ("buy the steps before it first") took two lines in Spanish and French, and every picture
    // of its row stood smaller than in the other languages to make room for it.
    [Fact]
    public void TheLockedHolidayStepsRefusalStandsInOneLineInEveryLanguage()
    {
        using var d = Driver.InMain(Profile.Fresh);
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_한정").Wait(0.3);
        Assert.Empty(EveryLanguage.Faults(d, _ =>
            from card in d.Shown<OfferCard>()
            from label in d.Shown<Label>(card)
            where label.Text == d.Loop.Localizer.Get("PopUI/상점_이전스탭업구매안내")
            where label.InkBounds.Height > label.Style.Size * 1.5f
            select $"\"{label.Text}\" folds"));
    }

    // The keeper's drawing held some 18 px of air over her hat, where the tail of her bubble ended short of her.
    [Fact]
    public void TheKeepersBubblePointsItsTailAtHerHat()
    {
        using var d = Driver.InMain(Profile.Mid);
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_코스튬").Wait(0.5);
        var bubble = d.Shown<SpeechBubble>().Single().ScreenBounds;
        var keeper = d.Shown<Picture>().Single(picture => picture.Art == "Shop_Keeper");

        float tip = bubble.Bottom + SpeechBubble.TailLength;
        float hat = keeper.ScreenBounds.Top + InkRows(d.Loop.FindArt(keeper.Art)!, keeper.ScreenBounds).Top;
        Assert.InRange(hat - tip, 0, 4);
    }

    /// <summary>The first and the last rows of its box in which a picture drawn in that box lays ink.</summary>
    private static (int Top, int Bottom) InkRows(Artwork art, SKRect box)
    {
        using var bitmap = new SKBitmap((int)MathF.Ceiling(box.Width), (int)MathF.Ceiling(box.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            art.Draw(canvas, SKRect.Create(box.Width, box.Height));
        }

        bool Inked(int y) => Enumerable.Range(0, bitmap.Width).Any(x => bitmap.GetPixel(x, y).Alpha > 64);
        var rows = Enumerable.Range(0, bitmap.Height);
        return (rows.First(Inked), rows.Last(Inked) + 1);
    }

    // The limited tab's notice marks a sale and never wears the quest's golden ring, on the quest's shop steps or elsewhere.
    [Theory]
    [InlineData(20)]
    [InlineData(22)]
    [InlineData(23)]
    public void TheLimitedTabsNoticeIsASaleMarkUnlikeTheQuestsHint(int step)
    {
        using var d = Driver.InMain(arrange: data => (data.MaxStage, data.MainQuest_Index) = (101, step));
        d.OpenMenu(Menu.Shop).Wait(1.5);   // the server's counters tell whether the notice runs
        var tab = d.Button("PopUI/상점_한정");
        Assert.Equal((0, 1), (d.Shown<HintGlow>(tab).Count, d.Shown<SaleMark>(tab).Count));
    }

    public static TheoryData<int, string> ShopSteps => new()
    {
        { 20, "PopUI/상점_데일리루비" },
        { 22, RubyGoods.DungeonKeys.Unit.Currency.NameKey },
        { 27, RubyGoods.DimensionKeys.Unit.Currency.NameKey },
        { 78, RubyGoods.ExploreKeys.Unit.Currency.NameKey },
    };

    // The shop opens on the tab of a shop step, and there the trail ends on the one card whose button does the step.
    [Theory]
    [MemberData(nameof(ShopSteps))]
    public void AShopStepRingsTheButtonOfTheCardThatDoesIt(int step, string titleKey)
    {
        using var d = Driver.InMain(arrange: data => (data.MaxStage, data.MainQuest_Index) = (1301, step));
        d.OpenMenu(Menu.Shop).Wait(0.5);
        var ringed = d.Shown<OfferCard>().Where(card => d.Shown<HintGlow>(card).Count > 0).Select(card => card.Offer.Title());
        Assert.Equal([d.Loop.Localizer.Get(titleKey)], ringed);

        d.Data.MainQuest_Index = step + 1;
        Assert.DoesNotContain(d.Wait(0.1).Shown<OfferCard>(), card => d.Shown<HintGlow>(card).Count > 0);
    }

    [Fact]
    public void AGoodNotYetSoldNamesItsStageAsTheStagePlateDoes()
    {
        using var d = Driver.InMain(arrange: data => (data.MaxStage, data.MainQuest_Index) = (21, 22));
        d.OpenMenu(Menu.Shop).Wait(0.3);
        string[] refusals = [.. d.Shown<OfferCard>().Take(4).Select(card => card.Offer.Gate?.Refusal() ?? "")];
        Assert.Equal(["Sold from stage 1-21", "Sold from stage 2-1", "Sold from stage 13-1", "Sold from stage 50-1"], refusals);
    }

    [Fact]
    public void AChainPackJoinsTheShelfOnceItsChainIsFarEnoughAndLeavesItSoldOut()
    {
        using var d = Driver.InMain(arrange: data => data.Shop_Chloe = 2);
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_한정");
        string twisted = d.Loop.Localizer.Get("PopUI/상점_뒤틀린차원패키지");
        bool Shown() => d.Shown<OfferCard>().Any(card => card.Offer.Title() == twisted);
        Assert.False(Shown());

        d.Data.Shop_Chloe = 3;
        d.Wait(0.1);
        Assert.True(Shown());

        d.Data.Shop_LimitDimension = 2;
        d.Wait(0.1);
        Assert.False(Shown());
    }

    [Fact]
    public void TheAdvertAlarmSwitchIsKeptOnTheDeviceAndStaysOffForOwnersOfTheRemoval()
    {
        using var d = Driver.InMain();
        d.OpenMenu(Menu.Shop).Click("PopUI/광고_알림효과제거");
        Assert.True(d.Data.AdShow);
        Assert.True(d.Settings.Get(nameof(d.Data.AdShow), false));

        d.Back().Wait(0.5);
        d.Data.Shop_AdSkip = 1;
        d.OpenMenu(Menu.Shop);
        Assert.False(d.Data.AdShow);
    }
}
