/*
 * Checks the shop's costume cards by arranging an account, opening the shop and pressing cards as
 * a player would. Two tests follow purchases through the rubies, the owned flags and the cards
 * that go afterwards. The other two measure the layout in each language, where
 * EveryLanguage.Faults gathers a line for each card that breaks the rule and an empty list passes.
 */
using Lunabel.Core.Offers;
using Lunabel.Core.Quests;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.Tests.UI.Shop;

public sealed class CostumeTabTests
{
    /// <summary>
    /// Titles are compared in the current language. The result is null when no shown card has the
    /// title, which the tests use to prove that an offer has gone, and two matches throw.
    /// </summary>
    private static OfferCard? Card(Driver d, string titleKey) =>
        d.Shown<OfferCard>().SingleOrDefault(card => card.Offer.Title() == d.Loop.Localizer.Get(titleKey));

    [Fact]
    public void TheRedCapeStepOpensTheCostumesWhereRubiesBuyTheCapeOnceAndLeavingSavesIt()
    {
        // Quest step 72 makes the shop open at the costumes, which is why no tab is clicked here
        // as in the other tests.
        using var d = Driver.InMain(arrange: data => (data.MainQuest_Index, data.Ruby, data.CosData_RedCape) = (72, 30_000, 0));
        d.OpenMenu(Menu.Shop).Wait(0.3);

        // The cape stands far down the shelf: it is brought into view with its button ringed.
        var cape = Card(d, "PopUI/상점_빨간망토코스튬")!;
        var view = d.Find<OfferShelf>().ScreenBounds;
        Assert.True(view.Top <= cape.ScreenBounds.Top && cape.ScreenBounds.Bottom <= view.Bottom, $"{cape.ScreenBounds} in {view}");
        Assert.NotEmpty(d.Shown<HintGlow>(cape));

        d.Click("PopUI/상점_구매", cape).AssertToast("PopUI/상점_상품구매");
        // The cape costs 25,000 rubies: 30,000 held leaves 5,000.
        Assert.Equal((1, 5_000d), (d.Data.CosData_RedCape, d.Data.Ruby));
        Assert.True(d.Data.MainQuest_Check());
        Assert.True(d.Data.CosGetAlarm);
        // The card goes only once the shop has had a moment to run on after the purchase.
        d.Wait(0.1);
        Assert.Null(Card(d, "PopUI/상점_빨간망토코스튬"));

        d.Back().Wait(1);
        Assert.Equal(1, d.Saved.CosData_RedCape);
    }

    // The lines of the first row wrap more in some languages: the row still stands whole in the view, its buttons seen.
    [Fact]
    public void TheFirstRowOfCostumesStandsWholeInTheViewInEveryLanguage()
    {
        using var d = Driver.InMain(arrange: data => (data.CosRubyDay_Student, data.CosRubyBuy_Bunny, data.CosData_Bunny) = (3, 1, 1));
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_코스튬").Wait(0.5);
        var shelf = d.Find<OfferShelf>();
        Assert.Empty(EveryLanguage.Faults(d, _ =>
        {
            var cards = d.Shown<OfferCard>(shelf);
            // The highest top edge marks the first row, and cards within one pixel of it belong to
            // that row. With the shelf ending at 600, a card ending at 600.4 passes and one ending
            // at 612 is reported as 12 px below.
            float top = cards.Min(card => card.ScreenBounds.Top);
            return from card in cards
                   where card.ScreenBounds.Top < top + 1 && card.ScreenBounds.Bottom > shelf.ScreenBounds.Bottom + 0.5f
                   select $"{card.Offer.Title()} ends {card.ScreenBounds.Bottom - shelf.ScreenBounds.Bottom:0} px below the view";
        }));
    }

    // A longer language's lines take room from a package's picture: its twinkle, drawn over the picture, keeps within it and so
    // off the lines under it.
    [Fact]
    public void APackagesTwinkleKeepsToItsPictureInEveryLanguage()
    {
        using var d = Driver.InMain(
            Profile.Late,
            data => (data.CosRubyDay_Student, data.CosRubyBuy_Bunny, data.CosData_Bunny, data.Ruby) = (3, 1, 1, 200_000));
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_코스튬").Wait(0.5);
        // Reach is mapped to the screen first so that it can be compared with the parent's bounds.
        // Only top and bottom count, with half a pixel of slack.
        Assert.Empty(EveryLanguage.Faults(d, _ =>
            from card in d.Shown<OfferCard>()
            from twinkle in d.Shown<ParticleEffect>(card).Where(effect => effect.EffectName == "Ui_Sparkle")
            let reach = twinkle.ToScreen.MapRect(twinkle.Reach)
            let picture = ((Widget)twinkle.Parent!).ScreenBounds
            where reach.Top < picture.Top - 0.5f || reach.Bottom > picture.Bottom + 0.5f
            select $"{card.Offer.Title()}: twinkle {reach.Top:0} to {reach.Bottom:0}, picture {picture.Top:0} to {picture.Bottom:0}"));
    }

    [Fact]
    public void APackageCostumeWaitsItsDaysForRubiesAndItsPackageLeavesBothOffersOnceBought()
    {
        using var d = Driver.InMain(arrange: data => (data.CosRubyDay_Student, data.Ruby, data.Shop_CosStudent) = (2, 2_000_000, 0));
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_코스튬");
        var twin = Card(d, "PopUI/상점_신입생루나벨코스튬")!;
        Assert.Equal(OfferState.Locked, twin.Offer.State);

        // Ending the wait of 2 days unlocks the offer on the card already found, so it can be
        // pressed without reopening the shop.
        d.Data.CosRubyDay_Student = 0;
        d.Click("PopUI/상점_구매", twin).AssertToast("PopUI/상점_코스튬루비구매완료");
        // 2,000,000 less the price of 175,000 leaves 1,825,000.
        Assert.Equal((1, 1, 1_825_000d), (d.Data.CosData_Student, d.Data.CosRubyBuy_Student, d.Data.Ruby));

        // The package can still be taken after the ruby purchase, and taking it removes both
        // cards.
        d.Click(d.Loop.Localizer.Get("Purchase/무료"), Card(d, "PopUI/상점_신입생코스튬")).Click("Take").Wait(0.5);
        Assert.Equal(1, d.Data.Shop_CosStudent);
        Assert.Null(Card(d, "PopUI/상점_신입생코스튬"));
        Assert.Null(Card(d, "PopUI/상점_신입생루나벨코스튬"));
    }
}
