/*
 * Checks offers whose sale depends on the account's progress: quest goods, the limited packages of
 * a tier, chained bonuses and stage gifts. Each of these tests arranges the account just short of
 * a condition, buys through the shop's cards and reads both the account and what the shop offers
 * next. The last test measures the gold box labels instead, switching the game through its
 * languages.
 */
using Lunabel.Core.Offers;
using Lunabel.Core.Quests;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Quests;

namespace Lunabel.Game.Tests.UI.Shop;

public sealed class ShopOffersTests
{
    [Theory]
    [InlineData(27, 101, "Main/드랍_차원의열쇠")]
    [InlineData(78, 1201, "Main/드랍_탐험열쇠")]
    public void TheKeyStepsOfTheMainQuestOpenTheGoodsWhereOneKeyMeetsThemAndTheStepIsClaimed(int step, int stage, string key)
    {
        // The quest step decides which goods are on show when the shop opens, so the card is found
        // without choosing a tab.
        using var d = Driver.InMain(Profile.Mid, data => (data.MainQuest_Index, data.MaxStage, data.Ruby) = (step, stage, 1_000));
        d.OpenMenu(Menu.Shop).Wait(0.3);
        var card = d.Shown<OfferCard>().Single(card => card.Offer.Title() == d.Loop.Localizer.Get(key));
        d.Click("PopUI/상점_구매", card);
        Assert.True(d.Data.MainQuest_Check());

        // The claim is made from the main panel's tracker, so the shop has to be left first;
        // claiming moves the quest on by one.
        d.Back().Wait(0.5).Click(d.Find<MainQuestTracker>()).Click("ClaimMain").Wait(0.5);
        Assert.Equal(step + 1, d.Data.MainQuest_Index);
    }

    [Fact]
    public void ANewTierStartsAnOfferWhoseFourPackagesSellInTurnAndTheLastStartsTheNextTierAtOnce()
    {
        using var d = Driver.InMain(arrange: data => (data.EtherGrade, data.LimitedPack_Num, data.Ruby) = (1, 0, 0));
        d.OpenMenu(Menu.Shop).Wait(1);
        // Opening the shop is enough to start the offer for tier 1, with 5 in its date field, and
        // to save it.
        Assert.Equal((1, 1, 5), (d.Data.LimitedPack_Num, d.Data.LimitedPack_Active, d.Data.LimitedPack_Date));
        Assert.Equal(5, d.Saved.LimitedPack_Date);

        for (int package = 1; package <= 4; package++)
        {
            // The grade has to rise before the fourth purchase, because that purchase itself
            // starts the next offer. Number 1 then becomes 2, the offer is active again with its
            // date back at 5, and the package count returns to 0.
            if (package == 4)
                d.Data.EtherGrade = 10;   // grown meanwhile
            // Exactly one numbered package may be on show at a time, and its title must carry the
            // number of this turn.
            var card = Assert.Single(d.Shown<OfferCard>(), card => card.Offer.Title().StartsWith("[No.", StringComparison.Ordinal));
            Assert.Contains(
                d.Loop.Localizer.Get("PopUI/상점_리미티드스페셜").Replace("{0}", $"{package}", StringComparison.Ordinal),
                card.Offer.Title(),
                StringComparison.Ordinal);
            d.Click(d.Loop.Localizer.Get("Purchase/무료"), card).Click("Take").Wait(0.5);
        }

        Assert.Equal((2, 1, 5, 0), (d.Data.LimitedPack_Num, d.Data.LimitedPack_Active, d.Data.LimitedPack_Date, d.Data.Shop_LimitedPack));
        Assert.Equal(0d, d.Data.Ruby);   // the goods wait for the mail
        // Four purchases leave four mails, one for each package.
        Assert.Equal("0◇4", d.Server.Ask(Core.Requests.MenuEndpoints.MailCount, d.Data.UID));
    }

    [Fact]
    public void TheChainsBonusAsksToHoldAHundredRubiesAndOpensTheNextBonus()
    {
        using var d = Driver.InMain(arrange: data => (data.Shop_Chloe, data.Ruby) = (8, 100));
        d.OpenMenu(Menu.Shop);
        string first = d.Loop.Localizer.Get("PopUI/상점_클로에보너스"), second = d.Loop.Localizer.Get("PopUI/상점_엘리시아보너스");
        // Looks the card up afresh on each call, so the same title can be absent before a purchase
        // and present after it.
        OfferCard? Card(string title) => d.Shown<OfferCard>().SingleOrDefault(card => card.Offer.Title() == title);
        Assert.Null(Card(second));

        d.Click("PopUI/상점_구매", Card(first)).Wait(0.5);
        Assert.Equal((550_000d, 1, 500d), (d.Data.Ruby, d.Data.Shop_ChloeBonus1, d.Data.DungeonKey));
        Assert.Null(Card(first));
        // The second bonus appears as soon as the first is bought, but locked.
        Assert.Equal(OfferState.Locked, Card(second)!.Offer.State);
        Assert.Equal(1, d.Saved.Shop_ChloeBonus1);
    }

    [Fact]
    public void TheFifthHolidayStepFollowsTheFourAndTheGiftsWaitForTheirDimensionStage()
    {
        // Four steps already bought put the fifth on sale, and stage 179 is one short of the 180
        // that the necklace gift needs.
        using var d = Driver.InMain(arrange: data => (data.Shop_LimitGlobal, data.Ruby, data.Dimension_MaxStage) = (4, 100, 179));
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_한정");
        d.Click("PopUI/상점_구매").Wait(0.5);
        Assert.Equal((5, 1_100_000d), (d.Data.Shop_LimitGlobal, d.Data.Ruby));

        string necklace = d.Loop.Localizer.Get("PopUI/상점_목걸이팩");
        var card = d.Shown<OfferCard>().Single(card => card.Offer.Title() == necklace);
        Assert.Equal(OfferState.Locked, card.Offer.State);
        // The card found while locked can be pressed once the stage reaches 180, then leaves the
        // shop.
        d.Data.Dimension_MaxStage = 180;
        d.Click("PopUI/상점_획득하기", card).Wait(0.5);
        Assert.Equal((1, 1), (d.Data.Shop_LimitNeckGift, d.Data.NeckData[^1].Ea));
        Assert.DoesNotContain(card, d.Shown<OfferCard>());
    }

    [Fact]
    public void EachGoldBoxBonusNamesItsGoodAndAmountOnOneLineInEveryLanguage()
    {
        using var d = Driver.InMain(Profile.Mid);
        d.OpenMenu(Menu.Shop).Click("PopUI/상점_보너스상자").Wait(0.3);
        var folded = new List<string>();
        foreach (var language in Language.All)
        {
            language.Apply();
            // Frames must run after the language changes, so that the labels are laid out anew
            // before their ink is measured.
            d.Host.Frames();
            for (int bonus = 1; bonus <= 4; bonus++)
            {
                var name = Assert.Single(d.Shown<Label>(Assert.Single(d.Buttons($"Bonus{bonus}"))));
                // Ink taller than one and a half times the type size means a second line: at size
                // 20 the limit is 30.
                if (name.InkBounds.Height > name.Style.Size * 1.5f)
                    folded.Add($"{language.Name} {name.Text}");
            }
        }

        // Korean is put back before the assert, since a failed assert would skip anything after
        // it.
        Language.Korean.Apply();
        Assert.Empty(folded);
    }
}
