/*
 * Opens the info and stage menus and clicks through to their tabs and help. Shots without an
 * Arrange show the account's own data; the others move the chosen stage or clear grades, so that a
 * late account shows an earlier state.
 */
namespace Lunabel.Rig.Shots.Tours;

/// <summary>The player's info and the choice of a stage.</summary>
internal sealed class InfoTour : ITour
{
    public IEnumerable<Shot> Shots =>
    [
        new("info-profile", driver => driver.OpenMenu(Menu.Info)),
        new("info-profile-ether", driver => driver.OpenMenu(Menu.Info))
        {
            From = Profile.Late,
            Arrange = data => data.SoulGrade = data.AncGrade = data.BalanceCosGrade = 0,
        },
        new("info-stats", driver => driver.OpenMenu(Menu.Info).Click("PopUI/정보_능력치탭")),
        new("info-bonuses", driver => driver.OpenMenu(Menu.Info).Click("PopUI/정보_전투보너스탭")),
        new("info-rank-help", driver => driver.OpenMenu(Menu.Info).Click("HelpButton")) { From = Profile.Late },
        new("select-normal", driver => driver.OpenMenu(Menu.Stage)),
        new("select-crystals", driver => driver.OpenMenu(Menu.Stage)) { From = Profile.Late, Arrange = data => data.SelectStage = 4_855 },
        new("select-not-started", driver => driver.OpenMenu(Menu.Stage)) { From = Profile.Late, Arrange = NothingStarted },
        new("select-deep", driver => driver.OpenMenu(Menu.Stage).Click("PopUI/스테이지_심층")) { From = Profile.Late },
        new("select-deep-help", driver => driver.OpenMenu(Menu.Stage).Click("PopUI/스테이지_심층").Click("Help")) { From = Profile.Late },
    ];

    /// <summary>
    /// Clears SpiritGrade and EtherGrade too, which info-profile-ether leaves as they are.
    /// </summary>
    private static void NothingStarted(Data_MG data)
    {
        // The chosen stage and the best stage are set together, so the choice does not lie beyond
        // what was reached.
        data.SelectStage = data.MaxStage = 240_025;
        data.SpiritGrade = data.EtherGrade = data.BalanceCosGrade = data.AncGrade = data.SoulGrade = 0;
    }
}
