/*
 * Drives the stage menu through a simulated player and checks what its buttons, slider and number
 * fields do to the save, the battle and the requests sent. Most tests build a StillBattle, open
 * the menu through its Driver, click by text key or button name, then compare the save with the
 * expected values. A move to another stage ends only once AwaitNextStage returns, so checks of the
 * new stage come after it. The deep-stage tests begin in AtTheDeepTab and also count or fake the
 * requests an entry sends.
 */
using Lunabel.Engine.Input;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Tests.Battle;
using Lunabel.Game.UI.Modes.StageSelect;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class StageSelectTests
{
    private const string Move = "PopUI/스테이지_이동", Repeat = "PopUI/스테이지_반복";
    private const string NormalTab = "PopUI/스테이지_일반", DeepTab = "PopUI/스테이지_심층";
    /// <summary>
    /// Fragments matched against a request to count it or fake its answer. The 21 belongs to the
    /// request and is not a stage: the failed entries match it with stage 20 chosen.
    /// </summary>
    private const string DeepGate = "Contents_Access.php?Type=21", DeepLog = "Type1=21";

    [Fact]
    public void AfterADefeatRepeatCanBeSwitchedOffAndSheClimbsAgain()
    {
        using var still = new StillBattle(stage: 15);
        still.AwaitWave();
        still.Battle.Mode.Defeat();
        still.AwaitNextStage();
        // Read after the defeat has settled, so the test depends only on the win keeping this
        // stage, whichever one the defeat left her on.
        int held = still.Data.SelectStage;
        still.WinStage();
        Assert.Equal(held, still.Data.SelectStage);

        still.Driver.OpenMenu(Menu.Stage).Click(Repeat).Back();
        still.WinStage();
        Assert.Equal(held + 1, still.Data.SelectStage);
    }

    // A repeating ladder holds a step that asks her to climb: the stage button and the repeat switch point it out while it does.
    [Theory]
    [InlineData(34, 1, true)]
    [InlineData(34, 0, false)]
    [InlineData(32, 1, false)]
    public void ARepeatThatHoldsTheQuestsClimbIsPointedOutUntilItIsSwitchedOff(int step, int repeat, bool pointed)
    {
        using var driver = Driver.InMain(arrange: data => (data.MaxStage, data.SelectStage, data.MainQuest_Index) = (120, 120, step));
        driver.Data.StageRestart = repeat;   // a setting of the device, which the start reads after the save
        bool Rings(string button) => driver.Shown<HintGlow>(driver.Button(button)).Count > 0;
        Assert.Equal(pointed, Rings("Menu.Stage"));

        driver.OpenMenu(Menu.Stage);
        Assert.Equal(pointed, Rings(Repeat));
        // The switch flipped: off frees her climb, on holds it.
        driver.Click(Repeat).Back().Wait(0.5);
        // The click inverts the setting, so the expectation inverts for step 34: repeat 1 becomes
        // 0 and the glow goes, 0 becomes 1 and it comes. Step 32 has no glow either way.
        Assert.Equal(step == 34 && repeat == 0, Rings("Menu.Stage"));
    }

    [Fact]
    public void AnyReachedStageCanBeChosenSeenAndMovedTo()
    {
        using var still = new StillBattle(stage: 57, best: 105);
        var driver = still.Driver.OpenMenu(Menu.Stage);
        void AssertChosen(int stage) => Assert.Contains(StageNames.Title(stage), driver.Texts());

        // A step of 100 down from 57 would pass below the first stage, so the choice stops at 1.
        driver.Click("×100").Click("Ui_ArrowLeft");
        AssertChosen(1);
        Assert.DoesNotContain(T("Main/드랍_차원의열쇠"), driver.Texts());
        driver.Slide(driver.Find<Slider>());
        AssertChosen(105);
        Assert.Contains(T("Main/드랍_차원의열쇠"), driver.Texts());

        // Leaving by Back drops the choice of 105: the reopened menu shows the stage she stands
        // on, and Move on that same stage starts no change.
        driver.Back().OpenMenu(Menu.Stage);
        AssertChosen(57);
        Assert.False(driver.Click(Move).Game.Main.Battle.StageChangeMode);

        // One frame on the slider's middle is enough.
        driver.OpenMenu(Menu.Stage).Click(driver.Find<Slider>()).Click(Move);
        still.AwaitNextStage();
        Assert.Equal((52, 105, false), (still.Data.SelectStage, still.Data.MaxStage, still.Data.Ui_Open));
    }

    [Fact]
    public void ABossChallengeRefusesEveryChangeAndLeavesNoUnreachedStageChosen()
    {
        using var still = new StillBattle(stage: 55);
        still.Battle.Challenge.Begin();
        still.AwaitNextStage();
        var driver = still.Driver.OpenMenu(Menu.Stage);
        Assert.Contains(StageNames.Title(55), driver.Texts());

        // All five actions run before the state is read, so the tuple below shows what they leave
        // together.
        driver.Click(Repeat).Click("AutoStop").Type(driver.Find<NumberField>(), "5").Click("Ui_ArrowLeft").Click(Move);

        driver.AssertToast("PopUI/메인_보스도전메뉴불가");
        var data = still.Data;
        Assert.Equal((false, 0, true, 30), (still.Battle.StageChangeMode, data.StageRestart, data.AutoStop, data.AutoStopTime));
    }

    [Fact]
    public void OnlyAFinitePositiveNumberIsTakenAndItOutlastsTheRun()
    {
        using var still = new StillBattle();
        var driver = still.Driver.OpenMenu(Menu.Stage);
        var field = driver.Find<NumberField>();
        // The first entry is taken and each later one must leave 12.5 standing: 0 and -5 are not
        // positive, 1e999 is beyond a double's range, and "soon" is no number. The text sits on
        // both sides of the comparison so that a failure names its input.
        foreach (string text in new[] { "12.5", "0", "-5", "NaN", "Infinity", "1e999", "soon" })
            Assert.Equal((text, 12.5), (text, driver.Type(field, text).Press(InputKey.Enter).Data.AutoStopTime));

        driver.Click("AutoStop").Relaunch();
        Assert.Equal((true, 12.5), (driver.Data.AutoStop, driver.Data.AutoStopTime));
    }

    [Fact]
    public void TheDeepStagesNeedTheirStageAndAScroll()
    {
        using var still = new StillBattle(best: 4_900);
        var driver = still.Driver.OpenMenu(Menu.Stage);
        Assert.Equal(T("PopUI/스테이지_심층스테이지부족"), driver.Click(DeepTab).Toast);

        // One more stage, 4,901, opens the tab. The missing scroll then stops the move before the
        // gate is asked, hence no request.
        still.Data.MaxStage++;
        Assert.Equal(T("PopUI/스테이지_스크롤없음"), driver.Click(DeepTab).Click(Move).Toast);
        Assert.Equal(0, still.Sent(DeepGate));
    }

    [Fact]
    public void SheDescendsToTheChosenStageAndBooksHerReturn()
    {
        using var still = AtTheDeepTab();
        var (driver, data, deep) = (still.Driver, still.Data, still.Battle.Deep);
        driver.Click("Ui_ArrowRight").Click(Move).WaitUntil(() => !data.Ui_Open);
        still.AwaitNextStage();
        Assert.Equal((LadderVariant.Deep, 21, 2), (data.Variant, data.HellSelectStage, data.HellScroll));
        // Amount1 is the scroll count before the entry spends one: 3 sent, 2 left in the save.
        Assert.Equal(1, still.Sent("Type1=21&Type2=1&Amount1=3&"));

        // A count other than 0, so that the check below proves booking a return resets it.
        data.HellCountNum = 4;
        driver.OpenMenu(Menu.Stage).Type(driver.Find<NumberField>(), "9").Click(NormalTab).Click("Ui_ArrowRight").Click(Move);
        Assert.Equal((9, 0, 2, false), (data.HellCountTime, data.HellCountNum, deep.BookedExit, still.Battle.StageChangeMode));
        Assert.NotEmpty(driver.Buttons("PopUI/심층예약_예약취소"));

        // Opening the menu and leaving it without Move takes the booking back.
        driver.OpenMenu(Menu.Stage).Back();
        Assert.Null(deep.BookedExit);
        Assert.Empty(driver.Buttons("PopUI/심층예약_예약취소"));
    }

    [Theory]
    [InlineData(DeepGate, "No", "ContentsUI/심층_점검중")]
    [InlineData(DeepGate, "<html>", null)]
    [InlineData(DeepLog, null, "PopUI/토스트_연결실패")]
    [InlineData(DeepLog, "KeyError", "PopUI/타이틀_키에러")]
    public void AFailedEntryChangesNothingAndCanBeTriedAgain(string request, string? answer, string? toast)
    {
        using var still = AtTheDeepTab();
        var driver = still.Driver;
        driver.Transport.Answer(request, answer);
        Assert.Equal(toast is null ? "" : T(toast), driver.Click(Move).Wait(1.5).Toast);
        // The scrolls are still 3 even when it is the log request that fails, so a scroll is spent
        // only after that request succeeds.
        Assert.Equal((LadderVariant.Normal, 3), (still.Data.Variant, still.Data.HellScroll));

        // Lifts the faked answer. The next click needs no reopening, so a failed entry must leave
        // the menu open on the deep tab with Move working.
        driver.Transport.Intercept = null;
        Assert.Equal(LadderVariant.Deep, driver.Click(Move).Wait(0.5).Data.Variant);
    }

    [Fact]
    public void AnEntryIsCalledOffByLeavingItsTab()
    {
        using var still = AtTheDeepTab();
        var answer = still.Driver.Transport.HoldBack(DeepLog);
        // The short wait lets the log request go out before the tab is left; its answer, released
        // afterwards, must no longer take her down.
        still.Driver.Click(Move).Wait(0.2).Click(NormalTab);

        answer();
        Assert.Equal(LadderVariant.Normal, still.Driver.Wait(0.5).Data.Variant);
    }

    // A drop's name beside its picture holds one line, a little smaller where it must: the German "Dimensions-Schlüssel" folded.
    [Fact]
    public void EveryDropsNameHoldsOneLineInEveryLanguage()
    {
        using var driver = Driver.InMain(Profile.Late).StopTheFight().OpenMenu(Menu.Stage).Wait(0.5);
        // Ink taller than one and a half times the fitted size means a second line: at size 20 the
        // limit is 30.
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
            from label in driver.Shown<Label>(driver.Front)
            where RewardPreview.Normal(driver.Data.SelectStage).Any(entry => entry.Name == label.Text)
            where label.InkBounds.Height > label.FittedSize * 1.5f
            select label.Text));
    }

    /// <summary>
    /// The caller owns the returned battle and must dispose it. A best stage of 4,901 is the lowest
    /// that opens the deep tab, as 4,900 is refused.
    /// </summary>
    private static StillBattle AtTheDeepTab()
    {
        var still = new StillBattle(best: 4_901, arrange: data => (data.HellSelectStage, data.HellMaxStage, data.HellScroll) = (20, 30, 3));
        still.Driver.OpenMenu(Menu.Stage).Click(DeepTab);
        return still;
    }
}
