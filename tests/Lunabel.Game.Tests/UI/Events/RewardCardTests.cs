namespace Lunabel.Game.Tests.UI.Events;

public sealed class RewardCardTests
{
    private const string Pick = "pick", Relay = "relay", Draw = "draw";

    /// <summary>
    /// The rewards of the pick, the relay and the lucky draw stand as equals in every language: a long name takes two lines
    /// rather than a wider card.
    /// </summary>
    [Theory]
    [InlineData(Pick, "French")]
    [InlineData(Pick, "German")]
    [InlineData(Pick, "Japanese")]
    [InlineData(Pick, "Korean")]
    [InlineData(Relay, "German")]
    [InlineData(Relay, "Japanese")]
    [InlineData(Draw, "German")]
    [InlineData(Draw, "Thai")]
    public void TheRewardCardsAreOneSizeWithPicturesOfOneSizeAndNamesAtTheirOwnSize(string page, string language)
    {
        // The first pick is a newcomer's; the collection's draw comes later, with a round of the event begun.
        using var driver = Driver.InMain(
            page == Pick ? Profile.Fresh : Profile.Mid, data => data.CollectEvent_Reset = 1, new DriverOptions { Language = language });
        int count = Open(driver, page);
        var cards = driver.Shown<ItemCard>();
        Assert.Equal(count, cards.Count);

        Assert.Single(cards.Select(card => card.Size).Distinct());
        Assert.Single(cards.Select(card => card.Slot.Size).Distinct());
        foreach (var card in cards)
        {
            var name = driver.Shown<Label>(card.Content).Single(label => label.Style.TwoLines);
            Assert.True(name.Fits, $"\"{name.Text}\" does not fit its card");
            Assert.Equal(name.Style.Size, name.FittedSize);
        }

        // The rows under the names line up across the cards of a line.
        foreach (var line in cards.GroupBy(card => card.ScreenBounds.Top))
            Assert.Single(line.Select(card => driver.Shown<Label>(card.Content)[^1].ScreenBounds.Top).Distinct());
    }

    private static int Open(Driver driver, string page)
    {
        switch (page)
        {
            case Pick:
                driver.OpenMenu(Menu.EventSelect).Wait(0.3);
                return 5;
            case Relay:
                driver.OpenMenu(Menu.EventSelect).Click("PopUI/이벤트_이벤트릴레이뽑기탭").Wait(0.3);
                return 8;
            default:
                driver.OpenMenu(Menu.Collect).Click("PopUI/수집_제비뽑기").Wait(0.3);
                return 4;
        }
    }
}
