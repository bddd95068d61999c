using Lunabel.Core.Social;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;

namespace Lunabel.Game.Tests.UI.Social;

public sealed class RankingTests
{
    [Fact]
    public void The_ranking_opens_from_stage_fifty_only()
    {
        using var driver = Driver.InMain(Profile.Mid, data => data.MaxStage = 49);
        driver.Wait(4).OpenMenu(Menu.Ranking).Wait(0.5);
        Assert.Equal(driver.Loop.Localizer.Get("PopUI/랭킹_제한"), driver.Toast);
        Assert.DoesNotContain(driver.Texts(), text => text == driver.Loop.Localizer.Get("PopUI/랭킹_랭커의선물"));
    }

    [Fact]
    public void The_ranker_gift_pays_one_of_its_three_once_a_day_and_is_saved()
    {
        using var driver = Driver.InMain(Profile.Mid, data => (data.RankerReward, data.DungeonKey, data.DimensionPiece, data.MagicTicket) = (0, 0, 0, 0));
        driver.Wait(4).OpenMenu(Menu.Ranking).Wait(0.5).Click("PopUI/랭킹_랭커의선물").Wait(0.5).Click("PopUI/랭킹_랭커의선물").Wait(0.5);

        var data = driver.Data;
        double[] paid = [data.DungeonKey, data.DimensionPiece, data.MagicTicket];
        Assert.Equal(1, data.RankerReward);
        Assert.Contains(paid.Single(amount => amount > 0), RankerGift.All.Select(gift => (double)gift.Amount));
        Assert.Equal(1, driver.Saved.RankerReward);
        Assert.Equal(driver.Loop.Localizer.Get("PopUI/랭킹_랭커의선물획득완료"), driver.Toast);
    }
}
