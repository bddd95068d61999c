/*
 * Pictures the growth, season and monthly passes by opening a pass's menu and pressing through to
 * the page wanted. Arrange puts the player's data in the state that the walk relies on, such as
 * part-claimed lines or a season under way. The presses depend on their order, since a tab or
 * button can be pressed only once the page that holds it is open.
 */
namespace Lunabel.Rig.Shots.Tours;

/// <summary>The growth passes: their pages part claimed, the crystal line, the shop, and a claim.</summary>
internal sealed class PassTour : ITour
{
    /// <summary>
    /// The shots on Menu.StagePass have no profile bound, while those of the other passes start at
    /// Profile.Mid. The list is built anew at each read.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("growpass-ruby", driver => driver.OpenMenu(Menu.StagePass)) { Arrange = PartClaimed },
        new("growpass-key", driver => driver.OpenMenu(Menu.StagePass).Click("PopUI/성장패스_열쇠")) { Arrange = PartClaimed },
        new("growpass-crystal", driver => driver.OpenMenu(Menu.StagePass).Click("PopUI/성장패스_신차결")) { Arrange = PartClaimed },
        new("growpass-shop", driver => driver.OpenMenu(Menu.StagePass).Click("PopUI/상점_상점")) { Arrange = PartClaimed },
        new("growpass-claimed", driver => driver.OpenMenu(Menu.StagePass).Click("ClaimFree"))
        {
            Arrange = data => data.MaxStage = Math.Max(data.MaxStage, 401),
        },
        new("growpass-magic", driver => driver.OpenMenu(Menu.GrowPass))
        {
            From = Profile.Mid,
            Arrange = data => (data.Chr_Grade, data.PassMagicReward_Free[1]) = (1_450, 9),
        },
        new("season-rewards", driver => driver.OpenMenu(Menu.Season).Wait(0.5)) { From = Profile.Mid, Arrange = MidSeason },
        new("season-shop", driver => driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_시즌상점")) { From = Profile.Mid, Arrange = MidSeason },
        new("season-shop-advert", driver => driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_시즌상점").Wait(0.5))
        {
            From = Profile.Mid,
            Arrange = data =>
            {
                // MidSeason writes neither of the two fields set next, so they add to its state
                // and undo none of it.
                MidSeason(data);
                (data.SeasonDaily, data.AdReward_SeasonPass) = (1, 0);
            },
        },
        new("season-box-open", driver => driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_시즌상점").Click("PopUI/상점_오픈").Wait(0.2))
        {
            From = Profile.Mid,
            Arrange = MidSeason,
        },
        new("season-hottime", driver => driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_핫타임입장").Wait(2))
        {
            From = Profile.Mid,
            Arrange = MidSeason,
        },
        new("season-entered", driver => driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_핫타임입장").Wait(2).Click("EnterHotTime").Wait(2))
        {
            From = Profile.Mid,
            Arrange = MidSeason,
        },
        new("season-skip", driver => driver.OpenMenu(Menu.Season).Click("PopUI/시즌패스_핫타임입장").Click("PopUI/시즌_스킵").Wait(0.5))
        {
            From = Profile.Mid,
            Arrange = data => (data.SeasonReset, data.SeasonTime, data.SpiritGrade, data.StageRestart) = (1, 12_600, 1, 1),
        },
        new("monthly-rewards", driver => driver.OpenMenu(Menu.SpPass).Wait(0.5)) { From = Profile.Mid },
        new("monthly-shop", driver => driver.OpenMenu(Menu.SpPass).Click("PopUI/시즌패스_시즌상점").Wait(0.5)) { From = Profile.Mid },
        new("growpass-magic-shop", driver => driver.OpenMenu(Menu.GrowPass).Click("PopUI/상점_상점")) { From = Profile.Mid },
    ];

    /// <summary>
    /// The free count of 9 lies five behind level 14, which leaves the line part claimed. SeasonBox
    /// is above zero for the shot that opens a box.
    /// </summary>
    private static void MidSeason(Data_MG data) =>
        (data.SeasonReset, data.SeasonLevel, data.SeasonFree, data.SeasonTime, data.SeasonBox) = (1, 14, 9, 5_400, 2);

    /// <summary>
    /// On the first ruby pass the free line is at 26 and the premium line at 20, so the two differ
    /// on the page. Only ruby and key fields are written besides the stage, so the crystal page
    /// gets nothing else from here.
    /// </summary>
    private static void PartClaimed(Data_MG data)
    {
        // This is a floor, not a fixed stage: a player at 240 is raised to 3,250, and one at 5,000
        // stays there.
        data.MaxStage = Math.Max(data.MaxStage, 3_250);
        (data.PassRubyReward_Free[1], data.PassRubyReward_Premium[1], data.PassRuby_Premium[1]) = (26, 20, 1);
        (data.PassRubyReward_Free[2], data.PassKeyReward_Free[1]) = (1, 12);
    }
}
