using Lunabel.Core.Battle;
using Lunabel.Core.Quests;
using Lunabel.Core.Store;
using Lunabel.Engine.Motion;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Rig.Shots;

namespace Lunabel.Game.Tests.UI.Spirit;

/// <summary>The spirit's looks and their shop, by clicks; the packages go through the store's road and the mail box.</summary>
public sealed class SpiritLookTests
{
    private const string Looks = "PopUI/정령_외형", Shop = "PopUI/상점_상점", Trophies = "PopUI/정령_컨텐츠외형";

    [Fact]
    public void AnOwnedLookIsWornAtOnceOnTheFieldAndASecondPressLeavesTheBasicLook()
    {
        using var d = Open(data => (data.BossSpiritCos[1], data.BossSpiritCos[8], data.SpiritSelectCos) = (1, 1, 5), Looks, Trophies);

        d.Click("Wear19");
        Assert.Equal(19, d.Data.SpiritSelectCos);
        d.Back();
        Assert.Contains(d.Shown<Puppet>(), puppet => puppet.Look == "Spirit19");

        d.OpenMenu(Menu.SpiritSelect).Click("Wear19");
        Assert.Equal(0, d.Data.SpiritSelectCos);
        Assert.Empty(d.Buttons("Wear7"));   // not owned: no button at all
    }

    // A look card's picture takes the room that its words and button leave, so that the spirit shows as large as in its shop.
    [Fact]
    public void ALookCardsPictureTakesTheRoomItsWordsLeave()
    {
        using var d = Open(_ => { }, Looks);
        var cards = d.Shown<ItemCard>();
        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.True(
            card.Slot.ScreenBounds.Height >= card.ScreenBounds.Height * 0.45f,
            $"{card.Slot.ScreenBounds.Height} of {card.ScreenBounds.Height}"));
    }

    [Theory]
    [InlineData(20_000, true)]
    [InlineData(19_999, false)]
    public void ARubyLookIsOwnedAtOnceAndMeetsItsQuestStep(double rubies, bool buys)
    {
        using var d = Open(data => (data.Ruby, data.MainQuest_Index) = (rubies, 73), Shop);

        d.Click("PopUI/상점_구매", d.Shown<OfferCard>()[0]);
        Assert.Equal((buys ? 1 : 0, buys ? 0 : rubies), (d.Data.SpiritCosData[1], d.Data.Ruby));
        Assert.Equal(buys, d.Data.MainQuest_Check());
        if (!buys)
            d.AssertToast("PopUI/소환_루비부족");
    }

    [Fact]
    public void APackageIsMarkedByTheRoadAndItsMailBringsTheLookAndItsGoods()
    {
        using var d = Open(data => (data.Ruby, data.SpiritPoint) = (0, 0), Shop);

        d.Click("Purchase/무료").Click("Take").Wait(0.5);
        Assert.Equal((1, 0), (d.Data.Shop_SpiritCos3, d.Data.SpiritCosData[3]));
        Assert.DoesNotContain(d.Shown<OfferCard>(), card => card.Offer.Title() == Ambient.T("PopUI/정령_여우양외형패키지"));

        d.Back().OpenMenu(Menu.Mail).Click("PopUI/우편_결제우편").Wait(0.5).Click("Get").Wait(0.5);
        Assert.Equal((1, 330_000d, 10), (d.Data.SpiritCosData[3], d.Data.Ruby, d.Data.SpiritPoint));
    }

    // Twelve looks in rows of four: where a language gives a package's name two lines, its card still holds its button.
    [Fact]
    public void TheShopsCardsKeepTheirButtonsInEveryLanguage()
    {
        using var d = Open(_ => { }, "PopUI/상점_상점");
        d.Wait(0.5);
        Assert.Empty(EveryLanguage.Faults(d, _ => ScreenChecks.Faults(d)));
    }

    // With every look bought the empty well says so in its middle.
    [Fact]
    public void TheShopBoughtOutSaysSoInTheMiddleOfItsWell()
    {
        using var d = Open(
            data =>
            {
                for (int entry = 1; entry <= 12; entry++)
                    data.SpiritCosData[entry] = 1;
                (data.Shop_SpiritCos3, data.Shop_SpiritCos4, data.Shop_SpiritCos5, data.Shop_SpiritCos7, data.Shop_SpiritCos8) =
                    (1, 1, 1, 1, 1);
                (data.Shop_SpiritCos9, data.Shop_SpiritCos10, data.Shop_SpiritCos11, data.Shop_SpiritCos12) = (1, 1, 1, 1);
            },
            Shop);
        Assert.Empty(d.Shown<OfferCard>(d.Front));
        var line = Assert.Single(d.Shown<Label>(d.Front), label => label.Text == Ambient.T("PopUI/상점_모든상품구매함"));
        var well = line.Ancestor<Panel>()!.ScreenBounds;
        Assert.True(well.Contains(line.ScreenBounds) && Math.Abs(well.MidY - line.ScreenBounds.MidY) < 4, $"{line.ScreenBounds} in {well}");
    }

    private static Driver Open(Action<Data_MG> arrange, params string[] clicks)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SpiritGrade, data.SpiritName) = (FirstStage.Spirit, 1, "Lumi");
            arrange(data);
        }).StopTheFight();
        return driver.OpenMenu(Menu.SpiritSelect).ClickAll(clicks);
    }
}
