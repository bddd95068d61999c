using Lunabel.Core.Requests;
using Lunabel.Core.Social;
using Lunabel.Game.UI.Common.Mage;
using Lunabel.Server.Accounts;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Social;

public sealed class RankingTests
{
    [Fact]
    public void TheRankingOpensFromStageFiftyOnly()
    {
        using var driver = Driver.InMain(Profile.Mid, data => data.MaxStage = 49);
        driver.Wait(4).OpenMenu(Menu.Ranking).Wait(0.5);
        Assert.Equal(driver.Loop.Localizer.Get("PopUI/랭킹_제한"), driver.Toast);
        Assert.DoesNotContain(driver.Texts(), text => text == driver.Loop.Localizer.Get("PopUI/랭킹_랭커의선물"));
    }

    // A place in words, as the Indonesian "Peringkat 7" or an own row's "Sem posição", fits its column at its size.
    [Fact]
    public void EveryPlaceAndHeadingOfTheTopListReadsAtItsSizeInEveryLanguage()
    {
        using var driver = Driver.InMain(Profile.Mid);
        driver.Wait(4).OpenMenu(Menu.Ranking).Wait(0.5);
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
            from label in driver.Shown<Lunabel.Engine.Widgets.Label>(driver.Front)
            where !label.Style.Literal && label.Text.Length > 0 && !label.Style.Wrap && label.FittedSize < label.Style.Size
            select $"{label.Text} {label.FittedSize:0.#}"));
    }

    // The place's heading stands over the middle of the places, the name's at the start of the names' column, where the badges
    // and the name are set from the left, and the figure's over the figures' right edge.
    [Fact]
    public void EachHeadingOfTheTopListIsSetAsItsColumnIs()
    {
        using var driver = Driver.InMain(Profile.Mid);
        driver.Wait(4).OpenMenu(Menu.Ranking).Wait(0.5);
        var own = driver.Shown<Label>(driver.Front).Last(label => label.Text == driver.Data.UserName);
        var columns = own.Parent!.Children.OfType<Widget>().Where(column => column.IsShown).ToArray();
        var (place, start, figure) = (columns[0].ScreenBounds, columns[1].ScreenBounds, columns[^1].ScreenBounds);

        SKRect Heading(string key)
        {
            var label = Assert.Single(driver.Shown<Label>(driver.Front), label => label.Text == driver.Loop.Localizer.Get(key));
            return label.ToScreen.MapRect(label.InkBounds);
        }

        Assert.InRange(Heading("PopUI/랭킹_현재순위").MidX - place.MidX, -2, 2);
        Assert.InRange(Heading("PopUI/랭킹_닉네임").Left - start.Left, 0, 3);
        Assert.InRange(figure.Right - Heading("PopUI/랭킹_스테이지").Right, 0, 3);
    }

    // A long name keeps one line on the podium and in the rows, whole where it fits and cut short with an ellipsis where it does
    // not, rather than parting inside the word.
    [Fact]
    public void ALongNameKeepsOneLineOnThePodiumAndInTheRows()
    {
        const string Long = "WWWWWWWWWWWW";
        using var driver = Driver.InMain(Profile.Mid);
        foreach (var (name, stage) in new[] { (Long, 5012), ("ずっと遠くの魔法使い", 4988) })
        {
            string uid = $"other-{name}";
            driver.Server.Transact(call => call.CreateAccount(uid, name));
            driver.Server.Ask(RankingEndpoints.Normal.Report, name, uid, stage);
        }
        driver.Wait(4).OpenMenu(Menu.Ranking).Wait(0.5);

        var names = driver.Shown<Label>(driver.Front).Where(label => label.Text == Long).ToArray();
        Assert.Equal(2, names.Length);
        Assert.All(names, label => Assert.True(label.Fits && label.InkBounds.Height < 1.5f * label.FittedSize, label.ShownText));
        var (podium, row) = (names.MinBy(label => label.Size.Width)!, names.MaxBy(label => label.Size.Width)!);
        Assert.Equal(Long, row.ShownText);
        Assert.Matches("^W{6,11}\u2026$", podium.ShownText);
    }

    // Side by side, a figure bound by her place's width alone stood under half the height of the lower places, small beside
    // her place and her name; her air reaches into the next place's.
    [Fact]
    public void EachFigureOnThePodiumFillsMostOfItsPlacesHeight()
    {
        using var driver = Driver.InMain(Profile.Late);
        foreach (string name in (string[])["Second", "Third"])
        {
            driver.Server.Transact(call => call.CreateAccount(name, name));
            driver.Server.Ask(RankingEndpoints.Normal.Report, name, name, 1_000);
        }
        driver.Wait(4).OpenMenu(Menu.Ranking).Wait(0.5);
        var figures = driver.Shown<MagePreview>(driver.Front);

        Assert.Equal(3, figures.Count);
        float lowest = figures.Min(figure => figure.Size.Height);
        Assert.All(figures, figure => Assert.InRange(figure.FigureBox.Height, 0.55f * lowest, lowest));
    }

    [Fact]
    public void TheRankerGiftPaysOneOfItsThreeOnceADayAndIsSaved()
    {
        using var driver =
            Driver.InMain(Profile.Mid, data => (data.RankerReward, data.DungeonKey, data.DimensionPiece, data.MagicTicket) = (0, 0, 0, 0));
        driver.Wait(4).OpenMenu(Menu.Ranking).Wait(0.5).Click("PopUI/랭킹_랭커의선물").Wait(0.5).Click("PopUI/랭킹_랭커의선물").Wait(0.5);

        var data = driver.Data;
        double[] paid = [data.DungeonKey, data.DimensionPiece, data.MagicTicket];
        Assert.Equal(1, data.RankerReward);
        Assert.Contains(paid.Single(amount => amount > 0), RankerGift.All.Select(gift => (double)gift.Amount));
        Assert.Equal(1, driver.Saved.RankerReward);
        Assert.Equal(driver.Loop.Localizer.Get("PopUI/랭킹_랭커의선물획득완료"), driver.Toast);
    }
}
