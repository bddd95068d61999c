/*
 * Pictures what a player meets after time away, and while power save is up. The reward shots go
 * through Return, which relaunches the game as if the given time had passed, while the gift shots
 * set the play-time counters and open their menu. The power save shots enter it through the
 * driver, and one of them also closes it again.
 */
using Lunabel.Core.Events;
using Lunabel.Game.Battle;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The away reward, the play-time gifts and power save.</summary>
internal sealed class AwayTour : ITour
{
    /// <summary>
    /// 26 hours 40 minutes, above the 20 hours that seven gifts take; as the shot applies it
    /// through Math.Max, an account with more play time keeps its own.
    /// </summary>
    private const int PlayedForSevenGifts = 26 * PlayTimeGifts.Hour + 40 * PlayTimeGifts.Minute;

    public IEnumerable<Shot> Shots =>
    [
        new("away-reward", driver => Return(driver, TimeSpan.FromHours(7.5)).Wait(4)) { Arrange = PastTheGuide },
        new("away-reward-short", driver => Return(driver, TimeSpan.FromSeconds(15))) { Arrange = PastTheGuide, UpTo = Profile.Fresh },
        new("away-compensation", driver => Return(driver, TimeSpan.FromHours(30)).Wait(4))
        {
            From = Profile.Mid,
            Arrange = data => (data.AllResult, data.ShopRubyUp, data.ElementResult, data.Shop_Step2) = (0, 0, 0, 1),
        },
        new("away-gifts-daily", driver => driver.OpenMenu(Menu.PlayTimeGift))
        {
            Arrange = data => data.PlayTimeGift_DailyTime = 9_000,
        },
        new("away-gifts-total", driver => driver.OpenMenu(Menu.PlayTimeGift).Click("PopUI/플탐_누적"))
        {
            // Seven gifts claimed take 20 hours of play, which the fresh account has not played; it plays on toward the eighth.
            Arrange = data => (data.PlayTimeGift_Once, data.PlayTime) = (7, Math.Max(data.PlayTime, PlayedForSevenGifts)),
        },
        new("away-gifts-done", driver => driver.OpenMenu(Menu.PlayTimeGift).Click("PopUI/플탐_누적"))
        {
            From = Profile.Late,
            Arrange = data => data.PlayTimeGift_Once = PlayTimeGifts.Once.Gifts.Count,
        },
        new("away-gifts-help", driver => driver.OpenMenu(Menu.PlayTimeGift).Click("Help")) { From = Profile.Late },
        new("away-power-save", driver => driver.EnterPowerSave().Wait(150)),
        new("away-power-save-start", driver => driver.EnterPowerSave()) { UpTo = Profile.Fresh },
        new("away-power-save-return", HotTimeEndedMeanwhile) { From = Profile.Mid, UpTo = Profile.Mid },
    ];

    // A hot time that ran out while power save was up says so as the player comes back.
    private static void HotTimeEndedMeanwhile(Driver driver)
    {
        // Set before the stage change below, so that the battle starts over with the hot time
        // already in the data and only 20 left on its clock.
        var data = driver.Data;
        (data.Variant, data.SeasonTime, data.HotTime_MoveStage, data.StageRestart) = (LadderVariant.HotTime, 20, data.SelectStage, 1);
        driver.Game.Main.Battle.StageChange(data.SelectStage);
        // Power save has to be up before the hot time ends, so the wait for the variant to turn
        // Normal comes after entering it and before the close.
        driver.EnterPowerSave().WaitUntil(() => data.Variant == LadderVariant.Normal).Wait(2);
        driver.Game.Main.PowerSave.Close();
        driver.Wait(1);
    }

    /// <summary>
    /// Raises the quest index to 2 at least, leaving a further account alone.
    /// </summary>
    private static void PastTheGuide(Data_MG data) => data.MainQuest_Index = Math.Max(data.MainQuest_Index, 2);

    /// <summary>
    /// Relaunches first and only then enters the main screen; the driver comes back so that a shot
    /// can chain a further wait.
    /// </summary>
    private static Driver Return(Driver driver, TimeSpan away)
    {
        driver.Relaunch(away);
        driver.EnterMain();
        return driver;
    }
}
