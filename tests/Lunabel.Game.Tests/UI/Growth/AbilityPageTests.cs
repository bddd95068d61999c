/*
 * Drives the ability page of a running game by clicks and slides, and checks what rerolls, locks,
 * names, gifts and quest hints leave in the account. A test opens the page through OpenAt or Open,
 * acts through Player, then compares First, the first preset, and Spent, the fall of three
 * balances from Purse. The server's reply is staged on Player.Transport: refused, missing, or held
 * back so that the test can act during the wait.
 */
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Store;
using Lunabel.Engine.Drawing;

namespace Lunabel.Game.Tests.UI.Growth;

public sealed class AbilityPageTests : GrowthFixture
{
    private const string GateAddress = "Contents_Access.php?Type=7";
    private const string ValuesTab = "PopUI/어빌리티_탭수치";
    private const int Purse = 1_000_000;

    /// <summary>
    /// A new view at each read, over whatever account Player holds then, so after Restart it reads
    /// the reloaded values.
    /// </summary>
    private AbilityPreset First => new(Data, 1);

    /// <summary>
    /// Holds for an account that OpenAt filled, because the balances are taken from Purse: 999,890
    /// points left read as 110 spent.
    /// </summary>
    private (int Points, double Stones, double Rubies) Spent => (Purse - Data.AbilityPoint, Purse - Data.MagicStone, Purse - Data.Ruby);

    [Fact]
    public void TheFirstRerollActivatesThePresetIsLoggedAndSurvivesARestart()
    {
        OpenAt(grade: 0);
        Slide();
        Assert.Equal((1, (100, 1_000, 0)), (First.Grade, Spent));
        Assert.NotEqual(0, Player.Sent("Type1=3&Type2=1&Amount1=1&"));

        Player.Click("Reroll").Wait(0.5);
        Assert.Equal((110, 1_030, 0), Spent);
        var (rolled, applied) = (First.LogText, Data[Key.AbilityOption(First.Kind(1))!]);
        Restart();
        Assert.Equal((rolled, applied), (First.LogText, Data[Key.AbilityOption(First.Kind(1))!]));
    }

    [Theory]
    [InlineData("No", "PopUI/어빌리티_점검중")]
    [InlineData(null, "PopUI/토스트_연결실패")]
    public void ARefusedRerollCostsNothingAndCanBeTriedAgain(string? answer, string toast)
    {
        OpenAt(grade: 0);
        Player.Transport.Answer(GateAddress, answer);
        Slide();
        Player.AssertToast(toast);
        Assert.Equal((0, (0, 0, 0)), (First.Grade, Spent));

        Player.Transport.Intercept = null;
        Slide();
        Assert.Equal(1, First.Grade);
    }

    [Fact]
    public void LegendaryOptionsAreGivenUpAtTheThirdSlideAndThenAtEach()
    {
        OpenAt(grade: 4);
        Slide(2);
        Assert.Equal((0, 0, 0), Spent);
        // The third slide agrees and rolls, and the fourth rolls at once, so two rolls are paid: 2
        // × 550 points and 2 × 4,250 stones.
        Slide(2);
        Assert.Equal((1_100, 8_500, 0), Spent);

        // A change of tab and back asks for the agreement anew, so these two slides cost nothing.
        Player.Click(ValuesTab).Click("PopUI/어빌리티_탭옵션");
        Slide(2);
        Assert.Equal((1_100, 8_500, 0), Spent);
    }

    [Fact]
    public void TwoLockedLinesAreKeptAtTwentyFiveTimesThePriceAndAThirdIsRefused()
    {
        OpenAt(grade: 4);
        Player.Click("LineLock1").Click("LineLock2").Click("LineLock3");
        Player.AssertToast("PopUI/어빌리티_라인잠금불가");

        Slide(3);
        // One unlocked roll costs 550 points and 4,250 stones, and 25 times that is 13,750 and
        // 106,250. The locked lines keep their 1, while the open third must differ from it.
        Assert.Equal((13_750, 106_250, 0), Spent);
        Assert.Equal((1, 1, true), (First.Value(1), First.Value(2), First.Value(3) != 1));
    }

    [Fact]
    public void NothingAboutARerollCanChangeWhileItWaitsForTheServer()
    {
        OpenAt(grade: 4);
        Player.Click(ValuesTab).Click("LineLock1");
        var answer = Player.Transport.HoldBack(GateAddress);
        Slide();

        Player.Click("LineLock1").Click("LineLock2").Click("PopUI/어빌리티_탭옵션").Click("PresetLock").Click("Preset2");
        Player.Back().OpenMenu(Menu.Grow);
        Slide();
        Assert.False(Data.ChooseAbilityPreset(2));
        answer();
        Player.Wait(0.5);

        Assert.Equal((1, false, (2_750, 0, 5_500)), (Data.AbilitySlot, First.IsLocked, Spent));
        Assert.Equal((1, 2, true), (First.Value(1), First.Kind(2), First.Value(2) > 1));
    }

