/*
 * Runs the growth screen in a whole game and checks its levels, transcendence, awakening, runes,
 * dimension power and eternity: what a press costs, when a tab opens, what a quest step rings and
 * what is saved. A test passes Open a tab, an account to arrange or a stored profile, presses
 * through Player, and reads the outcome from Data, or from Player.Saved where the save itself
 * matters. IsRinged, RuneLevels and AssertStatsAreCurrent hold checks that several tests share.
 * Texts and layout are checked language by language through EveryLanguage.Faults.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Stats;
using Lunabel.Game.Services;
using Lunabel.Game.Tests.UI.Common;
using Lunabel.Game.UI.Growth;

namespace Lunabel.Game.Tests.UI.Growth;

public sealed class GrowthTests : GrowthFixture
{
    private const int FirstRepeat = 51;

    [Fact]
    public void AClickBuysALevelWithItsBonusAndAHoldRepeats()
    {
        Open();
        Assert.Equal(["30", "31"], Preview("PopUI/성장_공격력"));
        Assert.Equal(["280", "285"], Preview("PopUI/성장_체력"));
        Data.Gold = 0;
        Player.Click("LevelUp");
        Player.AssertToast("PopUI/성장_골드부족");

        Data.Gold = Data.ChrGrade_UpCost;
        Player.Click("LevelUp");
        Assert.Equal((5, 0, 1), (Data.Chr_Grade, Data.Gold.ToDouble(), Data.DailyQuest_Rate[3]));

        Data.Gold = 1e9;
        // A hold of 51 + 9 = 60 must add three purchases of four grades each to the 5 already
        // there, which makes 17.
        Player.Hold(Player.Button("LevelUp"), FirstRepeat + 9);
        Assert.Equal(5 + (3 * 4), Data.Chr_Grade);
    }

    // A late mage's critical rate, with its gain beside it, is the widest figure of the table, longest in Korean's units; the
    // longest name is the Vietnamese critical damage, which holds one line as every other language's does.
    [Fact]
    public void TheLevelTableReadsAtItsSizeInOneLineInEveryLanguageOnALateAccount()
    {
        Open(profile: Profile.Late);
        var table = Player.Find<StatTable>();
        // A label is at fault if it was shrunk below its style's size, or if its ink is taller
        // than one and a half times its fitted size, the sign of a second line: at size 20,
        // anything over 30 px.
        Assert.Empty(EveryLanguage.Faults(Player, _ =>
            from label in Player.Shown<Label>(table)
            where label.FittedSize < label.Style.Size || label.InkBounds.Height > label.FittedSize * 1.5f
            select $"{label.Text} {label.FittedSize:0.#}, {label.InkBounds.Height:0} px high"));
    }

    [Fact]
    public void AHoldThatRunsOutOfGoldShowsItsRefusalAtFullSize()
    {
        Open();
        Data.Gold = 0;
        Player.Hold(Player.Button("LevelUp"), FirstRepeat + 30);

        Player.AssertToast("PopUI/성장_골드부족");
        Assert.Equal(System.Numerics.Vector2.One, Player.Game.Toast.Scale);
    }

    [Fact]
    public void TheThirdPressTranscendsAndStep21GivesATraitPoint()
    {
        // The 41 transcendence stones are exactly what the steps to 20 and 21 cost together, so
        // the last three presses fail for want of them, with magic stones to spare.
        Open(TranscendTab, data => (data.Chr_Trans, data.TransStone, data.MagicStone) = (19, 41, 1e9));
        Player.ClickTimes("Transcend", 3);
        Assert.Equal((20, 0), (Data.Chr_Trans, Data.TransMagicPoint));

        // The count of presses starts again after a transcendence: two presses only ask for
        // agreement and leave step 20, and the third reaches 21 with its trait point.
        Player.ClickTimes("Transcend", 2);
        Player.AssertToast("PopUI/성장_초월동의");
        Assert.Equal(20, Data.Chr_Trans);
        Player.Click("Transcend");
        Assert.Equal((21, 1, 0), (Data.Chr_Trans, Data.TransMagicPoint, Data.TransStone));

        Player.ClickTimes("Transcend", 3);
        Player.AssertToast("PopUI/성장_초월석부족");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AwakeningTakesOverASecondAfterTheLastTranscendenceAndOnlyOnItsOwnTab(bool leaves)
    {
        Open(TranscendTab, data => (data.Chr_Trans, data.TransStone, data.MagicStone) = (139, 1e3, 1e12));
        Player.ClickTimes("Transcend", 3);
        // Right after the last transcendence no cost button is shown, so a further press can't buy
        // anything. Once the wait is over, the tab left open holds Awaken, while a player who
        // moved to the levels must find LevelUp there and nothing of the awakening.
        Assert.Empty(Player.Shown<CostButton>(Player.Front));

        if (leaves)
            Player.Click("PopUI/성장_성장");
        Player.Wait(1.1);
        Assert.Equal(leaves ? "LevelUp" : "Awaken", Assert.Single(Player.Shown<CostButton>(Player.Front)).Name);
    }

    [Fact]
    public void AwakeningSavesAtOnceAndStopsAtItsCap()
    {
        Open("PopUI/각성_각성", data =>
            (data.Chr_Trans, data.EtherGrade, data.TransStone, data.MagicStone, data.DimensionCrystal) = (140, 1, 1e4, 1e12, 80));
        // The first awakening takes 40 of the 80 crystals; the presses after it are refused for
        // the ether grade, so 40 stay.
        Player.ClickTimes("Awaken", 6);
        Player.AssertToast("PopUI/각성_각성에테르불가능");
        Player.Slide(Player.Find<Slider>(), to: 0.5f).Wait(1);

        Assert.Equal((1, 40), (Player.Saved.Chr_Awake, Player.Saved.DimensionCrystal));
        Assert.Equal(0.5, Player.Settings.Get("AwakeEffectSize", 0f), 0.01);
    }

    [Theory]
    [InlineData(101, null, RuneTab, "PopUI/룬_이용조건안내")]
    [InlineData(301, null, AbilityTab, "PopUI/어빌리티_이용조건안내")]
    [InlineData(601, null, DimensionTab, "PopUI/차원의힘_이용조건안내")]
    [InlineData(1201, null, EternalTab, "PopUI/영원_이용조건안내")]
    [InlineData(2901, DimensionTab, TranscendTab, "PopUI/장비_차힘초월불가")]
    [InlineData(4901, EternalTab, "PopUI/영원_영원초월", "PopUI/영원_영원초월불가")]
    [InlineData(4901, RuneTab, "PopUI/룬_탭룬강화", "PopUI/룬_룬강화불가")]
    public void EveryGateRefusesBelowItsStage(int stage, string? page, string tab, string refusal)
    {
        // Both maxima start one below the gate, so 300 must refuse what 301 opens. The last tab
        // view shown is the inner one when the case opens a page first, and that is the one under
        // test.
        Open(page, data => data.MaxStage = data.HellMaxStage = stage - 1);
        var tabs = Player.Shown<TabView>()[^1];
        Player.Click(tab, within: tabs);
        Player.AssertToast(refusal);
        Assert.Equal(0, tabs.Index);

        // Runes alone ask for a deep stage.
        (page == RuneTab ? ref Data.HellMaxStage : ref Data.MaxStage) = stage;
        // Just one maximum was raised, the hell stage for rune enhancement and the normal one
        // otherwise, so a gate that read the wrong one would still refuse here.
        Player.Click(tab, within: tabs);
        Assert.NotEqual(0, tabs.Index);
    }

    [Fact]
    public void AnUnfinishedQuestStepChoosesTheTabAndRingsWhatItAsksToPress()
    {
        Open(arrange: data => (data.MaxStage, data.MainQuest_Index) = (EveryTabOpen, 29));
        Assert.True(IsRinged("Grant", Player.Shown<TabView>()[^1]));
    }

    /// <summary>
    /// The steps of the dimension power and of eternity open the screen on their page and point out what they ask to press: the
    /// first level, or the transcendence's tab and then its button.
    /// </summary>
    [Theory]
    [InlineData(62, "LevelUp", null)]
    [InlineData(80, "LevelUp", null)]
    [InlineData(102, TranscendTab, "Transcend")]
    public void APowerStepRingsWhatItAsksToPress(int step, string first, string? then)
    {
        Open(arrange: data => (data.MaxStage, data.MainQuest_Index) = (FirstStage.DimensionTranscendence, step));
        var page = Player.Shown<TabView>()[^1];
        Assert.True(IsRinged(first, page));
        if (then is null)
            return;

        Player.Click(first, within: page);
        Assert.Equal((false, true), (IsRinged(first, page), IsRinged(then, page)));
    }

    /// <summary>
    /// Every step of a transcendence or an awakening, the late ones too, points out the growth menu, opens the screen on the tab
    /// that does it and rings the button there.
    /// </summary>
    [Theory]
    [InlineData(24, 0, 0, "Transcend")]
    [InlineData(122, 139, 0, "Transcend")]
    [InlineData(123, 140, 0, "Awaken")]
    [InlineData(143, 140, 16, "Awaken")]
    public void AnAscensionStepRingsTheMenuTheTabAndItsButton(int step, int trans, int awake, string button)
    {
        Open(arrange: data => (data.MaxStage, data.MainQuest_Index, data.Chr_Trans, data.Chr_Awake, data.EtherGrade) =
            (EveryTabOpen, step, trans, awake, 40));
        Assert.True(MenuTable.Of(Menu.Grow).IsPointedOut);
        var page = Player.Shown<TabView>()[^1];
        Assert.Equal(1, page.Index);
        Assert.True(IsRinged(button, page));

        // Another step is set while the screen stays open, and the ring must go out without a
        // reopening.
        Data.MainQuest_Index = 117;
        Player.Wait(0.1);
        Assert.False(IsRinged(button, page));
    }

    /// <summary>
    /// Looks for a glow within the button, and for the button within the page, so that one of the
    /// same name elsewhere isn't counted.
    /// </summary>
    private bool IsRinged(string button, TabView page) => Player.Shown<HintGlow>(Player.Button(button, page)).Count > 0;

    [Fact]
    public void AutomaticGrantingRunsUntilSomethingIsShortAndThenRefreshesTheStats()
    {
        // The price rises by one piece with each grant, so 40 × 41 / 2 = 820 pieces pay for 40
        // levels and leave 0; the next grant is refused and the toggle goes off.
        Open(RuneTab, data => (data.MaxStage, data.RunePiece, data.MagicStone) = (EveryTabOpen, 40 * 41 / 2, 1e6));
        Player.Click("PopUI/룬_자동부여").Wait(2);

        Player.AssertToast("PopUI/룬_룬조각부족");
        Assert.Equal((40, 0, false), (RuneLevels(), Data.RunePiece, Player.Find<AutoToggle>().IsOn));
        AssertStatsAreCurrent();
    }

    [Fact]
    public void ClosingEndsAHoldAndRefreshesTheStatsAlsoOnTheWayBackFromAQuickChange()
    {
        Open(arrange: data => (data.MaxStage, data.RunePiece, data.MagicStone) = (EveryTabOpen, 1e6, 1e9));
        var mode = Player.Back().Game.Main.Screens.Open<BlankScreen>();
        QuickChanges.ToAbilities();
        Assert.NotEmpty(Player.Buttons("Preset1"));

        var grant = Player.Reach(Player.Click(RuneTab).Button("Grant"));
        // The pointer goes down and isn't released, so the closing of the screen alone has to end
        // the hold.
        Player.Loop.Input.PointerDown(grant);
        Player.Wait(2.5).Back();
        int granted = RuneLevels();
        Assert.True(granted > 30);
        Assert.Same(mode, Player.Front);
        AssertStatsAreCurrent();

        // If the hold had outlived the screen, the levels would go on rising during this wait.
        Player.Game.Main.Screens.Open<GrowUI>();
        Player.Wait(2);
        Assert.Equal(granted, RuneLevels());
    }

    [Fact]
    public void TheDimensionPowerIsSavedOnceOnClosing()
    {
        Open(DimensionTab, data => (data.MaxStage, data.SoulStone, data.TransStone) = (EveryTabOpen, 3, 9));
        int saves = 0;
        // Subscribed after the screen has opened, so that saves made on the way in aren't counted.
        Data.SaveRequested += _ => saves++;
        Player.ClickTimes("LevelUp", 3);
        Player.AssertToast("PopUI/차원의힘_영혼석부족");

        // The first Back saves both levels in one go; opening and closing again with nothing
        // bought must add no save. Each level took one of the 9 transcendence stones, hence 7.
        Player.Back().OpenMenu(Menu.Grow).Back().Wait(1);
        Assert.Equal((1, 2, 7), (saves, Player.Saved.LineStatLevel, Player.Saved.TransStone));
    }

    // The orb stands at its own scale, and where the power's name folds into a second line in one language ("Puissance
    // dimensionnelle infinie Nv.") it keeps the place that it has in the others, rather than rise by half the line.
    [Theory]
    [InlineData(DimensionTab, Profile.Mid)]
    [InlineData(DimensionTab, Profile.Late)]
    public void ThePowersOrbStandsInOnePlaceInEveryLanguage(string tab, Profile profile)
    {
        Open(tab, profile: profile);
        Dictionary<string, float> centres = [];
        // Faults serves here just to walk through the languages: the callback notes the orb's
        // centre and reports nothing, and the comparison with English follows once the centres are
        // in.
        EveryLanguage.Faults(Player, language =>
        {
            var stage = Player.Shown<Showcase>().Single().Stage;
            centres[language.Name] = stage.Children.OfType<Widget>().First().ScreenBounds.MidY;
            return [];
        });
        float kept = centres[Language.English.Name];
        Assert.Empty(from each in centres where Math.Abs(each.Value - kept) > 0.5f select $"{each.Key}: {each.Value} where {kept}");
    }

    // The rates stand in groups beside the other effects of their list ("+101,690%"), not as "10166%".
    [Theory]
    [InlineData(DimensionTab, "9,661.5%", "5,364%")]
    [InlineData(EternalTab, "10,166%", "5,081%")]
    public void ThePowersRatesAreGroupedAsTheirOtherEffects(string tab, string penetration, string defense)
    {
        Open(tab, profile: Profile.Late);
        var texts = Player.Texts();
        Assert.Contains(texts, text => text.Contains($"방어 관통률 {penetration} 증가", StringComparison.Ordinal));
        Assert.Contains(texts, text => text.Contains($"피해 감소율 {defense} 증가", StringComparison.Ordinal));
    }

    // Every open effect of the eternal level shows its figure in the green of the others, the gold and spirit stone gain too.
    [Fact]
    public void EveryEternalEffectShowsItsFigureInOneColour()
    {
        Open(EternalTab, profile: Profile.Late);
        string green = Theme.Gain.Tag();
        Assert.Empty(EveryLanguage.Faults(Player, _ =>
            from row in Player.Shown<EffectRow>()
            let text = Player.Shown<Label>(row)[^1].Text
            where !text.Contains(green, StringComparison.Ordinal)
            select text));
    }

    [Fact]
    public void EternalRevengeIsShownWithTheFractionThatTheBattleDeals()
    {
        Open(EternalTab, data => (data.MaxStage, data.EternalTrans) = (4901, 1));
        Assert.Contains(Player.Click("PopUI/영원_영원초월").Texts(), text => text.Contains("0.2%", StringComparison.Ordinal));
    }

    [Fact]
    public void AllThatWasBoughtSurvivesARestart()
    {
        // Both maxima stand at 4901, the highest gate, so the tabs used below are open. Dimension
        // crystals, eternal pieces and eternal crystals match their prices exactly, so a purchase
        // lost in the restart would show as a missing level or a balance above 0.
        Open(arrange: data =>
        {
            (data.MaxStage, data.HellMaxStage, data.Gold, data.MagicStone, data.TransStone) = (4901, 4901, 1e3, 1e9, 9);
            (data.RunePiece, data.HellCrystal, data.SoulStone) = (1, 2_500, 1);
            (data.DimensionCrystal, data.EternalPiece, data.EternalCrystal) = (3, 5, 1_500);
        });
        Player.Click("LevelUp").Click(TranscendTab);
        Player.ClickTimes("Transcend", 3);
        Player.Click(RuneTab).Click("Grant").Click("PopUI/룬_탭룬강화").Click("Enhance");
        // The dimension page has a tab with the same caption as the character's transcendence, so
        // the click is confined to the inner tab view.
        Player.Click(DimensionTab).Click("LevelUp").Click(TranscendTab, within: Player.Shown<TabView>()[^1]).Click("Transcend");
        Player.Click(EternalTab).Click("LevelUp").Click("PopUI/영원_영원초월").Click("Transcend");

        Restart();
        Assert.Equal((5, 1, 1, 1), (Data.Chr_Grade, Data.Chr_Trans, RuneLevels(), Data.RuneData[7].Trans));
        Assert.Equal((1, 1, 1, 1), (Data.LineStatLevel, Data.LineStatTrans, Data.EternalLevel, Data.EternalTrans));
        Assert.Equal((0, 0, 0), (Data.DimensionCrystal, Data.EternalPiece, Data.EternalCrystal));
    }

    private int RuneLevels() => Data.RuneData.Sum(rune => rune.Grade);

    private void AssertStatsAreCurrent()
    {
        // Compares the stats as found with those of a fresh calculation; a difference means that
        // they were stale. StatusSetting itself refreshes them, so the old values must be taken
        // before it runs.
        var before = (Data.Chr_Power, Data.Chr_AttackSpeed, Data.Chr_CritPower);
        Data.StatusSetting();
        Assert.Equal((Data.Chr_Power, Data.Chr_AttackSpeed, Data.Chr_CritPower), before);
    }
}
