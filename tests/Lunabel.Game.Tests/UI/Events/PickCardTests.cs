using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;

namespace Lunabel.Game.Tests.UI.Events;

public sealed class PickCardTests
{
    /// <summary>The pick's five rewards stand as equals in every language: a long name takes two lines rather than a wider card.</summary>
    [Theory]
    [InlineData("French")]
    [InlineData("German")]
    [InlineData("Japanese")]
    [InlineData("Korean")]
    public void TheFiveCardsAreOneSizeWithPicturesOfOneSizeAndNamesAtTheirOwnSize(string language)
    {
        using var driver = Driver.InMain(Profile.Fresh, options: new DriverOptions { Language = language });
        driver.OpenMenu(Menu.EventSelect).Wait(0.3);
        var cards = driver.Shown<ItemCard>();
        Assert.Equal(5, cards.Count);

        Assert.Single(cards.Select(card => card.Size).Distinct());
        Assert.Single(cards.Select(card => card.Slot.Size).Distinct());
        foreach (var card in cards)
        {
            var name = driver.Shown<Label>(card.Content).Single(label => label.Style.TwoLines);
            Assert.True(name.Fits, $"\"{name.Text}\" does not fit its card");
            Assert.Equal(name.Style.Size, name.FittedSize);
        }

        // The rows under the names line up across the cards.
        var buttons = driver.Buttons("Choose");
        Assert.Single(buttons.Select(button => button.ScreenBounds.Top).Distinct());
    }
}
