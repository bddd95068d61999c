/*
 * Pictures the main quest's tracker and steps, the daily, repeat and season lists, and the
 * achievements. Most shots pair an Arrange, which writes quest progress into the player's data,
 * with a walk to the page that shows it. Quests and OnStep return functions, so they can be named
 * in the list of shots without running there. The season's missions are shown on a screen made
 * here, MissionSheet.
 */
using Lunabel.Core.Quests;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Quests;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class QuestTour : ITour
{
    /// <summary>
    /// Each entry becomes one shot: Name ends the shot's name, as in "achievements-rare", and Tab
    /// is the key pressed to reach that grade.
    /// </summary>
    private static readonly (string Name, string Tab)[] Grades =
    [
        ("special", "PopUI/칭호_스페셜"), ("rare", "PopUI/칭호_레어"), ("epic", "PopUI/칭호_에픽"),
        ("unique", "PopUI/칭호_유니크"), ("legendary", "PopUI/칭호_레전더리"), ("ultimate", "PopUI/칭호_울티메이트"),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("quests-tracker", _ => { }) { Arrange = data => data.MainQuest_Rate = 5 },
        new("quests-out-of-reach", driver => driver.Click(driver.Find<MainQuestTracker>())) { Arrange = data => data.MainQuest_Index = 16 },
        new("quests-main", driver => driver.Click(driver.Find<MainQuestTracker>())),
        // A stage step, whose hint for a stuck player names three menus of the bottom bar.
        new("quests-main-stage", driver => driver.Click(driver.Find<MainQuestTracker>()))
        {
            UpTo = Profile.Fresh,
            Arrange = data => data.MainQuest_Index = 12,
        },
        new("quests-main-done", Quests("PopUI/퀘스트_메인")) { From = Profile.Mid, Arrange = data => data.MainQuest_Index = 95 },
        // The longest step guides: a robe to own, where the rubies for its summons come from, and an awakening of the element
        // source, where each of its four stones comes from.
        new("quests-main-own", Quests("PopUI/퀘스트_메인")) { From = Profile.Mid, UpTo = Profile.Mid, Arrange = OnStep(97) },
        new("quests-main-awakening", Quests("PopUI/퀘스트_메인")) { From = Profile.Mid, UpTo = Profile.Mid, Arrange = OnStep(107) },
        // A step that counts nothing while the system before it still grows.
        new("quests-main-unlock", Quests("PopUI/퀘스트_메인"))
        {
            From = Profile.Late,
            Arrange = Shot.OnStep(data => data.AtBook(volume: 5, readings: 212), 190),
        },
        new("quests-main-end", Quests("PopUI/퀘스트_메인")) { Arrange = data => data.MainQuest_Index = 205 },
        new("quests-daily", Quests("PopUI/퀘스트_일일")) { Arrange = HalfADay },
        new("quests-repeat", Quests("PopUI/퀘스트_일반")) { Arrange = HalfClaimed },
        new("quests-repeat-toast", UnmetClaim) { Arrange = HalfClaimed },
        new("quests-repeat-end", RepeatListEnd),
        new("quests-season", driver => driver.Game.Main.Screens.Open<MissionSheet>()) { Arrange = HalfASeason },
        new("achievements-worn", driver => (driver.Data.MyRanking, driver.Data.HellMyRanking) = (1234, 987))
        {
            From = Profile.Late,
            Arrange = data => data.ChattingAchive_Select = 150,
        },
        .. Grades.Select(grade => new Shot($"achievements-{grade.Name}", driver => Titles(driver, grade.Tab)) { Arrange = SomeHonours }),
        new("achievements-icons", driver => driver.OpenMenu(Menu.Achive).Click("PopUI/업적_아이콘")) { Arrange = SomeHonours },
    ];

    /// <summary>
    /// Sets the step and nothing else; Shot.OnStep, used above for step 190, also takes an
    /// arrangement to go with it.
    /// </summary>
    private static Action<Data_MG> OnStep(int step) => data => data.MainQuest_Index = step;

    private static Action<Driver> Quests(string tab) => driver => driver.OpenMenu(Menu.Quest).Click(tab);

    private static void UnmetClaim(Driver driver)
    {
        // Quests only makes the walk, so the second pair of brackets is what runs it and opens the
        // list.
        Quests("PopUI/퀘스트_일반")(driver);
        // Takes the first Claim button on show, so the list must be open and hold at least one.
        driver.Click(driver.Buttons("Claim")[0]);
    }

    private static void RepeatListEnd(Driver driver)
    {
        Quests("PopUI/퀘스트_일반")(driver);
        // The last Claim button stands for the end of the list, however many quests there are.
        driver.Reach(driver.Buttons("Claim")[^1]);
    }

    private static void Titles(Driver driver, string tab)
    {
        driver.OpenMenu(Menu.Achive).Click(tab);
        // Goes by position: the second Ui_Help button found after the tab is pressed. A help
        // button added ahead of it would change what opens.
        driver.Click(driver.Buttons("Ui_Help")[1]);
    }

    /// <summary>
    /// Quests 1, 2, 3 and 7 get progress, and only quest 3 is also marked in DailyQuest_Com, so the
    /// list mixes both states.
    /// </summary>
    private static void HalfADay(Data_MG data)
    {
        (data.DailyQuest_Rate[1], data.DailyQuest_Rate[2], data.DailyQuest_Rate[3], data.DailyQuest_Rate[7]) = (128, 4, 1, 1);
        data.DailyQuest_Com[3] = 1;
    }

    private static void HalfClaimed(Data_MG data)
    {
        foreach (var quest in RepeatQuests.All)
        {
            // Higher numbers get less progress: at stage 240, quest 4 advances by 60 and quest 5
            // by 48. Quest 4 is then claimed for its even number and quest 5 is not. The advance
            // comes first so that the claim has progress to draw on.
            quest.Advance(data, data.MaxStage / quest.Number);
            if (quest.Number % 2 == 0)
                quest.Claim(data);
        }
    }

    private static void HalfASeason(Data_MG data) =>
        (data.SeventNormalMisison_Now[1], data.SeventNormalMisison_Now[6], data.SeventNormalMisison_Com[5]) = (31_240, 512, 1);

    private static void SomeHonours(Data_MG data)
    {
        // A player still on the first stage gets no honours, so her shots keep the titles as her
        // own data has them.
        if (data.MaxStage == 1)
            return;

        data.AchiveData_WorldBoss[2] = "1◈2099◇11◇27◇21";
        (data.Shop_CosWitch, data.Shop_CosStudent, data.PremiumPass) = (1, 1, 1);
        (data.ChattingIcon_Select, data.ChattingAchive_Select) = (6, 2);
    }

    /// <summary>The special season's rows on a page of their own.</summary>
    private sealed class MissionSheet : Screen
    {
        /// <summary>
        /// The normal missions come first and the daily ones follow in the same column, which
        /// scrolls when they outgrow the page.
        /// </summary>
        public MissionSheet() => Add(new Frame("PopUI/스페셜시즌_스페셜")
        {
            FullSize = true,
            Body = new ScrollView(new Column(SeasonMissions.Normal.Concat(SeasonMissions.Daily).Select(Row)) { Anchor = Anchor.TopEdge }),
        });

        /// <summary>
        /// The claim action is empty, so pressing a row's claim here runs nothing of its own.
        /// </summary>
        private static QuestLineUI Row(QuestLine mission) => new(mission, claim: () => { });
    }
}
