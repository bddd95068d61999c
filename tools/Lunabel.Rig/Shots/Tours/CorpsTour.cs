using Lunabel.Core.Corps;
using Lunabel.Engine.Platform;
using Lunabel.Game;
using Lunabel.Game.UI.Modes.Corps;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>
/// The monster legion: its door in each state, its info and shop with the toasts of its goods, a run with its cards, and its two
/// popups.
/// </summary>
internal sealed class CorpsTour : ITour
{
    private const string Status = "Corps.php?Type=1&";
    private const string Joined = "2◇3◇12◇48210◇2400◇183400●3120◈1240◈0◈0●0";
    private const string Waiting = "3◇1◇0◇0◇2400◇0●3120◈1240◈0◈1●0";
    private const string Buy = "PopUI/상점_구매";

    /// <summary>Long enough for a toast to have unfolded.</summary>
    private const double ToastRest = 0.6;

    public IEnumerable<Shot> Shots =>
    [
        new("corps-join", driver => Corps(driver)) { Arrange = Open },
        new("corps-main", driver => Corps(driver, (Status, Joined), ("Type=4&", "183400"))) { Arrange = Open },
        new("corps-fight-asked", driver => Joining(driver).Click("CorpsEnter").Wait(0.3)) { Arrange = Open },
        // The steps that ask for a fight and for a look at the shop point out their buttons.
        new("corps-join-quest", driver => Corps(driver)) { UpTo = Profile.Fresh, Arrange = Shot.OnStep(Open, CorpsUI.EntryQuestStep) },
        new("corps-fight-quest", driver => Joining(driver))
        {
            UpTo = Profile.Fresh,
            Arrange = Shot.OnStep(Open, CorpsUI.EntryQuestStep),
        },
        new("corps-shop-quest", driver => Joining(driver)) { UpTo = Profile.Fresh, Arrange = Shot.OnStep(Open, CorpsUI.ShopQuestStep) },
        new("corps-reward", driver => Corps(driver, (Status, Waiting))) { Arrange = Open },
        new(
            "corps-reward-popup",
            driver => Corps(driver, (Status, Waiting), ("Type=3&", "204130◈5000◈1200")).Click("CorpsReward").Wait(0.5))
        {
            Arrange = Open,
        },
        new("corps-info", driver => Info(driver)) { Arrange = Open },
        new("corps-info-tiers", driver => Info(driver).Click("ContentsUI/마물군단_단체보상").Wait(0.5)) { Arrange = Open },
        new("corps-shop", driver => Shop(driver)) { Arrange = Open, From = Profile.Mid },
        new("corps-shop-skills", driver => Shop(driver).Click("ContentsUI/마물군단_상점기술").Wait(0.5)) { Arrange = Open, From = Profile.Mid },
        new("corps-shop-package", driver => Shop(driver).Click("ContentsUI/월드보스상점_패키지").Wait(0.5)) { Arrange = Open },
        new("corps-shop-box-opened", driver => Shop(driver).Click(Buy).Wait(ToastRest)) { Arrange = Open },
        new("corps-shop-box-costly", CostlyBox) { Arrange = Open },
        new("corps-shop-skill-bought", driver => Shop(driver).Click("ContentsUI/마물군단_상점기술").Wait(0.5).Click(Buy).Wait(ToastRest))
        {
            Arrange = Open,
        },
        new("corps-run", driver => Run(driver).Wait(3)) { Arrange = Open },
        new("corps-caught-up", driver => Joining(driver).Click("CorpsEnter").Click("CorpsEnter").Wait(1.5))
        {
            Arrange = Open,
            From = Profile.Late,
        },
        new("corps-cards", Cards) { Arrange = Hurried, From = Profile.Late },
        new("corps-result", Result) { Arrange = Open },
        // A new mage does not fell the legion's first monster before its time runs out, and the late one fells two at a blow.
        new("corps-result-one-kill", OneKillResult) { Arrange = Unhurried, From = Profile.Mid, UpTo = Profile.Mid },
        new("corps-result-card-told", driver => Told(driver, "ContentsUI/마물군단_견고사용")) { Arrange = Open },
    ];

    /// <summary>A hunter past the legion's first stage, with badges to spend.</summary>
    private static void Open(Data_MG data)
    {
        data.MaxStage = data.SelectStage = Math.Max(data.MaxStage, 1_240);
        data.HunterBadge = Math.Max(data.HunterBadge, 186_400);
    }

    /// <summary>Far enough past the legion's first levels to be hurried at first, and near enough to catch up soon.</summary>
    private static void Hurried(Data_MG data)
    {
        Open(data);
        data.MaxStage = data.SelectStage = 1_090;
    }

    /// <summary>Just past the stage that opens the legion, near enough to its first level that a kill counts one.</summary>
    private static void Unhurried(Data_MG data)
    {
        Open(data);
        data.MaxStage = data.SelectStage = 1_005;
    }

    private static Driver Corps(Driver driver, params (string Part, string Text)[] answers)
    {
        driver.Transport.Intercept =
            call => answers.FirstOrDefault(answer => call.Url.Contains(answer.Part, StringComparison.Ordinal)) is { Text: { } text }
                ? Task.FromResult(new HttpAnswer(200, text))
                : null;
        return driver.OpenMenu(Menu.Contents).Wait(2).Click("Corps").Wait(1);
    }

    private static Driver Joining(Driver driver) => Corps(driver).Click("CorpsJoin").Wait(1);

    private static Driver Info(Driver driver) => Joining(driver).Click("CorpsInfo").Wait(0.5);

    private static Driver Shop(Driver driver) => Joining(driver).Click("CorpsShop").Wait(0.5);

    /// <summary>The first of the dear boxes, which warns before it sells; the week's count comes with the join.</summary>
    private static void CostlyBox(Driver driver)
    {
        Joining(driver).Data.HunterBoxCount = HunterShop.CostlyFrom;
        driver.Click("CorpsShop").Wait(0.5).Click(Buy).Wait(ToastRest);
    }

    private static Driver Run(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.Corps;
        return Joining(driver).Click("CorpsEnter").Click("CorpsEnter").WaitUntil(() => run.IsRunning);
    }

    private static void Cards(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.Corps;
        Run(driver).WaitUntil(() => run.Cards.AreOffered, withinSeconds: 90).Wait(0.5);
    }

    /// <summary>The result over the toast of a card taken in the run's last moments, which is still up as the result opens.</summary>
    private static void Told(Driver driver, string key)
    {
        Result(driver);
        driver.Game.Toast.Open(Ambient.T(key), 3);
        driver.Wait(ToastRest);
    }

    /// <summary>The result of a run left right after its first kill, whose count names a single one.</summary>
    private static void OneKillResult(Driver driver)
    {
        Run(driver).WaitUntil(() => driver.Data.Corps_UserKill > 0, withinSeconds: 30);
        Leave(driver);
    }

    private static void Result(Driver driver)
    {
        Run(driver).Wait(4);
        Leave(driver);
    }

    private static void Leave(Driver driver) => ModeVisit.Leave(driver, driver.Game.Main.Battle.Runs.Corps, "CorpsExit", 5);
}