    // A press whose answer comes at once leaves the other presets as they were in every frame; a slow answer greys them, as a
    // press does nothing then, and the one rerolled keeps its mark.
    [Fact]
    public void TheOtherPresetsGreyOnlyWhileARerollWaitsLongForItsAnswer()
    {
        OpenAt(grade: 3);
        Player.Click("Reroll");
        // The query is lazy: frames advance only as Assert.All draws the looks, so that must
        // happen before the grade is set and the next press made.
        var looks = Enumerable.Range(0, 40).Select(_ =>
        {
            Player.Host.Frames();
            return Look("Preset2");
        });
        Assert.All(looks, look => Assert.Equal(Theme.Card, look));

        Data.Ability_Grade[1] = 3;
        var answer = Player.Transport.HoldBack(GateAddress);
        Player.Click("Reroll").Wait(0.5);
        Assert.Equal((Theme.DullCard, Theme.ChosenCard), (Look("Preset2"), Look("Preset1")));
        answer();
        Player.Wait(0.1);
        Assert.Equal(Theme.Card, Look("Preset2"));

        BoxStyle? Look(string preset) => ((ThemedButton)Player.Button(preset)).Style;
    }

    [Fact]
    public void ABalanceThatFellDuringTheWaitIsNotOverdrawn()
    {
        OpenAt(grade: 0);
        var answer = Player.Transport.HoldBack(GateAddress);
        Slide();
        // One stone short of the 1,000 that activation costs, set after the request has left, so
        // the price must be checked again when the reply comes.
        Data.MagicStone = 999;
        answer();
        Player.Wait(0.5);

        Player.AssertToast("PopUI/룬_마정석부족");
        Assert.Equal((0, Purse, 999), (First.Grade, Data.AbilityPoint, Data.MagicStone));
    }

    [Fact]
    public void EachPresetOpensTheNextAndPaysItsGiftsInOrder()
    {
        OpenAt(grade: 3);
        Player.ClickTimes("Gift", 3);
        Player.AssertToast("PopUI/어빌리티_보상획득불가능");
        Assert.Equal((2, Purse + 7_000), (Data.Ability_Gift[1], Data.Ruby));

        Player.Click("Preset3");
        Player.AssertToast("PopUI/어빌리티_슬롯불가", 2);
        Assert.Equal(1, Data.AbilityOption1_Power);
        Player.Click("Preset2");
        Assert.Equal((2, 0), (Data.AbilitySlot, Data.AbilityOption1_Power));
    }

    [Fact]
    public void ALockAndANameStayOnTheDeviceAndTheLockLiftsAtTheThirdPress()
    {
        OpenAt(grade: 4);
        foreach (var (name, toast) in new[] { ("a b", "이름사용불가능"), ("Boss", "이름설정완료"), ("Boss", "이름같음") })
        {
            Player.Type(Player.Find<TextField>(), name).Click("Rename");
            Player.AssertToast($"PopUI/어빌리티_{toast}");
        }

        Player.Click("PresetLock");
        Restart();
        Player.OpenMenu(Menu.Grow).Click(AbilityTab);
        Assert.Contains("1. Boss", Player.Texts());
        // One press, a change of tab and two more leave the lock on, because the change starts the
        // count again; the next press is the third in a row.
        Player.Click("PresetLock").Click(ValuesTab);
        Player.ClickTimes("PresetLock", 2);
        Assert.Empty(Player.Shown<SlideToConfirm>());

        Player.Click("PresetLock");
        Assert.Equal((false, AbilityPresets.ValuesOnly), (First.IsLocked, Data.AbilityResetMode));
    }

    /// <summary>
    /// A preset of grade 0 is rolled by the slide, one of grade 1 or 3 by the button. Where the
    /// step concerns the second preset, its slot rings first, and its control once the slot is
    /// chosen.
    /// </summary>
    [Theory]
    [InlineData(46, 0, 0, "Slide", null)]
    [InlineData(47, 1, 0, "Reroll", null)]
    [InlineData(48, 3, 0, "Preset2", "Slide")]
    [InlineData(103, 4, 3, "Preset2", "Reroll")]
    [InlineData(49, 3, 0, "", null)]
    public void AnAbilityStepRingsTheSlotOfThePresetItRollsAndThenItsReroll(int step, int first, int second, string ringed, string? once)
    {
        Open(AbilityTab, data =>
        {
            (data.MaxStage, data.MainQuest_Index, data.AbilityPoint, data.MagicStone) = (EveryTabOpen, step, Purse, Purse);
            (data.Ability_Grade[1], data.Ability_Grade[2]) = (first, second);
        });
        Assert.Equal(ringed, Ringed());
        if (once is null)
            return;

        Player.Click(ringed).Wait(0.2);
        Assert.Equal(once, Ringed());
    }

    /// <summary>The page's own controls that stand ringed: the slots, the reroll button and the slide.</summary>
    private string Ringed() => string.Join(' ', Player.Shown<HintGlow>()
        .Select(glow => glow.Parent is SlideToConfirm ? "Slide" : glow.Parent?.Name)
        .Where(name => name is "Slide" or "Reroll" || name?.StartsWith("Preset", StringComparison.Ordinal) == true));

    /// <summary>An activated preset holds kinds 1 to 3, each at 1: less than any of them rolls.</summary>
    private void OpenAt(int grade) => Open(AbilityTab, data =>
    {
        (data.MaxStage, data.AbilityPoint, data.MagicStone, data.Ruby) = (EveryTabOpen, Purse, Purse, Purse);
        data.Ability_Grade[1] = grade;
        for (int line = 1; grade > 0 && line <= AbilityPresets.Lines; line++)
        {
            data.Change(Key.Ability_Index(1, line), line);
            data.Change(Key.Ability_Option(1, line), 1);
        }
    });

    private void Slide(int times = 1)
    {
        for (int i = 0; i < times; i++)
            Player.Slide(Player.Find<SlideToConfirm>()).Wait(0.4);
    }
}
