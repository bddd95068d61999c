using Lunabel.Core.Store;
using Lunabel.Game.UI.Main.Hud;
using Lunabel.Game.UI.Main.Panels;
using Lunabel.Game.UI.Quests;
using Lunabel.Game.UI.Social.Chat;
using Lunabel.Rig.Stress;
using Lunabel.Server.Publisher;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Main;

public sealed class PanelTests
{
    private const string Activate = "PopUI/버프_활성화";

    [Fact]
    public void ThirtyRubiesBuyHalfAnHourOfABuffThatActsAtOnce()
    {
        using var driver = Driver.InMain(Profile.Fresh, data => data.Ruby = 60);
        driver.OpenMenu(Menu.Buff);
        var (card, plain) = (driver.Find<Panel>("Buff_Power"), driver.Data.Chr_Power);

        driver.Click(Activate, card).Click(Activate, card).Click(Activate, card);

        Assert.Equal((0, "Not enough Rubies."), (driver.Data.Ruby, driver.Toast));
        Assert.InRange(driver.Data.Buff_PowerTime, 3598, 3600);
        Assert.True(driver.Data.Chr_Power > plain);
    }

    // The panel's texts that are put together only when what they read has changed follow each change in the next picture.
    [Fact]
    public void ThePanelsTextsFollowEachChangeOfWhatTheyRead()
    {
        using var driver = Driver.InMain(Profile.Mid);
        (Action<Data_MG> Change, Func<string> Shown)[] changes =
        [
            (data => data.UserLevel = 57, () => "Lv.57"),
            (data => (data.MyRanking, data.HellMyRanking) = (12, 0), () => T("PopUI/랭킹_등", "12")),
            (data => data.HellMyRanking = 3, () => T("PopUI/랭킹_등", "3")),
            (data => data.MainQuest_Index++, () => MainQuestTexts.ShortTask),
            (data => data.Gold = 7_654_321, () => Currency.Gold.Held),
            (data => data.Ruby = 4_321, () => Currency.Ruby.Held),
            (data => data.StageRestart = 1, () => T("PopUI/스테이지_반복중")),
        ];

        foreach (var (change, shown) in changes)
        {
            change(driver.Data);
            var texts = driver.Wait(0.1).Texts(driver.Loop.Root);
            string expected = shown();
            Assert.Contains(texts, text => text.Contains(expected, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Before each picture the bindings of the fight's block are read again, and a window draws several pictures a step: a figure
    /// that stands as it was, on the ladder or in a mode's block, is not written again.
    /// </summary>
    [Theory]
    [InlineData("ladder")]
    [InlineData("dungeon")]
    [InlineData("dimension")]
    [InlineData("day-dungeon")]
    [InlineData("line")]
    [InlineData("explore")]
    public void AFigureThatStandsAsItWasIsNotWrittenAgain(string fight)
    {
        var park = Parking.Named(fight);
        using var driver = park.Parked(Profile.Late);
        driver.Wait(0.1);
        Assert.True(park.Run?.Invoke(driver.Game.Main.Battle.Runs).ShowsHud ?? driver.Game.Main.Battle.Rules.IsLadder);

        var read = driver.Shown<Label>(driver.Find<StageHud>()).Where(label => label.BindText is not null).ToArray();
        Assert.NotEmpty(read);
        Assert.Empty(read.Where(label => Allocation.Of(() => label.BindText!()) > 0).Select(label => label.Text));
    }

    // A long name takes two lines rather than a smaller type, and the effects, clocks and buttons under it stay level with the
    // other cards'.
    [Fact]
    public void TheBuffCardsNamesKeepTheirSizeAndWhatStandsUnderThemStandsLevel()
    {
        using var driver = Driver.InMain(Profile.Fresh);
        driver.OpenMenu(Menu.Buff);
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
        {
            var cards = new[] { "Buff_Power", "Buff_Hp", "Buff_Move", "Buff_Gold" }.Select(name => driver.Find<Panel>(name));
            var names = cards.Select(card => driver.Shown<Label>(card)[0]).Where(name => name.FittedSize < name.Style.Size);
            var effects = cards.Select(card => driver.Shown<Label>(card)[1].ScreenBounds.Top).Distinct();
            var buttons = driver.Buttons(Activate).Select(button => button.ScreenBounds.Top).Distinct();
            return names.Select(name => $"{name.Text} {name.FittedSize:0.#}")
                .Concat(effects.Skip(1).Select(top => $"an effect at {top:0}"))
                .Concat(buttons.Skip(1).Select(top => $"a button at {top:0}"));
        }));
    }

    [Fact]
    public void WithThePackageThereIsNothingLeftToBuy()
    {
        using var driver = Driver.InMain(Profile.Fresh, data => data.Shop_Step1 = 1);
        driver.OpenMenu(Menu.Buff);
        Assert.Empty(driver.Buttons(Activate).Concat(driver.Buttons("PopUI/버프_구매유도")));
        Assert.Equal(4, driver.Texts().Count(text => text == "Unlimited"));
    }

    [Fact]
    public void TheOperatorsNoticeOpensByItselfOnce()
    {
        using var driver = Driver.InMain();
        driver.Server.Settings.Of<PublisherSettings>().NoticeTitle = "Hello";
        driver.Relaunch();
        driver.EnterMain();
        driver.CloseGreetings();

        driver.WaitUntil(() => driver.Game.Main.Screens.Current is NoticeUI);
        Assert.Contains("Hello", driver.Texts());
        driver.Back().Wait(130);
        Assert.Null(driver.Game.Main.Screens.Current);
    }

    [Fact]
    public void TheGuideSavesAndClosesByItsButtonOrTheBackKey()
    {
        using var driver = Driver.InMain();
        var saves = new List<SaveType>();
        driver.Data.SaveRequested += saves.Add;
        var guide = driver.Game.Main.Screens.Open<BubbleUI>();

        driver.Click("PopUI/가이드_퀘스트확인");
        Assert.False(guide.IsShown);
        Assert.Equal([SaveType.Ordinary], saves);

        driver.Game.Main.Screens.Open<BubbleUI>();
        Assert.False(driver.Back().Wait(0.5).Data.Ui_Open);
    }

    // Each of the tip's sentences is its own line. One a little too long for the box broke in two short lines, since the
    // word it left alone pulled more down with it, and the paragraph stopped well short of the box's end.
    [Fact]
    public void TheGuidesTipKeepsEachSentenceOnOneLineInEveryLanguage() => Assert.Empty(InTheGuide(labels =>
    {
        var tip = labels.Single(label => label.Ancestor<Tip>() is not null);
        int sentences = tip.Text.Split('\n').Length;
        int lines = (int)MathF.Round((tip.InkBounds.Height / tip.FittedSize + 0.25f) / 1.25f);
        return lines == sentences ? [] : [$"{sentences} sentences in {lines} lines: \"{tip.Text}\""];
    }));

    // The quest's words stood 75 px short of their card on each line in Spanish: the two words of the last line had pulled
    // a line's worth of words down to them.
    [Fact]
    public void TheGuidesWordsFillTheirBoxesInEveryLanguage() => Assert.Empty(InTheGuide(labels =>
        from label in labels
        where label.UnderFills || label.LeavesAWordAlone
        select $"\"{label.Text}\" folds {label.InkBounds.Width:0} px wide in {label.Size.Width:0}"));

    // Her greeting took a fourth line in Indonesian, so that the window stood a line taller and higher than in the others.
    [Fact]
    public void TheGuidesGreetingTakesThreeLinesAtMostInEveryLanguage() => Assert.Empty(InTheGuide(labels =>
    {
        var greeting = labels.Single(label => label.Parent is Panel { Parent: Column { Parent: GuideTalk } });
        int lines = (int)MathF.Round((greeting.InkBounds.Height / greeting.FittedSize + 0.25f) / 1.25f);
        return lines <= 3 ? [] : [$"{lines} lines: \"{greeting.Text}\""];
    }));

    /// <summary>What <paramref name="faults"/> finds in the words of the guide's first popup, in every language.</summary>
    private static List<string> InTheGuide(Func<List<Label>, IEnumerable<string>> faults)
    {
        using var driver = Driver.InMain();
        driver.Game.Main.Screens.Open<BubbleUI>();
        driver.Wait(1);
        return EveryLanguage.Faults(driver, _ => faults([.. driver.Shown<Label>(driver.Shown<BubbleUI>().Single())]));
    }

    [Fact]
    public void TheCardOfAWaitingGiftOpensTheGifts()
    {
        using var driver = Driver.InMain(Profile.Mid);
        driver.Wait(4).Click("PopUI/플탐_플레이타임보상").Wait(0.5);
        Assert.IsType<Game.UI.Events.Gifts.PlayTimeGiftUI>(driver.Game.Main.Screens.Current);
    }

    // The warnings under the player's block come and go as the game runs; the open chat below it gives up its height for them.
    [Fact]
    public void TheOpenChatKeepsClearOfThePlayersBlockWhateverItsWarnings()
    {
        using var driver = Driver.InMain(Profile.Mid, data => data.Buff_PowerTime = 3600);
        driver.Wait(4).OpenMenu(Menu.Chatting).Wait(0.5);
        float foot = driver.Find<ChattingUI>().ScreenBounds.Bottom, lastBottom = float.NegativeInfinity;
        (string Warnings, Action<Data_MG> Change)[] states =
        [
            ("none", _ => { }),
            ("all buffs off", data => data.Buff_PowerTime = -1),
            ("and the gear advice", data => data.Chr_SelectOrbGrade = 1),
        ];

        foreach (var (warnings, change) in states)
        {
            change(driver.Data);
            // A look reads the warnings' bindings and lays the panel out as it is drawn.
            var (player, chat) = (driver.Wait(0.1).Find<Widget>("PlayerBlock"), driver.Find<ChattingUI>());
            float bottom = player.ScreenBounds.Bottom;
            Assert.True(bottom > lastBottom, $"{warnings}: the block ends at {bottom:0}, no lower than before");
            Assert.True(chat.ScreenBounds.Top > bottom, $"{warnings}: the chat's top {chat.ScreenBounds.Top:0} over {bottom:0}");
            Assert.Equal(foot, chat.ScreenBounds.Bottom);
            lastBottom = bottom;
        }
    }

    // The spirit follows the mage at the field's left, its name under it, beside the foot of the panels that open there.
    [Fact]
    public void TheOpenChatAndAlertsEndAboveTheSpiritsName()
    {
        using var driver = Driver.InMain(Profile.Mid);
        driver.Wait(4);
        var name = driver.Shown<Label>().Single(label => label.Text == driver.Data.SpiritName);
        float top = name.ToScreen.MapRect(name.InkBounds).Top;
        foreach (var (menu, panel) in new (Menu, Func<Widget>)[]
                 {
                     (Menu.Chatting, () => driver.Find<ChattingUI>()),
                     (Menu.Alarm, () => driver.Find<Widget>("Alarms")),
                 })
        {
            driver.OpenMenu(menu).Wait(0.5);
            float bottom = panel().ScreenBounds.Bottom;
            Assert.True(bottom < top, $"{menu}: the panel's foot {bottom:0} under the name's top {top:0}");
            driver.OpenMenu(menu).Wait(0.2);
        }
    }
}
